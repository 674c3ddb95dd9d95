namespace GameWorld.Characters;

/// <summary>Stuns on the holder are shorter.</summary>
public sealed class UnstoppablePerk : EventPerk
{
    protected override void OnEquipped() => Holder.stundModificator.Add(100f / Value);
}
