using System.Diagnostics;

namespace Vesperine.Protocol;

/// <summary>
/// What has been read off the socket and waits to be handled, within a bound. Strangers' sign-ins and then their connections
/// wait in a front lane, a sign-in ahead of every connection not yet greeted, since a crowd that connects and never signs in
/// would otherwise push out each stranger before its sign-in is read. The newest of each is taken first: when strangers come
/// faster than they can be greeted, one that has just come is greeted at once, while those that have waited longest, whom a
/// client may well have given up on, wait on, and are forgotten once they have waited longer than a client waits for its
/// greeting; a crowd that comes all at once is thus greeted whole rather than losing all but its newest few hundred.
/// Everything else waits in a lane of its connection's own, and the connections take turns, so that one loud connection
/// delays nobody else's messages. A connection's events keep their order: its own lane waits until its front
/// events are handled, and its closing comes after all it sent.
/// When the bound is reached, what does not fit is dropped with its connection: a stranger's at once, otherwise that of
/// the connection holding the most, so that the socket is always read and every other peer's acknowledgements go on.
/// The thread that reads the socket adds while the server's thread takes; the transport is told of what is dropped only
/// once the lanes are let go, since it may report back into them from either thread.
/// </summary>
internal sealed class ListenerLanes(long boundBytes, Action<string> log)
{
    public const string TooMuch = "it sends more than the server can take in";

    /// <summary>How long a new connection may wait to be greeted: past it its client has all but given up.</summary>
    private const double GreetingWaitSeconds = 1;

    /// <summary>New connections that may wait to be greeted at all, whatever their wait, since each holds the transport's peer.</summary>
    private const int WaitingConnections = 16_384;

    private readonly LinkedList<ListenerEvent> _signIns = new();
    private readonly LinkedList<ListenerEvent> _arrivals = new();
    private readonly Queue<UdpPeer> _turns = new();
    private readonly object _gate = new();

    /// <summary>Connections dropped or forgotten while the lanes were held, and why; the transport is told after.</summary>
    private List<(UdpPeer Peer, string? Reason)> _closing = [];

    private long _bytes;

    public long Bytes
    {
        get => Volatile.Read(ref _bytes);
        private set => Volatile.Write(ref _bytes, value);
    }

    public bool HasFront
    {
        get
        {
            lock (_gate)
                return _signIns.Count > 0 || _arrivals.Count > 0;
        }
    }

    public bool HasTurns
    {
        get
        {
            lock (_gate)
                return _turns.Count > 0;
        }
    }

    /// <summary>Takes in what the transport reported; false if it was dropped.</summary>
    public bool Add(ListenerEvent arrived)
    {
        bool added;
        lock (_gate)
            added = AddHeld(arrived);
        TellTransport();
        return added;
    }

    public bool TryTakeFront(out ListenerEvent next)
    {
        bool taken;
        lock (_gate)
            taken = TryTakeFrontHeld(out next);
        TellTransport();
        return taken;
    }

    /// <summary>The oldest event of the connection whose turn it is.</summary>
    public bool TryTakeTurn(out ListenerEvent next)
    {
        lock (_gate)
            return TryTakeTurnHeld(out next);
    }

    /// <summary>Another event of the connection whose turn it is, within that turn.</summary>
    public bool TryTakeMore(UdpPeer peer, out ListenerEvent next)
    {
        lock (_gate)
        {
            if (peer.InFront > 0 || !peer.Lane.TryDequeue(out next))
            {
                next = default;
                return false;
            }

            Bytes -= next.HeldBytes;
            peer.LaneBytes -= next.HeldBytes;
            return true;
        }
    }

    public void Clear()
    {
        while (TryTakeFront(out var next))
            next.Release();
        while (TryTakeTurn(out var next))
            next.Release();
    }

    /// <summary>Tells the transport of the connections dropped or forgotten meanwhile, with the lanes let go.</summary>
    private void TellTransport()
    {
        List<(UdpPeer Peer, string? Reason)> closed;
        lock (_gate)
        {
            if (_closing.Count == 0)
                return;
            (closed, _closing) = (_closing, []);
        }

        foreach (var (peer, reason) in closed)
        {
            if (reason is null)
            {
                peer.Forget();
            }
            else
            {
                peer.Drop(reason);
                log($"Closed {peer.Address}: {reason}.");
            }
        }
    }

    private bool AddHeld(ListenerEvent arrived)
    {
        var peer = arrived.Peer;
        if (peer.Dropped)
        {
            arrived.Release();
            return false;
        }

        bool front = arrived.Kind switch
        {
            ListenerEventKind.Connected => true,
            ListenerEventKind.Received => peer.Arrived++ == 0,
            _ => false,
        };
        if (arrived.Kind != ListenerEventKind.Closed && !MakeRoom(peer, arrived.HeldBytes))
        {
            arrived.Release();
            return false;
        }

        if (front)
        {
            Bytes += arrived.HeldBytes;
            peer.InFront++;
            (arrived.Kind == ListenerEventKind.Connected ? _arrivals : _signIns).AddLast(arrived);
            TurnAwayStaleArrivals();
        }
        else
        {
            Append(arrived);
        }

        return true;
    }

    private bool TryTakeFrontHeld(out ListenerEvent next)
    {
        TurnAwayStaleArrivals();
        if (!TryTakeNewest(_signIns, out next) && !TryTakeNewest(_arrivals, out next))
            return false;
        Bytes -= next.HeldBytes;
        if (--next.Peer.InFront == 0)
            OfferTurn(next.Peer);
        return true;
    }

    private bool TryTakeTurnHeld(out ListenerEvent next)
    {
        while (_turns.TryDequeue(out var peer))
        {
            peer.HasTurn = false;
            if (!peer.Lane.TryDequeue(out next))
                continue;
            Bytes -= next.HeldBytes;
            peer.LaneBytes -= next.HeldBytes;
            OfferTurn(peer);
            return true;
        }

        next = default;
        return false;
    }

    private static bool TryTakeNewest(LinkedList<ListenerEvent> lane, out ListenerEvent next)
    {
        if (lane.Last is not { } newest)
        {
            next = default;
            return false;
        }

        next = newest.Value;
        lane.RemoveLast();
        return true;
    }

    /// <summary>Forgets the new connections that have waited too long to be greeted, or past so many the longest waiting.</summary>
    private void TurnAwayStaleArrivals()
    {
        long stale = Stopwatch.GetTimestamp() - (long)(GreetingWaitSeconds * Stopwatch.Frequency);
        while (_arrivals.First is { } oldest && (_arrivals.Count > WaitingConnections || oldest.Value.Peer.ConnectedAt < stale))
            TurnAwayOldestArrival();
    }

    /// <summary>
    /// Forgets the connection that has waited longest to be greeted, without telling it or the log, as a request lost on the
    /// way would be: a crowd told at once would only come back at once.
    /// </summary>
    private void TurnAwayOldestArrival()
    {
        var oldest = _arrivals.First!.Value;
        _arrivals.RemoveFirst();
        Bytes -= oldest.HeldBytes;
        var peer = oldest.Peer;
        peer.InFront--;
        peer.MarkDropped();
        _closing.Add((peer, null));
        Append(new ListenerEvent(peer, ListenerEventKind.Closed));
    }

    private void OfferTurn(UdpPeer peer)
    {
        if (peer.HasTurn || peer.InFront > 0 || peer.Lane.Count == 0)
            return;
        peer.HasTurn = true;
        _turns.Enqueue(peer);
    }

    /// <summary>Drops the loudest connections until the bytes fit; false if the arriving one is itself dropped.</summary>
    private bool MakeRoom(UdpPeer arriving, int bytes)
    {
        while (Bytes + bytes > boundBytes)
        {
            UdpPeer? loudest = null;
            foreach (var peer in _turns)
            {
                if (peer.LaneBytes > (loudest?.LaneBytes ?? 0))
                    loudest = peer;
            }

            if (!arriving.SignedIn || loudest is null || loudest.LaneBytes <= arriving.LaneBytes)
            {
                Drop(arriving);
                return false;
            }

            Drop(loudest);
        }

        return true;
    }

    /// <summary>Forgets what the connection sent and closes it; the server hears of the closing in its turn.</summary>
    private void Drop(UdpPeer peer)
    {
        while (peer.Lane.TryDequeue(out var dropped))
        {
            Bytes -= dropped.HeldBytes;
            dropped.Release();
        }

        peer.LaneBytes = 0;
        peer.MarkDropped();
        _closing.Add((peer, TooMuch));
        Append(new ListenerEvent(peer, ListenerEventKind.Closed));
    }

    private void Append(ListenerEvent arrived)
    {
        var peer = arrived.Peer;
        peer.Lane.Enqueue(arrived);
        peer.LaneBytes += arrived.HeldBytes;
        Bytes += arrived.HeldBytes;
        OfferTurn(peer);
    }
}
