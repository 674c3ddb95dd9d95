/*
 * Answers box queries and ray casts from two stores, a Jitter tree and a plain list. Changes only
 * mark an entry stale; the next query or cast refreshes first, measuring each stale entry and
 * filing it where it belongs. An entry starts as waiting, may enter the tree, and goes to the list
 * for good once it changes there, until it is added anew. Casts share static state and buffers, so
 * one must finish, and its hits be read, before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vesperine.Engine;

/// <summary>Finds enabled colliders by place: scenery in a tree, and the few that have ever moved in a plain list.</summary>
internal static class ColliderIndex
{
    private static readonly DynamicTree Tree = new(static (_, _) => false);
    private static readonly List<ColliderEntry> MovingEntries = [];
    private static readonly List<ColliderEntry> Stale = [];
    private static readonly List<IDynamicTreeProxy> Found = new(64);
    private static readonly List<RayHit> Hits = new(32);

    /// <summary>
    /// The cast in progress, kept here because the tree calls back through ColliderEntry.RayCast,
    /// which has no room for the mask or the rest.
    /// </summary>
    private static (Ray Ray, float Length, int Mask, Triggers Triggers, bool All) _cast;

    public static List<ColliderEntry> Moving
    {
        get
        {
            Refresh();
            return MovingEntries;
        }
    }

    public static void Add(ColliderEntry entry)
    {
        // Only a waiting entry may enter the tree, so switching a collider on again gives one that
        // had moved a new chance to count as scenery.
        entry.Place = ColliderPlace.Waiting;
        MarkStale(entry);
    }

    public static void Remove(ColliderEntry entry)
    {
        if (entry.Place == ColliderPlace.Tree) Tree.RemoveProxy(entry);
        else if (entry.Place == ColliderPlace.Moving) MovingEntries.Remove(entry);
        entry.Place = ColliderPlace.Nowhere;
    }

    public static void MarkStale(ColliderEntry entry)
    {
        // The flag keeps an entry in the list once, however often it changes between refreshes.
        if (entry.IsStale) return;
        entry.IsStale = true;
        Stale.Add(entry);
    }

    /// <summary>Replaces the results with the colliders whose bounds touch the box, oldest first.</summary>
    public static void Query(Vector3 min, Vector3 max, int mask, Triggers triggers, List<Collider> results)
    {
        results.Clear();
        // Reading Moving refreshes both stores, so it has to come before the tree is queried.
        foreach (var entry in Moving)
            if (entry.Touches(min, max) && entry.Passes(mask, triggers)) Insert(entry.Collider, results);

        Tree.Query(Found, new JBoundingBox(min, max));
        foreach (var proxy in Found)
            if (proxy is ColliderEntry entry && entry.Passes(mask, triggers)) Insert(entry.Collider, results);
        Found.Clear();
    }

    /// <summary>The nearest hit or all hits, nearest first, in a list that the next cast reuses.</summary>
    public static List<RayHit> Cast(Ray ray, float length, int mask, Triggers triggers, bool all)
    {
        Refresh();
        Hits.Clear();
        if (ray.Direction == Vector3.Zero || !ray.Origin.AllFinite) return Hits;

        // The cap turns the default infinite length into a finite one for the arithmetic below.
        _cast = (ray, MathF.Min(length, 1e6f), mask, triggers, all);
        Tree.RayCast(ray.Origin, ray.Direction, _cast.Length, null, null, out _, out _, out _);
        foreach (var entry in MovingEntries)
        {
            // Skips an entry whose bounding sphere the ray misses. A 2 by 2 by 2 box has a squared
            // diagonal of 12, so its centre may lie up to about 1.73 from the ray. The inner Max
            // keeps Clamp from throwing on a negative length.
            var toCenter = (entry.Min + entry.Max) / 2f - ray.Origin;
            var aside = toCenter - ray.Direction * Math.Clamp(Vector3.Dot(toCenter, ray.Direction), 0f, MathF.Max(_cast.Length, 0f));
            if (4f * aside.LengthSquared() <= (entry.Max - entry.Min).LengthSquared()) Probe(entry, out _);
        }
        return Hits;
    }

    /// <summary>Tests one collider for the current cast; true when nothing beyond it need be tested.</summary>
    public static bool Probe(ColliderEntry entry, out float distance)
    {
        distance = 0f;
        if (!entry.Passes(_cast.Mask, _cast.Triggers)
            || !entry.Collider.Shape.Raycast(_cast.Ray.Origin, _cast.Ray.Direction, out distance, out var normal)
            || distance > _cast.Length) return false;

        // Walks back from the end to keep hits sorted by distance; equal distances stay in the
        // order found.
        int index = Hits.Count;
        while (index > 0 && Hits[index - 1].Distance > distance) index--;
        Hits.Insert(index, new(entry.Collider, _cast.Ray.GetPoint(distance), normal, distance));
        // In a nearest-only cast each hit shortens the ray, so later colliders count only if they
        // are no farther, in the tree and the list alike.
        if (!_cast.All) _cast.Length = distance;
        return !_cast.All;
    }

    private static void Insert(Collider collider, List<Collider> results)
    {
        int index = results.Count;
        while (index > 0 && results[index - 1].InstanceId > collider.InstanceId) index--;
        results.Insert(index, collider);
    }

    private static void Refresh()
    {
        for (int i = 0; i < Stale.Count; i++)
        {
            var entry = Stale[i];
            // An entry removed since it was marked is passed over, but its flag is still cleared
            // so that it can be marked again later.
            if (entry.Place != ColliderPlace.Nowhere) File(entry);
            entry.IsStale = false;
        }
        Stale.Clear();
    }

    private static void File(ColliderEntry entry)
    {
        if (entry.Place == ColliderPlace.Tree) Tree.RemoveProxy(entry);
        entry.Measure();
        // An entry coming out of the tree is no longer waiting, so it falls through to the moving
        // list. Kinematic colliders and those with a diagonal of 5000 or more go there at once,
        // and TriggerContacts relies on finding the kinematic ones there.
        if (entry.Place == ColliderPlace.Waiting && !entry.Collider.Kinematic && (entry.Max - entry.Min).Length() < 5000f)
        {
            Tree.AddProxy(entry, active: false);
            entry.Place = ColliderPlace.Tree;
        }
        else if (entry.Place != ColliderPlace.Moving)
        {
            MovingEntries.Add(entry);
            entry.Place = ColliderPlace.Moving;
        }
    }
}
