namespace GameWorld.World;

/// <summary>Marks the loaded level in the lifetime registry, so that other systems learn when it is there.</summary>
public sealed class LifetimedLevel : LifetimeBrommel;
