namespace GameWorld.Characters;

// A heal or a protection can cross a blow on the wire, so that a player or a totem falls on one client and stands on another.
// The match turns on those falls, so whoever sees one tells the others, and it then holds for all.
public sealed partial class HealthAbilitySystem
{
    /// <summary>How often each player and totem has fallen here, by view id.</summary>
    private readonly Dictionary<int, int> falls = [];

    /// <summary>The count tells a fall that this client missed from one after which the hunter has already been freed.</summary>
    [RemoteCall]
    public void ConfirmFall(int targetID, int sourceID, int count)
    {
        if (!falls.TryGetValue(targetID, out int seen) || count <= seen || !healthAbilities.TryGetValue(targetID, out var target))
            return;

        target.Damaged -= OnDamaged;
        try
        {
            target.Succumb(healthAbilities.GetValueOrDefault(sourceID, target).Unit);
        }
        finally
        {
            target.Damaged += OnDamaged;
        }
    }

    private void WatchFalls(HealthAbility health)
    {
        if (health.Unit.PlayerController is null && health.Unit.GetAbility<TotemAbility>() is null)
            return;

        falls[health.Unit.QuorvoView.ViewId] = 0;
        health.Killed += OnFell;
    }

    private void OnFell(HealthAbility target, Damage damage)
    {
        int id = target.Unit.QuorvoView.ViewId;
        StartRoutine(Announce(id, SourceId(damage.source, target), ++falls[id]));
    }

    // After the blow itself, which is all that the others need whenever nothing crossed it.
    private IEnumerator<Wait> Announce(int targetId, int sourceId, int count)
    {
        yield return Wait.EndOfFrame;
        quorvoView.Call(RemoteCalls.ConfirmFall, CallTarget.Others, targetId, sourceId, count);
    }

    /// <summary>Only the opening of its cage raises a fallen hunter, and nothing raises a totem or the monster.</summary>
    private bool StaysDown(HealthAbility target) =>
        !target.IsAlive && falls.ContainsKey(target.Unit.QuorvoView.ViewId)
        && target.Unit.PlayerController is not { monster: false, knocked: false };
}
