/*
 * Names each shared ink once, converted from a hexadecimal colour, so changing Soot, say, alters
 * gun bores and pupils together; lighter or darker shades are made where they are used, by
 * multiplying an ink.
 */
namespace Vesperine.Content;

/// <summary>The materials that figures and their gear have in common.</summary>
internal static class Inks
{
    public static readonly Ink Steel = 0xAEB8C4, Iron = 0x667080, Gunmetal = 0x49505E, Brass = 0xD2A246, Gold = 0xF0C455, Copper = 0xC0703F;
    public static readonly Ink Rust = 0x8C4A2A, Wood = 0x8A5A34, DarkWood = 0x543620, Leather = 0x7A4E2E, DarkLeather = 0x45301F;
    public static readonly Ink Bone = 0xE6DCC0, Linen = 0xE4DECB, Straw = 0xD4B25C, Rope = 0xB39662, Blood = 0x8E1418, Soot = 0x1C1A20;
    public static readonly Ink Fair = 0xE8B48E, Tanned = 0xC88C60, Brown = 0x94603E;
    public static readonly Ink Ember = 0xFF7A26, Frost = 0x7ADCFF, Venom = 0x9CF046, Witchlight = 0xC878FF;
}
