/*
 * Works out at each step which trigger and solid pairs overlap, and compares them with the pairs
 * of the step before. Kinematic colliders do the looking, through ColliderIndex, and an exact
 * shape test settles each candidate. The differences become a list of exit, enter and stay calls,
 * which is sent only after the known pairs are up to date.
 */
using Jitter2.Collision;

namespace Vesperine.Engine;

internal enum TriggerCall { Enter, Stay, Exit }

/// <summary>Keeps which solid colliders are inside which triggers, and tells the components of both entities.</summary>
internal static class TriggerContacts
{
    private static readonly List<Collider> Nearby = new(64);
    private static readonly HashSet<Contact> Known = new(64);
    private static readonly HashSet<Contact> Current = new(64);
    private static readonly List<(Contact Contact, TriggerCall Call)> Calls = new(64);

    /// <summary>A collider that is switched off and on again starts new contacts, hence the counts of switchings.</summary>
    private readonly record struct Contact(Collider Trigger, int TriggerLife, Collider Solid, int SolidLife)
    {
        /// <summary>
        /// Checked just before sending, so a pair whose collider was switched off, even by an
        /// earlier call, gets nothing, not even an exit. The life counts also rule out one switched
        /// off and on again.
        /// </summary>
        public bool IsValid =>
            Trigger.IsActiveAndEnabled && Solid.IsActiveAndEnabled && Trigger.Life == TriggerLife && Solid.Life == SolidLife;
    }

    public static void Step()
    {
        Calls.Clear();
        Current.Clear();
        var moving = ColliderIndex.Moving;
        for (int i = 0; i < moving.Count; i++)
            if (moving[i].Collider.Kinematic) FindContacts(moving[i]);

        // Exits come first: a body that steps from one patch of grass into the next ends up inside.
        foreach (var contact in Known)
            if (!Current.Contains(contact)) Calls.Add((contact, TriggerCall.Exit));
        foreach (var contact in Current)
        {
            // A new pair gets Enter and then Stay in the same step; a lasting one gets Stay alone.
            if (!Known.Contains(contact)) Calls.Add((contact, TriggerCall.Enter));
            Calls.Add((contact, TriggerCall.Stay));
        }
        Known.Clear();
        foreach (var contact in Current) Known.Add(contact);

        for (int i = 0; i < Calls.Count; i++)
        {
            var (contact, call) = Calls[i];
            if (!contact.IsValid) continue;
            Tell(contact.Trigger.Entity, call, contact.Solid);
            Tell(contact.Solid.Entity, call, contact.Trigger);
        }
    }

    /// <summary>
    /// Forgets the pairs without exit calls, so those still overlapping at the next step enter
    /// again.
    /// </summary>
    public static void Clear() => Known.Clear();

    private static void FindContacts(ColliderEntry entry)
    {
        var own = entry.Collider;
        ColliderIndex.Query(entry.Min, entry.Max, Physics.LayersMeeting(own.Entity.Layer), Triggers.Include, Nearby);
        foreach (var other in Nearby)
        {
            // Exactly one of the two must be a trigger. When both are kinematic the pair is found
            // twice, but trigger and solid are put in the same order, so the set keeps one.
            if (other.IsTrigger == own.IsTrigger || other.Entity == own.Entity || !Overlap(own.Shape, other.Shape)) continue;
            var (trigger, solid) = own.IsTrigger ? (own, other) : (other, own);
            Current.Add(new(trigger, trigger.Life, solid, solid.Life));
        }
    }

    private static bool Overlap(in Shape a, in Shape b)
    {
        // A round shape is a capsule, which Penetration can measure against the other; touching
        // counts, as depth 0 passes. Only two shapes that are both not round need Jitter's narrow
        // phase.
        if (a.IsRound) return b.Penetration(a.Center - a.Axis, a.Center + a.Axis, a.Radius, out _) >= 0f;
        if (b.IsRound) return Overlap(b, a);
        return NarrowPhase.Overlap(a, b, a.Rotation, b.Rotation, a.Center, b.Center);
    }

    private static void Tell(Entity entity, TriggerCall call, Collider other)
    {
        // Count and activity are read anew each turn, because a call may change the components or
        // switch the entity off.
        for (int i = 0; i < entity.Components.Count && entity.ActiveInHierarchy; i++) entity.Components[i].Call(call, other);
    }
}
