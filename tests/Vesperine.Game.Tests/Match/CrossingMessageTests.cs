using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>Every client applies its own deeds at once, so over a slow link two of them can see the same deeds in a different order.</summary>
public sealed class CrossingMessageTests : IDisposable
{
    private readonly Playtest _playtest = new();
    private readonly RunningMatch _match;

    public CrossingMessageTests()
    {
        _playtest.Network.Delay = 0.15;
        _match = _playtest.StartMatch(hunters: 2, monster: true).Calm();
    }

    private static GameController Match => GameController.Instance;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void AHunterCagedByItsOwnerIsDownForAllThoughAHealCrossedTheBlow()
    {
        var (hunter, healer, monster) = (_match.Hunters[0], _match.Hunters[1], _match.Monster);
        int body = hunter.BodyId;

        // The hunter's own client sees the blow first and cages it. The healer sees its own heal first, the monster
        // sees the heal before the cage.
        (healer.Link.Delay, monster.Link.Delay) = (0.5, 0.4);
        Cross(body, striker: monster, healer: healer);
        Assert.True(_match.Everywhere(() => Match.cages.Count == 1 && Body(body) is { inCage: true, knocked: true }));
        Assert.All([healer, monster], client => Assert.False(client.Get(() => Body(body).health.IsAlive)));

        healer.OpenCageOf(body);
        _playtest.Wait(3f);
        Assert.True(_match.Everywhere(() => Match.cages.Count == 0 && Body(body) is { inCage: false, knocked: false, health.IsAlive: true }));
    }

    private static HealthAbility HealthOf(int viewId) => NetworkView.Find(viewId)!.Require<Character>().RequireAbility<HealthAbility>();

    private void Cross(int target, Client striker, Client healer)
    {
        striker.Hurt(target, striker.Get(() => HealthOf(target).Health - 10f));
        _playtest.Wait(1.5f);
        striker.Hurt(target, 20f);
        healer.Run(() => HealthOf(target).Heal(new Heal(Me.character, 50f)));
        _playtest.Wait(2.5f);
    }
}
