using Raylib_cs;

namespace Vesperine.Desktop;

/// <summary>Feeds textured, premultiplied quads to Raylib's batch.</summary>
internal struct QuadBatch
{
    /// <summary>From the coordinates that quads are given in to the window's pixels, y pointing down.</summary>
    public Matrix3x2 Transform;

    /// <summary>Premultiplied; with an alpha of zero it adds light.</summary>
    public Vector4 Tint;

    /// <summary>Draws the part of a quad that lies between <paramref name="keepMin"/> and <paramref name="keepMax"/>.</summary>
    public readonly void Cropped(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Vector2 keepMin, Vector2 keepMax)
    {
        var (from, to) = (Vector2.Max(min, keepMin), Vector2.Min(max, keepMax));
        if (to.X > from.X && to.Y > from.Y)
        {
            var uvPerUnit = (uvMax - uvMin) / (max - min);
            Quad(texture, from, to, uvMin + (from - min) * uvPerUnit, uvMin + (to - min) * uvPerUnit);
        }
    }

    public readonly void Quad(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Begin(texture);
        Vertex(min, uvMin);
        Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        Vertex(max, uvMax);
        Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
        Rlgl.End();
    }

    /// <summary>Draws a sector of a quad, clockwise from twelve o'clock.</summary>
    public readonly void Sector(TextureRegion region, Vector2 min, Vector2 max, float turns)
    {
        const float eighth = 0.125f;
        Begin(region.Texture);
        for (var from = 0f; from < turns; from += eighth)
        {
            ReadOnlySpan<Vector2> corners = [new(0.5f), new(0.5f), OnRim(from), OnRim(Math.Min(from + eighth, turns))];
            foreach (var corner in corners)
            {
                Vertex(min + (max - min) * corner, region.Min + (region.Max - region.Min) * corner);
            }
        }

        Rlgl.End();
    }

    private static Vector2 OnRim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2f * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private readonly void Begin(uint texture)
    {
        Rlgl.CheckRenderBatchLimit(32);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        var tint = Vector4.Clamp(Tint, Vector4.Zero, Vector4.One);
        Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
    }

    private readonly void Vertex(Vector2 point, Vector2 uv)
    {
        var pixel = Vector2.Transform(point, Transform);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
