/*
 * Stores the level's totem places on activation and, on use, sends all clients a random choice of
 * them.
 */
namespace GameWorld.Characters;

/// <summary>Moves every totem to another of the level's places.</summary>
public sealed class RegroupPerk : ButtonPerk
{
    private readonly List<Vector3> totemPositions = [];

    protected override void OnActivated()
    {
        base.OnActivated();
        cooldown = Value;
        totemPositions.AddRange(Match.level!.totems.Where(place => place.IsAlive()).Select(place => place.Position));
    }

    protected override void Act()
    {
        // The draw is made once and sent as a result, so clients do not roll their own. With 3
        // totems and 7 places, 3 entries are sent.
        Vector3[] positions = [.. totemPositions.OrderBy(_ => Chance.Value).Take(Match.currentTotems.Count)];
        CreateFX();
        Match.View.Call(RemoteCalls.SetTotemPositions, CallTarget.All, positions);
    }
}
