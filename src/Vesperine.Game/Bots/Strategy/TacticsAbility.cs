namespace GameWorld.Bots;

/// <summary>One of the things a bot can be doing; the strategy keeps exactly one active.</summary>
public abstract class TacticsAbility : Ability<Bot>
{
    /// <summary>A tactic in no group is always available.</summary>
    public List<TacticsGroup> tacticsGroup = [];

    /// <summary>How much the bot wants this, as last calculated. The current tactic gives up by setting it to 0.</summary>
    public abstract float Weight { get; }

    /// <summary>Until then the strategy does not choose again.</summary>
    public abstract float EndTime { get; }

    protected static bool TotemsStand => Lifetime.GetList<TotemAbility>().Count > 0;

    public abstract float CalculateWeight();
}
