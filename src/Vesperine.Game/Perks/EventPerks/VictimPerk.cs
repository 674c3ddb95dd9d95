/*
 * Compares the caged hunter with Holder, and does nothing when the monster's player is gone.
 */
namespace GameWorld.Characters;

/// <summary>Caging the holder reveals the monster.</summary>
public sealed class VictimPerk : EventPerk
{
    protected override void OnHunterCaged(PlayerController hunter)
    {
        if (hunter == Holder) Match.monsterPlayer.OrNull()?.character.CallAll(RemoteCalls.ViewThroughtWall, Value, true);
    }
}
