/*
 * Offers the purchase of one perk cell, or lists what the character and the wallet lack for it.
 * PerksUIController calls Init from its OnCreated and Open for each offer, which compares the
 * needs with the saves, fills the texts and wires the confirm button to one of three handlers. The
 * verdict is kept in _isForSale, which Close resets; the purchase itself, with its own checks,
 * happens in PerksUIController.TryOpenCell.
 */
namespace GameWorld.Progression;

/// <summary>Asks whether to buy a perk cell, or tells what is missing for it.</summary>
public sealed class PerkCellConfirmWindow : Component
{
    public CanvasGroup CanvasGroup = null!;
    public Button CloseButton = null!;
    public Button ConfirmButton = null!;
    public Label CostSoftText = null!;
    public Label CostHardText = null!;
    public Entity CostSoftObject = null!;
    public Entity CostHardObject = null!;
    public Entity ApplyTextObject = null!;
    public Entity GoShopTextObject = null!;
    public Label DescText = null!;

    private PerksUIController _perksUIController = null!;
    private Routine? _fade;
    private bool _isForSale;

    public void Init(PerksUIController perksUIController)
    {
        _perksUIController = perksUIController;
        CloseButton.Clicked.Clear();
        CloseButton.Clicked.Add(Close);
        Entity.SetActive(false);
    }

    public void Open(int idChar, int idCell)
    {
        Entity.SetActive(true);
        Fade(open: true);
        // A currency that the cell does not cost comes back as -1, so its cost object stays hidden
        // and a balance of 0 is not counted as lacking.
        var (silver, gold) = (_perksUIController.GetNeedSilverFor(idCell), _perksUIController.GetNeedGoldFor(idCell));
        var level = _perksUIController.GetNeedLevelFor(idCell);
        var lacksLevel = SaveDataHelper.GetInt(SaveKeys.CharLvl(idChar), 1) < level;
        var (lacksSilver, lacksGold) = (Wallet.Balance(CostType.silver) < silver, Wallet.Balance(CostType.gold) < gold);
        var lacksMoney = lacksSilver || lacksGold;
        _isForSale = !lacksLevel && !lacksMoney;

        CostSoftObject.SetActive(_isForSale && silver > 0);
        CostHardObject.SetActive(_isForSale && gold > 0);
        CostSoftText.Text = $"{silver}";
        CostHardText.Text = $"{gold}";
        GoShopTextObject.SetActive(lacksMoney);
        ApplyTextObject.SetActive(lacksLevel && !lacksMoney);
        DescText.Text = _isForSale
            ? Localization.Translate("PerkConfirmBuyCell")
            : Line(lacksLevel, "NeedMoreLevel") + Line(lacksSilver, "NeedMoreSilver") + Line(lacksGold, "NeedMoreGold");
        // Open runs again for each offer, so the old handler has to go first. With level 3 of 5
        // and enough coins the button just closes; with coins missing as well it leads to the
        // shop.
        ConfirmButton.Clicked.Clear();
        ConfirmButton.Clicked.Add(_isForSale ? Confirm : lacksMoney ? OpenShop : Close);

        string Line(bool applies, string term) => applies ? Localization.Format(term, level) + "\n" : "";
    }

    public void Confirm()
    {
        if (_isForSale)
        {
            // Close clears _isForSale, so a second click during the fade buys nothing.
            Close();
            _perksUIController.TryOpenCell();
        }
    }

    public void OpenShop()
    {
        Close();
        _perksUIController.TryOpenShope();
    }

    public void Close()
    {
        _isForSale = false;
        if (Entity.ActiveInHierarchy)
        {
            Fade(open: false);
        }
    }

    private void Fade(bool open)
    {
        StopRoutine(_fade);
        _fade = StartRoutine(WindowFade.Run(CanvasGroup, open));
    }
}
