namespace GameWorld.Characters;

/// <summary>The colours of damage numbers, by what was hit.</summary>
public static class DamageColors
{
    public const int Body = 0;
    public const int Structure = 1;
    public const int Barrel = 3;
}
