namespace Vesperine.Engine;

/// <summary>Makes a level's flat ground walkable, except around the solid colliders on and below its entity.</summary>
public sealed class NavSurface : Component
{
    private const float HeadRoom = 2f;

    private WalkMesh? _mesh;

    /// <summary>The rim of the ground as world x and z.</summary>
    public Vector2[] Outline { get; set; } = Footprint.Rectangle(Vector2.Zero, new(50f)).Points;

    /// <summary>The middle of the rectangle around the outline; setting it moves the outline.</summary>
    public Vector3 Center
    {
        get => ((Outline.Aggregate(Vector2.Min) + Outline.Aggregate(Vector2.Max)) / 2f).OnGround;
        set
        {
            var shift = (value - Center).XZ;
            Outline = [.. Outline.Select(point => point + shift)];
        }
    }

    /// <summary>The x and z sides of the rectangle around the outline; setting it makes the outline that rectangle.</summary>
    public Vector2 Size
    {
        get => Outline.Aggregate(Vector2.Max) - Outline.Aggregate(Vector2.Min);
        set => Outline = Footprint.Rectangle(Center.XZ, value / 2f).Points;
    }

    /// <summary>Baked from the colliders as they stand when the surface is created, or first read if it is still inert.</summary>
    public WalkMesh Mesh => _mesh ??= WalkBaker.Bake(
        Outline, [.. Entity.GetAllInChildren<Collider>().Where(Blocks).Select(collider => collider.Shape.Footprint())]);

    protected override void OnCreated() => _ = Mesh;

    protected override void OnEnabled() => Navigation.Surface = this;

    protected override void OnDisabled()
    {
        if (Navigation.Surface == this) Navigation.Surface = null;
    }

    private static bool Blocks(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Kinematic: false, BlocksNavigation: true }
        && collider.Bounds.Max.Y > CapsuleMover.StepHeight && collider.Bounds.Min.Y < HeadRoom;
}
