namespace Vesperine.Engine;

/// <summary>A capsule along its entity's y axis; the height includes both rounded ends.</summary>
public class CapsuleCollider : UprightCollider
{
    public CapsuleCollider() : base(0.5f, 2f, default) { }

    public CapsuleCollider(float radius, float height, Vector3 center = default) : base(radius, height, center) { }

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var (radius, halfHeight) = Scaled(scale);
        return new(center, rotation, new(0f, MathF.Max(halfHeight - radius, 0f), 0f), radius);
    }
}
