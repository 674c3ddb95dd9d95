using System.Diagnostics;
using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Tools;

[Flags]
internal enum AttackKinds
{
    Resubscribe = 1,
    Hoard = 2,
    Join = 4,
    All = Resubscribe | Hoard | Join,
}

/// <summary>What one attack measured. Sign-in runs from opening a connection to its welcome.</summary>
/// <param name="QuietSignInMsP99">Before the attack, for comparison on a machine that is busy with other things.</param>
internal sealed record AttackReport(
    int StartRssMb, int PeakRssMb, int EndRssMb, double ServerCores, int QuietSignIns, int QuietSignInMsP99, int SignIns, int SignInsFailed,
    int SignInMsP50, int SignInMsP95, int SignInMsP99, int SignInMsMax, long AttackerMbSent, long AttackerMbReceived, bool PartyHistoryKept,
    Dictionary<string, int> Closed);

/// <summary>
/// Three attacks at once: re-subscribing to a channel full of long messages, hoarding history in many channels, and joining
/// rooms full of buffered calls over and over. Meanwhile honest players sign in ten times a second, and a small party
/// checks that its history survives.
/// </summary>
internal sealed class AttackRun(ServerProcess server, int hoarderCount, AttackKinds kinds)
{
    private const int Threads = 3;
    private const int Fillers = 16;
    private const int Resubscribers = 8;
    private const int ResubscribesPerStep = 2;
    private const int ChannelsEach = 8;

    private const int Vaults = 2;
    private const int KeepersPerVault = 4;
    private const int Joiners = 8;
    private const int BufferedCalls = 12;
    private const int BufferedCallBytes = 10_000;
    private const double SignInInterval = 0.1;
    private const double SignInPatience = 5;
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(3);

    /// <summary>A tenth below the byte rate that the server allows one connection.</summary>
    private static readonly double HoardInterval = Limits.TextBytes / (new ServerLimits().BytesPerSecond * 0.9);

    private static readonly string LongText = new('x', Limits.TextBytes);

    private readonly List<AttackClient> _attackers = [];
    private readonly List<int> _signInMs = [];
    private readonly List<int> _quietSignInMs = [];
    private readonly HashSet<string> _partyHeard = [];
    private readonly string _party = "party" + Random.Shared.Next(1_000_000);
    private volatile bool _attacking;
    private int _signInsFailed;
    private int _partySpoken;

    public AttackReport Run(TimeSpan duration)
    {
        int startRss = Rss();
        using var stop = new CancellationTokenSource();
        var signIns = Task.Run(() => SignIns(stop.Token));
        var party = new[] { Party(), Party() };
        Pump(party, Quiet, until: () => false);
        if (_partySpoken < party.Length) throw new PlaytestException("The party did not get its messages through.");

        if (kinds.HasFlag(AttackKinds.Resubscribe))
        {
            for (int i = 0; i < Fillers; i++) _attackers.Add(Chat(Fill));
            for (int i = 0; i < Resubscribers; i++) _attackers.Add(Chat(Resubscribe));
        }

        if (kinds.HasFlag(AttackKinds.Hoard))
            for (int i = 0; i < hoarderCount; i++) _attackers.Add(Chat(Hoard(i)));
        if (kinds.HasFlag(AttackKinds.Join))
        {
            for (int vault = 0; vault < Vaults; vault++)
                for (int i = 0; i < KeepersPerVault; i++) _attackers.Add(Rooms(Keep($"vault{vault}", creates: i == 0)));
            for (int i = 0; i < Joiners; i++) _attackers.Add(Rooms(Join($"vault{i % Vaults}")));
        }

        int peakRss = startRss;
        var (clock, processor) = (Stopwatch.StartNew(), server.ProcessorTime);
        _attacking = true;
        var running = Enumerable.Range(0, Threads).Select(share => Task.Run(() => Attack(share, stop.Token))).Append(signIns).ToArray();
        while (clock.Elapsed < duration)
        {
            Thread.Sleep(100);
            peakRss = Math.Max(peakRss, Rss());
        }

        double cores = (server.ProcessorTime - processor) / clock.Elapsed;
        stop.Cancel();
        Task.WaitAll(running);
        foreach (var member in party) member.Step();

        var newcomer = Party(listening: true);
        Pump([.. party, newcomer], TimeSpan.FromSeconds(5), until: () => newcomer.Stage == 2);
        bool kept = _partyHeard.Count == party.Length;

        var closed = _attackers.Where(client => client.Closures > 0).GroupBy(client => client.LastCloseReason!)
            .ToDictionary(group => group.Key, group => group.Sum(client => client.Closures));
        long sent = _attackers.Sum(client => client.BytesSent), received = _attackers.Sum(client => client.BytesReceived);
        _attackers.ForEach(client => client.Dispose());
        Array.ForEach(party, client => client.Dispose());
        newcomer.Dispose();

        _signInMs.Sort();
        _quietSignInMs.Sort();
        return new AttackReport(startRss, peakRss, Rss(), Math.Round(cores, 2), _quietSignInMs.Count, Percentile(_quietSignInMs, 0.99),
            _signInMs.Count, _signInsFailed, Percentile(_signInMs, 0.5), Percentile(_signInMs, 0.95), Percentile(_signInMs, 0.99),
            _signInMs.LastOrDefault(), sent >> 20, received >> 20, kept, closed);
    }

    private static int Percentile(List<int> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];

    private int Rss()
    {
        server.Process.Refresh();
        return (int)(server.Process.WorkingSet64 >> 20);
    }

    private AttackClient Chat(AttackClient.Role role) => new(server.Address, Service.Chat, role);

    private AttackClient Rooms(AttackClient.Role role) => new(server.Address, Service.Rooms, role);

    private void Attack(int share, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            for (int i = share; i < _attackers.Count; i += Threads) _attackers[i].Step();
            Thread.Sleep(5);
        }
    }

    /// <summary>Opens a connection every tenth of a second and times its sign-in, pumped on its own thread so that only the server's delay counts.</summary>
    private void SignIns(CancellationToken stop)
    {
        var waiting = new List<(IClientConnection Connection, Stopwatch Clock, string Id)>();
        var writer = new MessageWriter();
        var next = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested)
        {
            if (next.Elapsed.TotalSeconds >= SignInInterval)
            {
                next.Restart();
                waiting.Add((new UdpNetwork().Connect(server.Address), Stopwatch.StartNew(), $"Honest{Random.Shared.Next(1_000_000_000)}"));
            }

            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                var (connection, clock, id) = waiting[i];
                connection.Pump();
                bool done = false;
                while (!done && connection.TryReceive(out var message))
                {
                    var reader = new MessageReader(message.Span);
                    var notice = reader.Notice();
                    if (notice == Notice.Challenge)
                    {
                        var hello = new Hello(Service.Rooms, "attack", "eu", id, id, [], []).Signed(Identity.CreateKey(), reader.Bytes(64));
                        connection.Send(hello.Write(writer).Span, Delivery.Reliable);
                    }
                    else if (notice == Notice.Welcome)
                    {
                        (_attacking ? _signInMs : _quietSignInMs).Add((int)clock.ElapsedMilliseconds);
                        done = true;
                    }
                }

                if (!done && clock.Elapsed.TotalSeconds < SignInPatience && connection.CloseReason is null) continue;
                if (!done && _attacking) _signInsFailed++;
                connection.Dispose();
                waiting.RemoveAt(i);
            }

            Thread.Sleep(1);
        }

        waiting.ForEach(entry => entry.Connection.Dispose());
    }

    private static void Pump(AttackClient[] clients, TimeSpan limit, Func<bool> until)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < limit && !until(); Thread.Sleep(5))
            Array.ForEach(clients, client => client.Step());
    }

    /// <summary>A member says a word, then stays; one that is listening subscribes later and collects the history.</summary>
    private AttackClient Party(bool listening = false) => Chat((AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (client.Stage == 0)
        {
            client.Send(client.Writer.Begin(Request.Subscribe).Name(_party));
            if (!listening) client.Send(client.Writer.Begin(Request.Publish).Name(_party).Text($"{{\"Sender\":\"member {client.GetHashCode()}\"}}"));
            client.Stage = 1;
        }
        else if (notice == Notice.Published && !listening && reader.Name() == _party)
        {
            _partySpoken++;
        }
        else if (notice == Notice.History && listening && reader.Name() == _party)
        {
            _partyHeard.Add(reader.Name());
        }
        else if (notice == Notice.Subscribed && listening)
        {
            client.Stage = 2;
        }
    });

    /// <summary>Fills the shared channel with sixteen long messages, paced within the byte rate.</summary>
    private static void Fill(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice is not null || client.Seconds < client.NextAt || client.Stage > Fillers) return;
        if (client.Stage == 0) client.Send(client.Writer.Begin(Request.Subscribe).Name("hall"));
        else client.Send(client.Writer.Begin(Request.Publish).Name("hall").Text(LongText));
        client.Stage++;
        client.NextAt = client.Seconds + 0.15;
    }

    private static void Resubscribe(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice is not null) return;
        for (int i = 0; i < ResubscribesPerStep; i++) client.Send(client.Writer.Begin(Request.Subscribe).Name("hall"));
    }

    /// <summary>Eight channels of its own, each given a long message in turn, as often as the byte rate allows.</summary>
    private static AttackClient.Role Hoard(int index) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice is not null || client.Seconds < client.NextAt) return;
        if (client.Stage == 0)
        {
            for (int channel = 0; channel < ChannelsEach; channel++) client.Send(client.Writer.Begin(Request.Subscribe).Name($"hoard{index}-{channel}"));
        }
        else
        {
            client.Send(client.Writer.Begin(Request.Publish).Name($"hoard{index}-{client.Stage % ChannelsEach}").Text(LongText));
        }

        client.Stage++;
        client.NextAt = client.Seconds + HoardInterval;
    };

    /// <summary>A member of a room that buffers as much as one member may, and stays. One of each room tries to create it first.</summary>
    private static AttackClient.Role Keep(string room, bool creates)
    {
        int attempts = creates ? 0 : 1;
        return (AttackClient client, Notice? notice, ref MessageReader reader) =>
        {
            if (notice == Notice.JoinedRoom)
            {
                for (int i = 0; i < BufferedCalls; i++)
                    client.Send(client.Writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1).Bytes(new byte[BufferedCallBytes]));
                client.Stage = 2;
            }
            else if (notice == Notice.JoinFailed)
            {
                (client.Stage, client.NextAt) = (0, client.Seconds + 0.2);
            }
            else if (notice is null && client.Stage == 0 && client.Seconds >= client.NextAt)
            {
                client.Send(JoinRequest(client.Writer, room, creates: attempts++ % 2 == 0));
                client.Stage = 1;
            }
        };
    }

    /// <summary>Joins a room, takes its replay, leaves and joins again.</summary>
    private static AttackClient.Role Join(string room) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice == Notice.JoinedRoom)
        {
            client.Send(client.Writer.Begin(Request.LeaveRoom));
        }
        else if (notice is Notice.LeftRoom or Notice.JoinFailed)
        {
            (client.Stage, client.NextAt) = (0, client.Seconds + (notice == Notice.JoinFailed ? 0.1 : 0));
        }
        else if (notice is null && client.Stage == 0 && client.Seconds >= client.NextAt)
        {
            client.Send(JoinRequest(client.Writer, room, creates: false));
            client.Stage = 1;
        }
    };

    private static MessageWriter JoinRequest(MessageWriter writer, string room, bool creates)
    {
        writer.Begin(creates ? Request.CreateRoom : Request.JoinRoom).Name("Player").Properties([]).Names([]).Name(room);
        return creates ? writer.Bool(true).Int(Limits.Seats).Properties([]).Names([]) : writer;
    }
}
