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
    private readonly Dictionary<IPAddress, int> _connectionsByAddress = [];
    private readonly MemoryBudget _budget;

    /// <summary>The connection whose request is being handled, which pays for everything sent meanwhile.</summary>
    private Connection? _requester;
    private double _now;
    private double _nextSweep;

    public RelayServer(IdentityStore identities, Action<string> log, ServerLimits? limits = null)
    {
        _log = log;
        _limits = limits ?? new ServerLimits();
        _signIn = new SignInDesk(identities, Close);
        _budget = new MemoryBudget(_limits.MemoryBytes);
        _rooms = new RoomService(_limits, _budget, log);
        _chat = new ChatService(_limits, _budget, () => _now);
    }

    public int ConnectionCount => _connections.Count;

    public int RoomCount => _rooms.RoomCount;

    public int ChannelCount => _chat.ChannelCount;

    /// <summary>What histories and room members hold of <see cref="ServerLimits.MemoryBytes"/>.</summary>
    public long MemoryUsed => _budget.Used;

    /// <summary>Exceptions that were the server's own fault rather than a client's.</summary>
    public int FaultCount { get; private set; }

    /// <summary>Moves the clock to the given second and does what has become due.</summary>
    public void Step(double seconds)
    {
        _now = seconds;
        _rooms.Step(_now);
        if (_now < _nextSweep)
            return;

        _nextSweep = _now + 1;
        foreach (var late in _connections.Where(s => s.Hello is null && _now - s.OpenedAt > _limits.SignInSeconds).ToList())
            Close(late, "it did not sign in");
        long queued = 0;
        int longest = 0;
        foreach (var connection in _connections)
        {
            int backlog = connection.Peer.Backlog;
            queued += backlog;
            longest = Math.Max(longest, backlog);
        }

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
    }

    public void OnConnected(IPeer peer)
    {
        var connection = new Connection(new MeteredPeer(peer, this), _limits, _now);
        peer.Tag = connection;
        _connections.Add(connection);
        int fromAddress = _connectionsByAddress[connection.Address] = _connectionsByAddress.GetValueOrDefault(connection.Address) + 1;
        if (_connections.Count > _limits.Connections)
            Close(connection, "the server is full");
        else if (fromAddress > _limits.ConnectionsPerAddress && !IPAddress.IsLoopback(connection.Address))
            Close(connection, "too many connections from one address");
        else
            _signIn.Challenge(connection);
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
            FaultCount++;
            _log($"Failed on a message from {connection}: {error}");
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

        peer.Tag = null;
        _connections.Remove(connection);
        if (--_connectionsByAddress[connection.Address] == 0)
            _connectionsByAddress.Remove(connection.Address);
        if (connection.Hello is not null)
        {
            _signIn.SignOut(connection);
            ServiceOf(connection).Remove(connection);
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
            ServiceOf(connection).Add(connection);
        }
        else
        {
            throw new ProtocolException("a request before signing in");
        }
    }

    private IService ServiceOf(Connection connection) => connection.Hello!.Service == Service.Rooms ? _rooms : _chat;

    private void Close(Connection connection, string reason)
    {
        _log($"Closed {connection}: {reason}.");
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
            peer.Send(message, delivery);
        }

        public void Close(string reason) => peer.Close(reason);
    }
}
