namespace GameWorld.World;

/// <summary>Marks a camera that draws the world, and so follows the render scale.</summary>
public sealed class GameCamera : Component
{
    public Camera Camera => Require<Camera>();

    protected override void OnFirstFrame() => GameCamerasManager.AddCamera(this);

    protected override void OnDestroyed() => GameCamerasManager.RemoveCamera(this);
}
