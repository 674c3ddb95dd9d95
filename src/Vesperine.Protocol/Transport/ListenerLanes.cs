namespace Vesperine.Protocol;

/// <summary>
/// What has been read off the socket and waits to be handled, within a bound. Strangers' sign-ins and then their connections
/// wait in a front lane, a sign-in ahead of every connection not yet greeted, since a crowd that connects and never signs in
/// would otherwise push out each stranger before its sign-in is read; everything else waits in a lane of its connection's own, and the connections take turns, so that one loud
/// connection delays nobody else's messages. A connection's events keep their order: its own lane waits until its front
/// events are handled, and its closing comes after all it sent.
/// When the bound is reached, what does not fit is dropped with its connection: a stranger's at once, otherwise that of
/// the connection holding the most, so that the socket is always read and every other peer's acknowledgements go on.
/// </summary>
internal sealed class ListenerLanes(long boundBytes, Action<string> log)
{
    public const string TooMuch = "it sends more than the server can take in";

    private readonly Queue<ListenerEvent> _signIns = new();
    private readonly Queue<ListenerEvent> _arrivals = new();
    private readonly Queue<UdpPeer> _turns = new();

    public long Bytes { get; private set; }

    public bool HasFront => _signIns.Count > 0 || _arrivals.Count > 0;

    public bool HasTurns => _turns.Count > 0;

    /// <summary>Takes in what the transport reported; false if it was dropped.</summary>
    public bool Add(ListenerEvent arrived)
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
            (arrived.Kind == ListenerEventKind.Connected ? _arrivals : _signIns).Enqueue(arrived);
        }
        else
        {
            Append(arrived);
        }

        return true;
    }

    public bool TryTakeFront(out ListenerEvent next)
    {
        if (!_signIns.TryDequeue(out next) && !_arrivals.TryDequeue(out next))
            return false;
        Bytes -= next.HeldBytes;
        if (--next.Peer.InFront == 0)
            OfferTurn(next.Peer);
        return true;
    }

    /// <summary>The oldest event of the connection whose turn it is.</summary>
    public bool TryTakeTurn(out ListenerEvent next)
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

    /// <summary>Another event of the connection whose turn it is, within that turn.</summary>
    public bool TryTakeMore(UdpPeer peer, out ListenerEvent next)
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

    public void Clear()
    {
        while (TryTakeFront(out var next))
            next.Release();
        while (TryTakeTurn(out var next))
            next.Release();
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
        peer.Drop(TooMuch);
        log($"Closed {peer.Address}: {TooMuch}.");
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
