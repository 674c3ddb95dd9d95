/*
 * Holds a footprint on the ground with a height and a bottom, measures how far points lie from it,
 * and turns it into a child entity with a matching collider. Half is half of each side for a box;
 * a post uses Half.X as its radius.
 */
namespace Vesperine.Content;

/// <summary>An upright box or post that stops bodies, shots and sight.</summary>
public readonly record struct Solid(Vector2 Centre, Vector2 Half, float Height, float Yaw = 0f, bool IsRound = false, float Bottom = 0f)
{
    public static Solid Box(float width, float height, float depth, float x = 0f, float z = 0f, float bottom = 0f) =>
        new(new(x, z), new Vector2(width, depth) / 2f, height, Bottom: bottom);

    public static Solid Post(float radius, float height, float x = 0f, float z = 0f) => new(new(x, z), new(radius), height, IsRound: true);

    /// <summary>The distance on the ground to its side, negative within.</summary>
    public float DistanceTo(Vector2 point)
    {
        if (IsRound) return Vector2.Distance(point, Centre) - Half.X;
        // Turning the point back by Yaw measures the box along its own axes. Outside, the
        // overshoot's length counts; inside, the nearest side. For a 4 by 2 box, (3, 0) gives 1
        // and the middle -1.
        var beyond = Vector2.Abs(Placement.Turned(point - Centre, -Yaw)) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }

    public Child ToEntity(string name, string tag = Tags.Untagged, int layer = Layers.Default, bool isTrigger = false)
    {
        // The entity stands at Bottom, so the collider is raised by half its height.
        var middle = new Vector3(0f, Height / 2f, 0f);
        Collider collider = IsRound
            ? new CylinderCollider(Half.X, Height, middle) : new BoxCollider(new(Half.X * 2f, Height, Half.Y * 2f), middle);
        collider.IsTrigger = isTrigger;
        return new Child(name, tag, layer, at: Centre.OnGround with { Y = Bottom }, angles: new(0f, Yaw, 0f)) { collider };
    }
}
