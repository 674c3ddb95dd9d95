namespace Vesperine.Engine;

/// <summary>A ball that grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider() => Radius = 0.5f;

    public SphereCollider(float radius, Vector3 center = default) => (Radius, Center) = (radius, center);

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
