/*
 * Collects the barrels inside the trigger and blows up a random one on use, with Value as the
 * cooldown.
 */
namespace GameWorld.Characters;

/// <summary>Blows up a barrel near the monster without stunning it.</summary>
public sealed class DemolitionPerk : ButtonPerk
{
    private readonly List<BarrelController> _barrels = [];

    protected override void OnActivated()
    {
        base.OnActivated();
        cooldown = Value;
    }

    protected override void Act()
    {
        // Barrels destroyed while listed are dropped first, so the pick cannot land on a dead one.
        // With none left, the use blows up nothing.
        _barrels.RemoveAll(barrel => !barrel.IsAlive());
        if (_barrels.Count > 0) Chance.Pick(_barrels).BlowUp();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<BarrelController>() is { } barrel) _barrels.AddUnique(barrel);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetInParent<BarrelController>() is { } barrel) _barrels.Remove(barrel);
    }
}
