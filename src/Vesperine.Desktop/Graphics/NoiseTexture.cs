/*
 * Computes a 512 by 512 texture on the processor and uploads it with mipmaps. Create fills the
 * rows in parallel, each row writing its own pixels, and packs four values into a pixel: layered
 * noise and grain from Value, then the shade and gap that Stone finds. Both draw their random
 * numbers from Hash, which wraps lattice places by a period, and that wrapping is what makes
 * opposite edges meet. ShapeAtlas also calls Value, so a change to it alters those shapes too.
 */
namespace Vesperine.Desktop;

/// <summary>The tiling texture behind ground, clouds and dissolves: blotches, grain, stones, and the gaps between stones.</summary>
internal static unsafe class NoiseTexture
{
    private const int Size = 512;
    private const int Stones = 22;

    public static uint Create()
    {
        var pixels = new uint[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x, y) / Size;
                // The weights add up to 1, here and for the grain, so both sums stay from 0 to 1.
                var blotch = Value(place, 6) * 0.46f + Value(place, 13) * 0.28f + Value(place, 29) * 0.17f + Value(place, 61) * 0.09f;
                var grain = Value(place, 47) * 0.4f + Value(place, 131) * 0.6f;
                var (stone, gap) = Stone(place * Stones);
                pixels[y * Size + x] = GpuMesh.Pack(new((blotch - 0.5f) * 1.45f + 0.5f, grain, stone, gap * 1.4f));
            }
        });

        var texture = Gl.CreateTexture(Size, Size, Gl.Rgba8, Gl.Repeat,
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        return texture;
    }

    /// <summary>Smooth noise from 0 to 1 that repeats over the unit square.</summary>
    public static float Value(Vector2 place, int cells)
    {
        place *= cells;
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var t = place - new Vector2(x, y);
        // Eases the fraction so that the slope is zero at the lattice lines and no creases show;
        // 0.25 becomes about 0.156.
        t = t * t * (new Vector2(3) - 2 * t);
        return float.Lerp(
            float.Lerp(Hash(x, y, cells, 0), Hash(x + 1, y, cells, 0), t.X),
            float.Lerp(Hash(x, y + 1, cells, 0), Hash(x + 1, y + 1, cells, 0), t.X),
            t.Y);
    }

    private static (float Shade, float Gap) Stone(Vector2 place)
    {
        // Searches the 3 by 3 cells around the place. Second minus nearest is 0 where two stones
        // meet and grows towards a centre.
        var (nearest, second, shade) = (9f, 9f, 0f);
        for (var y = (int)place.Y - 1; y <= (int)place.Y + 1; y++)
        {
            for (var x = (int)place.X - 1; x <= (int)place.X + 1; x++)
            {
                var centre = new Vector2(x + 0.15f + Hash(x, y, Stones, 1) * 0.7f, y + 0.15f + Hash(x, y, Stones, 2) * 0.7f);
                var distance = Vector2.Distance(place, centre);
                if (distance < nearest)
                    (second, nearest, shade) = (nearest, distance, Hash(x, y, Stones, 3));
                else
                    second = MathF.Min(second, distance);
            }
        }

        return (shade, second - nearest);
    }

    private static float Hash(int x, int y, int period, int salt)
    {
        // Adding the period first keeps the remainder from going negative: with 22 cells, -1
        // becomes 21 and 22 becomes 0.
        var bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + (period * 4 + salt) * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
