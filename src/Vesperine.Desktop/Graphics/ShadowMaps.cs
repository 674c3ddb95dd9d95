/*
 * Keeps two depth maps seen from the moon: one with the static casters, and a live one that the
 * shaders read. Update aims the view, redraws the kept map if its hash has changed, copies the
 * listed patches from it into the live map, and then draws the moving casters over that. The
 * patches link one update to the next: DrawMoving records what it dirtied, and the following call
 * restores exactly those places. Resize must have made the maps before Update runs.
 */
namespace Vesperine.Desktop;

/// <summary>The moon's shadows over a whole level.</summary>
/// <remarks>
/// What stands still is drawn once into a map that is kept. Each frame, the live map gets back from it only the patches
/// that moving things covered, and then those things again: the cost follows what moves, not the size of the level.
/// </remarks>
internal sealed unsafe class ShadowMaps
{
    private const float MovingReach = 42f;

    private readonly ViewValues _view = new();
    /// <summary>
    /// Rectangles of the live map, in texels, that the next update must restore from the kept one.
    /// </summary>
    private readonly List<(int Left, int Bottom, int Right, int Top)> _patches = [];
    private (uint Texture, uint Framebuffer) _kept;
    private (uint Texture, uint Framebuffer) _live;
    private int _size;
    private int _keptHash;

    /// <summary>From the world to the map's texture place and depth.</summary>
    public Matrix4x4 Lookup { get; private set; } = Matrix4x4.Identity;

    public float TexelMetres { get; private set; }

    public uint Texture => _live.Texture;

    public static bool MovingShadows => Quality.MovingShadows && ShadowProjector.AllEnabled;

    /// <summary>Without a graphics card the maps lie in main memory, where the largest would take a fifth of the game's.</summary>
    public static int WantedSize => Gl.IsSoftware ? Math.Min(Quality.ShadowMapSize, 2048) : Quality.ShadowMapSize;

    public void Resize()
    {
        // A new size also enters the hash in Update, so the fresh, empty maps are filled there.
        if (_size == WantedSize) return;
        _size = WantedSize;
        Replace(ref _kept);
        Replace(ref _live);
    }

    public void Update(ReadOnlySpan<DrawItem> items, MeshPass meshes, Atmosphere air, ViewValues seenFrom)
    {
        // Must come first: the hash, the kept map and the patches all depend on Lookup.
        Aim(air);
        int hash = HashCode.Combine(Lookup, _size);
        foreach (ref readonly var item in items)
            if (item is { Renderer.IsStatic: true, CastsShadow: true })
                hash += HashCode.Combine(item.Renderer.InstanceId, item.Bounds.Center);

        Gl.Viewport(0, 0, _size, _size);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depth slightly away from the moon, so surfaces do not shadow
        // themselves.
        Gl.PolygonOffset(1.5f, 3f);
        if (_keptHash != hash) DrawKept(items, meshes);
        _keptHash = hash;

        Gl.BindFramebuffer(Gl.ReadFramebuffer, _kept.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _live.Framebuffer);
        // Runs even when moving shadows are switched off, which wipes the last ones from the live
        // map.
        foreach (var (left, bottom, right, top) in _patches)
            Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.DepthBit, Gl.Nearest);
        _patches.Clear();
        Gl.Enable(Gl.CullFace);
        if (MovingShadows) DrawMoving(items, meshes, seenFrom);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void Aim(Atmosphere air)
    {
        var toMoon = ViewValues.ToMoon(air);
        float radius = air.ShadowRadius;
        // Without an entity the map is centred on the origin. The upright axis is scaled by the
        // moon's height, since ground seen at a slant looks shorter.
        var projection = Matrix4x4.CreateTranslation(-air.Entity?.Position ?? Vector3.Zero)
            * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-toMoon).Inversed)
            * Matrix4x4.CreateScale(1f / radius, 1f / (radius * (toMoon.Y + 0.15f)), 1f / (radius + 30f));
        _view.Project(projection);
        // Takes -1 to 1 into 0 to 1, as texture places and stored depth need.
        Lookup = projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        // With a radius of 100 and 2048 texels, a texel covers about 0.1 metres.
        TexelMetres = 2f * radius / _size;
    }

    private void DrawKept(ReadOnlySpan<DrawItem> items, MeshPass meshes)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _kept.Framebuffer);
        Gl.Clear(Gl.DepthBit);

        // The outermost texels stay clear, so whatever lies off the map is lit.
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(2, 2, _size - 4, _size - 4);
        foreach (ref readonly var item in items)
            if (item is { Renderer.IsStatic: true, CastsShadow: true }) meshes.DrawDepth(item, _view);
        Gl.Disable(Gl.ScissorTest);
        _patches.Clear();
        // Replaces any smaller patches, so the whole kept map is copied to the live one.
        _patches.Add((0, 0, _size, _size));
    }

    private void DrawMoving(ReadOnlySpan<DrawItem> items, MeshPass meshes, ViewValues seenFrom)
    {
        foreach (ref readonly var item in items)
        {
            // Skips things whose bounds have a diagonal below about 0.32.
            if (item.Renderer.IsStatic || !item.CastsShadow || item.Bounds.Size.LengthSquared() < 0.1f) continue;
            // Widens the bounds by the height of their top, so a thing just out of view still
            // casts a shadow into it. A top at 2 adds 4 to each side length.
            var shade = item.Bounds with { Size = item.Bounds.Size + new Vector3(2f * item.Bounds.Max.Y) };
            if (Vector3.Distance(item.Bounds.Center, seenFrom.Eye) > MovingReach || !seenFrom.Frustum.Intersects(shade)) continue;

            var patch = item.Bounds.Transformed(Lookup);
            // Three spare texels on each side cover rounding. The patch is stored before drawing,
            // and the scissor below uses the same numbers, so nothing drawn can escape the next
            // restore.
            _patches.Add((Texel(patch.Min.X, -3), Texel(patch.Min.Y, -3), Texel(patch.Max.X, 3), Texel(patch.Max.Y, 3)));
            var (left, bottom, right, top) = _patches[^1];
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(left, bottom, right - left, top - bottom);
            meshes.DrawDepth(item, _view);
            Gl.Disable(Gl.ScissorTest);
        }
    }

    /// <summary>
    /// Clamps to the same two-texel border that DrawKept leaves clear. With 2048 texels, 0.5 and -3
    /// give 1021. A thing wholly off the map gets equal edges, and so an empty scissor.
    /// </summary>
    private int Texel(float place, int margin) => Math.Clamp((int)(place * _size) + margin, 2, _size - 2);

    private void Replace(ref (uint Texture, uint Framebuffer) map)
    {
        // On the first call the names are zero, which OpenGL ignores.
        Gl.Delete(Gl.DeleteTextures, map.Texture);
        Gl.Delete(Gl.DeleteFramebuffers, map.Framebuffer);
        map = (Gl.CreateTexture(_size, _size, Gl.Depth16, Gl.ClampToEdge), Gl.Create(Gl.GenFramebuffers));
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, map.Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, map.Texture, 0);
        // There is no colour attachment, and OpenGL 3.3 counts the framebuffer as incomplete if
        // its draw or read buffer still names one.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
    }
}
