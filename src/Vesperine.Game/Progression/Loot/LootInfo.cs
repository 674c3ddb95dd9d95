namespace GameWorld.Progression;

/// <summary>One card of the reward display.</summary>
public sealed class LootInfo : Component
{
    public Label title = null!;
    public Label description = null!;
    public Image icon = null!;

    /// <summary>A line on what the item does, under its name; optional.</summary>
    public Label? detail;
}
