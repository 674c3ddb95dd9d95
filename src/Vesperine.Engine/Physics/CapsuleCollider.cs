namespace Vesperine.Engine;

/// <summary>A capsule along its entity's y axis; the height includes both rounded ends.</summary>
public class CapsuleCollider : Collider
{
    public CapsuleCollider() => (Radius, Height) = (0.5f, 2f);

    public CapsuleCollider(float radius, float height, Vector3 center = default) => (Radius, Height, Center) = (radius, height, center);

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    }

    public float Height
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(center, rotation, new(0f, MathF.Max(Height * scale.Y / 2f - radius, 0f), 0f), radius);
    }
}
