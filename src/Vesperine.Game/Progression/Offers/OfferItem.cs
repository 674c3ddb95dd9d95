/*
 * Shows an item's count and main-item highlight as Offer sets them while it fills a card.
 */
namespace GameWorld.Progression;

/// <summary>One item on a special-offer card.</summary>
public sealed class OfferItem : Component
{
    public Label? countLable;

    /// <summary>Highlights a main item.</summary>
    public Entity mainFx = null!;
    public Image mainFxColoredGlow = null!;

    /// <summary>
    /// Counts below 2 leave the label blank; a missing label is skipped.
    /// </summary>
    public void SetCount(int count) => countLable?.Text = count < 2 ? "" : $"{count}";

    public void SetMain(bool isMain) => mainFx.SetActive(isMain);

    public void SetMain(bool isMain, Color color)
    {
        mainFxColoredGlow.Color = color;
        SetMain(isMain);
    }
}
