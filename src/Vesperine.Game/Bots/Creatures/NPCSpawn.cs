/*
 * Places a pack of creatures on walkable ground around this component, each at a point of its own.
 * A creature for which no ground is found is logged and skipped, so a pack can turn out smaller
 * than asked.
 */
namespace Gameplay;

/// <summary>A place in a level where creatures appear.</summary>
public sealed class NPCSpawn : Component
{
    private const int Attempts = 30;
    private const float Reach = 1f;

    public float radius = 5f;

    public void Spawn(Character character, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (TryFindGround(out var point)) RoomClient.Instantiate(character.Entity.Name, point, Quaternion.Identity);
            else Log.Error($"No walkable ground for {character.Entity.Name} near {Entity}");
        }
    }

    private bool TryFindGround(out Vector3 point)
    {
        point = default;
        // The first try scatters by the full radius; the other 29 stay close to the centre.
        for (int attempt = 0; attempt < Attempts; attempt++)
            if (Navigation.TryNearest(Entity.Position + Chance.InBall().Flat * (attempt == 0 ? radius : Reach), Reach, out point))
                return true;
        return false;
    }
}
