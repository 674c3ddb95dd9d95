namespace GameWorld.Characters;

/// <summary>A freed hunter and the holder run faster for a while.</summary>
public sealed class RunPerk : EventPerk
{
    public float speedModificator = 2f;

    protected override void OnHunterFreed(PlayerController hunter)
    {
        if (Holder != Match.myPlayer) return;
        hunter.character.CallAll(RemoteCalls.AdrenalineEffect, Value, speedModificator);
        Unit.CallAll(RemoteCalls.AdrenalineEffect, Value, speedModificator);
    }
}
