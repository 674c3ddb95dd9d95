/*
 * Draws meshes one call at a time, with shader programs compiled on first use and kept by variant
 * and lamp count. BeginFrame and the lamps come first; then each draw method writes the material
 * into the shared slots and hands over to Submit. Submit poses a skin if this frame has not done
 * so, adds the world matrix, selects the program and draws. Because the slots are shared, they
 * must be filled just before the Submit that reads them.
 */
namespace Vesperine.Desktop;

/// <summary>Draws single meshes, each with the cheapest shader variant that serves its material and the lamps that reach it.</summary>
internal sealed unsafe class MeshPass
{
    private const int MostLamps = 10;
    /// <summary>
    /// Slots 0 to 2 hold the world matrix, 3 to 6 the material, and each lamp takes two from here
    /// on, which makes 27 with ten lamps.
    /// </summary>
    private const int FirstLampSlot = 7;

    /// <summary>
    /// PickLamps must return one of these counts, or a program that Warm has not prepared would be
    /// compiled in mid-game.
    /// </summary>
    private static readonly int[] LampCounts = [0, 1, 3, 6, MostLamps];

    private readonly Dictionary<(Variant, int Lamps), ShaderProgram> _programs = [];
    private readonly List<(Vector4 Place, Vector4 Color)> _lamps = [];
    private readonly Vector4[] _slots = new Vector4[FirstLampSlot + MostLamps * 2];
    private readonly float[] _lampWeights = new float[MostLamps];
    /// <summary>
    /// A new mesh has LastPosed at 0, so BeginFrame must run before the first skinned draw or the
    /// mesh would pass for posed.
    /// </summary>
    private int _frame;

    /// <summary>
    /// Order matters: variants from Clear onward take no lamps and are passed over by Warm.
    /// </summary>
    private enum Variant { Lit, Ground, Water, Dissolve, VertexLit, VertexGround, Foliage, Clear, Silhouette, Depth }

    /// <summary>Whether lit meshes are shaded for each pixel.</summary>
    public bool PixelLighting { get; set; }

    public void BeginFrame() => _frame++;

    public void ClearLamps() => _lamps.Clear();

    /// <summary>
    /// The inverse square of the range goes along with the position, so squared distance times W
    /// reaches 1 at the edge: a range of 5 gives 0.04. The range must not be 0.
    /// </summary>
    public void AddLamp(Vector3 position, float range, Vector3 color) =>
        _lamps.Add((new(position, 1f / (range * range)), new(color, 14f / (range * range))));

    /// <summary>
    /// Draws one item with every solid variant that the tier uses, because a shader stalls the frame that first needs it.
    /// </summary>
    public void Warm(in DrawItem item, ViewValues view)
    {
        foreach (var variant in Enum.GetValues<Variant>())
        {
            // The tier uses either the pixel-lit or the vertex-lit pair, so the other pair is not
            // compiled.
            bool unused = PixelLighting ? variant is Variant.VertexLit or Variant.VertexGround : variant is Variant.Lit or Variant.Ground;
            if (unused || variant >= Variant.Clear) continue;
            if (variant == Variant.Foliage) Gl.Disable(Gl.CullFace);
            foreach (int lamps in LampCounts) Submit(item, view, variant, lamps);
            Gl.Enable(Gl.CullFace);
        }
    }

    public void DrawDepth(in DrawItem item, ViewValues view) => Submit(item, view, Variant.Depth, 0);

    public void DrawSolid(in DrawItem item, ViewValues view)
    {
        var material = item.Renderer.Material;
        // Dissolving is tested first and so overrides the shading; shadings not named here are
        // drawn as lit.
        var variant = material.Shading switch
        {
            _ when material.Dissolve > 0f => Variant.Dissolve,
            Shading.Foliage => Variant.Foliage,
            Shading.Water => Variant.Water,
            Shading.Ground => PixelLighting ? Variant.Ground : Variant.VertexGround,
            _ => PixelLighting ? Variant.Lit : Variant.VertexLit,
        };
        Describe(item, material.Color, material.Shading == Shading.Outlined ? 1f : 0f);
        // Leaves are seen from both sides, so culling is off for this draw alone.
        if (variant == Variant.Foliage) Gl.Disable(Gl.CullFace);
        Submit(item, view, variant, PickLamps(item.Bounds));
        if (variant == Variant.Foliage) Gl.Enable(Gl.CullFace);
    }

    public void DrawClear(in DrawItem item, ViewValues view)
    {
        var material = item.Renderer.Material;
        // The last number tells the shader how to blend or light the surface; DrawSolid passes its
        // own through the same slot.
        Describe(item, material.Color, material.Shading switch { Shading.Unlit => 0f, Shading.Additive => 1f, Shading.Veiled => 3f, _ => 2f });
        // See-through and veiled surfaces keep culling, so their far side does not show through
        // the near one.
        if (material.Shading is not (Shading.SeeThrough or Shading.Veiled)) Gl.Disable(Gl.CullFace);
        Submit(item, view, Variant.Clear, 0);
        Gl.Enable(Gl.CullFace);
    }

    public void DrawSilhouette(in DrawItem item, ViewValues view, Color color)
    {
        Describe(item, color, 2f);
        // Takes the fog limit down to 0 after Describe has set it, so the silhouette stays clear
        // at any distance.
        _slots[6].X = 0f;
        Submit(item, view, Variant.Silhouette, 0);
    }

    private void Describe(in DrawItem item, Color tint, float kind)
    {
        var material = item.Renderer.Material;
        _slots[3] = tint.Rgba;
        _slots[4] = new(material.Glow.Rgb, material.Emission);
        _slots[5] = new(material.DissolveEdge.Rgb, material.Dissolve);
        // An item without a limit has a reach of float.MaxValue, which is cut to 10000 for the
        // shader.
        _slots[6] = new(Quality.Skyline ? material.MaxFog : 1f, item.Renderer.IsStatic ? 0.22f : 1f, MathF.Min(item.Reach, 1e4f), kind);
    }

    /// <summary>Fills the slots with the lamps that matter most to the box, and returns the variant's number of lamps.</summary>
    private int PickLamps(Bounds bounds)
    {
        int count = 0;
        // Clearing makes unused slots black lamps, which is what allows the count to be rounded
        // up.
        _slots.AsSpan(FirstLampSlot).Clear();
        Array.Clear(_lampWeights);
        foreach (var (place, color) in _lamps)
        {
            var position = place.AsVector3();
            // Runs from 1 at the lamp to 0 at its range, measured to the nearest point of the box:
            // range 5 and distance 3 give 1 - 9 * 0.04 = 0.64.
            float reach = 1f - Vector3.DistanceSquared(bounds.ClosestPoint(position), position) * place.W;
            if (reach < 0.08f) continue;
            float weight = reach * reach * (color.X + color.Y + color.Z);
            // Once ten lamps are held, a new one competes with the weakest and replaces it unless
            // it is weaker still.
            int slot = count < MostLamps ? count++ : Array.IndexOf(_lampWeights, _lampWeights.Min());
            if (weight < _lampWeights[slot]) continue;
            (_lampWeights[slot], _slots[FirstLampSlot + slot * 2], _slots[FirstLampSlot + slot * 2 + 1]) = (weight, place, color);
        }
        // Rounds up to a compiled count: 2 lamps use the program for 3, and 4 use the one for 6.
        return count <= 1 ? count : count <= 3 ? 3 : count <= 6 ? 6 : MostLamps;
    }

    private void Submit(in DrawItem item, ViewValues view, Variant variant, int lamps)
    {
        // Skinned meshes belong to one renderer each, so a frame number on the mesh is enough to
        // pose it once for all passes.
        if (item.Bones is not null && item.Mesh.LastPosed != _frame)
        {
            item.Mesh.LastPosed = _frame;
            item.Mesh.Pose(item.Bones);
        }

        // Transposing puts the translation in the W of three rows; the fourth is constant for such
        // a matrix and is not sent.
        var columns = Matrix4x4.Transpose(item.World);
        for (int row = 0; row < 3; row++) _slots[row] = columns.GetRow(row);
        // A mirrored matrix has a negative determinant and reverses the winding, so the front face
        // is swapped to match.
        Gl.FrontFace(item.World.GetDeterminant() < 0f ? Gl.CounterClockwise : Gl.Clockwise);
        // Dissolve and water have a single program with three lamps, whatever the caller asked
        // for.
        lamps = variant switch { >= Variant.Clear => 0, Variant.Dissolve or Variant.Water => 3, _ => lamps };
        if (!_programs.TryGetValue((variant, lamps), out var program)) _programs[(variant, lamps)] = program = Compile(variant, lamps);
        // Only the slots the program declares are sent: three lamps make 7 + 6 = 13 vectors.
        program.Use(view, _slots.AsSpan(0, FirstLampSlot + lamps * 2));
        item.Mesh.Draw();
    }

    private static ShaderProgram Compile(Variant variant, int lamps)
    {
        string[] defines = variant switch
        {
            Variant.Ground => ["GROUND"],
            Variant.Water => ["WATER"],
            Variant.Dissolve => ["DISSOLVE"],
            Variant.VertexLit => ["VERTEX_LIT"],
            Variant.VertexGround => ["VERTEX_LIT", "GROUND"],
            Variant.Foliage => ["VERTEX_LIT", "FOLIAGE"],
            Variant.Clear => ["CLEAR"],
            Variant.Silhouette => ["CLEAR", "SILHOUETTE"],
            Variant.Depth => ["DEPTH"],
            _ => [],
        };
        // LAMPS must agree with the number of slots Submit sends. A software renderer gets one
        // shadow sample instead of four, since each costs processor time.
        return new ShaderProgram("mesh", "mesh", [.. defines, $"LAMPS {lamps}", $"SHADOW_TAPS {(Gl.IsSoftware ? 1 : 4)}"]);
    }
}
