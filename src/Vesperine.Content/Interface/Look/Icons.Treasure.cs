/*
 * Draws the coloured treasure icons, each as an ordered list of pens around a centre at 50, with y
 * running downwards. Later pens cover earlier ones, so outlines and shadows stand first in a list
 * and highlights last. Coin and Casket are shared recipes that take their colours as arguments, so
 * a change to either shape reaches both icons made from it.
 */
namespace Vesperine.Content;

public static partial class Icons
{
    /// <summary>
    /// Coin lays a dark disc from y 5 to 99 beneath a face from y 4 to 94, so five units of edge
    /// show below and none above. The inner disc runs its gradient the other way, from dark to
    /// light, which makes it look sunken.
    /// </summary>
    public static readonly Drawing Silver = new(() => Coin(Color.Hex(0xDDE6EE), Color.Hex(0x6F7D8E), 0xf186));
    public static readonly Drawing Gold = new(() => Coin(Color.Hex(0xFFDE7A), Color.Hex(0xB0701C), 0xf521));

    /// <summary>A fang on a cord.</summary>
    public static readonly Drawing HuntPoint = new(() =>
    [
        Pen.Circle(50f, 50f, 48f).Fill(Paint.Radial(Theme.Moss.WithAlpha(0.6f), Theme.Moss.WithAlpha(0f))),
        Pen.Path("M33 24H67Q76 66 34 96Q46 62 33 24Z").Stroke(Theme.Soot, 7f),
        Pen.Path("M33 24H67Q76 66 34 96Q46 62 33 24Z").Fill(Paint.Horizontal(Color.White, Theme.Bone, Color.Hex(0xB5A47E))),
        Pen.Circle(50f, 13f, 8f).Stroke(Theme.Brass, 5f),
        Pen.Box(28f, 17f, 44f, 16f, 4f).Fill(Paint.Vertical(Color.Hex(0xB6E08C), Color.Hex(0x3F7030))),
    ]);

    /// <summary>The battle pass's points.</summary>
    public static readonly Drawing Trophy = new(() =>
    [
        Pen.Glyph(0xf06d, size: 88f).Stroke(Theme.Soot, 7f),
        Pen.Glyph(0xf06d, size: 88f).Fill(Paint.Vertical(Color.Hex(0xFFE08A), Theme.Ember, Color.Hex(0xC7402A))),
    ]);

    /// <summary>
    /// Only wood and metal differ between the two chests; Casket derives each shade by multiplying
    /// them.
    /// </summary>
    public static readonly Drawing Chest = new(() => Casket(Color.Hex(0x8A5A34), Color.Hex(0xA9B2BC)));
    public static readonly Drawing BigChest = new(() => Casket(Color.Hex(0x7C2230), Color.Hex(0xF2C25C)));

    /// <summary>A coin on the usual sheet, to be scaled and moved into heaps.</summary>
    public static IEnumerable<Pen> Coin(Color light, Color dark, int stamp) =>
    [
        Pen.Circle(50f, 52f, 47f).Fill(dark * 0.4f),
        Pen.Circle(50f, 49f, 45f).Fill(Paint.Vertical(light, dark)),
        Pen.Circle(50f, 49f, 35f).Fill(Paint.Vertical(dark, Color.Lerp(dark, light, 0.6f))),
        Pen.Glyph(stamp, 50f, 51f, 44f).Fill(dark * 0.55f),
        Pen.Glyph(stamp, 50f, 48f, 44f).Fill(light),
    ];

    /// <summary>
    /// The lid ends and the box begins at y 48, and the metal band from 44 to 51 is painted later
    /// to hide that joint. The lock plate must follow the band, and the keyhole the plate, or they
    /// would be covered.
    /// </summary>
    private static IEnumerable<Pen> Casket(Color wood, Color metal) =>
    [
        Pen.Path("M8 86V42Q8 16 30 16H70Q92 16 92 42V86Z").Stroke(Theme.Night, 6f),
        Pen.Path("M8 48V42Q8 16 30 16H70Q92 16 92 42V48Z").Fill(Paint.Vertical(wood * 1.3f, wood * 0.8f)),
        Pen.Box(8f, 48f, 84f, 38f).Fill(Paint.Vertical(wood * 0.85f, wood * 0.45f)),
        Pen.Path("M11 31H89M9 62H91M9 74H91").Stroke(wood * 0.4f, 1.5f),
        Pen.Path("M19 19l10 -3V86H19ZM81 19l-10 -3V86H81Z").Fill(Paint.Vertical(metal, metal * 0.5f)),
        Pen.Box(6f, 44f, 88f, 7f, 2f).Fill(Paint.Vertical(metal, metal * 0.55f)),
        Pen.Path("M38 38H62V58L50 69L38 58Z").Stroke(Theme.Night, 3f),
        Pen.Path("M38 38H62V58L50 69L38 58Z").Fill(Paint.Vertical(metal * 1.1f, metal * 0.65f)),
        Pen.Path("M50 44a4.5 4.5 0 0 1 2 8.5L53 60H47L48 52.5A4.5 4.5 0 0 1 50 44Z").Fill(Theme.Night),
    ];
}
