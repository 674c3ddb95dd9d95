namespace Vesperine.Engine;

/// <summary>A perspective view along its entity's forward axis. Its geometry answers whether or not it is on.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Renderers on this layer also show as silhouettes where something hides them.</summary>
    public const int ThroughWallsLayer = 19;

    private static readonly List<Camera> Running = [];

    /// <summary>Raised just before a window draws this camera's view.</summary>
    public event Action? Rendering;

    public event Action? Rendered;

    /// <summary>The cameras that are on, in the order in which they came on.</summary>
    public static ListView<Camera> All => new(Running);

    /// <summary>The first camera that is on and carries <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Entity.Tag == MainTag);

    /// <summary>Degrees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.15f;

    public float Far { get; set; } = 100f;

    /// <summary>Of the cameras that draw to one place, the deepest is shown; among equals, the one that came on last.</summary>
    public int Depth { get; set; }

    public int CullingMask { get; set; } = ~0;

    /// <summary>For each layer, the distance beyond which it is left out; 0 for no limit of its own.</summary>
    public float[] LayerCullDistances { get; set; } = new float[32];

    public bool DrawsSky { get; set; } = true;

    /// <summary>What lies behind everything when no sky is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The picture it draws into, or null for the window.</summary>
    public Picture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / Math.Max(PixelHeight, 1);

    public Frustum Frustum => new(ViewProjection(Entity.Position, Entity.Rotation, FieldOfView, Aspect, Near, Far));

    private Vector2 Pixels => new(PixelWidth, PixelHeight);

    private Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Maths.DegToRad / 2f);

    /// <summary>From the world to a cube of -1 to 1 on every axis.</summary>
    public static Matrix4x4 ViewProjection(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1f / MathF.Tan(fieldOfView * Maths.DegToRad / 2f);
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inversed) * projection;
    }

    /// <summary>The ray through a pixel, counted from the bottom left. It starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Pixels);

    /// <summary>The ray through a point of the view, from (0, 0) at the bottom left to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = Entity.Rotation * new Vector3((point * 2f - Vector2.One) * Spread, 1f);
        return new Ray(Entity.Position + direction * Near, direction);
    }

    /// <summary>The pixel in x and y, and in z the metres ahead: negative behind the camera, where the pixel is mirrored.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Pixels, 1f);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Entity.InverseTransformDirection(point - Entity.Position);
        float depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        return new Vector3((local.XY / depth / Spread + Vector2.One) / 2f, local.Z);
    }

    public bool Sees(Bounds bounds) => Frustum.Intersects(bounds);

    /// <summary>For the window: runs its drawing between the two events.</summary>
    public void Render(Action<Camera> draw)
    {
        Rendering?.Invoke();
        draw(this);
        Rendered?.Invoke();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
