/*
 * Runs the passes that fill a whole target with one triangle. Finish combines a drawn scene with
 * its bloom and colour settings and writes to a picture or the window, while Develop turns a
 * portrait shot into its final texture. Run is the shared step from one target to another, and
 * Cover issues the draw. The two bloom targets are kept between calls and refitted when the shape
 * of the scene changes.
 */
namespace Vesperine.Desktop;

/// <summary>The shaders that cover a whole picture: the sky, the bloom and the finish.</summary>
internal sealed unsafe class ScreenPass
{
    private static readonly PostSettings Plain = new() { VignetteBegin = 9f, BloomIntensity = 0f, Colorize = false };

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly ShaderProgram _sky = new("screen", "sky");
    private readonly ShaderProgram _extract = new("screen", "bloom", "EXTRACT");
    private readonly ShaderProgram _blur = new("screen", "bloom");
    private readonly ShaderProgram _portrait = new("screen", "portrait");
    /// <summary>
    /// Indexed by bloom times 2 plus smoothing, so both together give 3. Each variant is compiled
    /// on first need.
    /// </summary>
    private readonly ShaderProgram?[] _finishes = new ShaderProgram?[4];
    private RenderTarget? _bloom;
    private RenderTarget? _spare;

    public void DrawSky(ViewValues view)
    {
        _sky.Use(view);
        Cover();
    }

    /// <summary>Lays the drawn scene on the picture, or on the window when there is none.</summary>
    public void Finish(RenderTarget scene, RenderTarget? picture, PostSettings? settings, bool smooth)
    {
        // Without settings, Plain has zero bloom intensity, so the bloom passes are skipped.
        settings ??= Plain;
        bool blooms = settings.BloomIntensity > 0f;
        // Has to come before the framebuffer and viewport are set, because the bloom passes bind
        // targets of their own.
        if (blooms) Gl.Bind(ShaderProgram.BloomUnit, Bloom(scene, settings.BloomThreshold));

        Gl.BindFramebuffer(Gl.Framebuffer, picture?.Framebuffer ?? 0);
        Gl.Viewport(0, 0, scene.Width, scene.Height);
        Gl.Bind(ShaderProgram.PictureUnit, scene.Texture);
        var program = _finishes[(blooms ? 2 : 0) + (smooth ? 1 : 0)]
            ??= new("screen", "finish", blooms ? "BLOOM" : "NO_BLOOM", smooth ? "SMOOTH" : "NO_SMOOTH");
        program.Use(
            null,
            new(1f / scene.Width, 1f / scene.Height, settings.VignetteBegin, MathF.Max(settings.VignetteExpand, 0.01f)),
            new(settings.BloomTint.Rgb * settings.BloomIntensity, 0f),
            new(settings.ColorizeColor.Rgb, settings.Colorize ? Maths.Clamp01(settings.ColorizeColor.A) : 0f));
        Cover();
    }

    public void Develop(RenderTarget shot, RenderTarget portrait)
    {
        // Leaves the portrait's texture unbound, so it is bound below before the mipmaps and
        // filter are set on it.
        Run(_portrait, shot, portrait, default);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Bind(ShaderProgram.PictureUnit, portrait.Texture);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
    }

    private uint Bloom(RenderTarget scene, float threshold)
    {
        // The same number of rows at any window size, so the glow keeps its width.
        const int Rows = 144;
        // A 1920 by 1080 scene gives 256 by 144. Fit raises a width of zero to 1.
        var bloom = RenderTarget.Fit(ref _bloom, Rows * scene.Width / scene.Height, Rows);
        var spare = RenderTarget.Fit(ref _spare, bloom.Width, Rows);
        // Extracts into bloom, blurs sideways into spare, then upwards back into bloom. Two
        // targets are needed because a pass must not read the texture it is writing.
        Run(_extract, scene, bloom, new(0.25f / bloom.Width, 0.25f / Rows, threshold, 0f));
        Run(_blur, bloom, spare, new(1f / bloom.Width, 0f, 0f, 0f));
        Run(_blur, spare, bloom, new(0f, 1f / Rows, 0f, 0f));
        return bloom.Texture;
    }

    private void Run(ShaderProgram program, RenderTarget from, RenderTarget to, Vector4 values)
    {
        to.Bind();
        Gl.Bind(ShaderProgram.PictureUnit, from.Texture);
        program.Use(null, values);
        Cover();
    }

    private void Cover()
    {
        // With culling off the triangle's winding does not matter. It stays off afterwards, so
        // later passes that need culling turn it on again.
        Gl.Disable(Gl.CullFace);
        // No vertex data is attached to this array; the vertex shader has to make the three
        // corners itself.
        Gl.BindVertexArray(_array);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCounts.Add(1);
    }
}
