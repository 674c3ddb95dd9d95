using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesperine.Engine;

/// <summary>A stretch of text in one colour; without a colour it takes its label's.</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>Reads the colour tags of a label's text.</summary>
public static partial class RichText
{
    // An invisible word joiner after the bracket keeps it from opening a tag.
    private const string EscapedBracket = "<\u2060";

    // Pure yellow glares beside the interface's brass.
    private static readonly Color WarmYellow = Color.Hex(0xFFC65C);

    /// <summary>Makes text from another player safe to paste between the game's own tags.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket);

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(run => run.Text));

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var start = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            AddRun(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["value"].Success)
            {
                colors.Push(ReadColor(tag.Groups["value"].Value));
            }
            else
            {
                colors.TryPop(out _);
            }
        }

        AddRun(text.Length);
        return runs;

        void AddRun(int end)
        {
            if (end > start)
            {
                runs.Add(new TextRun(text[start..end].Replace(EscapedBracket, "<"), colors.Count > 0 ? colors.Peek() : null));
            }
        }
    }

    private static Color ReadColor(string value)
    {
        if (value.Equals("yellow", StringComparison.OrdinalIgnoreCase))
        {
            return WarmYellow;
        }

        if (value[0] != '#')
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, 1f) : Color.White;
        }

        return new Color(Channel(1), Channel(3), Channel(5), value.Length > 7 ? Channel(7) : 1f);

        float Channel(int at) => int.Parse(value.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    [GeneratedRegex("<color=\"?(?<value>#[0-9a-f]{6}([0-9a-f]{2})?|[a-z]+)\"?>|</color>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex ColorTag();
}
