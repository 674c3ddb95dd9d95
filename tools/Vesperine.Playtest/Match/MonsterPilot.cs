using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Runs at the nearest free hunter and swings at it, and at any creature in its way.</summary>
internal sealed class MonsterPilot(Random random) : Pilot(random)
{
    private const float StrikingDistance = 2.1f;

    protected override void Decide()
    {
        UsePowers();
        if (Nearest(Game.hunterPlayers.Where(hunter => !hunter.inCage)) is not { } prey) return;
        if (DistanceTo(prey) > 15f && FetchItem()) return;

        var target = DistanceTo(prey) > 15f ? CreatureWithin(6f) ?? prey.character : prey.character;
        WalkTo(target.PivotPosition);
        if (DistanceTo(target) < StrikingDistance) Press(Key.MouseLeft);
    }
}
