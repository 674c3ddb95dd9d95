/*
 * Steers a hunter by choosing one action a frame from a fixed order of priorities. Decide lets a
 * skill check on screen take precedence over everything, then uses powers, then picks between
 * cages, creatures, items, totems and the monster. A monster within SafeDistance rules out all but
 * shooting, and the retreat is added on top. Free and Attack each do one small step per call and
 * rely on being called again in later frames.
 */
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Frees team-mates when it is safe, finds and fells the totems, then shoots the monster while backing away from it.</summary>
internal class HunterPilot(Random random) : Pilot(random)
{
    private const float FiringDistance = 14f;
    private const float SafeDistance = 9f;

    private readonly HashSet<TotemController> _found = [];
    private readonly SkillCheckUI _bar = Scenes.Find<SkillCheckUI>()!;

    protected override void Decide()
    {
        if (_bar.ObjectSkillCheck.ActiveSelf)
        {
            // Taps only while the cursor overlaps the zone and lies within 10 units of the zone's
            // position, not at its edge.
            if (_bar.CheckIntersections() && MathF.Abs(_bar.Cursor.GetCurPosition().X - _bar.Zone.GetCurPosition().X) < 10f) Tap(Key.MouseLeft);
            return;
        }

        UsePowers();
        if (Me.inCage) return;
        var monster = Game.monsterPlayer.OrNull();
        // False without a monster, which is what lets the retreat at the end use it unchecked.
        bool threatened = monster is not null && DistanceTo(monster) < SafeDistance;
        if (!threatened && Nearest(Game.cages.Where(IsUnguarded)) is { } cage) Free(cage);
        else if (!threatened && CreatureWithin(7f) is { } creature) Attack(creature);
        else if (!threatened && FetchItem()) return;
        else if (Nearest(Game.currentTotems.Where(IsWorthShooting).Where(IsFound)) is { } totem) Attack(totem.Character);
        else if (!threatened && Game.countOfTotems > 0) Patrol(Game.level.totems);
        else if (monster is not null) Attack(monster.character);

        if (threatened) Walk((Here - monster!.Entity.Position).Flat.Normalized);
    }

    private static bool IsWorthShooting(TotemController totem) => totem.IsAlive() && totem.Health is { IsAlive: true, IsActive: true };

    /// <summary>
    /// A totem once noticed stays found however far the hunter walks; Add returns true for a new
    /// one, so noticing and remembering are one step.
    /// </summary>
    private bool IsFound(TotemController totem) => _found.Contains(totem) || (DistanceTo(totem) < NoticeDistance && _found.Add(totem));

    /// <summary>
    /// With no living monster every cage will do; otherwise it must be more than 18 from the cage,
    /// twice SafeDistance.
    /// </summary>
    private static bool IsUnguarded(CageController cage) =>
        !Game.monsterPlayer.IsAlive() || Vector3.Distance(Game.monsterPlayer.Entity.Position, cage.Entity.Position) > 2f * SafeDistance;

    /// <summary>
    /// The first thing the ray meets within 40 must belong to the target, so a wall or another body
    /// in between means no shot.
    /// </summary>
    private static bool HasClearShot(Character target) =>
        Physics.Raycast(Here + Vector3.Up * 0.4f, (target.CenterPosition - Here - Vector3.Up * 0.4f).Normalized, out var hit, 40f,
            Layers.AttackMask)
        && hit.Entity.IsWithin(target.Entity);

    protected void Free(CageController cage)
    {
        if (_bar.ButtonCageOpen.Entity.ActiveSelf) Tap(Key.F);
        else WalkTo(cage.Entity.Position);
    }

    /// <summary>
    /// Walks closer until the target is within 14 and in clear view, then turns and fires. Against
    /// targets without a PlayerController that are over 6 away, it also steps closer for half a
    /// second in every four.
    /// </summary>
    protected void Attack(Character target)
    {
        if (DistanceTo(target) > FiringDistance || !HasClearShot(target))
        {
            WalkTo(target.PivotPosition);
            return;
        }

        if (Aiming.TurnTowards(target.CenterPosition) < 12f) Press(Key.MouseLeft);

        // The camera looks over a shoulder, so what is clear from the body may be hidden from the crosshair.
        if (DistanceTo(target) > 6f && target.PlayerController is null && Clock.Time % 4f < 0.5f)
            WalkTo(target.PivotPosition, lookingAhead: false);
    }
}
