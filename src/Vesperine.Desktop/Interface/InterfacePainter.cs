/*
 * Draws the arranged graphics of the user interface in order, once per call of Draw. Draw first
 * empties the caches if they are stale, then collects the pictures of sprites, and only then sets
 * up the blend state and paints. Paint works out the transform from a graphic's pixel box to the
 * window and passes on to the label or image code, which sets the tint and emits quads. Letters
 * and drawings come from two caches that share one atlas, so all three are cleared together.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using Vesperine.Engine;
using Color = Vesperine.Engine.Color;
using Image = Vesperine.Engine.Image;

namespace Vesperine.Desktop;

/// <summary>Paints every canvas over what is already in the window.</summary>
public sealed class InterfacePainter : IDisposable
{
    private static readonly Vector4 RimColor = new(0.02f, 0.01f, 0.03f, 1f);

    private readonly Func<Sprite, Vector2, Texture2D?> _pictureOf;
    private readonly Typefaces _typefaces = new();
    private readonly Atlas _atlas = new();
    private readonly DrawingCache _drawings;
    private readonly GlyphCache _glyphs;
    /// <summary>
    /// Keeps the layout of a label between frames, without keeping the label itself alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextBlock> _texts = [];
    private readonly List<Texture2D?> _pictures = [];
    private QuadBatch _batch;
    private float _scale;

    /// <param name="pictureOf">
    /// Gives the render target of a sprite that is not a drawing, for a size in pixels. It is asked before anything is painted, so it may
    /// render there and then.
    /// </param>
    public InterfacePainter(Func<Sprite, Vector2, Texture2D?> pictureOf)
    {
        _pictureOf = pictureOf;
        _drawings = new DrawingCache(_atlas, _typefaces);
        _glyphs = new GlyphCache(_atlas);
    }

    public void Draw()
    {
        // Pictures are rendered for one scale, so a new scale makes them useless. The atlas is
        // emptied only here, before the first quad: doing so halfway through a frame could
        // overwrite pixels that queued quads still refer to. A frame that overfills it therefore
        // goes on to an extra page, and the next frame starts afresh.
        if (_scale != Canvas.Scale || _atlas.IsOverfull)
        {
            _scale = Canvas.Scale;
            _atlas.Clear();
            _drawings.Clear();
            _glyphs.Clear();
        }

        var graphics = UserInterface.Arrange();
        _pictures.Clear();
        foreach (ref readonly var placed in graphics)
        {
            var sprite = (placed.Graphic as Image)?.Sprite;
            // Labels, drawings and images without a sprite add a null, so that the indices match
            // those of the graphics in the loop below.
            _pictures.Add(sprite is null or Drawing ? null : _pictureOf(sprite, Fit((Image)placed.Graphic, BoxOf(placed))));
        }

        // Geometry queued earlier is flushed while its own state still holds. Culling has to be
        // off because quads and sectors wind in opposite directions.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rect clip = default;
        for (var i = 0; i < graphics.Length; i++)
        {
            // Each change of the scissor flushes the batch, so it is set only when the clip
            // differs from that of the graphic before.
            if (graphics[i].Clip != clip)
            {
                clip = graphics[i].Clip;
                // The clip has y pointing up, the scissor down from the top: in a window 1080
                // high, a clip at y 100 with a height of 200 starts at 780.
                var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(Screen.Height - clip.Y - clip.Height));
                Raylib.BeginScissorMode(left, top, (int)MathF.Round(clip.Width), (int)MathF.Round(clip.Height));
            }

            Paint(graphics[i], _pictures[i]);
        }

        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Whether the shipped fonts or those of the system have every character of the text.</summary>
    public bool CanShow(string text) => _typefaces.CanShow(text);

    public void Dispose() => _atlas.Dispose();

    private static Vector4 Premultiply(Color color, float alpha, float brightness) =>
        new Vector4(new Vector3(color.R, color.G, color.B) * brightness, 1f) * (color.A * alpha);

    private static Vector2 Fit(Image image, Vector2 box)
    {
        var aspect = image.Sprite?.Aspect ?? 1f;
        // Takes the largest size of the right aspect that fits: a box of 200 by 100 with an aspect
        // of 1 gives 100 by 100.
        return image.PreserveAspect ? Vector2.Round(Vector2.Min(box, new Vector2(box.Y * aspect, box.X / aspect))) : box;
    }

    private Vector2 BoxOf(in PlacedGraphic placed) => Vector2.Round(new Vector2(placed.Area.Width, placed.Area.Height) * _scale);

    // Each graphic is painted in a box of whole pixels, y down, that lands on the window's pixel grid unless it is scaled or turned.
    private void Paint(in PlacedGraphic placed, Texture2D? picture)
    {
        var box = BoxOf(placed);
        if (box.X <= 0f || box.Y <= 0f)
        {
            return;
        }

        // The factors apply from left to right: box pixels to canvas units with y up, then to the
        // screen, then back to y down.
        var fromBox = new Matrix3x2(1f / _scale, 0f, 0f, -1f / _scale, placed.Area.X, placed.Area.Y + placed.Area.Height);
        _batch.Transform = fromBox * placed.ToScreen * new Matrix3x2(1f, 0f, 0f, -1f, 0f, Screen.Height);
        if (Math.Abs(_batch.Transform.M11 - 1f) + Math.Abs(_batch.Transform.M22 - 1f) < 1e-4f)
        {
            // Rounding goes to the even number at a half, so 10.5 would become 10 but 11.5 would
            // become 12. The small nudge sends both upwards and keeps neighbours evenly spaced.
            _batch.Transform.Translation = Vector2.Round(_batch.Transform.Translation + new Vector2(0.01f));
        }

        switch (placed.Graphic)
        {
            case Label label when label.Text.Length > 0 || label.ShowsCaret:
                PaintLabel(label, placed, box);
                break;
            case Image { Fill: > 0f } image
                when image.Sprite is Drawing || picture is not null || image is { Sprite: null, PreserveAspect: false }:
                _batch.Tint = Premultiply(image.Color, placed.Alpha, Math.Min(placed.Brightness, 1f));
                _batch.Tint.W = image.Additive ? 0f : _batch.Tint.W;
                PaintImage(image, box, picture);
                // A tint is clamped to 1 when drawn, so the excess needs a second pass: a
                // brightness of 1.5 paints at 1, then adds 0.5 as light, with an alpha of zero.
                if (placed.Brightness > 1f)
                {
                    _batch.Tint = Premultiply(image.Color, placed.Alpha, placed.Brightness - 1f) with { W = 0f };
                    PaintImage(image, box, picture);
                }

                break;
        }
    }

    private void PaintImage(Image image, Vector2 box, Texture2D? picture)
    {
        var drawing = image.Sprite as Drawing;
        var size = Fit(image, box);
        var bleed = new Vector2(MathF.Round((drawing?.Bleed ?? 0f) * _scale));
        var min = Vector2.Round((box - size) / 2f) - bleed;
        var max = min + size + 2f * bleed;
        // A soft drawing is rendered once at its own size and stretched. A bordered one is
        // rendered at its scaled size, whatever the box, and cut into nine below. Others are
        // rendered at the size shown, bleed included. Render targets are stored bottom up, so
        // their v runs from 1 to 0.
        var region = drawing switch
        {
            { IsSoft: true } => Inset(_drawings.Get(drawing, drawing.Size)),
            { Border: > 0f } => _drawings.Get(drawing, drawing.Size * _scale),
            not null => _drawings.Get(drawing, max - min),
            null when picture is { } target => new TextureRegion(target.Id, Vector2.UnitY, Vector2.UnitX, size),
            null => new TextureRegion(Rlgl.GetTextureIdDefault(), Vector2.Zero, Vector2.One, size),
        };

        if (image is { FillMode: FillMode.Radial, Fill: < 1f })
        {
            _batch.Sector(region, min, max, image.Fill);
            return;
        }

        // The fill uncovers the picture instead of squeezing it: at 0.25, a width of 200 hides
        // 150, and Cropped trims the texture coordinates to match.
        var hidden = (max - min) * (1f - image.Fill);
        var (keepMin, keepMax) = image.FillMode switch
        {
            FillMode.RightToLeft => (min with { X = min.X + hidden.X }, max),
            FillMode.BottomToTop => (min with { Y = min.Y + hidden.Y }, max),
            FillMode.TopToBottom => (min, max with { Y = max.Y - hidden.Y }),
            _ => (min, max with { X = max.X - hidden.X }),
        };

        if (drawing is not { Border: > 0f })
        {
            _batch.Cropped(region.Texture, min, max, region.Min, region.Max, keepMin, keepMax);
            return;
        }

        var fullBorder = MathF.Round(drawing.Border * _scale);
        // Corners may take up at most half of the shorter side, or they would overlap. The texture
        // border stays whole, so a border of 20 in a box 30 high is shrunk to 15, not cut off.
        var border = new Vector2(Math.Min(fullBorder, Math.Min(max.X - min.X, max.Y - min.Y) / 2f));
        var uvBorder = (region.Max - region.Min) * (drawing.IsSoft ? new Vector2(drawing.Border) : new Vector2(fullBorder)) / region.Size;
        ReadOnlySpan<Vector2> cuts = [min, min + border, max - border, max];
        ReadOnlySpan<Vector2> uvs = [region.Min, region.Min + uvBorder, region.Max - uvBorder, region.Max];
        for (var piece = 0; piece < 9; piece++)
        {
            // The quotient is the row and the remainder the column: piece 5 is the right end of
            // the middle row.
            var (y, x) = Math.DivRem(piece, 3);
            _batch.Cropped(
                region.Texture, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), new(uvs[x].X, uvs[y].Y),
                new(uvs[x + 1].X, uvs[y + 1].Y), keepMin, keepMax);
        }
    }

    // A small picture stretched wide would fade into the clear pixels around it.
    private static TextureRegion Inset(TextureRegion region)
    {
        var halfPixel = (region.Max - region.Min) / region.Size / 2f;
        return region with { Min = region.Min + halfPixel, Max = region.Max - halfPixel };
    }

    private void PaintLabel(Label label, in PlacedGraphic placed, Vector2 box)
    {
        var text = _texts.GetOrCreateValue(label);
        text.Update(label, box, _scale, _typefaces);
        // The rims of all letters come first, so that none covers the face of its neighbour.
        if (label.Outlined)
        {
            PaintLetters(text, label, placed, isRim: true);
        }

        PaintLetters(text, label, placed, isRim: false);
        if (label.ShowsCaret && Clock.UnscaledTime % 1f < 0.6f)
        {
            _batch.Tint = Premultiply(label.Color, placed.Alpha, 1f);
            var top = Vector2.Round(text.End + new Vector2(1f, -0.9f * text.Size));
            _batch.Quad(Rlgl.GetTextureIdDefault(), top, top + new Vector2(2f, 1.1f * text.Size), Vector2.Zero, Vector2.One);
        }
    }

    private void PaintLetters(TextBlock text, Label label, in PlacedGraphic placed, bool isRim)
    {
        foreach (var letter in text.Letters)
        {
            if (letter.Font is null)
            {
                continue;
            }

            // Pen positions are counted in thirds of a pixel: 10.4 gives 31 steps, which is pixel
            // 10 and phase 1. Rims and text above 40 pixels use phase 0 only, which saves room in
            // the atlas. A negative remainder also becomes phase 0.
            var steps = (int)MathF.Round(letter.Pen.X * GlyphCache.Phases);
            var phase = isRim || text.Size > 40 ? 0 : Math.Max(steps % GlyphCache.Phases, 0);
            var (region, corner) = _glyphs.Get(letter.Font, letter.Glyph, text.Size, phase, isRim);
            // A glyph without an outline, such as a space, has an empty picture with texture 0.
            if (region.Texture == 0)
            {
                continue;
            }

            var color = letter.Color is { } own ? own with { A = own.A * label.Alpha } : label.Color;
            _batch.Tint = isRim ? RimColor * (0.85f * color.A * placed.Alpha) : Premultiply(color, placed.Alpha, placed.Brightness);
            // A premultiplied channel above its alpha would add light, so bright text is capped at
            // its full colour: with an alpha of 0.5, a channel of 0.8 drops to 0.5.
            _batch.Tint = Vector4.Min(_batch.Tint, new Vector4(_batch.Tint.W));
            corner += new Vector2(steps / GlyphCache.Phases, letter.Pen.Y);
            _batch.Quad(region.Texture, corner, corner + region.Size, region.Min, region.Max);
        }
    }
}
