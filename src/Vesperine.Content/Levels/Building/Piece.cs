namespace Vesperine.Content;

/// <summary>From how far away a piece of scenery is drawn.</summary>
public enum Presence
{
    /// <summary>Things to hide behind: as far as the camera sees.</summary>
    Cover,

    /// <summary>Trees and buildings: always, as shapes in the fog.</summary>
    Skyline,

    /// <summary>Litter: only nearby, and not on the lowest tier.</summary>
    Detail,

    /// <summary>Tall plants, lit from above and two-sided.</summary>
    Thicket,

    /// <summary>Short plants: only nearby, and not on the lowest tier.</summary>
    Turf,
}

/// <summary>A kind of scenery that a level places many times: its model, what of it is solid, and what it lights.</summary>
public sealed class Piece(string name, Presence presence, Func<Shape> shape)
{
    public string Name => name;

    public Presence Presence => presence;

    public Mesh Mesh { get; } = Shape.Model(name, shape, presence is Presence.Thicket or Presence.Turf ? 0f : 0.5f);

    /// <summary>A plainer model for the distance.</summary>
    public Func<Shape>? Far
    {
        get;
        init => (field, FarMesh) = (value, value is null ? null : Shape.Model($"{name} (far)", value, 0f));
    }

    public Mesh? FarMesh { get; private init; }

    public Solid[] Solids { get; init; } = [];

    /// <summary>Makes the lights, particles and moving parts of one copy.</summary>
    public Func<IEnumerable<Entity>>? Fittings { get; init; }

    /// <summary>The width and depth of a floor or roof, under which nothing grows.</summary>
    public Vector2 Floor { get; init; }

    /// <summary>The radius of a tree's crown, which darkens the ground and shows on the map.</summary>
    public float Crown { get; init; }

    public static Piece[] Variants(int count, Func<int, Piece> make) => [.. Enumerable.Range(0, count).Select(make)];
}
