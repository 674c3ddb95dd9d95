/*
 * Listens to the healing of hunters inside the aura and reveals a healed one until its timer runs
 * out or it leaves. The dictionary holds the running timer of each revealed hunter, and both
 * endings go through Conceal.
 */
namespace GameWorld.Characters;

/// <summary>Reveals hunters that are healed near the monster.</summary>
public sealed class EasyPreyPerk : PerkAbility
{
    private const float RevealSeconds = 10f;

    private readonly Dictionary<Character, Routine> _reveals = [];

    protected override void OnActivated()
    {
        base.OnActivated();
        auraTrigger.Radius = Value;
    }

    protected override void OnTriggerEnter(Collider other) => other.Hunter?.RequireAbility<HealthAbility>().Healed += OnHealed;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Hunter is not { } hunter) return;
        hunter.RequireAbility<HealthAbility>().Healed -= OnHealed;
        Conceal(hunter);
    }

    private void OnHealed(HealthAbility health, Heal heal)
    {
        // Healing over time comes every frame; the first heal's timer is the one that counts.
        var hunter = health.Unit;
        // A hunter with a running timer is skipped, so a heal at 4 s does not prolong a reveal
        // that ends at 10 s.
        if (!IsActive || _reveals.ContainsKey(hunter)) return;
        hunter.Effects.Reveal(float.PositiveInfinity);
        _reveals[hunter] = After(RevealSeconds, () => Conceal(hunter));
    }

    private void Conceal(Character hunter)
    {
        // Dropping the entry lets a later heal reveal the hunter again.
        if (_reveals.Remove(hunter, out var timer)) timer.Stop();
        if (hunter.IsAlive()) hunter.CallAll(RemoteCalls.ViewThroughtWallRemove);
    }
}
