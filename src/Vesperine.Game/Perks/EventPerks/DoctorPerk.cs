namespace GameWorld.Characters;

/// <summary>Tells the other hunters that a doctor is with them.</summary>
public sealed class DoctorPerk : EventPerk
{
    protected override void OnEquipped()
    {
        foreach (var hunter in Hunters.Where(hunter => hunter != Holder)) hunter.character.CallAll(RemoteCalls.DoctorEffect, Value);
    }
}
