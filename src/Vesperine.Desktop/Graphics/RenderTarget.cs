/*
 * Owns a colour texture and the framebuffers that draw into it. Without samples, drawing goes
 * straight to the texture; with them it goes to a multisampled buffer, and Resolve must run before
 * the texture is read. Callers that keep a target between frames go through Fit, which disposes
 * and rebuilds it when the size or sample count changes.
 */
namespace Vesperine.Desktop;

/// <summary>An off-screen picture to draw into, with a depth buffer and several samples a pixel if asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _resolved;
    private readonly uint _depth;
    private readonly uint _sampled;

    public RenderTarget(int width, int height, bool hasDepth = false, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        Texture = Gl.CreateTexture(width, height, Gl.Rgba8, Gl.ClampToEdge);
        Framebuffer = _resolved = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, _resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        if (samples > 0)
        {
            // From here Framebuffer and _resolved differ: the first takes the drawing, the second
            // still holds the texture.
            Framebuffer = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
            _sampled = Attach(Gl.ColorAttachment, Gl.Rgba8);
        }

        // Attaches to whichever framebuffer was bound last, which is the one drawn into, so depth
        // and colour have equal sample counts.
        if (hasDepth)
            _depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; }

    /// <summary>Gives back the same target if it has this size, else replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Only size and samples are compared; hasDepth matters just when a new target is made.
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;

        target?.Dispose();
        return target = new RenderTarget(width, height, hasDepth, samples);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages the samples into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        // Drawing already went into the texture.
        if (Samples == 0)
            return;

        // Leaves the two framebuffer bindings changed, so whoever draws next has to bind its own.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        // Without samples this is the same name as above; OpenGL ignores names already deleted,
        // and zeros such as an absent depth buffer.
        Gl.Delete(Gl.DeleteFramebuffers, _resolved);
        Gl.Delete(Gl.DeleteTextures, Texture);
        Gl.Delete(Gl.DeleteRenderbuffers, _depth);
        Gl.Delete(Gl.DeleteRenderbuffers, _sampled);
    }

    private uint Attach(int attachment, int layout)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Uses Samples, Width and Height, which the constructor therefore sets first; zero samples
        // gives plain storage.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, layout, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
