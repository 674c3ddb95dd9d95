namespace Vesperine.Engine;

/// <summary>A value drawn anew for each particle; written as a number or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => Min + (Max - Min) * t;
}
