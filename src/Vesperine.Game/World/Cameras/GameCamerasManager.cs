/*
 * Keeps the game cameras in one scene component behind static methods, and tells listeners through
 * static events when one comes or goes.
 */
namespace GameWorld.World;

/// <summary>The scene's list of the cameras that draw the world.</summary>
public sealed class GameCamerasManager : Component
{
    private static GameCamerasManager? _instance;

    private readonly List<GameCamera> _gameCameras = [];

    public static event Action<GameCamera>? CameraAdded;

    public static event Action<GameCamera>? CameraRemoved;

    /// <summary>
    /// Searches the scene again once the cached manager is dead; null when there is none.
    /// </summary>
    public static GameCamerasManager? Instance => _instance.IsAlive() ? _instance : _instance = Scenes.Find<GameCamerasManager>();

    public static void AddCamera(GameCamera gameCamera)
    {
        Instance?._gameCameras.Add(gameCamera);
        CameraAdded?.Invoke(gameCamera);
    }

    public static void RemoveCamera(GameCamera gameCamera)
    {
        // Unlike adding, removal is announced only if the list held the camera.
        if (Instance?._gameCameras.Remove(gameCamera) == true) CameraRemoved?.Invoke(gameCamera);
    }

    /// <summary>
    /// The result is a copy, empty without a manager.
    /// </summary>
    public static List<GameCamera> GetCamerasList() => [.. Instance?._gameCameras ?? []];

    protected override void OnCreated()
    {
        if (Instance != this) Destroy();
    }
}
