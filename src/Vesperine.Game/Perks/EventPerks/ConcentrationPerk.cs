namespace GameWorld.Characters;

/// <summary>The spell recharges faster.</summary>
public sealed class ConcentrationPerk : EventPerk
{
    protected override void OnEquipped() => Spell?.cooldownModificator.Add(Value);
}
