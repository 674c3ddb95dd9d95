using System.Net;

namespace Vesperine.Server;

/// <summary>The server without its sockets: admits connections and hands their messages to rooms or chat, on a clock it is given.</summary>
public sealed class RelayServer : IPeerListener
{
    private readonly ServerLimits _limits;
    private readonly Action<string> _log;
    private readonly SignInDesk _signIn;
    private readonly RoomService _rooms;
    private readonly ChatService _chat;
    private readonly HashSet<Connection> _connections = [];
    private readonly Dictionary<IPAddress, AddressUse> _addresses = [];
    private readonly MemoryBudget _budget;
    private readonly IdentityStore _identities;

    /// <summary>
    /// Connections in the order they opened, of which those that have neither signed in nor sent their sign-in are counted in
    /// <see cref="_unsigned"/>: one whose sign-in has been read is bounded by what the listener holds and is soon handled.
    /// A sign-in is counted off as it is read, on the thread that reads the socket.
    /// </summary>
    private readonly Queue<Connection> _opened = new();
    private int _unsigned;

    /// <summary>The connection whose request is being handled, which pays for everything sent meanwhile.</summary>
    private Connection? _requester;
    private double _now;
    private double _nextSweep;
    private double _nextQueueCheck;
    private const int ClosuresLoggedPerSecond = 50;

    private double _faultLoggedAt = double.NegativeInfinity;
    private double _closuresLoggedAt = double.NegativeInfinity;
    private int _closuresLogged;
    private int _closuresUnlogged;
    private int _faultsUnlogged;

    public RelayServer(IdentityStore identities, Action<string> log, ServerLimits? limits = null)
    {
        _log = log;
        _identities = identities;
        _limits = limits ?? new ServerLimits();
        _signIn = new SignInDesk(identities, Close);
        _budget = new MemoryBudget(_limits);
        _rooms = new RoomService(_limits, _budget, log);
        _chat = new ChatService(_limits, _budget, () => _now);
    }

    public int ConnectionCount => _connections.Count;

    public int RoomCount => _rooms.RoomCount;

    public int ChannelCount => _chat.ChannelCount;

    /// <summary>What histories and room members hold of <see cref="ServerLimits.KeptBytes"/>.</summary>
    public long MemoryUsed => _budget.Used;

    /// <summary>Exceptions that were the server's own fault rather than a client's.</summary>
    public int FaultCount { get; private set; }

    /// <summary>Counts a fault of the server's own, and logs it unless another was logged within the last second.</summary>
    public void Fault(string what, Exception error)
    {
        FaultCount++;
        if (_now - _faultLoggedAt < 1)
        {
            _faultsUnlogged++;
            return;
        }

        string unlogged = _faultsUnlogged > 0 ? $" ({_faultsUnlogged} more since the last one logged)" : "";
        _log($"{what}{unlogged}: {error}");
        _faultLoggedAt = _now;
        _faultsUnlogged = 0;
    }

    /// <summary>
    /// Logs why a connection was closed, up to so many a second; beyond that only how many were, since a crowd that is turned
    /// away as fast as it comes would otherwise cost the server more in writing its log than in closing it.
    /// </summary>
    private void LogClosure(Connection connection, string reason)
    {
        if (_now - _closuresLoggedAt >= 1)
        {
            if (_closuresUnlogged > 0)
                _log($"Closed {_closuresUnlogged} more connections in the last second without logging each.");
            (_closuresLoggedAt, _closuresLogged, _closuresUnlogged) = (_now, 0, 0);
        }

        if (_closuresLogged++ < ClosuresLoggedPerSecond)
            _log($"Closed {connection}: {reason}.");
        else
            _closuresUnlogged++;
    }

    /// <summary>Moves the clock to the given second and does what has become due.</summary>
    public void Step(double seconds)
    {
        _now = seconds;
        _identities.Commit();
        _rooms.Step(_now);
        if (_now < _nextSweep)
        {
            // Past half the bound the count, which only rises between sweeps, is made exact again, so that it turns no join away for nothing.
            if (_budget.QueuedPackets > Math.Min(_limits.QueuedPackets, _limits.ReplayingPackets) / 2 && _now >= _nextQueueCheck)
                ShedQueues();
            return;
        }

        _nextSweep = _now + 1;
        while (_opened.TryPeek(out var oldest) && (oldest.Hello is not null || !_connections.Contains(oldest)))
            _opened.Dequeue();
        while (_opened.TryPeek(out var late) && _now - late.OpenedAt > _limits.SignInSeconds)
        {
            _opened.Dequeue();
            if (late.Hello is null && _connections.Contains(late))
                Close(late, "it did not sign in");
        }

        foreach (var idle in _addresses.Where(pair => pair.Value.IsIdle(_now)).Select(pair => pair.Key).ToList())
            _addresses.Remove(idle);
        ShedQueues();
    }

    /// <summary>Counts the packets queued to every client, and closes those furthest behind while there are too many.</summary>
    private void ShedQueues()
    {
        _nextQueueCheck = _now + 0.1;
        long queued = 0;
        int longest = 0;
        foreach (var connection in _connections)
        {
            int backlog = connection.Peer.Backlog;
            queued += backlog;
            longest = Math.Max(longest, backlog);
        }

        _budget.QueuedPackets = queued;
        if (longest <= _limits.Backlog && queued <= _limits.QueuedPackets)
            return;
        foreach (var deaf in _connections.OrderByDescending(connection => connection.Peer.Backlog).ToList())
        {
            int backlog = deaf.Peer.Backlog;
            if (backlog <= _limits.Backlog && queued <= _limits.QueuedPackets)
                break;
            queued -= backlog;
            Close(deaf, "it does not keep up with its messages");
        }

        _budget.QueuedPackets = queued;
    }

    public void OnConnected(IPeer peer)
    {
        try
        {
            Admit(peer);
        }
        catch (Exception error)
        {
            Fault("Failed on a new connection", error);
            peer.Tag = null;
            peer.Close("the server failed");
        }
    }

    private void Admit(IPeer peer)
    {
        var connection = new Connection(new MeteredPeer(peer, this), _limits, _now);
        peer.Tag = connection;
        _connections.Add(connection);
        _opened.Enqueue(connection);
        Interlocked.Increment(ref _unsigned);
        if (!_addresses.TryGetValue(connection.Address, out var use))
            _addresses[connection.Address] = use = new AddressUse(_limits, _now);
        use.Connections++;
        bool exempt = IPAddress.IsLoopback(connection.Address);
        if (Volatile.Read(ref _unsigned) > _limits.UnsignedConnections)
            PushOutOldestUnsigned();

        if (_connections.Count > _limits.Connections)
            Close(connection, "the server is full");
        else if (!exempt && use.Connections > _limits.ConnectionsPerAddress)
            Close(connection, "too many connections from one address");
        else if (!exempt && !use.TryStartSignIn(_now))
            Close(connection, "too many sign-ins from one address");
        else
            _signIn.Challenge(connection);
    }

    /// <summary>
    /// Forgets the oldest connection that has not signed in nor sent its sign-in: one whose sign-in has been read waits only for
    /// its turn to be handled, and pushing it out would turn away a stranger for the crowd behind it. It is not told, since a
    /// crowd told at once would come back at once, each pushing out another, and the server would greet ever more of them.
    /// None is pushed out before it has had a slow round trip's time to answer its challenge, unless twice the cap wait, or a
    /// crowd greeted as fast as it comes would push out every stranger greeted among it before the stranger could answer.
    /// </summary>
    private void PushOutOldestUnsigned()
    {
        while (_opened.TryPeek(out var oldest))
        {
            if (oldest.Hello is null && _connections.Contains(oldest) && !oldest.HasSpoken)
            {
                if (_now - oldest.OpenedAt < _limits.AnswerSeconds && Volatile.Read(ref _unsigned) <= 2 * _limits.UnsignedConnections)
                    return;
                _opened.Dequeue();
                LogClosure(oldest, "it did not sign in in time");
                OnClosed(oldest.Peer);
                oldest.Peer.Forget();
                return;
            }

            _opened.Dequeue();
        }
    }

    /// <summary>Called on the thread that reads the socket: it touches only what that thread may.</summary>
    public void OnFirstArrived(IPeer peer, ReadOnlySpan<byte> message)
    {
        if (peer.Tag is not Connection connection)
            return;
        Quieten(connection);
        try
        {
            _signIn.CheckAhead(connection, message);
        }
        catch (ProtocolException)
        {
            // Refused with its reason when its turn comes.
        }
    }

    public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
    {
        if (peer.Tag is not Connection connection)
            return;
        try
        {
            _requester = connection;
            Handle(connection, message.Span, delivery);
        }
        catch (ProtocolException error)
        {
            Close(connection, error.Message);
        }
        catch (Exception error)
        {
            Fault($"Failed on a message from {connection}", error);
            Close(connection, "the server failed");
        }
        finally
        {
            _requester = null;
        }
    }

    public void OnClosed(IPeer peer)
    {
        if (peer.Tag is not Connection connection)
            return;

        try
        {
            peer.Tag = null;
            _connections.Remove(connection);
            _addresses[connection.Address].Connections--;
            if (connection.Hello is null)
            {
                Quieten(connection);
                return;
            }

            _signIn.SignOut(connection);
            ServiceOf(connection).Remove(connection);
        }
        catch (Exception error)
        {
            Fault($"Failed on closing {connection}", error);
        }
    }

    private void Handle(Connection connection, ReadOnlySpan<byte> message, Delivery delivery)
    {
        if (message.Length > (delivery == Delivery.Reliable ? Limits.MessageBytes : Limits.UnreliableBytes))
            throw new ProtocolException("an oversized message");
        if (!connection.TrySpend(message.Length, _now))
            throw new ProtocolException("too many messages");

        var reader = new MessageReader(message);
        var request = reader.Request();
        if (delivery == Delivery.Unreliable && request != Request.State)
            throw new ProtocolException("an unreliable request");

        if (connection.Hello is not null)
        {
            ServiceOf(connection).Handle(connection, request, ref reader, delivery);
            if (connection.HasCausedTooMuch)
                throw new ProtocolException(Connection.CausedTooMuch);
        }
        else if (request == Request.Hello)
        {
            _signIn.SignIn(connection, Hello.Read(ref reader));
            Quieten(connection);
            ServiceOf(connection).Add(connection);
        }
        else
        {
            throw new ProtocolException("a request before signing in");
        }
    }

    /// <summary>Takes a connection off the count of those waiting in silence, once.</summary>
    private void Quieten(Connection connection)
    {
        if (connection.MarkSpoken())
            Interlocked.Decrement(ref _unsigned);
    }

    private IService ServiceOf(Connection connection) => connection.Hello!.Service == Service.Rooms ? _rooms : _chat;

    private void Close(Connection connection, string reason)
    {
        LogClosure(connection, reason);
        OnClosed(connection.Peer);
        connection.Peer.Close(reason);
    }

    /// <summary>Charges what goes out to the connection whose request caused it; what the clock causes is free.</summary>
    private sealed class MeteredPeer(IPeer peer, RelayServer server) : IPeer
    {
        public IPAddress Address => peer.Address;

        public int Backlog => peer.Backlog;

        public object? Tag
        {
            get => peer.Tag;
            set => peer.Tag = value;
        }

        public void Send(ReadOnlySpan<byte> message, Delivery delivery)
        {
            server._requester?.ChargeSent(message.Length);
            if (delivery == Delivery.Reliable)
                server._budget.QueuedPackets += MemoryBudget.PacketsOf(message.Length);
            peer.Send(message, delivery);
        }

        public void Close(string reason) => peer.Close(reason);

        public void Forget() => peer.Forget();
    }

    /// <summary>What one address holds and may still start.</summary>
    private sealed class AddressUse(ServerLimits limits, double now)
    {
        private double _signInCredit = limits.ConnectionsPerAddress;
        private double _creditedAt = now;

        public int Connections { get; set; }

        public bool TryStartSignIn(double now)
        {
            Refill(now);
            if (_signInCredit < 1)
                return false;
            _signInCredit--;
            return true;
        }

        /// <summary>Forgotten once it holds nothing and has its whole burst back, so that leaving buys nothing.</summary>
        public bool IsIdle(double now)
        {
            Refill(now);
            return Connections == 0 && _signInCredit >= limits.ConnectionsPerAddress;
        }

        private void Refill(double now)
        {
            _signInCredit = Math.Min(_signInCredit + (now - _creditedAt) * limits.SignInsPerAddressPerSecond, limits.ConnectionsPerAddress);
            _creditedAt = now;
        }
    }
}
