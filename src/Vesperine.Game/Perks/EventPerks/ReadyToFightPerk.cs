namespace GameWorld.Characters;

/// <summary>The spell starts the match partly charged.</summary>
public sealed class ReadyToFightPerk : EventPerk
{
    protected override void OnMatchStarted() => Spell?.currentCooldown = Spell.cooldown * Value / 100f;
}
