namespace Vesperine.Content;

public static partial class Ui
{
    /// <summary>One centred line that follows the language. An empty term leaves the text to code.</summary>
    public static Entity Text(string term, float size = Theme.Body, Color? color = null)
    {
        var text = Group("Text", new Label { FontSize = size, Color = color ?? Theme.Bone });
        return term.Length > 0 ? text.With(new LocalizedText { Term = term }) : text;
    }

    /// <summary>Wrapped text, from the top left.</summary>
    public static Entity Paragraph(string term, float size = Theme.Body, Color? color = null) =>
        Text(term, size, color).Wrapped().Align(TextAlignment.TopLeft);

    /// <summary>Bold capitals.</summary>
    public static Entity Heading(string term, float size = Theme.Heading, Color? color = null) =>
        Text(term, size, color).Bold().Tune<Label>(label => label.Capitals = true);

    /// <summary>Small brass capitals that name a section or a value.</summary>
    public static Entity Caption(string term) => Heading(term, Theme.Tiny, Theme.Brass);

    /// <summary>Bold text that needs no translation, such as a number.</summary>
    public static Entity Value(string text = "", float size = Theme.Body, Color? color = null) =>
        Text("", size, color).Bold().Tune<Label>(label => label.Text = text);
}
