/*
 * Runs the frame: portraits first, then one list of items for the whole world, then each camera
 * that is on top of its target. For a camera, DrawCamera sets the view, updates the shadows, lets
 * Cull choose and sort what is seen, and draws solids, sky and see-through things in that order.
 * The result goes straight to the window or through a scene target and the finishing pass. The
 * lists and the view are shared and overwritten by each camera, so nothing in them outlives its
 * drawing.
 */
using System.Runtime.InteropServices;

namespace Vesperine.Desktop;

/// <summary>Draws what the cameras see, into the window and into their pictures.</summary>
internal sealed unsafe partial class WorldRenderer
{
    private const float EffectReach = 70f;
    private static readonly Color ThroughWalls = new(1f, 0.25f, 0.18f, 0.8f);

    private readonly MeshStore _store = new();
    private readonly MeshPass _meshes = new();
    private readonly ShadowMaps _shadows = new();
    private readonly EffectPass _effects = new();
    private readonly ScreenPass _screen = new();
    private readonly ViewValues _view = new();
    private readonly uint _noise = NoiseTexture.Create();
    private readonly List<Renderer> _renderers = [];
    private readonly List<DrawItem> _items = [];
    private readonly List<DrawItem> _seen = [];
    private readonly List<(float Distance, Visual Visual)> _seenEffects = [];
    /// <summary>
    /// Kept so that passing the method to Render does not allocate a delegate each time.
    /// </summary>
    private readonly Action<Camera> _drawCamera;
    private RenderTarget? _scene;
    /// <summary>
    /// The pixel lighting setting the shaders were last warmed for; null, which matches neither
    /// value, until the first time.
    /// </summary>
    private bool? _warmedFor;

    public WorldRenderer() => _drawCamera = DrawCamera;

    /// <summary>Draws the frame, and leaves the state that Raylib's own drawing expects.</summary>
    public void Draw()
    {
        DrawCounts.Clear();
        _meshes.BeginFrame();
        // Must precede the binding of the shadow texture below, since resizing replaces that
        // texture.
        _shadows.Resize();
        Gl.Bind(ShaderProgram.NoiseUnit, _noise);
        Gl.Bind(ShaderProgram.ShadowUnit, _shadows.Texture);
        // Must precede Gather, which refills the lists that portraits overwrite.
        TakePortraits();
        Gather();

        bool windowDrawn = false;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (!IsOnTop(i)) continue;
            camera.Render(_drawCamera);
            windowDrawn |= camera.Target is null;
        }
        // Sweeps come after the cameras, so whatever this frame used has a fresh time.
        _store.Sweep();
        SweepPictures();

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        // No camera has cleared the window in this case, so the last picture would otherwise
        // remain.
        if (!windowDrawn) Gl.Clear(Gl.ColorBit);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(0);
        Gl.Bind(0, 0);
    }

    private static bool IsOnTop(int index)
    {
        var camera = Camera.All[index];
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var other = Camera.All[i];
            // The highest depth wins, and a tie goes to the later camera: of two window cameras at
            // depth 0, only the second is drawn.
            if (other.Target == camera.Target && (other.Depth > camera.Depth || (other.Depth == camera.Depth && i > index))) return false;
        }
        return true;
    }

    /// <summary>
    /// Needed before clearing as well as before drawing, because OpenGL's depth clear obeys the
    /// depth mask.
    /// </summary>
    private static void BeginSolids()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
    }

    private void Gather()
    {
        _renderers.Clear();
        foreach (var visual in Visual.Shown)
        {
            // Trails follow here, once a frame, whether or not a camera sees them.
            if (visual is Renderer { Mesh: not null } renderer) _renderers.Add(renderer);
            else if (visual is TrailRenderer trail) trail.Follow();
        }
        ListItems();
    }

    private void ListItems()
    {
        // Built together before the items are made, so the work is spread over the cores.
        // Renderers without a mesh must already be gone.
        _store.BuildAll(_renderers);
        _items.Clear();
        foreach (var renderer in _renderers) _items.Add(new DrawItem(renderer, _store));
    }

    private void DrawCamera(Camera camera)
    {
        var air = Atmosphere.Current;
        var settings = camera.Get<PostProcessing>() is { Enabled: true } post ? post.Settings : null;
        bool smooth = camera.Get<AntiAliasing>() is { Enabled: true };
        // With no picture, settings or smoothing there is nothing to finish, so the scene target
        // is skipped.
        bool direct = camera.Target is null && settings is null && !smooth;
        // Software drawing gets no samples; otherwise smoothing takes 4, and a picture that asks
        // for more than one gets 2.
        int samples = Gl.IsSoftware ? 0 : smooth ? 4 : camera.Target is { Samples: > 1 } ? 2 : 0;

        BeginSolids();
        // The order matters: the shadows need this view's eye and frustum, Light needs the lookup
        // they compute, and Cull reads the eye and frustum again.
        _view.Look(camera.Entity.Position, camera.Entity.Rotation, camera.FieldOfView, camera.Aspect, camera.Near);
        _shadows.Update(CollectionsMarshal.AsSpan(_items), _meshes, air, _view);
        _view.Light(air, _shadows, camera.Far, opaque: direct);
        _meshes.PixelLighting = Quality.PixelLighting;
        Cull(camera, air.FogEnabled ? MathF.Min(air.FogEnd, camera.Far) : camera.Far);

        // The shadow update leaves its own framebuffer and viewport set.
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        if (!direct) RenderTarget.Fit(ref _scene, camera.PixelWidth, camera.PixelHeight, hasDepth: true, samples).Bind();
        WarmShaders();
        // Off the window, alpha carries the shine for the bloom, so it starts at 0.
        Gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, direct ? 1f : 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        DrawSolids();
        // Comes after the solids, with depth testing still on, and before see-through things,
        // which blend over it.
        if (camera.DrawsSky) _screen.DrawSky(_view);
        DrawClear(keepsAlpha: true);
        if (direct) return;

        _scene!.Resolve();
        // Smoothing in the shader takes over only where there were no samples to average.
        _screen.Finish(_scene, camera.Target is null ? null : TargetOf(camera.Target), settings, smooth && samples == 0);
    }

    private void WarmShaders()
    {
        // Waits until something is seen, since warming needs an item to draw, and runs again when
        // the lighting setting changes.
        if (_warmedFor == _meshes.PixelLighting || _seen.Count == 0) return;
        _warmedFor = _meshes.PixelLighting;

        // Drawn in earnest, since some drivers compile only then; the picture is cleared straight after.
        _meshes.Warm(_seen[^1], _view);
        // Repeats the blend and depth state that DrawClear uses for its picture.
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        _meshes.DrawClear(_seen[^1], _view);
        Gl.DepthFunc(Gl.Greater);
        _meshes.DrawSilhouette(_seen[^1], _view, ThroughWalls);
        // Restores depth writing, which the clear that follows depends on.
        BeginSolids();
    }

    private void Cull(Camera camera, float far)
    {
        // A graphics card has triangles to spare, so it keeps the fine meshes further out.
        float detail = Quality.DetailBias * (Gl.IsSoftware ? 1f : 1.7f);
        _seen.Clear();
        foreach (var listed in _items)
        {
            // Works on a copy, so the mesh, reach and distance chosen for this camera do not reach
            // the shared list.
            var (item, renderer, layer) = (listed, listed.Renderer, listed.Renderer.Entity.Layer);
            if ((camera.CullingMask >> layer & 1) == 0 || renderer.Material.Dissolve >= 1f) continue;
            // Measured to the nearest point of the bounds, so a large thing is not dropped because
            // its centre is far off.
            item.Distance = Vector3.Distance(item.Bounds.ClosestPoint(_view.Eye), _view.Eye);
            // These keep the reach they came with instead of being cut at the fog or far plane.
            bool fogless = (renderer.Material.MaxFog < 1f && Quality.Skyline)
                || renderer.Material.Shading == Shading.Silhouette || layer == Camera.ThroughWallsLayer;
            // A layer limit of 0 means none; otherwise the smaller of the two holds.
            if (!fogless) item.Reach = camera.LayerCullDistances[layer] is > 0f and var limit ? MathF.Min(limit, far) : far;
            // Zero means no limit of its own. With a draw distance of 40 and a bias of 1, a
            // graphics card gives 68: beyond that, a thing with a far mesh switches to it, and one
            // without is left out.
            if (renderer.DrawDistance * detail is > 0f and var own)
            {
                if (item.FarMesh is null) item.Reach = MathF.Min(item.Reach, own);
                else if (item.Distance > own) item.Mesh = item.FarMesh;
            }
            if (item.Distance <= item.Reach && _view.Frustum.Intersects(item.Bounds)) _seen.Add(item);
        }
        _seen.Sort(static (a, b) => Order(a).CompareTo(Order(b)));

        _meshes.ClearLamps();
        _seenEffects.Clear();
        foreach (var visual in Visual.Shown)
            if (visual is not Renderer && (camera.CullingMask >> visual.Entity.Layer & 1) != 0) CullEffect(visual, far);
        // Farthest first, because see-through things must blend from back to front.
        _seenEffects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // Near things first and the ground last, so that hidden pixels are never shaded.
        static float Order(in DrawItem item) =>
            item.Distance + (item.Renderer.Material.Shading is Shading.Ground or Shading.Water ? 1000f : 0f);
    }

    private void CullEffect(Visual visual, float far)
    {
        var position = visual.Entity.Position;
        float distance = Vector3.Distance(position, _view.Eye);
        if (visual is Light light)
        {
            if (distance > far || !_view.Frustum.Intersects(new Bounds(position, new Vector3(light.Range * 2f)))) return;
            // Fades over the 12 metres before 0.8 of the far distance, so lamps do not pop: at 100
            // it is full up to 68, half at 74 and gone at 80.
            float strength = light.Intensity * light.Strength * Maths.Clamp01((far * 0.8f - distance) / 12f);
            if (strength > 0.01f) _meshes.AddLamp(position, light.Range, ViewValues.Linear(light.Color) * strength);
            // A lamp without a halo only lights other things and has nothing to draw itself.
            if (light.Halo <= 0f) return;
        }
        else if (visual is ParticleSystem system)
        {
            // Returning here also skips the simulation, so distant systems stand still, except
            // those with a rate per metre.
            if (distance > EffectReach + system.Box.Length() && system.RatePerMetre == 0f) return;
            system.Simulate();
        }

        // Markers lie under everything else.
        _seenEffects.Add((visual is GroundMarker ? distance + 1000f : distance, visual));
    }

    private void DrawSolids()
    {
        // Follows the order from Cull, so near things fill the depth buffer first.
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_seen))
            if (item.IsSolid) _meshes.DrawSolid(item, _view);
    }

    private void DrawClear(bool keepsAlpha)
    {
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        // See-through things are still tested against solids but do not hide one another, so order
        // decides; hence the loop runs backwards, from far to near.
        Gl.DepthMask(0);
        // Colours are added as they are, so they must already be multiplied by alpha. Keeping
        // alpha preserves the shine that solids wrote; portraits let it build up instead, as their
        // coverage over an empty background.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, keepsAlpha ? Gl.Zero : Gl.One, keepsAlpha ? Gl.One : Gl.OneMinusSourceAlpha);
        _effects.Begin(_view);
        // Spots stand in for the shadows of boned things when moving shadows are off, and are left
        // out of portraits.
        bool spots = keepsAlpha && !ShadowMaps.MovingShadows;
        var seen = CollectionsMarshal.AsSpan(_seen);
        for (int i = seen.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref seen[i];
            var material = item.Renderer.Material;
            bool silhouette = material.Shading == Shading.Silhouette;
            if (!item.IsSolid && !silhouette) _meshes.DrawClear(item, _view);
            if (spots && item is { Bones: not null, CastsShadow: true }) _effects.AddSpot(item.Bounds.Center, item.Bounds.Size.Y * 0.24f);
            if (!silhouette && item.Renderer.Entity.Layer != Camera.ThroughWallsLayer) continue;

            // Passes only where something nearer has been drawn, so the silhouette shows just the
            // hidden part. The usual test is put back for the next item.
            Gl.DepthFunc(Gl.Greater);
            _meshes.DrawSilhouette(item, _view, silhouette ? material.Color : ThroughWalls);
            Gl.DepthFunc(Gl.LessOrEqual);
        }
        foreach (var (_, visual) in _seenEffects) _effects.Add(visual);
        _effects.Draw(_view);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
    }
}
