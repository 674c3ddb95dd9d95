/*
 * Reduces each condition to a parameter name, a kind and one pair of inclusive bounds, so the
 * factories differ only in the kind and bounds they pass.
 */
namespace Vesperine.Engine;

/// <summary>A transition's condition: a parameter lies in a closed range.</summary>
public readonly record struct When(string Parameter, AnimatorParameterKind Kind, float Min, float Max)
{
    public static When True(string parameter) => new(parameter, AnimatorParameterKind.Bool, 1, 1);

    public static When False(string parameter) => new(parameter, AnimatorParameterKind.Bool, 0, 0);

    public static When Triggered(string parameter) => new(parameter, AnimatorParameterKind.Trigger, 1, 1);

    /// <summary>
    /// The integer is widened to float, so beyond 16,777,216 neighbouring values can share one
    /// range.
    /// </summary>
    public static When Is(string parameter, int value) => new(parameter, AnimatorParameterKind.Integer, value, value);

    /// <summary>
    /// Stepping to the next float excludes the bound itself: above 2 starts at about 2.0000002.
    /// </summary>
    public static When Above(string parameter, float value) => Within(parameter, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string parameter, float value) => Within(parameter, float.MinValue, MathF.BitDecrement(value));

    public static When Within(string parameter, float min, float max) => new(parameter, AnimatorParameterKind.Float, min, max);
}
