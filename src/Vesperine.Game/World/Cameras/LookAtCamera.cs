namespace GameWorld.World;

/// <summary>Keeps its entity parallel to the screen, facing the viewer.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main?.Entity is { } camera) Entity.Rotation = Quaternion.LookRotation(-camera.Forward, camera.Up);
    }
}
