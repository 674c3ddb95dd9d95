/*
 * Plays the network side of one seat in a load run. Step is the heartbeat: it sends a tick if one
 * is due, then drains the connection, handing messages to Negotiate until the client is seated and
 * to Count from then on. Each state and call ends in a Stamp, from which the receiving client
 * works out the delay and whether a call came in order. LoadRun gives each client to one thread
 * per pump, so nothing here locks.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>One player's traffic without the game: twenty states and four calls a second, and from the master all bots and creatures.</summary>
internal sealed class LoadClient(string address, int room, int seat, bool isBare) : IDisposable
{
    public const int Seats = 5;
    public const int LongestMs = 2000;

    /// <summary>
    /// The size of a packed Stamp: 8 bytes of time, 4 of sequence and 2 of seat. Count reads this
    /// many bytes from the end of a message, so the two must change together.
    /// </summary>
    private const int StateBytes = 14;
    private const int MastersViews = 16;

    private static readonly byte[] Filler = new byte[StateBytes];

    private readonly IClientConnection _connection = new UdpNetwork().Connect(address);
    private readonly MessageWriter _writer = new();
    private readonly int[] _nextFrom = new int[Seats];
    /// <summary>
    /// A random first tick within 50 ms, and a random start of the tick count, spread the crowd's
    /// sending instead of letting it come in bursts.
    /// </summary>
    private long _nextTick = Stopwatch.GetTimestamp() + Random.Shared.NextInt64(Stopwatch.Frequency / 20);
    private int _ticks = Random.Shared.Next(5);
    private int _viewId;

    public int Room => room;

    public bool IsSeated { get; private set; }

    public string? CloseReason => _connection.CloseReason;

    public int ReliableSent { get; private set; }

    /// <summary>Counts only those that came in their sender's order.</summary>
    public int ReliableReceived { get; private set; }

    /// <summary>How many messages took each number of milliseconds.</summary>
    public int[] RelayTimes { get; } = new int[LongestMs + 1];

    /// <summary>
    /// Clears the times but not the sequence counts, so a call lost during the warm-up still shows
    /// as missing at the end.
    /// </summary>
    public void ForgetTimes() => Array.Clear(RelayTimes);

    public void Step(bool sending)
    {
        long now = Stopwatch.GetTimestamp();
        if (now >= _nextTick)
        {
            // Moves to the first tick after now and drops the missed ones: 120 ms late gives 1 + 2
            // intervals, so the next is due in 30 ms.
            _nextTick += (1 + (now - _nextTick) / (Stopwatch.Frequency / 20)) * (Stopwatch.Frequency / 20);
            if (sending) SendTick(now);
        }
        _connection.Pump();
        while (_connection.TryReceive(out var message))
        {
            if (IsSeated) Count(message.Span);
            else Negotiate(message.Span);
        }
    }

    public void Dispose() => _connection.Dispose();

    private void SendTick(long now)
    {
        _writer.Begin(Request.State).Int(_ticks * 50);
        // Seat 0 adds fifteen fillers, for the ids _viewId + 16 down to _viewId + 2; other seats
        // add none. The stamped view must come last.
        for (int i = seat == 0 ? MastersViews : 1; i > 1; i--) _writer.Int(_viewId + i).Bytes(Filler);
        // Sequence -1 never equals an expected number, which starts at 0 and only grows, so states
        // are timed but not counted as reliable.
        _writer.Int(_viewId).Bytes(MemoryMarshal.AsBytes([new Stamp(now, -1, (short)seat)]));
        _connection.Send(_writer.Span, Delivery.Unreliable);
        if (++_ticks % 5 != 0) return;

        _writer.Begin(Request.Call).Int(Audience.Others).Int(99001).Name(RemoteCalls.ApplyRemoteDamage);
        _writer.Bytes(MemoryMarshal.AsBytes([new Stamp(now, ReliableSent++, (short)seat)]));
        _connection.Send(_writer.Span, Delivery.Reliable);
    }

    private void Count(ReadOnlySpan<byte> message)
    {
        // The bare relay passes on the sender's bytes, which have no notice in front, so only the
        // server's messages can be sorted by kind.
        if (!isBare && (Notice)message[0] is not (Notice.State or Notice.Call)) return;
        var stamp = MemoryMarshal.Read<Stamp>(message[^StateBytes..]);
        RelayTimes[(int)Math.Min(Stopwatch.GetElapsedTime(stamp.SentAt).TotalMilliseconds, LongestMs)]++;
        // After a gap nothing from that seat matches again: if call 3 is lost, 4 and all later
        // ones go uncounted.
        if (stamp.Sequence != _nextFrom[stamp.Seat]) return;
        _nextFrom[stamp.Seat]++;
        ReliableReceived++;
    }

    private void Negotiate(ReadOnlySpan<byte> message)
    {
        var reader = new MessageReader(message);
        var notice = reader.Notice();
        if (isBare)
        {
            IsSeated = notice == Notice.JoinedRoom;
            if (!IsSeated) _connection.Send(BitConverter.GetBytes(room), Delivery.Reliable);
        }
        else if (notice == Notice.Challenge)
        {
            var hello = new Hello(Service.Rooms, "load", "eu", $"Room{room}Seat{seat}", "load", [], []);
            _connection.Send(hello.Signed(Identity.CreateKey(), reader.Bytes(64)).Write(_writer).Span, Delivery.Reliable);
        }
        else if (notice == Notice.Welcome)
        {
            _writer.Begin(seat == 0 ? Request.CreateRoom : Request.JoinRoom).Name("Player").Properties([]).Names([]).Name($"Game_{room}");
            if (seat == 0) _writer.Bool(true).Int(Seats).Properties([]).Names([]);
            _connection.Send(_writer.Span, Delivery.Reliable);
        }
        else if (notice == Notice.JoinedRoom)
        {
            // Seats are taken in order, and so are the blocks of view ids.
            _viewId = (seat + 1) * ViewIds.BlockSize + 1;
            // States name this view, so it is announced before IsSeated lets the run go on to
            // sending.
            _writer.Begin(Request.Instantiate).Ints([_viewId]).Name("Hunter").Vector(default).Rotation(Quaternion.Identity).Values([]);
            _connection.Send(_writer.Span, Delivery.Reliable);
            IsSeated = true;
        }
    }

    /// <summary>The last bytes of every message, which both relays pass on untouched.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly record struct Stamp(long SentAt, int Sequence, short Seat);
}
