/*
 * Ties a collider to the Jitter tree by keeping its last measured bounds, where it is filed and
 * whether it waits to be filed again, all at the bidding of ColliderIndex.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vesperine.Engine;

internal enum ColliderPlace { Nowhere, Waiting, Tree, Moving }

/// <summary>A collider's record in the spatial index.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider { get; } = collider;

    public ColliderPlace Place { get; set; }

    public bool IsStale { get; set; }

    /// <summary>
    /// Both corners date from the last Measure, so they lag behind a moved collider until the index
    /// refreshes.
    /// </summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => default;

    public JBoundingBox WorldBoundingBox => new(Min, Max);

    public void Measure()
    {
        var (center, extents) = (Collider.Shape.Center, Collider.Shape.Extents);
        (Min, Max) = (center - extents, center + extents);
    }

    public bool Touches(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    /// <summary>
    /// The shift binds before the and: layer 3 passes mask 8, since 8 &gt;&gt; 3 &amp; 1 is 1.
    /// </summary>
    public bool Passes(int mask, Triggers triggers) =>
        (mask >> Collider.Entity.Layer & 1) != 0 && (triggers == Triggers.Include || !Collider.IsTrigger);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The arguments go unread because Probe uses the cast stored in ColliderIndex and records
        // the normal there.
        normal = default;
        return ColliderIndex.Probe(this, out lambda);
    }
}
