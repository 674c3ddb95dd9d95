namespace Vesperine.Engine;

/// <summary>The graphics tier, from 0 to 2, and what it means for drawing.</summary>
public static class Quality
{
    public const int Highest = 2;

    static Quality() => GameLoop.Resetting += () => Level = Highest;

    public static int Level
    {
        get;
        set => field = Maths.Clamp(value, 0, Highest);
    } = Highest;

    /// <summary>Scales view, fog and detail distances.</summary>
    public static float DetailBias => Level switch { 0 => 0.9f, 1 => 1.1f, _ => 1.3f };

    public static bool PixelLighting => Level > 0;

    /// <summary>Whether moving things cast true shadows; otherwise bodies get a dark spot.</summary>
    public static bool MovingShadows => Level > 0;

    /// <summary>Whether trees and towers still stand as shapes beyond the end of the fog.</summary>
    public static bool Skyline => Level > 0;

    public static int ShadowMapSize => 1024 << Level;
}
