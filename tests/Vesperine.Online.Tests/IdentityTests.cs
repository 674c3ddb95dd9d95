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
