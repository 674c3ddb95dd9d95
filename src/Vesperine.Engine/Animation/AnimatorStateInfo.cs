namespace Vesperine.Engine;

/// <summary>A playing state: its length in seconds, and its normalised time, whose whole number counts loops.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime, int Layer = 0);
