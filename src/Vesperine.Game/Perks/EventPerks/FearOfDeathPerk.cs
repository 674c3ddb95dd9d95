namespace GameWorld.Characters;

/// <summary>The hunters' first wounds, as many as there are hunters, each speed up the spell's recharge.</summary>
public sealed class FearOfDeathPerk : EventPerk
{
    private int _huntersCount;

    protected override void OnEquipped()
    {
        foreach (var hunter in Hunters) hunter.onGetDamage += OnHunterHurt;
    }

    private void OnHunterHurt(float amount)
    {
        if (!IsActive || _huntersCount >= Match.hunterPlayers.Count) return;
        _huntersCount++;
        Spell?.cooldownModificator.Add(1f + Value / 100f);
    }
}
