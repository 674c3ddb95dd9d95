namespace Vesperine.Content;

/// <summary>The interface's palette, type scale and spacing: bone and brass on tarred wood, lit by embers and the moon.</summary>
public static class Theme
{
    public const float Tiny = 13f;
    public const float Small = 15f;
    public const float Body = 18f;
    public const float Large = 22f;
    public const float Heading = 28f;
    public const float Huge = 48f;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 10f;

    /// <summary>From the edge of the window or of a panel.</summary>
    public const float Margin = 24f;

    public const float ButtonHeight = 48f;

    public static readonly Color Night = Color.Hex(0x08090F);
    public static readonly Color Soot = Color.Hex(0x1B140F);
    public static readonly Color Bone = Color.Hex(0xEFE5CE);
    public static readonly Color Ash = Color.Hex(0xA59F93);
    public static readonly Color Brass = Color.Hex(0xB8935A);
    public static readonly Color Ember = Color.Hex(0xF5AE45);
    public static readonly Color Blood = Color.Hex(0xD23B3B);
    public static readonly Color Moss = Color.Hex(0x86BF62);
    public static readonly Color Moon = Color.Hex(0x93C2E6);
    public static readonly Color Violet = Color.Hex(0xB283E8);

    /// <summary>Common, rare, epic and legendary.</summary>
    public static readonly IReadOnlyList<Color> Qualities = [Color.Hex(0xA9B0AE), Color.Hex(0x5AA9E6), Violet, Ember];
}
