namespace GameWorld.Characters;

/// <summary>A freed hunter's spell stops recharging for a while.</summary>
public sealed class HardWorkPerk : EventPerk
{
    protected override void OnHunterFreed(PlayerController hunter) => hunter.character.CallAll(RemoteCalls.FatigueEffect, Value);
}
