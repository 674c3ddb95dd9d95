namespace Vesperine.Engine;

/// <summary>Where a mover touched something during a move.</summary>
[Flags]
public enum MoveContacts { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>Something a mover ran into; the normal points back at the mover.</summary>
public readonly record struct MoverHit(Collider Collider, Vector3 Normal);

/// <summary>An upright capsule that walks its entity through the world, sliding along whatever is solid.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>Anything lower than this is walked through, as it is left out of the walkable mesh.</summary>
    public const float StepHeight = 0.3f;

    private const float Skin = 0.002f;
    private const int MaxSteps = 64;

    private readonly List<Collider> _nearby = new(16);
    private readonly List<MoverHit> _hits = new(4);

    public CapsuleMover() => Kinematic = true;

    public CapsuleMover(float radius, float height, Vector3 center = default) : base(radius, height, center) => Kinematic = true;

    public event Action<MoverHit>? Hit;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    public MoveContacts Move(Vector3 delta)
    {
        if (!IsActiveAndEnabled || !delta.AllFinite) return MoveContacts.None;

        var shape = Shape;
        FindNearby(shape, delta);
        _hits.Clear();
        int steps = Math.Clamp(Maths.CeilToInt(delta.Length() / (shape.Radius / 2f)), 1, MaxSteps);
        var correction = Vector3.Zero;
        var contacts = MoveContacts.None;
        for (int step = 1; step <= steps && _nearby.Count > 0; step++)
            contacts |= PushOut(shape, shape.Center + delta * step / steps, delta.Length() / steps, ref correction);

        Entity.Position += delta + correction;
        IsGrounded = (contacts & MoveContacts.Below) != 0;
        for (int i = 0; i < _hits.Count; i++) Hit?.Invoke(_hits[i]);
        return contacts;
    }

    private protected override Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        base.MakeShape(center, Quaternion.Identity, scale);

    private void FindNearby(in Shape shape, Vector3 delta)
    {
        var extents = shape.Extents;
        var reach = extents + new Vector3(delta.Length() + Skin);
        ColliderIndex.Query(shape.Center - reach, shape.Center + reach, Physics.LayersMeeting(Entity.Layer), Triggers.Ignore, _nearby);
        float feet = shape.Center.Y - extents.Y;
        for (int i = _nearby.Count - 1; i >= 0; i--)
        {
            float rise = _nearby[i].Entry!.Max.Y - feet;
            if (rise is > 10 * Skin and <= StepHeight || _nearby[i].Entity.IsWithin(Entity)) _nearby.RemoveAt(i);
        }
    }

    /// <summary>Undoes overlaps, each by no more than a step, so that bodies which start inside one another part gently.</summary>
    private MoveContacts PushOut(in Shape shape, Vector3 center, float stepLength, ref Vector3 correction)
    {
        var contacts = MoveContacts.None;
        var axis = new Vector3(0f, shape.Half.Y, 0f);
        var start = correction;
        for (int pass = 0; pass < 3; pass++)
        {
            var before = correction;
            foreach (var other in _nearby)
            {
                var at = center + correction;
                float depth = other.Shape.Penetration(at - axis, at + axis, shape.Radius, out var normal);
                if (depth < -Skin) continue;

                // Round things are never stood on: a mover slips off them sideways.
                bool level = MathF.Abs(normal.Y) > 0.95f && !other.Shape.IsRound;
                contacts |= !level ? MoveContacts.Sides : normal.Y > 0f ? MoveContacts.Below : MoveContacts.Above;
                Remember(other, normal);
                if (depth < 1e-4f) continue;
                var way = level ? new Vector3(0f, MathF.Sign(normal.Y), 0f) : normal.Flat.Normalized;
                correction += way * (depth / MathF.Max(Vector3.Dot(way, normal), 0.3f));
            }
            correction = start + (correction - start).ClampLength(stepLength + Skin);
            if (correction == before) break;
        }
        return contacts;
    }

    private void Remember(Collider other, Vector3 normal)
    {
        foreach (var hit in _hits)
            if (hit.Collider == other) return;
        _hits.Add(new(other, normal));
    }
}
