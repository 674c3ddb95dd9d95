namespace Vesperine.Engine;

/// <summary>A cylinder along its entity's y axis, for trunks, silos and wells.</summary>
public sealed class CylinderCollider : UprightCollider
{
    public CylinderCollider(float radius, float height, Vector3 center = default) : base(radius, height, center) { }

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var (radius, halfHeight) = Scaled(scale);
        return new(center, rotation, new(radius, halfHeight, radius), 0f, IsCylinder: true);
    }
}
