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
    public void WhatFallsOnOneClientFallsOnAllThoughAHealCrossedTheBlow()
    {
        var (hunter, monster) = (_match.Hunters[0], _match.Monster);
        int[] totems = hunter.StandingTotems();
        Cross(totems[0], striker: hunter, healer: monster);
        Assert.True(_match.Everywhere(() => Match.countOfTotems == 4));

        int body = hunter.BodyId;
        Cross(body, striker: monster, healer: hunter);
        Assert.True(_match.Everywhere(() => Match.cages.Count == 1 && Body(body) is { inCage: true, health.Health: 0f }));
        hunter.OpenCageOf(body);
        _playtest.Wait(1f);
        Assert.True(_match.Everywhere(() => Body(body) is { inCage: false, knocked: false, health.NormalizedHealth: 0.5f }));

        foreach (int totem in totems.Skip(1)) hunter.Hurt(totem, MatchSteps.Fatal);
        Cross(monster.BodyId, striker: hunter, healer: monster);
        Assert.True(_match.Everywhere(() => Match.getGameResult && Match.gameResultWin != Me.monster));
    }

    [Fact]
    public void AHunterWhoseProtectionTheMonsterHadNotHeardOfIsCagedForAll()
    {
        var hunter = _match.Hunters[0];
        int body = hunter.BodyId;
        hunter.Run(() => Me.health.AddDeactivator(Match));
        _match.Monster.Hurt(body, MatchSteps.Fatal);
        _playtest.Wait(1f);
        Assert.True(_match.Everywhere(() => Body(body) is { inCage: true, health.IsAlive: false }));
    }

    private static HealthAbility HealthOf(int viewId) => NetworkView.Find(viewId)!.Require<Character>().RequireAbility<HealthAbility>();

    private void Cross(int target, Client striker, Client healer)
    {
        striker.Hurt(target, striker.Get(() => HealthOf(target).Health - 10f));
        _playtest.Wait(1f);
        striker.Hurt(target, 20f);
        healer.Run(() => HealthOf(target).Heal(new Heal(Me.character, 50f)));
        _playtest.Wait(1.5f);
    }
}
