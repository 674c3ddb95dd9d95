namespace GameWorld.Bots;

/// <summary>One thing that a bot knows about an object.</summary>
public interface IMementoComponent;

/// <summary>Where the object was last seen.</summary>
public readonly record struct PositionMemento(Vector3 centerPosition, Vector3 footPosition) : IMementoComponent
{
    /// <summary>Seconds for which a sighting is trusted.</summary>
    public const float Lifespan = 5f;

    public static PositionMemento Of(Character character) => new(character.CenterPosition, character.FootPosition);
}

/// <summary>The way the object faced.</summary>
public readonly record struct DirectionMemento(Vector3 direction) : IMementoComponent;

/// <summary>How far the object moved between two sightings; not divided by time.</summary>
public readonly record struct VelocityMemento(Vector3 velocity) : IMementoComponent;

/// <summary>A patch of grass within reach.</summary>
public readonly record struct GrassMemento(int instanceID, Vector3 position) : IMementoComponent;

/// <summary>A player's health when first seen.</summary>
public readonly record struct HealthMemento(float health) : IMementoComponent;

/// <summary>The object is locked in a cage.</summary>
public readonly struct InCageMemento : IMementoComponent;

/// <summary>The object is a hunter.</summary>
public readonly struct HunterMemento : IMementoComponent;

/// <summary>The object is the monster.</summary>
public readonly struct MonsterMemento : IMementoComponent;

/// <summary>The object is a totem.</summary>
public readonly struct TotemMemento : IMementoComponent;

/// <summary>The object is a cage.</summary>
public readonly struct CageMemento : IMementoComponent;

/// <summary>The object is a neutral creature.</summary>
public readonly struct NPCMemento : IMementoComponent;
