/*
 * Redirects the game cameras into one scaled Picture and shows it through an Image, or lets them
 * draw straight to the window at scale 1. The cameras come from GameCamerasManager, through its
 * list at first and its events afterwards. A new scale, antialiasing value or window size leads to
 * Rebuild, which replaces the picture, and Connect then hands it to the cameras and the image.
 */
namespace GameWorld.World;

/// <summary>Draws the world into a picture smaller than the window and shows that stretched, under a display that stays sharp.</summary>
public sealed class GameImageRenderer : Component
{
    private const float SmallestScale = 0.1f;

    private static GameImageRenderer? _instance;

    public Canvas canvasToDisable = null!;

    private readonly List<Camera> _affectedCameras = [];
    private float _scale = 1f;
    private int _antialiasing = 2;
    private Vector2 _screenSize;

    public static GameImageRenderer? Instance => _instance.OrNull();

    /// <summary>The fraction of the window's size that the world is drawn at; a game camera's screen points shrink with it.</summary>
    public static float Scale
    {
        get => Instance?._scale ?? 1f;
        // Without a living instance the value is dropped, and reading gives 1.
        set => Instance?.Rescale(value);
    }

    public int Antialiasing
    {
        get => _antialiasing;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _antialiasing = value;
            Rebuild();
        }
    }

    /// <summary>
    /// Null at scale 1, when the cameras need no picture.
    /// </summary>
    public Picture? Picture { get; private set; }

    protected override void OnCreated()
    {
        if (_instance.IsAlive())
        {
            Destroy();
            return;
        }

        _instance = this;
        GameCamerasManager.CameraAdded += OnCameraAdded;
        GameCamerasManager.CameraRemoved += OnCameraRemoved;
        // Cameras registered earlier raised CameraAdded before this subscribed, so they are
        // fetched from the list.
        GameCamerasManager.GetCamerasList().ForEach(OnCameraAdded);
        Rescale(SaveDataHelper.GetFloat(SaveKeys.RenderScale, 1f));
    }

    protected override void OnFrame()
    {
        if (_screenSize != Screen.Size) Rebuild();
    }

    protected override void OnDestroyed()
    {
        // The events are static and would keep a destroyed renderer reachable. For a duplicate
        // that never subscribed this does nothing.
        GameCamerasManager.CameraAdded -= OnCameraAdded;
        GameCamerasManager.CameraRemoved -= OnCameraRemoved;
    }

    private void Rescale(float scale)
    {
        // A scale of 0.1 or less is logged and replaced by 1, which is then also what gets saved.
        if (scale <= SmallestScale)
        {
            Log.Exception(new ArgumentOutOfRangeException(nameof(scale), scale, "The render scale is too small"), this);
            scale = 1f;
        }
        SaveDataHelper.SetFloatOnLocal(SaveKeys.RenderScale, _scale = scale);
        Rebuild();
    }

    private void Rebuild()
    {
        _screenSize = Screen.Size;
        // The size is cut to whole pixels: 0.75 of 1366 by 768 gives 1024 by 576.
        Picture = _scale == 1f ? null : new Picture((int)(_scale * Screen.Width), (int)(_scale * Screen.Height)) { Samples = _antialiasing };
        Connect();
    }

    private void Connect()
    {
        foreach (var camera in _affectedCameras) camera.Target = Picture;
        var image = Require<Image>();
        image.Sprite = Picture;
        // Both canvases depend on there being a picture and at least one camera to fill it.
        canvasToDisable.Enabled = image.Enabled = Picture is not null && _affectedCameras.Count > 0;
    }

    private void OnCameraAdded(GameCamera added)
    {
        if (!_affectedCameras.Contains(added.Camera)) _affectedCameras.Add(added.Camera);
        Connect();
    }

    private void OnCameraRemoved(GameCamera removed)
    {
        // Without the reset the departing camera would go on drawing into the picture.
        if (_affectedCameras.Remove(removed.Camera)) removed.Camera.Target = null;
        Connect();
    }
}
