using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>The rules log what they refuse, so here only an exception counts as a fault.</summary>
public sealed class HostilePeerTests : IDisposable
{
    private readonly Playtest _playtest = new() { FailsOnError = false };

    private static GameController Match => GameController.Instance;

    public void Dispose() => _playtest.Dispose();

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(7, 8, false)]
    [InlineData(6, 9, true)]
    public void Wild_calls_and_meddling_break_nobody_and_touch_no_save(int hostileCharacter, int victimCharacter, bool waitsForStart)
    {
        var match = _playtest.LoadMatch([victimCharacter, hostileCharacter]);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        _playtest.Until(() => match.Everywhere(() => GameController.Current?.myPlayer is not null));
        if (waitsForStart) match.WaitForStart();
        var before = Save(victim);

        for (int frame = 0; frame < 900; frame++)
        {
            if (frame % 3 == 0) hostile.Run(Saboteur.SendCall);
            if (frame % 5 == 0 && frame > 450) hostile.Run(Saboteur.Meddle);
            _playtest.Step();
        }

        Assert.InRange(hostile.Get(() => Saboteur.Sent.Count), 45, int.MaxValue);
        Assert.True(victim.Get(() => RoomClient.InRoom && Me.Entity.Position.AllFinite && float.IsFinite(Me.health.Health)));
        if (!victim.Get(() => Match.getGameResult)) Assert.Equal(before, Save(victim));
        AssertUnharmed(victim, hostile);
    }

    [Theory]
    [InlineData(Grenadier)]
    [InlineData(Butcher)]
    public void A_usurper_that_destroys_every_object_leaves_its_victim_able_to_quit(int victimCharacter)
    {
        var match = _playtest.StartMatch([victimCharacter, Grenadier]);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        hostile.Run(() =>
        {
            RoomClient.SetMaster(RoomClient.LocalPlayer);
            foreach (var view in Scenes.FindAll<NetworkView>()) RoomClient.Destroy(view.Entity);
        });
        _playtest.Step();
        hostile.Kill();
        _playtest.Wait(10);

        Assert.True(victim.Get(() => Match.Exists));
        AssertUnharmed(victim, hostile);
    }

    [Fact]
    public void Absurd_damage_in_the_victims_name_writes_only_modest_rewards()
    {
        var match = _playtest.StartMatch(hunters: 2);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        int framed = victim.BodyId;
        var before = Save(victim);
        hostile.Run(() =>
        {
            var bodies = Scenes.FindAll<Character>().Where(body => body.HasView && body.PlayerController is null or { monster: true });
            var health = Scenes.Find<HealthAbilitySystem>()!.Require<NetworkView>();
            foreach (var body in bodies.OrderBy(body => body.PlayerController is not null))
                health.Call(RemoteCalls.ApplyRemoteDamage, CallTarget.Others, body.QuorvoView.ViewId, 1e30f, framed, Vector3.Zero);
        });
        _playtest.Wait(15);

        Assert.True(victim.Get(() => Match.gameResultWin));
        Assert.All(Save(victim).Except(before), entry => Assert.InRange(int.Parse(entry.Split('=')[1]), 0, 5000));
        AssertUnharmed(victim, hostile);
    }

    [Fact]
    public void Wild_chat_from_a_party_member_breaks_nobody_and_touches_no_save()
    {
        var (victim, hostile) = (_playtest.LaunchToMenu(), _playtest.LaunchToMenu());
        string id = victim.Get(() => QuorvoPartyController.Instance!.Self.Id);
        hostile.Run(() => QuorvoPartyController.Instance!.InviteToParty(id));
        _playtest.Press(victim, "Accept");
        _playtest.Wait(1);
        var before = Save(victim);

        for (int frame = 0; frame < 1500; frame++)
        {
            hostile.Run(() => Saboteur.SendChat(id));
            _playtest.Step();
        }

        Assert.Equal(before, Save(victim));
        Assert.True(victim.Get(() => QuorvoPartyController.Instance!.InParty));
        AssertUnharmed(victim, hostile);
    }

    private static string[] Save(Client client) =>
        client.Get(() => Preferences.Typed.Values.Select(entry => $"{entry.Key}={entry.Value}").Order().ToArray());

    private void AssertUnharmed(Client victim, Client hostile)
    {
        hostile.Quit();
        _playtest.Wait(2);
        victim.Run(RoomClient.Disconnect);
        _playtest.WaitForMenu(victim);
        string[] thrown = [.. victim.Errors.Where(error => error.Contains("   at ")).Distinct()];
        Assert.True(thrown.Length == 0, string.Join('\n', thrown.Take(5)));
    }
}
