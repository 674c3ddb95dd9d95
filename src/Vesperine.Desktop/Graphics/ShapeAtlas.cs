/*
 * Paints a grid of four by four cells, one for each glyph, and uploads it with a few mipmaps. A
 * glyph's number fixes its cell: the remainder by 4 is the column, the quotient the row. Create
 * uses this to write pixels and Place to find them again, so the two must change together. Sample
 * computes the shape and core at a point from distances and from NoiseTexture's noise.
 */
namespace Vesperine.Desktop;

/// <summary>The texture that holds every <see cref="Glyph"/>: red is the shape, green its white-hot core.</summary>
internal static unsafe class ShapeAtlas
{
    /// <summary>
    /// Four columns leave room for glyph numbers 0 to 15.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 128;
    private const int Size = Columns * Cell;

    public static uint Create()
    {
        var pixels = new uint[Size * Size];
        Parallel.ForEach(Enum.GetValues<Glyph>(), glyph =>
        {
            // Index of the cell's first pixel: glyph 5 lies in row 1, column 1, so 1 * 128 * 512 +
            // 128 = 65664. Cells do not overlap, so the glyphs can be painted in parallel.
            var corner = (int)glyph / Columns * Cell * Size + (int)glyph % Columns * Cell;
            for (var y = 0; y < Cell; y++)
            {
                for (var x = 0; x < Cell; x++)
                {
                    // Samples pixel centres. The factor 1.04 puts radius 1 about 2.5 pixels inside
                    // the cell's edge, which leaves an empty rim against bleeding from neighbours.
                    var (shape, core) = Sample(glyph, (new Vector2(x + 0.5f, y + 0.5f) / Cell * 2 - Vector2.One) * 1.04f);
                    pixels[corner + y * Size + x] = GpuMesh.Pack(new(shape, core, 0, 1));
                }
            }
        });

        var texture = Gl.CreateTexture(Size, Size, Gl.Rgba8, Gl.ClampToEdge,
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        // At level 3 a cell is still 16 texels wide; smaller levels would mix neighbouring glyphs.
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, 3);
        return texture;
    }

    /// <summary>Where a point of a glyph's unit square lies in the texture.</summary>
    public static Vector2 Place(Glyph glyph, float x, float y) => new Vector2((int)glyph % Columns + x, (int)glyph / Columns + y) / Columns;

    private static (float Shape, float Core) Sample(Glyph glyph, Vector2 p)
    {
        var (x, y, radius) = (MathF.Abs(p.X), MathF.Abs(p.Y), p.Length());
        // Falls from 1 at the centre to 0 at radius 1 and beyond.
        var soft = Unit(1 - radius);
        // The scaling keeps the noise within its unit square, so no repeat shows in a cell.
        var rough = NoiseTexture.Value(p * 0.48f + new Vector2(0.5f), 6) * 0.65f
            + NoiseTexture.Value(p * 0.48f + new Vector2(0.5f), 13) * 0.35f;
        // The sideways factor grows from 1.5 at y = -1 to 5 at y = 1, so the flame narrows that
        // way; at y = 0 its half width is about 0.42.
        var flame = Unit(1 - new Vector2(p.X * (1.5f + Unit(p.Y * 0.5f + 0.5f) * Unit(p.Y * 0.5f + 0.5f) * 3.5f), p.Y).Length());
        // Square roots pull the outline in between the axes, which leaves four points. The second
        // factor fades their tips over the last fifth of the radius.
        var star = Unit(1.12f - MathF.Sqrt(x) - MathF.Sqrt(y)) * Unit(soft * 5);
        // A steep factor before clamping makes a firm edge: the disc's 20 reaches full strength
        // 0.05 inside the rim.
        return glyph switch
        {
            Glyph.Glow => (soft * soft, MathF.Pow(soft, 7) * 0.6f),
            Glyph.Spark => (Unit(soft * 1.8f) * Unit(soft * 1.8f), Unit(soft * 2 - 0.9f) * 0.8f),
            Glyph.Smoke => (Unit(soft * 2.2f - rough * 0.9f) * Unit(soft * 1.6f) * (0.6f + rough * 0.6f), 0),
            Glyph.Flame => (Unit(flame * 3), Unit(flame * 2 - 0.9f) * 0.5f),
            Glyph.Ring => (Unit((0.96f - radius) * 25) * MathF.Pow(Unit(radius / 0.92f), 9), 0),
            Glyph.Star => (Unit(star * 3 + soft * soft * soft * 0.5f), Unit(star * 2 - 0.5f)),
            Glyph.Chip => (Unit((0.8f - MathF.Max(MathF.Abs(p.X + p.Y * 0.3f) + y * 0.5f, y)) * 20), 0),
            Glyph.Disc => (Unit(soft * 20), 0),
            Glyph.Splat => (Unit((soft * 1.5f - rough * 0.95f) * 16), 0),
            Glyph.Cross => (Unit(MathF.Min(0.28f - MathF.Min(x, y), 0.85f - MathF.Max(x, y)) * 20), 0),
            Glyph.Target => (Unit(Unit((0.04f - MathF.Abs(radius - 0.92f)) * 60)
                + Unit((0.92f - radius) * 40) * (0.1f + radius * radius * 0.2f)
                + Unit((0.03f - MathF.Min(x, y)) * 60) * Unit((0.16f - MathF.Abs(radius - 0.74f)) * 60)), 0),
            Glyph.Mist => (soft * soft * (3 - 2 * soft), 0),
            _ => (0, 0),
        };
    }

    private static float Unit(float value) => Math.Clamp(value, 0, 1);
}
