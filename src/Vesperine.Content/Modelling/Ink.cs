namespace Vesperine.Content;

/// <summary>A paint for shapes, written as 0xRRGGBB or given as a colour; multiply it to lighten or darken it.</summary>
public readonly record struct Ink(Vector4 Channels)
{
    public static implicit operator Ink(int rgb) => new(new Vector4((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255, 255) / 255);

    public static implicit operator Ink(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));

    public static Ink operator *(Ink ink, float light) => new(Vector4.Min(ink.Channels * new Vector4(light, light, light, 1), Vector4.One));

    public Color Color => new(Channels.X, Channels.Y, Channels.Z, Channels.W);

    public Ink Mix(Ink other, float share) => new(Vector4.Lerp(Channels, other.Channels, Math.Clamp(share, 0, 1)));

    public Ink Faded(float alpha) => new(Channels with { W = alpha });
}
