namespace GameWorld.Characters;

/// <summary>A mark without behaviour.</summary>
public sealed class LockPerksEffect : Component;
