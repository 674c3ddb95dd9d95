namespace Vesperine.Engine;

/// <summary>A way from one state to another, taken when all its conditions hold; the first listed that can be taken wins.</summary>
public sealed class Transition(string from, string to, params When[] conditions)
{
    /// <summary>As a source: every state except the destination itself.</summary>
    public const string Any = "*";

    public string From => from;

    public string To => to;

    public When[] Conditions => conditions;

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>The normalised time that the source state must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>Taken only in a frame in which the source state would start another loop.</summary>
    public bool AtLoopEnd { get; init; }
}
