namespace GameWorld.Perks;

/// <summary>The display's row for one effect on the local player.</summary>
public sealed class EffectInfo : Component
{
    public Image icon = null!;
    public Image statusBar = null!;
    public Color good;
    public Color bad;
    public Label effectInfo = null!;

    public void Show(Sprite picture, bool isGood, string text)
    {
        icon.Sprite = picture;
        statusBar.Color = isGood ? good : bad;
        effectInfo.Text = text;
    }
}
