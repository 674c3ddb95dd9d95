/*
 * Turns vector drawings into texture regions on demand. A requested size is rounded to whole
 * pixels and looked up; on a miss the shapes are painted in order through Skia into a new atlas
 * region, which is kept under that size. The regions point into the shared atlas, so this cache
 * has to be emptied together with it, or it would hand out places that other pictures have taken
 * over.
 */
using SkiaSharp;
using Vesperine.Engine;

namespace Vesperine.Desktop;

/// <summary>Renders each drawing into the atlas, once for every size that it is shown at.</summary>
internal sealed class DrawingCache(Atlas atlas, Typefaces typefaces)
{
    private readonly Dictionary<(Drawing, int, int), TextureRegion> _rendered = [];

    public TextureRegion Get(Drawing drawing, Vector2 pixels)
    {
        var key = (drawing, Width: Quantise(pixels.X), Height: Quantise(pixels.Y));
        if (!_rendered.TryGetValue(key, out var region))
        {
            _rendered[key] = region = Render(drawing, key.Width, key.Height);
        }

        return region;
    }

    public void Clear() => _rendered.Clear();

    // Large pictures share sizes, so that one that grows or shrinks is not rendered anew in every frame.
    private static int Quantise(float pixels)
    {
        // Above 256 pixels a size snaps to a multiple of 32: 300 becomes 9 steps, or 288, and the
        // caller stretches the picture. The clamp turns a size that rounds to 0 into 1, and keeps
        // pictures within an atlas page.
        var step = pixels > 256f ? 32 : 1;
        return Math.Clamp((int)MathF.Round(pixels / step) * step, 1, Atlas.LargestPicture);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKShader? Gradient(Paint paint, SKRect bounds)
    {
        SKColor[] colors = [.. paint.Colors.Select(ToSkia)];
        // Gradients are laid out on a unit square that this matrix stretches over the bounds, so a
        // radial one turns elliptical in an oblong shape. The minimum of 0.01 keeps the matrix
        // invertible for a straight line.
        var toBounds = SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 0.01f), Math.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
        const SKShaderTileMode clamp = SKShaderTileMode.Clamp;
        return paint.Kind switch
        {
            PaintKind.Vertical => SKShader.CreateLinearGradient(default, new SKPoint(0f, 1f), colors, null, clamp, toBounds),
            PaintKind.Horizontal => SKShader.CreateLinearGradient(default, new SKPoint(1f, 0f), colors, null, clamp, toBounds),
            PaintKind.Radial => SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, null, clamp, toBounds),
            _ => null,
        };
    }

    private TextureRegion Render(Drawing drawing, int width, int height) => atlas.Add(width, height, canvas =>
    {
        canvas.Scale(width / drawing.Size.X, height / drawing.Size.Y);
        foreach (var shape in drawing.Shapes)
        {
            Draw(canvas, shape);
        }
    });

    private void Draw(SKCanvas canvas, Pen shape)
    {
        using var path = shape.PathData is null ? GlyphPath(shape) : SKPath.ParseSvgPathData(shape.PathData);
        if (path is null)
        {
            Log.Warning($"A drawing has a shape that cannot be read: {shape.PathData ?? $"glyph {shape.CodePoint:x}"}");
            return;
        }

        var m = shape.Transform;
        // Matrix3x2 works on row vectors and SKMatrix on column vectors, hence the swapped M21 and
        // M12. Transforming the path, not the canvas, leaves stroke width and blur unaffected by
        // this matrix.
        path.Transform(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f));
        using var shader = Gradient(shape.Paint, path.TightBounds);
        using var blur = shape.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        // White lets a shader's colours through unchanged. An erasing shape removes only what
        // earlier shapes of the same drawing have painted, so their order matters.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? ToSkia(shape.Paint.Colors[0]) : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = shape.StrokeWidth > 0f,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            BlendMode = shape.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
        canvas.DrawPath(path, paint);
    }

    private SKPath? GlyphPath(Pen shape)
    {
        var font = typefaces.Icons;
        font.Size = 256f;
        if (!font.ContainsGlyph(shape.CodePoint) || font.GetGlyphPath(font.GetGlyph(shape.CodePoint)) is not { } path)
        {
            return null;
        }

        var bounds = path.TightBounds;
        // The longer side becomes GlyphSize: an outline of 200 by 100 with a GlyphSize of 50 is
        // scaled by 0.25 to 50 by 25, then centred on GlyphCenter.
        var scale = shape.GlyphSize / Math.Max(bounds.Width, bounds.Height);
        var corner = shape.GlyphCenter - new Vector2(bounds.MidX, bounds.MidY) * scale;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
        return path;
    }
}
