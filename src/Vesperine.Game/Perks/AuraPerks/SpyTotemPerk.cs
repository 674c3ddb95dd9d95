/*
 * Lists the hunters inside a totem's aura and reveals them once there are two. Entering and
 * leaving update the list, and deactivation conceals whoever is still on it.
 */
namespace GameWorld.Characters;

/// <summary>A totem's aura that shows hunters to the monster while two or more stand in it.</summary>
public sealed class SpyTotemPerk : PerkAbility
{
    private readonly List<Character> huntersInRadius = [];

    protected override void OnActivated()
    {
        base.OnActivated();
        auraTrigger.Radius = Value;
    }

    protected override void OnDeactivated()
    {
        foreach (var hunter in huntersInRadius) Conceal(hunter);
        huntersInRadius.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Hunter is not { } newcomer || !huntersInRadius.AddUnique(newcomer) || huntersInRadius.Count < 2) return;
        // The whole list is revealed, not just the newcomer, because the first hunter came in
        // alone and got no mark then. The outline is drawn here only if the local player is the
        // monster.
        foreach (var hunter in huntersInRadius)
            hunter.OrNull()?.Effects.Reveal(float.PositiveInfinity, drawHere: Match.myPlayer is { monster: true });
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Hunter is not { } hunter) return;
        Conceal(hunter);
        huntersInRadius.Remove(hunter);
        // Checked after the removal: when one of two leaves, the remaining one is concealed too,
        // while two left out of three stay revealed.
        if (huntersInRadius is [var last] && last.GetAbility<ViewThroughtWallEffect>() is not null) Conceal(last);
    }

    private static void Conceal(Character hunter)
    {
        if (hunter.Entity.ActiveInHierarchy) hunter.CallAll(RemoteCalls.ViewThroughtWallRemove);
    }
}
