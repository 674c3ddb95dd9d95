namespace Vesperine.Engine;

/// <summary>A picture of a model in studio light on a clear ground, taken once when it is first shown.</summary>
/// <param name="model">Builds an inert entity; its switched-on renderers are drawn as its bones stand.</param>
public sealed class Portrait(Func<Entity> model, int width = 256, int height = 256) : Picture(width, height)
{
    public Portrait(Mesh mesh, int width = 256, int height = 256) : this(() => new Entity(mesh.Name) { new MeshRenderer(mesh) }, width, height)
    {
    }

    /// <summary>Degrees round the model from which it is seen; 0 looks it in the face.</summary>
    public float Yaw { get; init; } = 25f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 8f;

    /// <summary>The point in the middle of the picture. Without one the whole model is fitted in.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Metres shown from bottom to top around <see cref="Focus"/>.</summary>
    public float Span { get; init; } = 1f;

    public Entity BuildModel() => model();
}
