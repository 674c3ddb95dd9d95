namespace Vesperine.Engine;

/// <summary>The point of its rectangle that a label's text keeps to.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Text that wraps, and shrinks when it would not fit its rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 18f;

    public bool Bold { get; set; }

    /// <summary>Shows the text in widely set capitals.</summary>
    public bool Capitals { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Sets a dark rim round the letters, for text that stands over the world.</summary>
    public bool Outlined { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether colour tags are parsed. Never for text from other players; see also <see cref="Engine.RichText.Escape"/>.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Set by the input field that is being typed into.</summary>
    public bool ShowsCaret { get; internal set; }
}
