namespace GameWorld.Core;

/// <summary>The tags by which the rules recognise what a collider or an object is.</summary>
public static partial class Tags
{
    /// <summary>Walls and other obstacles: a charging monster stops at anything untagged.</summary>
    public const string Untagged = Entity.Untagged;
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string MonsterTarget = "MonsterTarget";

    /// <summary>Totems, and also creatures, which both sides can hurt because they carry no totem marker.</summary>
    public const string Totem = "Totem";
    public const string Offer = "Offer";
    public const string Barrel = "Barrel";
    public const string Lamp = "Lamp";
    public const string Grass = "Grass";
    public const string Test = "Test";
    public const string AutoAim = "AutoAim";
    public const string MainCamera = Camera.MainTag;
    public const string GameController = "GameController";
    public const string Tutorial = "Tutorial";
}
