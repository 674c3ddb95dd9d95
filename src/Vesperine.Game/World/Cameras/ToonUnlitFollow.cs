/*
 * Writes the unit vector from its entity to the light into the material each frame; without a
 * living light the last value stays.
 */
namespace GameWorld.World;

/// <summary>Tells its material the direction of one light.</summary>
public sealed class ToonUnlitFollow : Component
{
    public Entity? lightTarget;

    protected override void OnFrame()
    {
        if (!lightTarget.IsAlive()) return;
        var direction = (lightTarget.Position - Entity.Position).Normalized;
        Require<Renderer>().Material.SetVector(Material.LightDirectionName, new Vector4(direction, 0f));
    }
}
