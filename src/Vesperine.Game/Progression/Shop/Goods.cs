/*
 * Turns an item id and a count into what the player receives. CanGrant holds the rules for each
 * kind of goods, and Grant asks it first and then branches in the same order, so a new kind has to
 * be added to both. An id that fits no known kind is looked up as a perk.
 */
namespace GameWorld.Progression;

/// <summary>What each item id grants.</summary>
public sealed class Goods(MenuController menu, OfferItemsConfig catalogue)
{
    public static void GrantPerk(string perkId)
    {
        var owned = PerksSaveDate.Load();
        owned.AddOrUpdatePerk(perkId);
        owned.Save();
    }

    public bool IsPerk(string id) => menu.PerksUIController.PerksConfig.GetPerk(id) is not null;

    public bool CanGrant(string id, int count)
    {
        // False both for an id missing from the catalogue and for an entry with an empty key.
        var hasKey = catalogue.Find(id) is { PrefsKey: not "" };
        return id switch
        {
            ItemIds.BigSafe => true,
            ItemIds.XpBooster => count > 0,
            _ when ItemIds.IsCounted(id) => hasKey && count > 0,
            _ when ItemIds.IsSkin(id) => hasKey,
            _ => IsPerk(id),
        };
    }

    /// <summary>Does nothing for goods that cannot be granted.</summary>
    public void Grant(string id, int count)
    {
        if (!CanGrant(id, count))
        {
            return;
        }

        if (id == ItemIds.BigSafe)
        {
            menu.GetCaseEnvironment(big: true);
        }
        else if (id == ItemIds.XpBooster)
        {
            DoubleXPBooster.AddCount(count);
            menu.BoosterXPInfo.UpdateBooserInfo();
        }
        else if (ItemIds.IsCounted(id))
        {
            // CanGrant has already required the catalogue entry and its key, which is why Find
            // cannot give null here.
            ShowNewAmount(id, SaveDataHelper.AddInt(catalogue.Find(id)!.PrefsKey, count));
        }
        else if (ItemIds.IsSkin(id))
        {
            // A skin is a flag, not an amount: granting it twice still leaves 1.
            SaveDataHelper.SetInt(catalogue.Find(id)!.PrefsKey, 1);
        }
        else
        {
            GrantPerk(id);
            menu.CheckNewPerks();
        }
    }

    private void ShowNewAmount(string id, int amount)
    {
        if (id == ItemIds.HuntPoints)
        {
            menu.Require<Purchaser>().ShowDoublerGain();
        }
        else if (id == ItemIds.SmallBox)
        {
            menu.UpdateHuntPointBoxes();
        }
        else
        {
            // Just counted goods get here, so what is neither hunt points, box nor gold is silver.
            Wallet.Show(ItemIds.IsGold(id) ? CostType.gold : CostType.silver, amount);
        }
    }
}
