namespace Vesperine.Engine;

/// <summary>A named value that steers an animator; <paramref name="Index"/> is its place in the controller's list.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, int Index, float Default = 0);

/// <summary>What an animator parameter holds.</summary>
public enum AnimatorParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>A flag that stays set until a transition uses it.</summary>
    Trigger,
}
