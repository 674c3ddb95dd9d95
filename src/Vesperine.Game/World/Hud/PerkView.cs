namespace GameWorld.World;

/// <summary>One perk icon of the display, with the description that shows while it is held.</summary>
public sealed class PerkView
{
    public Entity slot = null!;
    public Image icon = null!;
    public Label title = null!;
    public Label description = null!;
    public Entity discriptionPopup = null!;

    /// <summary>The row of icons.</summary>
    public Entity parent = null!;

    public void Show(PerkAbility perk)
    {
        string id = perk.GetType().Name;
        icon.Sprite = perk.icon;
        title.Text = Localization.Translate($"{id}_Title");
        description.Text = Localization.Format($"{id}_Desc", [.. perk.levelModificator.Cast<object>()]);
        slot.SetActive(true);
    }
}
