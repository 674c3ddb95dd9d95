using SkiaSharp;

namespace Vesperine.Desktop;

/// <summary>A rendered letter, and the offset from its pen position to its top left corner, y pointing down.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Vector2 Corner);

/// <summary>Renders letters into the atlas in white, with a dark rim on request.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>A letter is rendered at this many positions within a pixel, to keep small text evenly spaced.</summary>
    public const int Phases = 3;

    private readonly Dictionary<(SKFont, ushort, int Size, int Phase, bool IsRim), GlyphPicture> _rendered = [];

    public GlyphPicture Get(SKFont font, ushort glyph, int size, int phase, bool isRim)
    {
        var key = (font, glyph, size, phase, isRim);
        if (!_rendered.TryGetValue(key, out var picture))
        {
            _rendered[key] = picture = Render(font, glyph, size, phase / (float)Phases, isRim);
        }

        return picture;
    }

    public void Clear() => _rendered.Clear();

    private GlyphPicture Render(SKFont font, ushort glyph, int size, float shift, bool isRim)
    {
        font.Size = size;
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var rim = isRim ? 1f + size / 16f : 0f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, 1f + rim * 2f, 1f + rim * 2f), outwards: true);
        var region = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            using var blur = isRim ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.4f) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, rim * 2f + 0.15f, SKStrokeJoin.Round);
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
        return new GlyphPicture(region, new Vector2(bounds.Left, bounds.Top));
    }
}
