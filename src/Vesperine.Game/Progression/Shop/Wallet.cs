namespace GameWorld.Progression;

/// <summary>The silver and gold balances, and the menu's labels that follow them.</summary>
public static class Wallet
{
    public static int Balance(CostType currency) => SaveDataHelper.GetInt(KeyOf(currency));

    /// <summary>Takes the price if the balance covers it.</summary>
    public static bool TryCharge(CostType currency, int price)
    {
        if (price < 0 || Balance(currency) < price)
        {
            return false;
        }

        Show(currency, SaveDataHelper.AddInt(KeyOf(currency), -price));
        return true;
    }

    /// <summary>Changes the balance, reports that to analytics, and gives the new balance.</summary>
    public static int Change(CostType currency, int amount, string itemId, ZimbalAdapter.ScreenType screen)
    {
        var balance = SaveDataHelper.AddInt(KeyOf(currency), amount);
        Show(currency, balance);
        if (currency == CostType.gold)
        {
            ZimbalAdapter.Instance.UpdateProfileHardBalance(balance);
            ZimbalAdapter.Instance.HardValueChange(itemId, amount, "", screen);
        }
        else
        {
            ZimbalAdapter.Instance.UpdateProfileSoftBalance(balance);
            ZimbalAdapter.Instance.SoftValueChange(itemId, amount, "", screen);
        }

        return balance;
    }

    /// <summary>Lets the menu's label of that currency count toward the balance.</summary>
    public static void Show(CostType currency, int balance)
    {
        if (Scenes.Find<MenuController>() is not { } menu)
        {
            return;
        }

        if (currency == CostType.gold)
        {
            menu.hardCount = balance;
        }
        else
        {
            menu.softCount = balance;
        }
    }

    private static string KeyOf(CostType currency) => currency switch
    {
        CostType.gold => SaveKeys.Hard,
        CostType.silver => SaveKeys.Soft,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };
}
