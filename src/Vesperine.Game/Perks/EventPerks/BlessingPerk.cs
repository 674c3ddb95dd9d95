namespace GameWorld.Characters;

/// <summary>A freed hunter takes no damage for a while.</summary>
public sealed class BlessingPerk : EventPerk
{
    protected override void OnHunterFreed(PlayerController hunter) => hunter.character.CallAll(RemoteCalls.BlessingEffect, Value);
}
