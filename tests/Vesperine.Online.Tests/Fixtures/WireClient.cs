/*
 * Talks to the simulated server at the level of single messages, for tests that need forged,
 * replayed or badly timed ones. The connection opens on construction; SignIn must come first,
 * since it reads the challenge as the first message received. Exchange then drives each step by
 * sending, running the server and collecting the answers.
 */
namespace Vesperine.Online.Tests;

/// <summary>A client that writes its messages by hand, and so need not keep to any rule.</summary>
public sealed class WireClient(SimulatedNetwork network, SimulatedLink? link = null)
{
    private readonly IClientConnection _connection = (link ?? network.AddLink()).Connect("");

    public MessageWriter Writer { get; } = new();

    public string? CloseReason => _connection.CloseReason;

    public static WireClient InRoom(SimulatedNetwork network, string room, string version = "playtest")
    {
        var client = new WireClient(network);
        // Signs in with an empty id and no signature, so the challenge is ignored.
        client.SignIn(_ => new Hello(Service.Rooms, version, "eu", "", "", [], []));
        client.Exchange(client.Writer.Begin(Request.JoinRoom).Name("Mallory").Properties([]).Names([]).Name(room));
        return client;
    }

    public static WireClient As(SimulatedNetwork network, string id, byte[] key, string run, Service service = Service.Rooms)
    {
        var client = new WireClient(network);
        // Signs the challenge of this very connection; the caller sees a refusal in CloseReason.
        client.SignIn(challenge => new Hello(service, "1", "eu", id, run, [], []).Signed(key, challenge));
        return client;
    }

    public void SignIn(Func<byte[], Hello> answer)
    {
        // Exchange without a message only lets the server run, which brings the challenge: a
        // notice, then 64 bytes to sign.
        var challenge = new MessageReader(Exchange()[0]);
        challenge.Notice();
        Exchange(answer(challenge.Bytes(64).ToArray()).Write(Writer));
    }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable) => _connection.Send(message, delivery);

    /// <summary>Sends the message, lets the server run, and returns what has come.</summary>
    public List<byte[]> Exchange(MessageWriter? message = null)
    {
        if (message is not null) Send(message.Span);
        // The order matters: the server must run after the send and before the pump, or the answer
        // would be missing from this result.
        network.Step(0.001);
        _connection.Pump();
        List<byte[]> received = [];
        while (_connection.TryReceive(out var next)) received.Add(next.ToArray());
        return received;
    }
}
