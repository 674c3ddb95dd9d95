/*
 * Gives Collider a sharp-edged box, remade after its size or centre changes.
 */
namespace Vesperine.Engine;

/// <summary>A box that turns and scales with its entity.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() => Size = Vector3.One;

    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>
    /// Size 2, 4, 2 at scale 1 gives halves 1, 2, 1; a negative size counts as positive.
    /// </summary>
    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2f, 0f);
}
