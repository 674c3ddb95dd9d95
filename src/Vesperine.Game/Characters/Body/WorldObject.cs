namespace GameWorld.Characters;

/// <summary>Something that a body has placed in the world, such as a trap.</summary>
public class WorldObject : Unit<WorldObject>
{
    public Character owner = null!;
}
