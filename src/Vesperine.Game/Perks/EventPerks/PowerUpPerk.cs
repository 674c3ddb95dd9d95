namespace GameWorld.Characters;

/// <summary>Each fallen totem charges a hunter's spell that is not ready.</summary>
public sealed class PowerUpPerk : EventPerk
{
    protected override void OnTotemDestroyed(TotemController totem)
    {
        if (HasFallen(totem) && Spell is { IsReady: false }) ChargeSpell();
        CreateFX();
    }
}
