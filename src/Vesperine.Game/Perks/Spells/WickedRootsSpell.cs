namespace GameWorld.Characters;

/// <summary>Roots every hunter, while the monster stands still for the cast.</summary>
public sealed class WickedRootsSpell : SpellAbility
{
    private const float CastSeconds = 4.125f;

    public StopMoveEffect stopMoveEffect = null!;

    protected override void Act()
    {
        SetCasting(true);
        foreach (var hunter in Match.hunterPlayers) hunter.OrNull()?.character.CallAll(RemoteCalls.RootsEffect, timeOfAction);
        Unit.AddAbility(stopMoveEffect).lifeTime = CastSeconds;
    }
}
