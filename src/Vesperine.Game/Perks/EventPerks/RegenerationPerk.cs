namespace GameWorld.Characters;

/// <summary>The totems heal when they are left alone.</summary>
public sealed class RegenerationPerk : EventPerk
{
    protected override void OnEquipped()
    {
        foreach (var totem in Totems) totem.Character.CallAll(RemoteCalls.TotemRegenerationEffect, Value / 100f);
    }
}
