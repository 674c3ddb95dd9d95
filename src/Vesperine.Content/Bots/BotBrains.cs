namespace Vesperine.Content;

/// <summary>The minds that bots are given at random; any of them can play either side, and the tutorial's parts too.</summary>
public static class BotBrains
{
    /// <summary>Soon stops running, and is quick with a lock.</summary>
    public static Bot Steady() => Brain("SteadyBrain", shortestFlight: 4f, lockWaits: 4);

    /// <summary>Runs for longer, and fumbles at a lock.</summary>
    public static Bot Nervous() => Brain("NervousBrain", shortestFlight: 5f, lockWaits: 6);

    // The strategy comes before the tactics, so that it holds them off before they first become active.
    private static Bot Brain(string name, float shortestFlight, int lockWaits) => new Template(name)
    {
        new Bot(),
        Abilities.OnChildren(
            new MemoryAbility(),
            new MapMemoryAbility(),
            new StrategyAbility(),
            new IdleTactic(),
            new ExploreTactic(),
            new HideInGrassTactic(),
            new RunAwayTactic { minEstimation = shortestFlight, maxEstimation = shortestFlight * 2f },
            new DestroyTotemTactic(),
            new BreakCageTactic(),
            new HuntTactic(),
            new HuntAbility(),
            new BreakCageAbility { MinTime = lockWaits, MaxTime = lockWaits + 3 },
            new NavigationAbility(),
            new MoveControlsAbility(),
            new LookAtAbility(),
            new CameraControlsAbility(),
            new TutorialBotWrenAbility(),
            new TutorialBotButcherAbility(),
            new TutorialBotSaverAbility()),
    }.Require<Bot>();
}
