/*
 * Shows a perk as an entry of the choice list, either owned and clickable or locked. Entries are
 * reused for other perks, so both Init forms set the same parts again, beginning with Describe,
 * which also drops the previous click handler.
 */
namespace GameWorld.Progression;

/// <summary>One perk in the choice list.</summary>
public sealed class PerkInfoUI : Component
{
    public PerkIconUI Icon = null!;
    public Label HeaderText = null!;
    public Label DescText = null!;

    /// <summary>Marks a perk that is in the loadout.</summary>
    public Entity ActivePanel = null!;
    public Entity LockMark = null!;
    public Button Button = null!;

    /// <summary>An owned perk.</summary>
    public void Init(PerksConfig.Perk perk, int level, Color color, bool isActive, Action buttonClick)
    {
        // Has to precede the Add below, because Describe clears the button's handlers.
        Describe(perk, level);
        Icon.Init(perk.ImagePerk, level, color);
        ActivePanel.SetActive(isActive);
        Button.Interactable = true;
        Button.Clicked.Add(buttonClick);
    }

    /// <summary>A perk that is not owned.</summary>
    public void Init(PerksConfig.Perk perk)
    {
        Describe(perk, level: -1);
        Icon.Init(perk.ImageUnOpenPerk);
        ActivePanel.SetActive(false);
        Button.Interactable = false;
    }

    private void Describe(PerksConfig.Perk perk, int level)
    {
        Button.Clicked.Clear();
        LockMark.SetActive(level < 0);
        HeaderText.Text = Localization.Translate(perk.IdPerk + "_Title");
        DescText.Text = perk.Describe(level);
    }
}
