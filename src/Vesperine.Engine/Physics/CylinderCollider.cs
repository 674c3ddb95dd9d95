namespace Vesperine.Engine;

/// <summary>A cylinder along its entity's y axis, for trunks, silos and wells.</summary>
public sealed class CylinderCollider : Collider
{
    public CylinderCollider(float radius, float height, Vector3 center = default) => (Radius, Height, Center) = (radius, height, center);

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
        return new(center, rotation, new(radius, Height * scale.Y / 2f, radius), 0f, IsCylinder: true);
    }
}
