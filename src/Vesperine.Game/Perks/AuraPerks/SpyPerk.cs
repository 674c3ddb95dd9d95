namespace GameWorld.Characters;

/// <summary>Puts a watching aura on every totem.</summary>
public sealed class SpyPerk : EventPerk
{
    public SpyTotemPerk spyTotemPerk = null!;

    protected override void OnMatchStarted()
    {
        foreach (var totem in Totems) totem.Character.AddAbility(spyTotemPerk).auraTrigger.Radius = Value;
    }
}
