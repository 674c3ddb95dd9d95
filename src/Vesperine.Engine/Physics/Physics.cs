namespace Vesperine.Engine;

/// <summary>Asks what is where among the colliders, and steps the trigger contacts. Queries always see current poses.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static readonly int[] LayersApart = new int[32];
    private static readonly List<Collider> Candidates = new(64);

    /// <summary>While set, every physics step of the engine calls <see cref="Step"/>; otherwise the game does.</summary>
    public static bool AutoStep { get; set; } = true;

    /// <summary>The length in seconds of the latest step.</summary>
    public static float StepLength { get; private set; }

    public static int StepCount { get; private set; }

    /// <summary>Raises the trigger calls for the colliders as they now stand.</summary>
    public static void Step(float seconds)
    {
        StepLength = seconds;
        StepCount++;
        TriggerContacts.Step();
    }

    /// <summary>Says whether colliders on two layers block and trigger one another; at first all do.</summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        LayersApart[a] = meet ? LayersApart[a] & ~(1 << b) : LayersApart[a] | 1 << b;
        LayersApart[b] = meet ? LayersApart[b] & ~(1 << a) : LayersApart[b] | 1 << a;
    }

    public static int LayersMeeting(int layer) => ~LayersApart[layer];

    /// <summary>The nearest hit. A collider that the ray starts inside is not hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = LayerMask.All,
        Triggers triggers = Triggers.Include)
    {
        var hits = ColliderIndex.Cast(ray, maxDistance, mask, triggers, all: false);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = LayerMask.All, Triggers triggers = Triggers.Include) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, mask, triggers);

    /// <summary>Fills the buffer with the nearest hits, in order, and returns their number.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RayHit> buffer, float maxDistance = float.PositiveInfinity,
        int mask = LayerMask.All, Triggers triggers = Triggers.Include)
    {
        var hits = ColliderIndex.Cast(new Ray(origin, direction), maxDistance, mask, triggers, all: true);
        int count = Math.Min(hits.Count, buffer.Length);
        for (int i = 0; i < count; i++) buffer[i] = hits[i];
        return count;
    }

    /// <summary>Rolls a ball a short way along a ray; the distance is its centre's. Boxes keep their sharp corners.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance,
        int mask = LayerMask.All, Triggers triggers = Triggers.Include)
    {
        var ray = new Ray(origin, direction);
        var (end, margin) = (ray.GetPoint(MathF.Min(maxDistance, 1e6f)), new Vector3(radius));
        ColliderIndex.Query(Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin, mask, triggers, Candidates);
        hit = default;
        foreach (var collider in Candidates)
        {
            var grown = collider.Shape with { Radius = collider.Shape.Radius + radius };
            if (!grown.Raycast(origin, ray.Direction, out float distance, out var normal) || distance > maxDistance) continue;
            hit = new(collider, ray.GetPoint(distance) - normal * radius, normal, distance);
            maxDistance = distance;
        }
        return hit.Collider is not null;
    }

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> buffer, int mask = LayerMask.All,
        Triggers triggers = Triggers.Include) => OverlapCapsule(center, center, radius, buffer, mask, triggers);

    /// <summary>Fills the buffer with the colliders within the radius of a line, oldest first, and returns their number.</summary>
    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, Span<Collider> buffer, int mask = LayerMask.All,
        Triggers triggers = Triggers.Include)
    {
        ColliderIndex.Query(Vector3.Min(a, b) - new Vector3(radius), Vector3.Max(a, b) + new Vector3(radius), mask, triggers, Candidates);
        int count = 0;
        foreach (var collider in Candidates)
            if (count < buffer.Length && collider.Shape.Penetration(a, b, radius, out _) >= 0f) buffer[count++] = collider;
        return count;
    }

    internal static void StepIfAutomatic()
    {
        if (AutoStep) Step(Clock.PhysicsStep);
    }

    internal static void Reset()
    {
        AutoStep = true;
        Array.Clear(LayersApart);
        TriggerContacts.Clear();
    }
}
