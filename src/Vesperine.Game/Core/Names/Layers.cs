namespace GameWorld.Core;

/// <summary>Layer numbers, and the masks that queries and cameras build from them.</summary>
public static partial class Layers
{
    public const int Default = 0;

    /// <summary>The normal layer of a body's skin.</summary>
    public const int Skin = 8;

    /// <summary>Aim-assist volumes and triggers that shots pass through.</summary>
    public const int NoTarget = 9;

    /// <summary>Barriers that stop bodies but neither shots nor sight.</summary>
    public const int CharactersOnly = 10;
    public const int GrassNoTarget = 11;
    public const int Aura = 12;

    /// <summary>Drawn through walls.</summary>
    public const int WallVision = Camera.ThroughWallsLayer;

    /// <summary>Small scenery that cameras cull at a shorter distance.</summary>
    public const int Detail = 23;

    /// <summary>Colliders that a charging monster runs through.</summary>
    public const int ChargeIgnored = 24;

    /// <summary>All that the camera of an opening case sees.</summary>
    public const int Case = 25;

    public const int AllMask = ~0;
    public const int NoTargetMask = 1 << NoTarget;

    /// <summary>What blocks a line of sight.</summary>
    public const int SightMask = ~(1 << NoTarget | 1 << CharactersOnly | 1 << GrassNoTarget);

    /// <summary>What attacks and placement rays can hit.</summary>
    public const int AttackMask = SightMask & ~(1 << Aura);
}
