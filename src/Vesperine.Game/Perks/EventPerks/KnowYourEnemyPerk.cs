namespace GameWorld.Characters;

/// <summary>Reveals the monster at the start.</summary>
public sealed class KnowYourEnemyPerk : EventPerk
{
    protected override void OnMatchStarted() => Match.monsterPlayer.OrNull()?.character.Effects.Reveal(Value);
}
