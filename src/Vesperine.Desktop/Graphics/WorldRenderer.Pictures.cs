/*
 * Keeps the textures of pictures and takes portraits, which are models drawn once in a studio
 * light. TextureOf notes that a picture is shown and queues a portrait not yet known;
 * TakePortraits later draws a few from the queue, and SweepPictures drops what has gone unused.
 * Take borrows the lists, view and lamps of the main renderer, so it has to run before the frame's
 * own items are gathered.
 */
using Texture2D = Raylib_cs.Texture2D;

namespace Vesperine.Desktop;

internal sealed unsafe partial class WorldRenderer
{
    private const float PortraitLens = 24f;
    private const int PortraitsPerFrame = 6;

    /// <summary>
    /// Shared by the portraits; Take turns its moon before each one.
    /// </summary>
    private static readonly Atmosphere Studio = new()
    {
        FogEnabled = false,
        Wind = 0f,
        SkyLight = new(0.58f, 0.6f, 0.72f),
        GroundLight = new(0.4f, 0.35f, 0.38f),
        MoonColor = new(1f, 0.93f, 0.82f),
        MoonIntensity = 0.95f,
        FillLight = 0.08f,
    };

    private readonly Dictionary<Picture, RenderTarget> _pictures = [];
    /// <summary>
    /// Also marks which portraits have been asked for, so one is queued once until it is swept.
    /// </summary>
    private readonly Dictionary<Picture, float> _lastShown = [];
    private readonly Queue<Portrait> _sitters = [];

    public bool HasPortraitsWaiting => _sitters.Count > 0;

    /// <summary>A picture's texture, its rows from the bottom up; null until it has been drawn.</summary>
    public Texture2D? TextureOf(Picture picture)
    {
        if (picture is Portrait portrait && !_lastShown.ContainsKey(picture)) _sitters.Enqueue(portrait);
        _lastShown[picture] = Clock.UnscaledTime;
        return _pictures.TryGetValue(picture, out var target)
            ? new Texture2D { Id = target.Texture, Width = target.Width, Height = target.Height, Mipmaps = 1 }
            : null;
    }

    private RenderTarget TargetOf(Picture picture)
    {
        _lastShown[picture] = Clock.UnscaledTime;
        // The size is read only here, so a later change to the picture has no effect while its
        // target is kept.
        if (!_pictures.TryGetValue(picture, out var target))
            _pictures[picture] = target = new RenderTarget(Math.Max(picture.Width, 1), Math.Max(picture.Height, 1));
        return target;
    }

    private void SweepPictures()
    {
        foreach (var (picture, time) in _lastShown)
        {
            // Portraits last 120 seconds because they are drawn once; a camera's picture is
            // refreshed at each drawing, so 1 second is enough. Removing entries inside the loop
            // is allowed by .NET's Dictionary.
            if (Clock.UnscaledTime - time < (picture is Portrait ? 120f : 1f)) continue;
            _lastShown.Remove(picture);
            if (_pictures.Remove(picture, out var target)) target.Dispose();
        }
    }

    private void TakePortraits()
    {
        // The limit spreads a long queue over several frames. It is tested first, so no portrait
        // is taken out and then dropped.
        for (int i = 0; i < PortraitsPerFrame && _sitters.TryDequeue(out var portrait); i++) Take(portrait);
    }

    private void Take(Portrait portrait)
    {
        _renderers.Clear();
        portrait.BuildModel().GetAllInChildren(_renderers);
        // ListItems relies on every renderer having a mesh.
        _renderers.RemoveAll(renderer => !renderer.Enabled || renderer.Mesh is null);
        ListItems();
        _seen.Clear();
        // Nothing is culled or sorted here: the whole model is drawn, in listed order.
        _seen.AddRange(_items);
        _seenEffects.Clear();

        var rotation = Quaternion.Euler(portrait.Pitch, 180f + portrait.Yaw, 0f);
        var (focus, span) = portrait.Focus is { } given ? (given, portrait.Span) : FitAll(rotation, portrait.Aspect);
        // The distance at which the span just fills the lens: a span of 2 gives 1 / tan 12°, about
        // 4.7.
        float distance = span / 2f / MathF.Tan(PortraitLens * Maths.DegToRad / 2f);
        Studio.MoonYaw = portrait.Yaw - 40f;
        _view.Look(focus + rotation * Vector3.Back * distance, rotation, PortraitLens, portrait.Aspect, distance * 0.1f);
        _view.Light(Studio, _shadows, float.MaxValue, opaque: true);
        // Must follow Light, which writes the same slots, and precede any drawing, because it does
        // not raise the view's version.
        _view.DropShadows();
        _meshes.PixelLighting = true;
        _meshes.ClearLamps();
        _meshes.AddLamp(focus + rotation * new Vector3(-2f, 0.8f, 1.4f) * span, span * 30f, new Vector3(0.4f, 0.65f, 1.3f));

        // Drawn at twice the size and shrunk by Develop, which smooths the edges. It is disposed
        // on leaving, after Develop has read it.
        using var shot = new RenderTarget(portrait.Width * 2, portrait.Height * 2, hasDepth: true);
        shot.Bind();
        // Turns depth writing on, without which the clear below would leave the depth buffer as it
        // was.
        BeginSolids();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        DrawSolids();
        DrawClear(keepsAlpha: false);
        _screen.Develop(shot, TargetOf(portrait));
    }

    private (Vector3 Focus, float Span) FitAll(Quaternion rotation, float aspect)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in _items)
        {
            // Turns positions into the camera's axes without moving the origin, so turning the
            // middle back gives a place in the world.
            var toView = item.Renderer.Entity.WorldMatrix * Matrix4x4.CreateFromQuaternion(rotation.Inversed);
            foreach (var position in item.Mesh.Source.Data.Positions)
                (min, max) = (Vector3.Min(min, Vector3.Transform(position, toView)), Vector3.Max(max, Vector3.Transform(position, toView)));
        }
        var size = max - min;
        // Without any positions, min stays above max and a default is returned. Otherwise the
        // larger of height and width over aspect gets an 8 percent margin, plus a tenth of the
        // depth for parts nearer the lens. One wide, 2 tall and 0.5 deep at aspect 1 gives 2.21.
        return size.X < 0f ? (Vector3.Zero, 1f) : (rotation * ((min + max) / 2f),
            MathF.Max(size.Y, size.X / aspect) * 1.08f + size.Z * 0.1f);
    }
}
