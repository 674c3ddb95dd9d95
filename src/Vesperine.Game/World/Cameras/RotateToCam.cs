namespace GameWorld.World;

/// <summary>Turns its entity towards the place of the main camera.</summary>
public sealed class RotateToCam : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Entity.LookAt(camera.Entity.Position);
    }
}
