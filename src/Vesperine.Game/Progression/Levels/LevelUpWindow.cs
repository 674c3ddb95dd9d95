/*
 * Fills the level-up window from LevelCharacterController: the character, the level reached and a
 * row for soft or hard money that was paid. Open does not clear old rows, so it relies on
 * ResetPrizes having run before it, from OnCreated the first time and from OnClose after that.
 * OnClose also copies the wallet balances into the menu's counters and calls LevelVisibled before
 * it hides the window.
 */
namespace GameWorld.Progression;

/// <summary>Shows the level that a character has reached and what it paid.</summary>
public sealed class LevelUpWindow : Component
{
    public List<PrizeLevelUp> PrizeLevelUps = [];
    public Image IconChar = null!;
    public Label LevelText = null!;

    /// <summary>Who reached the level, above it; optional.</summary>
    public Label? CharacterName;
    public Button ButtonClose = null!;
    public Sprite SoftImage = null!;
    public Sprite HardImage = null!;
    public MenuController MenuController = null!;

    public void Open()
    {
        var levels = LevelCharacterController.Instance;
        Entity.SetActive(true);
        var character = MenuController.charactersSettings[levels.CurIdChar];
        IconChar.Sprite = character.characterAvatar;
        if (CharacterName is not null)
            CharacterName.Text = Localization.Translate(character.characterName + " Name");

        LevelText.Text = Localization.Format("TitleLevel", levels.CurLevelChar);
        // Rows fill from the top without gaps: with soft 0 and hard 5, hard takes row 0; with both
        // above zero, soft takes row 0 and hard row 1. PrizeLevelUps therefore needs two entries.
        var row = 0;
        if (levels.LastSoftAccrued > 0)
        {
            PrizeLevelUps[row++].Show(SoftImage, "TitleSoft", levels.LastSoftAccrued);
        }

        if (levels.LastHardAccrued > 0)
        {
            PrizeLevelUps[row].Show(HardImage, "TitleHard", levels.LastHardAccrued);
        }
    }

    public void OnClose()
    {
        MenuController.softCount = Wallet.Balance(CostType.silver);
        MenuController.hardCount = Wallet.Balance(CostType.gold);
        LevelCharacterController.Instance.LevelVisibled();
        Entity.SetActive(false);
        ResetPrizes();
    }

    public void ResetPrizes()
    {
        foreach (var prize in PrizeLevelUps)
        {
            prize.Object.SetActive(false);
            // The row is left at zero width; Show does not set the scale back itself but leaves
            // that to SimpleAnim.
            prize.SimpleAnim.Entity.LocalScale = prize.SimpleAnim.Entity.LocalScale with { X = 0 };
        }
    }

    protected override void OnCreated()
    {
        ButtonClose.Clicked.Clear();
        ButtonClose.Clicked.Add(OnClose);
        ResetPrizes();
    }

    /// <summary>One row of pay.</summary>
    public sealed class PrizeLevelUp
    {
        public Entity Object = null!;
        public SimpleAnim SimpleAnim = null!;
        public Image Icon = null!;
        public Label TitleText = null!;
        public Label DescText = null!;

        internal void Show(Sprite icon, string titleTerm, int amount)
        {
            Object.SetActive(true);
            Icon.Sprite = icon;
            TitleText.Text = Localization.Translate(titleTerm);
            DescText.Text = $"+{amount}";
            SimpleAnim.OnStart();
        }
    }
}
