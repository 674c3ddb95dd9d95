using Vesperine.Server;

namespace Vesperine.Online.Tests;

public sealed class IdentityTests : IDisposable
{
    private readonly SimulatedNetwork _network = new(seed: 1);
    private readonly byte[] _key = Identity.CreateKey();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void Nobody_signs_in_under_anothers_id_with_another_key_or_a_recorded_signature()
    {
        Hello? recorded = null;
        new WireClient(_network).SignIn(challenge => recorded = new Hello(Service.Chat, "1", "eu", "Ann", "", [], []).Signed(_key, challenge));
        _network.StartServer();

        var replayer = new WireClient(_network);
        replayer.SignIn(_ => recorded!);

        Assert.Equal("the signature is wrong", replayer.CloseReason);
        Assert.Equal(Refusals.WrongKey, WireClient.As(_network, "Ann", Identity.CreateKey(), "thief").CloseReason);
        Assert.NotNull(WireClient.As(_network, "guest-0123456789ABCDEF", _key, "thief").CloseReason);
        Assert.Null(WireClient.As(_network, "Ann", _key, "owner").CloseReason);
    }

    /// <summary>
    /// A signature is checked elsewhere as soon as the sign-in is read; what is handled later is trusted on that check only if
    /// it is the same sign-in, so a forged one behind a good one is still refused.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann", null)]
    [InlineData("Ann", "Bob", "the signature is wrong")]
    public void A_sign_in_checked_as_it_arrives_is_trusted_only_for_itself(string checkedId, string handledId, string? closedFor)
    {
        using var store = new IdentityStore(":memory:");
        var relay = new RelayServer(store, _ => { });
        var peer = new FakePeer();
        relay.OnConnected(peer);
        var challenge = new MessageReader(peer.Sent[0]);
        challenge.Notice();
        byte[] nonce = challenge.Bytes(64).ToArray();
        var writer = new MessageWriter();
        var signed = new Hello(Service.Chat, "1", "eu", checkedId, "", [], []).Signed(_key, nonce);
        relay.OnFirstArrived(peer, signed.Write(writer).Span);
        var handled = handledId == checkedId ? signed : signed with { UserId = handledId };
        relay.OnReceived(peer, handled.Write(writer).Span.ToArray(), Delivery.Reliable);

        Assert.Equal(closedFor, peer.ClosedFor);
    }

    /// <summary>
    /// A crowd that connects after a stranger's sign-in has been read pushes out the crowd's own oldest without a word (a crowd told would be back at once), never the stranger,
    /// whose sign-in only waits for its turn and which takes no room from those that have not spoken.
    /// </summary>
    [Fact]
    public void A_stranger_whose_sign_in_has_arrived_is_not_pushed_out_by_a_crowd_that_never_signs_in()
    {
        using var store = new IdentityStore(":memory:");
        var relay = new RelayServer(store, _ => { }, new ServerLimits { UnsignedConnections = 3, AnswerSeconds = 0 });
        var (early, stranger) = (new FakePeer(), new FakePeer());
        relay.OnConnected(early);
        relay.OnConnected(stranger);
        var challenge = new MessageReader(stranger.Sent[0]);
        challenge.Notice();
        var hello = new Hello(Service.Chat, "1", "eu", "Ann", "", [], []).Signed(_key, challenge.Bytes(64).ToArray());
        byte[] message = hello.Write(new MessageWriter()).Span.ToArray();
        relay.OnFirstArrived(stranger, message);
        var crowd = Enumerable.Range(0, 5).Select(_ => new FakePeer()).ToList();
        crowd.ForEach(relay.OnConnected);
        relay.OnReceived(stranger, message, Delivery.Reliable);

        Assert.Null(stranger.ClosedFor);
        Assert.Equal(Notice.Welcome, new MessageReader(stranger.Sent[^1]).Notice());
        Assert.Equal("", early.ClosedFor);
        Assert.Equal(3, crowd.Count(peer => peer.ClosedFor is null));
    }

    /// <summary>
    /// A crowd that comes all at once beside a stranger does not push the stranger out before it could answer its challenge,
    /// unless the crowd is more than twice the cap; one that has had the time is pushed out.
    /// </summary>
    [Theory]
    [InlineData(0.1, 3, false)]
    [InlineData(0.1, 4, true)]
    [InlineData(0.3, 1, true)]
    public void A_stranger_has_a_round_trip_to_answer_before_a_crowd_pushes_it_out(double later, int crowdSize, bool pushedOut)
    {
        using var store = new IdentityStore(":memory:");
        var relay = new RelayServer(store, _ => { }, new ServerLimits { UnsignedConnections = 3, AnswerSeconds = 0.25 });
        var stranger = new FakePeer();
        relay.OnConnected(stranger);
        relay.OnConnected(new FakePeer());
        relay.OnConnected(new FakePeer());
        relay.Step(later);
        for (int i = 0; i < crowdSize; i++) relay.OnConnected(new FakePeer());

        Assert.Equal(pushedOut, stranger.ClosedFor is not null);
    }

    [Fact]
    public void A_game_replaces_its_own_connection_but_not_another_games()
    {
        var first = WireClient.As(_network, "Ann", _key, "desktop");
        Assert.Equal(Refusals.IdInUse, WireClient.As(_network, "Ann", _key, "laptop", Service.Chat).CloseReason);

        var second = WireClient.As(_network, "Ann", _key, "desktop");
        first.Exchange();

        Assert.NotNull(first.CloseReason);
        Assert.Null(second.CloseReason);
    }
}
