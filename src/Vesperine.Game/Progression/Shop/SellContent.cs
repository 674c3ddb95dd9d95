namespace GameWorld.Progression;

/// <summary>One of the shop's fixed goods.</summary>
public sealed class SellContent
{
    /// <summary>The item id that is granted.</summary>
    public string keyId = "";
    public CostType costType;
    public ContentType type;
    public int cost;
    public Sprite? icon;

    /// <summary>The count that is granted.</summary>
    public int value;
    public Entity? specialObject;
    public Label? costText;
    public Label? discountText;
    public bool sale;
}
