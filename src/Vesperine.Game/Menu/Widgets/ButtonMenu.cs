/*
 * Lets a caller restyle a button in one call or piece by piece: the larger overloads call the
 * smaller ones, which end in the single setters. A caption arrives as a translation term, and its
 * translation is kept in a field. Without a localizing component that field also restores the
 * label whenever the entity is enabled.
 */
namespace GameWorld.Menu;

/// <summary>A button whose sprite, text colour, caption and action are set together.</summary>
public sealed class ButtonMenu : Component
{
    public Button Button = null!;
    public Image Image = null!;
    public Label Text = null!;

    /// <summary>When present, the caption follows later language changes.</summary>
    public LocalizedText? Localize;

    private string _textValue = "";

    public void UpdateButton(Sprite sprite, Color textColor, string term, Action action)
    {
        UpdateButton(sprite, textColor, term);
        UpdateActionButton(action);
    }

    public void UpdateButton(Sprite sprite, Color textColor, Action action)
    {
        UpdateButton(sprite, textColor);
        UpdateActionButton(action);
    }

    public void UpdateButton(Sprite sprite, Color textColor, string term)
    {
        UpdateButton(sprite, textColor);
        UpdateTextNode(term);
    }

    public void UpdateButton(Sprite sprite, Color textColor)
    {
        UpdateSprite(sprite);
        UpdateTextColor(textColor);
    }

    public void UpdateSprite(Sprite sprite) => Image.Sprite = sprite;

    public void UpdateTextColor(Color color) => Text.Color = color;

    public void UpdateTextNode(string term)
    {
        // Translated even when Localize takes over, though the label is then left for Localize to
        // fill from the term.
        _textValue = Localization.Translate(term);
        if (Localize is null)
            Text.Text = _textValue;
        else
            Localize.Term = term;
    }

    public void UpdateActionButton(Action action)
    {
        // Clearing first makes the new action replace the old one; otherwise a press would run
        // each action added so far.
        Button.Clicked.Clear();
        Button.Clicked.Add(action);
    }

    protected override void OnEnabled()
    {
        // An empty value means no caption was set, so the label keeps its own text.
        if (Localize is null && _textValue.Length > 0)
            Text.Text = _textValue;
    }

    protected override void OnFirstFrame()
    {
        if (Button is null || Image is null || Text is null)
            Log.Error($"ButtonMenu: {Entity.Name} don't setting!!!");
    }
}
