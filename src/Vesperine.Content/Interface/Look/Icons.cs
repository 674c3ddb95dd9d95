/*
 * Holds the plain glyph icons and the two helpers that make more drawings from a code point. Glyph
 * wraps a single unpainted pen, while Emblem sets a figure on a seal of two rings over a dark
 * disc. The seal calls its figure function twice, once for a blurred shadow two units lower and
 * once for the figure itself, so the function must give the same pens each time. Pens that erase
 * cast no shadow and are painted in the disc's middle shade, colour times 0.26, so they look like
 * holes through to the seal.
 */
namespace Vesperine.Content;

/// <summary>The interface's small pictures. The plain glyphs are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// Glyph leaves size and paint to the defaults of Pen.Glyph, so the plain icons change together
    /// if those defaults do.
    /// </summary>
    public static readonly Drawing Close = Glyph(0xf00d);
    public static readonly Drawing Back = Glyph(0xf053);
    public static readonly Drawing Next = Glyph(0xf054);
    public static readonly Drawing Up = Glyph(0xf077);
    public static readonly Drawing Down = Glyph(0xf078);
    public static readonly Drawing Check = Glyph(0xf00c);
    /// <summary>
    /// This is the ordinary plus character, where the other icons here use code points from the
    /// private use area, which mean nothing outside the icon font.
    /// </summary>
    public static readonly Drawing Plus = Glyph(0x2b);
    public static readonly Drawing Minus = Glyph(0xf068);
    public static readonly Drawing Info = Glyph(0xf129);
    public static readonly Drawing Warning = Glyph(0xf071);
    public static readonly Drawing Lock = Glyph(0xf023);
    public static readonly Drawing Settings = Glyph(0xf013);
    public static readonly Drawing Menu = Glyph(0xf0c9);
    public static readonly Drawing Exit = Glyph(0xf2f5);
    public static readonly Drawing Copy = Glyph(0xf0c5);
    public static readonly Drawing Edit = Glyph(0xf304);
    public static readonly Drawing Search = Glyph(0xf002);
    public static readonly Drawing Trash = Glyph(0xf2ed);
    public static readonly Drawing Mail = Glyph(0xf0e0);
    public static readonly Drawing Globe = Glyph(0xf0ac);
    public static readonly Drawing Clock = Glyph(0xf252);
    public static readonly Drawing Star = Glyph(0xf005);
    public static readonly Drawing Heart = Glyph(0xf004);
    public static readonly Drawing Skull = Glyph(0xf54c);
    public static readonly Drawing Hunter = Glyph(0xf05b);
    public static readonly Drawing Monster = Glyph(0xf1b0);
    public static readonly Drawing Shop = Glyph(0xf54e);
    public static readonly Drawing Quest = Glyph(0xf70e);
    public static readonly Drawing Friends = Glyph(0xf500);
    public static readonly Drawing AddFriend = Glyph(0xf234);
    public static readonly Drawing Player = Glyph(0xf007);
    public static readonly Drawing Chat = Glyph(0xf075);
    /// <summary>
    /// The Gold coin is stamped with the same code point but repeats the number itself, so a new
    /// glyph here leaves the coin as it was.
    /// </summary>
    public static readonly Drawing Crown = Glyph(0xf521);
    public static readonly Drawing Gift = Glyph(0xf06b);
    public static readonly Drawing Advert = Glyph(0xe131);
    /// <summary>
    /// Trophy draws this same glyph at size 88 with its own outline and gradient, and must be
    /// changed separately.
    /// </summary>
    public static readonly Drawing Fire = Glyph(0xf06d);
    public static readonly Drawing Bolt = Glyph(0xf0e7);
    public static readonly Drawing Shield = Glyph(0xf3ed);
    public static readonly Drawing Eye = Glyph(0xf06e);
    public static readonly Drawing Mask = Glyph(0xf630);
    public static readonly Drawing Book = Glyph(0xf6b7);
    /// <summary>
    /// The Silver coin carries this glyph as its stamp, again by its own copy of the number.
    /// </summary>
    public static readonly Drawing Moon = Glyph(0xf186);
    public static readonly Drawing Cloud = Glyph(0xf0c2);
    public static readonly Drawing Computer = Glyph(0xf390);
    public static readonly Drawing Mouse = Glyph(0xf8cc);
    public static readonly Drawing Volume = Glyph(0xf028);
    public static readonly Drawing Signal = Glyph(0xf012);
    public static readonly Drawing Upgrade = Glyph(0xf102);
    public static readonly Drawing Turn = Glyph(0xf2f1);
    public static readonly Drawing Fist = Glyph(0xf6de);

    /// <summary>A white glyph of the icon font, by its code point.</summary>
    public static Drawing Glyph(int codePoint) => new(() => [Pen.Glyph(codePoint)]);

    /// <summary>A glyph glowing on a round seal, as perks, spells and items have.</summary>
    public static Drawing Emblem(int codePoint, Color color) => Emblem(color, () => [Pen.Glyph(codePoint, size: 52f)]);

    /// <summary>A seal with a figure of its own, which should stay within 30 units of the centre.</summary>
    public static Drawing Emblem(Color color, Func<IEnumerable<Pen>> figure) => new(() =>
    [
        Pen.Circle(50f, 50f, 48f).Fill(Paint.Radial(color * 0.5f, color * 0.26f, color * 0.1f)),
        Pen.Circle(50f, 50f, 47f).Stroke(Paint.Vertical(color, color * 0.45f), 3.5f),
        Pen.Circle(50f, 50f, 41.5f).Stroke(color.WithAlpha(0.3f), 1f),
        .. figure().Where(pen => !pen.Erases).Select(pen => pen.Tinted(Color.Black.WithAlpha(0.7f)).Moved(0f, 2f).Blurred(2f)),
        .. figure().Select(pen => pen.Tinted(pen.Erases ? color * 0.26f : Paint.Vertical(Theme.Bone, Color.Lerp(color, Theme.Bone, 0.25f)))),
    ]);
}
