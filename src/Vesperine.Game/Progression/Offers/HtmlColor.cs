/*
 * Turns colour text from a config into a Color, or null when it cannot be read.
 */
using System.Globalization;

namespace GameWorld.Progression;

/// <summary>Reads a colour written as a name, #RRGGBB or #RRGGBBAA.</summary>
internal static class HtmlColor
{
    public static Color? Parse(string text)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            // With eight digits the last two are alpha: #FF000080 gives FF0000 and 128/255, about
            // 0.5.
            return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 255) / 255f);
        }

        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? Color.Hex((uint)named.ToArgb() & 0xFFFFFF, named.A / 255f) : null;
    }
}
