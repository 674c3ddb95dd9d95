namespace Vesperine.Engine;

/// <summary>A round collider standing along its entity's y axis, measured by its radius and its full height.</summary>
public abstract class UprightCollider : Collider
{
    private protected UprightCollider(float radius, float height, Vector3 center) => (Radius, Height, Center) = (radius, height, center);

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

    /// <summary>The radius and half the height under the entity's scale; the radius follows the larger of the x and z scales.</summary>
    private protected (float Radius, float HalfHeight) Scaled(Vector3 scale) => (Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y / 2f);
}
