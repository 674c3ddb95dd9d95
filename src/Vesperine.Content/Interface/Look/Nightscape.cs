/*
 * Paints a still night scene from five separate drawings, which Build stacks from back to front:
 * sky, stars, woods, then the barn in the left corner and the mill in the right. The caller's
 * parts are added last and so lie over the scene. Stars and firs are strewn by Scatter, whose
 * result depends only on index and salt, so the picture is the same each time. Lit and Firs are
 * the shared recipes for glowing windows and rows of trees.
 */
using static System.FormattableString;
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The farm in silhouette under a night sky: what every waiting screen stands on. Its middle is left calm for text.</summary>
public static class Nightscape
{
    /// <summary>
    /// The nearest ground of the woods fades into this colour, and the hills of barn and mill are
    /// filled with it, so the three run together at the bottom.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x070A12);
    private static readonly Color Lamplight = Color.Hex(0xFFB84E);

    /// <summary>
    /// The colour changes only from top to bottom, so a narrow sheet is enough to be stretched
    /// across the screen. The last colour is given twice to keep the lowest stretch even.
    /// </summary>
    private static readonly Drawing Sky = new(8f, 256f, () =>
    [
        Pen.Box(0f, 0f, 8f, 256f).Fill(Paint.Vertical(Color.Hex(0x080B18), Color.Hex(0x111B33), Color.Hex(0x223756), Color.Hex(0x486682),
            Color.Hex(0x486682))),
    ])
    { IsSoft = true };

    /// <summary>
    /// Height and opacity use the same salt on purpose, so stars fade towards the horizon: one at y
    /// 90 has an opacity of 0.56, and one at y 360 would have none.
    /// </summary>
    private static readonly Drawing Stars = new(1280f, 360f, () => Enumerable.Range(0, 110).Select(i =>
        Pen.Circle(1280f * Scatter(i, 1), 360f * Scatter(i, 2), 0.6f + 0.8f * Scatter(i, 3))
            .Fill(Theme.Bone.WithAlpha(0.75f * (1f - Scatter(i, 2))))));

    /// <summary>
    /// The far row comes first and is paler; the nearer row and the ground then cover its foot.
    /// </summary>
    private static readonly Drawing Woods = new(1280f, 300f, () =>
    [
        Firs(1, count: 64, ground: 130f, height: 85f).Fill(Paint.Vertical(Color.Hex(0x273E5A), Color.Hex(0x3A5672), Color.Hex(0x3A5672))),
        Firs(2, count: 42, ground: 190f, height: 105f).Fill(Paint.Vertical(Color.Hex(0x16243A), Color.Hex(0x243A54), Color.Hex(0x243A54))),
        Pen.Path("M0 196Q300 170 620 200T1280 186V300H0Z").Fill(Paint.Vertical(Color.Hex(0x111B2C), Ink)),
    ]);

    private static readonly Drawing Barn = new(460f, 560f, () =>
    [
        Pen.Path("M128 470V378L150 326L208 296L266 326L288 378V470ZM296 470V322Q296 290 322 288Q348 290 348 322V470Z").Fill(Color.Hex(0x0D1422)),
        Pen.Path("M120 382L146 322L208 290L270 322L296 382").Stroke(Ink, 7f),
        .. Lit("M197 334h10v13h-10ZM209 334h10v13h-10ZM197 349h10v13h-10ZM209 349h10v13h-10ZM203 400h7l3 62h-12Z", 208f, 350f, 60f),
        Pen.Path("M0 440Q150 440 270 470T460 560H0Z").Fill(Ink),
        Pen.Path("M8 460Q44 380 34 290Q26 220 0 170V130Q30 170 48 226Q62 170 48 110L20 50L56 96L70 20L68 120Q78 160 72 210"
            + "Q104 180 122 130L118 70"
            + "L132 118L186 84L134 138Q120 200 74 256Q72 280 76 300Q110 286 128 252L170 236L134 260Q118 304 78 326Q80 400 112 460Z").Fill(Ink),
        Pen.Path("M150 460l-3 -44M196 466l2 -46M242 476l-2 -44M288 490l5 -44M334 506l8 -40M136 428L242 442L350 478M136 444L242 458L346 494")
            .Stroke(Ink, 6f),
        Pen.Path("M200 170q9 -9 16 1q8 -9 17 -3q-11 1 -17 10q-6 -9 -16 -8ZM246 136q7 -7 12 1q6 -7 13 -2q-8 1 -13 7q-4 -7 -12 -6Z").Fill(Ink),
    ]);

    /// <summary>
    /// The sails are one blade turned four times about the hub at 366, 262, where its path begins;
    /// move the hub in both places. The moon's glow, 150 wide from x 310, just reaches the sheet's
    /// right edge at 460.
    /// </summary>
    private static readonly Drawing Mill = new(460f, 560f, () =>
    [
        Pen.Circle(310f, 190f, 150f).Fill(Paint.Radial(Theme.Moon.WithAlpha(0.6f), Theme.Moon.WithAlpha(0.2f), Theme.Moon.WithAlpha(0f))),
        Pen.Circle(310f, 190f, 70f).Fill(Paint.Vertical(Color.Hex(0xF1EEDC), Color.Hex(0xB9CBD6))),
        Pen.Path("M272 160a13 12 0 1 1 1 1ZM322 146a8 8 0 1 1 1 1ZM280 210a9 9 0 1 1 1 1Z").Fill(Color.Hex(0x8FA6BA, 0.35f)),
        Pen.Path("M316 470L338 280H328L366 232L404 280H394L416 470Z").Fill(Ink),
        .. Enumerable.Range(0, 4).Select(i => Pen.Path("M366 262V128H392V236H366M366 150H392M366 172H392M366 194H392M366 215H392M379 128V236")
            .Turned(90f * i - 32f, 366f, 262f).Stroke(Ink, 3.5f)),
        .. Lit("M358 372v-16q8 -12 16 0v16Z", 366f, 362f, 44f),
        Pen.Path("M460 430Q300 436 190 476T0 560H460Z").Fill(Ink),
        Pen.Path("M206 480V428L190 436L194 388L160 390L150 398L152 386L142 380"
            + "L198 372H222L276 366L268 376L272 386L260 382L226 388L232 432L213 426"
            + "V480ZM182 348L198 340L212 304L228 316L218 318L224 338L240 342Z").Fill(Ink),
        Pen.Ellipse(210f, 358f, 18f, 16f).Fill(Ink),
        .. Lit("M198 352l10 5l-8 3ZM222 351l-10 6l8 2ZM199 364l6 2l5 -2l5 2l6 -3l-4 7l-7 -1l-6 2Z", 210f, 360f, 32f),
    ]);

    /// <summary>Covers its parent; the parts lie over it.</summary>
    public static Entity Build(params IEnumerable<EngineObject> parts) => Picture(null, Theme.Night,
        Picture(Sky).Inset(-8f),
        Picture(Stars).Strip(Anchor.Top, 360f),
        Picture(Woods).Strip(Anchor.Bottom, 304f, -2f, -2f),
        Picture(Barn).At(Anchor.BottomLeft, -2f, -2f, 460f, 560f),
        Picture(Mill).At(Anchor.BottomRight, -2f, -2f, 460f, 560f)).With(parts);

    /// <summary>
    /// The glow goes beneath the panes, and x and y must be given as the middle of the panes, since
    /// they are not worked out from the path.
    /// </summary>
    private static IEnumerable<Pen> Lit(string panes, float x, float y, float reach) =>
    [
        Pen.Circle(x, y, reach).Fill(Paint.Radial(Lamplight.WithAlpha(0.35f), Lamplight.WithAlpha(0.1f), Lamplight.WithAlpha(0f))),
        Pen.Path(panes).Fill(Lamplight),
    ];

    /// <summary>
    /// One path holds the ground and all the trees of a row. The row number is the salt for places,
    /// and row + 7 for heights, so rows 7 apart would share numbers.
    /// </summary>
    private static Pen Firs(int row, int count, float ground, float height) =>
        Pen.Path(Invariant($"M0 {ground}H1280V300H0Z") + string.Concat(Enumerable.Range(0, count + 1).Select(i =>
        {
            // With 64 trees the step is 20 units and each tree strays up to 10 either way. The
            // extra tree from count + 1 fills the right edge.
            var x = 1280f * (i + Scatter(i, row) - 0.5f) / count;
            // Trees grow from 0.5 to 0.9 of the height in the middle to 1 to 1.4 at the sides,
            // which leaves the centre open for text.
            var tall = height * (0.5f + 0.4f * Scatter(i, row + 7) + 0.5f * Math.Abs(x / 640f - 1f));
            var (w, h) = (tall * 0.07f, tall / 3f);
            // Three tiers climb to the tip and three descend. The steps sideways add up to 4w each
            // way, so a tree 100 tall is 56 wide at its foot.
            return Invariant($"M{x - 4f * w} {ground + 1f}l{2.4f * w} {-h}h{-1.2f * w}l{2f * w} {-h}h{-w}l{1.8f * w} {-h}")
                + Invariant($"l{1.8f * w} {h}h{-w}l{2f * w} {h}h{-1.2f * w}l{2.4f * w} {h}Z");
        })));

    /// <summary>A number from 0 to 1 that looks random and is the same in every run.</summary>
    private static float Scatter(int index, int salt) => (float)(Math.Abs(Math.Sin(index * 12.9898 + salt * 78.233)) * 43758.5453 % 1);
}
