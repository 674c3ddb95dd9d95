namespace GameWorld.Menu;

/// <summary>A button that buys a skin for one currency.</summary>
public sealed class PriceTag
{
    public CanvasGroup group = null!;
    public Label price = null!;
}
