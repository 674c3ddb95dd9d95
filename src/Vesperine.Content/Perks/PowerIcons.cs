/*
 * Draws the round pictures for abilities from a glyph or any pen figure and one enamel colour,
 * from which the shades of rim, field and figure are derived.
 */
namespace Vesperine.Content;

/// <summary>The round enamel medals that stand for perks, spells and effects.</summary>
public static class PowerIcons
{
    public static readonly Color Hunter = Color.Hex(0x2f7f9e);
    public static readonly Color HunterActive = Color.Hex(0x3d9a68);
    public static readonly Color HunterSpell = Color.Hex(0xc08a2e);
    public static readonly Color Monster = Color.Hex(0x9e2f3c);
    public static readonly Color MonsterActive = Color.Hex(0xc2582a);
    public static readonly Color MonsterSpell = Color.Hex(0x7a3fb0);
    public static readonly Color Dull = Color.Hex(0x666d7c);

    public static Drawing Medal(int glyph, Color enamel) => Medal(Figure(glyph), enamel);

    /// <summary>
    /// The size of 54 leaves a margin inside the medal, whose field has a diameter of 90.
    /// </summary>
    public static Pen Figure(int glyph) => Pen.Glyph(glyph, size: 54);

    /// <summary>
    /// Layers are painted in list order: the rim shows as the 4 units between the two circles, and
    /// the blurred shadow must come before the figure.
    /// </summary>
    public static Drawing Medal(Pen figure, Color enamel) => new(() =>
    [
        Pen.Circle(50, 50, 49).Fill(Paint.Vertical(Color.Lerp(enamel, Color.White, 0.5f), enamel * 0.45f)),
        Pen.Circle(50, 50, 45).Fill(Paint.Radial(enamel, enamel * 0.75f, enamel * 0.3f)),
        figure.Moved(0, 3).Fill(Color.Black.WithAlpha(0.6f)).Blurred(2f),
        figure.Fill(Paint.Vertical(Color.White, Color.Lerp(enamel, Color.Hex(0xfff2d8), 0.7f))),
    ]);
}
