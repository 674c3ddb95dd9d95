using System.Net;

namespace Vesperine.Server;

/// <summary>The server without its sockets: admits connections and hands their messages to rooms or chat, on a clock it is given.</summary>
public sealed class RelayServer : IPeerListener
{
    private readonly ServerLimits limits;
    private readonly Action<string> log;
    private readonly SignInDesk signIn;
    private readonly RoomService rooms;
    private readonly ChatService chat;
    private readonly HashSet<Session> sessions = [];
    private readonly Dictionary<IPAddress, int> connectionsByAddress = [];
    private double now;
    private double nextSweep;

    public RelayServer(IdentityStore identities, Action<string> log, ServerLimits? limits = null)
    {
        this.log = log;
        this.limits = limits ?? new ServerLimits();
        signIn = new SignInDesk(identities, Close);
        rooms = new RoomService(this.limits, log);
        chat = new ChatService(this.limits);
    }

    public int ConnectionCount => sessions.Count;

    public int RoomCount => rooms.RoomCount;

    public int ChannelCount => chat.ChannelCount;

    /// <summary>Exceptions that were the server's own fault rather than a client's.</summary>
    public int FaultCount { get; private set; }

    /// <summary>Moves the clock to the given second and does what has become due.</summary>
    public void Step(double seconds)
    {
        now = seconds;
        rooms.Step(now);
        if (now < nextSweep)
            return;

        nextSweep = now + 1;
        foreach (var late in sessions.Where(s => s.Hello is null && now - s.OpenedAt > limits.SignInSeconds).ToList())
            Close(late, "it did not sign in");
        foreach (var deaf in sessions.Where(s => s.Peer.Backlog > limits.Backlog).ToList())
            Close(deaf, "it does not keep up with its messages");
    }

    public void OnConnected(IPeer peer)
    {
        var session = new Session(peer, limits, now);
        peer.Tag = session;
        sessions.Add(session);
        int fromAddress = connectionsByAddress[session.Address] = connectionsByAddress.GetValueOrDefault(session.Address) + 1;
        if (sessions.Count > limits.Connections)
            Close(session, "the server is full");
        else if (fromAddress > limits.ConnectionsPerAddress && !IPAddress.IsLoopback(session.Address))
            Close(session, "too many connections from one address");
        else
            signIn.Challenge(session);
    }

    public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
    {
        if (peer.Tag is not Session session)
            return;
        try
        {
            Handle(session, message.Span, delivery);
        }
        catch (ProtocolException error)
        {
            Close(session, error.Message);
        }
        catch (Exception error)
        {
            FaultCount++;
            log($"Failed on a message from {session}: {error}");
            Close(session, "the server failed");
        }
    }

    public void OnClosed(IPeer peer)
    {
        if (peer.Tag is not Session session)
            return;

        peer.Tag = null;
        sessions.Remove(session);
        if (--connectionsByAddress[session.Address] == 0)
            connectionsByAddress.Remove(session.Address);
        if (session.Hello is not null)
        {
            signIn.SignOut(session);
            ServiceOf(session).Remove(session);
        }
    }

    private void Handle(Session session, ReadOnlySpan<byte> message, Delivery delivery)
    {
        if (message.Length > (delivery == Delivery.Reliable ? Limits.MessageBytes : Limits.UnreliableBytes))
            throw new ProtocolException("an oversized message");
        if (!session.TrySpend(message.Length, now))
            throw new ProtocolException("too many messages");

        var reader = new MessageReader(message);
        var request = reader.Request();
        if (delivery == Delivery.Unreliable && request != Request.State)
            throw new ProtocolException("an unreliable request");

        if (session.Hello is not null)
        {
            ServiceOf(session).Handle(session, request, ref reader, delivery);
        }
        else if (request == Request.Hello)
        {
            signIn.SignIn(session, Hello.Read(ref reader));
            ServiceOf(session).Add(session);
        }
        else
        {
            throw new ProtocolException("a request before signing in");
        }
    }

    private IService ServiceOf(Session session) => session.Hello!.Service == Service.Rooms ? rooms : chat;

    private void Close(Session session, string reason)
    {
        log($"Closed {session}: {reason}.");
        OnClosed(session.Peer);
        session.Peer.Close(reason);
    }
}
