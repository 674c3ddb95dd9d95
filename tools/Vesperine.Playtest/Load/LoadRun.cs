using System.Diagnostics;

namespace Vesperine.Tools;

/// <summary>What one run measured; the relay time runs from one client's sending to another's reading.</summary>
internal sealed record LoadResult(long Received, long ReliableLost, int RelayMsP99, double Cores);

/// <summary>Seats a crowd of load clients, lets it play for a while, and counts what arrived.</summary>
internal sealed class LoadRun(ServerProcess server, int clientCount, bool isBare)
{
    private const int Threads = 3;

    /// <summary>Long enough for the server's hot paths to be compiled for speed.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    private readonly List<LoadClient> _clients = [];

    public LoadResult Measure(TimeSpan duration)
    {
        try
        {
            Seat();
            Play(WarmUp);
            _clients.ForEach(client => client.ForgetTimes());
            var (before, clock) = (server.ProcessorTime, Stopwatch.StartNew());
            Play(duration);
            double cores = (server.ProcessorTime - before) / clock.Elapsed;
            Pump(TimeSpan.FromSeconds(15), sending: false, until: () => Missing() == 0);

            int[] times = [.. Enumerable.Range(0, LoadClient.LongestMs + 1).Select(ms => _clients.Sum(client => client.RelayTimes[ms]))];
            long received = times.Sum(count => (long)count), seen = 0;
            return new LoadResult(received, Missing(), Array.FindIndex(times, count => (seen += count) >= received * 0.99), cores);
        }
        finally
        {
            _clients.ForEach(client => client.Dispose());
        }
    }

    /// <summary>A seat of every room at a time, so that each room exists before anyone asks for it.</summary>
    private void Seat()
    {
        for (int seat = 0; seat < LoadClient.Seats; seat++)
        {
            for (int index = seat; index < clientCount; index += LoadClient.Seats)
            {
                _clients.Add(new LoadClient(server.Address, index / LoadClient.Seats, seat, isBare));
                if (_clients.Count % 50 == 0) WaitForSeats();
            }
            WaitForSeats();
        }
    }

    private void WaitForSeats()
    {
        Pump(TimeSpan.FromSeconds(20), sending: false, until: () => _clients.TrueForAll(client => client.IsSeated));
        if (_clients.Find(client => !client.IsSeated) is { } failed) throw new PlaytestException($"A client got no seat: {failed.CloseReason}");
    }

    private long Missing() => _clients.GroupBy(client => client.Room)
        .Sum(room => room.Sum(client => (long)client.ReliableSent * (room.Count() - 1) - client.ReliableReceived));

    private void Play(TimeSpan duration) => Pump(duration, sending: true, until: () => false);

    private void Pump(TimeSpan limit, bool sending, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        Parallel.For(0, Threads, share =>
        {
            while (clock.Elapsed < limit && !until())
            {
                long began = clock.ElapsedMilliseconds;
                for (int i = share; i < _clients.Count; i += Threads) _clients[i].Step(sending);
                Thread.Sleep((int)Math.Max(1, 16 - (clock.ElapsedMilliseconds - began)));
            }
        });
    }
}
