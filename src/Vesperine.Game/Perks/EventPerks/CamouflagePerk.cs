namespace GameWorld.Characters;

/// <summary>Sets every hunter's map view distance.</summary>
public sealed class CamouflagePerk : EventPerk
{
    protected override void OnEquipped()
    {
        foreach (var hunter in Hunters) hunter.character.CallAll(RemoteCalls.SetMapViewDistance, Value);
    }
}
