namespace GameWorld.Progression;

/// <summary>The catalogue of goods: how each looks and under which key it is owned.</summary>
public sealed class OfferItemsConfig : Asset
{
    public List<ItemData> items = [];

    public ItemData? Find(string id) => items.Find(item => item.id == id);

    /// <summary>One kind of goods.</summary>
    public sealed class ItemData
    {
        public string id = "";

        /// <summary>Makes the template of the item's view on a special-offer card.</summary>
        public Func<OfferItem>? OfferItem;
        public Sprite? ConfirmPurchaseSprite;

        /// <summary>Holds the owned amount, or the owned flag.</summary>
        public string PrefsKey = "";

        /// <summary>The term of the item's name.</summary>
        public string NameTerm = "";

        /// <summary>The term of a line that says what the item holds, shown before it is bought; none when empty.</summary>
        public string BlurbTerm = "";

        public int Owned => PrefsKey == "" ? 0 : SaveDataHelper.GetInt(PrefsKey);
    }
}
