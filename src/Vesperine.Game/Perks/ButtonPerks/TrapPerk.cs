/*
 * Spawns a trap at the monster's feet for all clients, on a fixed cooldown; Value is the holding
 * time instead.
 */
namespace GameWorld.Characters;

/// <summary>Sets a trap where the monster stands.</summary>
public sealed class TrapPerk : ButtonPerk
{
    public Entity trapPrefab = null!;

    protected override void OnActivated()
    {
        base.OnActivated();
        cooldown = 30f;
    }

    protected override void Act()
    {
        var trap = RoomClient.Instantiate(trapPrefab.Name, Unit.FootPosition, Quaternion.Identity);
        // Set on this client's copy only, which makes it the one that springs.
        trap.Require<WorldObject>().owner = Unit;
        trap.GetInChildren<TrapObjectPerk>()!.trapTime = Value;
    }
}
