namespace Vesperine.Engine;

/// <summary>A state of an animator layer; one without a motion shows the layers below it, or the rest pose.</summary>
public sealed class AnimatorState(string name, Motion? motion = null, params StateBehaviour[] behaviours)
{
    public string Name => name;

    public Motion? Motion => motion;

    /// <summary>The originals; each animator runs copies of its own.</summary>
    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    /// <summary>A float parameter that multiplies the state's speed.</summary>
    public string? SpeedParameter { get; init; }
}
