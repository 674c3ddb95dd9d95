/*
 * Chooses the monster's keys for one frame; Pilot.Fly calls Decide and then feeds them. A noticed
 * hunter nearer than 15 comes first, then an item close by, then a creature within 6, then a
 * noticed hunter farther off, and with none of these it patrols.
 */
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Patrols the totems and cages, runs at the nearest hunter that a player would notice, and swings at creatures in its way.</summary>
internal sealed class MonsterPilot(Random random) : Pilot(random)
{
    private const float StrikingDistance = 2.1f;

    private readonly MatchTimer _timer = Scenes.Find<MatchTimer>(includeInactive: true)!;

    protected override void Decide()
    {
        UsePowers();
        var prey = Nearest(Game.hunterPlayers.Where(IsNoticed));
        bool busy = prey is not null && DistanceTo(prey) < 15f;
        if (!busy && FetchItem()) return;

        var target = busy ? prey!.character : CreatureWithin(6f) ?? prey?.character;
        if (target is null)
        {
            var posts = Game.currentTotems.Concat<Component>(Game.cages).Where(post => post.IsAlive()).Select(post => post.Entity);
            // The two spawns keep the list from being empty, on which the draw in Patrol would
            // throw.
            Patrol([Game.level.monsterSpawn, Game.level.huntersSpawn, .. posts]);
            return;
        }

        WalkTo(target.PivotPosition);
        if (DistanceTo(target) < StrikingDistance) Press(Key.MouseLeft);
    }

    /// <summary>
    /// Once the timer has run out, distance and hiding no longer count. Before that, a hunter
    /// without a HideAbility counts as visible.
    /// </summary>
    private bool IsNoticed(PlayerController hunter) => hunter.IsAlive() && !hunter.inCage && (_timer.IsTimedOut
        || (DistanceTo(hunter) < NoticeDistance && hunter.character.GetAbility<HideAbility>() is not { IsVisible: false }));
}
