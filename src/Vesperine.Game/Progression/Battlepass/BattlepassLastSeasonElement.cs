/*
 * Fills one row and shows it, hiding the label of an empty header or description, so merged
 * rewards, which have no header, show only icon and amount.
 */
namespace GameWorld.Progression;

/// <summary>One paid-out reward in the last-season window.</summary>
public sealed class BattlepassLastSeasonElement : Component
{
    public Label _headerText = null!;
    public Label _descText = null!;
    public Image _icon = null!;

    public void Init(string header, string desc, Sprite? icon)
    {
        _headerText.Entity.SetActive(header != "");
        _headerText.Text = header;
        _descText.Entity.SetActive(desc != "");
        _descText.Text = desc;
        _icon.Sprite = icon;
        Entity.SetActive(true);
    }
}
