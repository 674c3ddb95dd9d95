/*
 * Follows one match at a time: StartMatch spends a booster charge if there is one, AddExp gathers,
 * and FinishMatch writes the total to the character's saved experience. Levels do not change
 * there; TryUpdateLevel compares the saved experience with the table, pays for each level gained
 * and keeps the figures for display until LevelVisibled clears them. A single instance outlives
 * scene loads, so the match can feed it and the menu can read it. The character set by SetCurChar
 * decides whose save is used.
 */
namespace GameWorld.Progression;

/// <summary>Collects a match's experience, credits it to the character who played, and turns it into levels and their pay.</summary>
public sealed class LevelCharacterController : Component
{
    private const int WinBonus = 100;
    private const string LevelUpItem = "level_up";

    private static LevelCharacterController? _instance;

    public LevelCharacterConfig Config = DefaultConfig;

    private int _idChar = -1;
    private int _expForMatch;
    private bool _match;
    private bool _isBoostActive;

    /// <summary>The table of a controller that makes itself; the content sets it.</summary>
    public static LevelCharacterConfig DefaultConfig { get; set; } = new();

    /// <summary>
    /// A missing or destroyed controller is replaced on demand, so callers need not place one in a
    /// scene.
    /// </summary>
    public static LevelCharacterController Instance => _instance.IsAlive() ? _instance : ServiceHost.Create<LevelCharacterController>();

    public int CurIdChar => _idChar;

    public int CurLevelChar { get; private set; } = -1;

    /// <summary>The level before the level-up that waits to be shown, or -1.</summary>
    public int LastLevelChar { get; private set; } = -1;

    public int LastSoftAccrued { get; private set; } = -1;

    public int LastHardAccrued { get; private set; } = -1;

    public int CountExpLastMatch { get; private set; }

    public int CountAllExpLastMatch { get; private set; }

    public int CountBoostExpLastMatch { get; private set; }

    public void SetCurChar(int idChar)
    {
        _idChar = idChar;
        CurLevelChar = SaveDataHelper.GetInt(SaveKeys.CharLvl(idChar), 1);
    }

    public void StartMatch()
    {
        _match = true;
        // The charge is spent here, at the start, and abandoning the match does not return it.
        _isBoostActive = DoubleXPBooster.TrySetBoostForMatch();
    }

    /// <summary>
    /// Negative amounts count as zero, so gathered experience never shrinks.
    /// </summary>
    public void AddExp(int exp) => _expForMatch += Math.Max(exp, 0);

    public void FinishMatch(bool winMatch)
    {
        // This makes a repeated call harmless: the first one ends in ResetMatch, which lowers the
        // flag.
        if (!_match)
        {
            return;
        }

        CountExpLastMatch = _expForMatch + (winMatch ? WinBonus : 0);
        // The boost doubles the win bonus too: 150 gathered and a win make 250, and a charge adds
        // another 250 for 500 in all.
        CountBoostExpLastMatch = _isBoostActive ? CountExpLastMatch : 0;
        CountAllExpLastMatch = CountExpLastMatch + CountBoostExpLastMatch;
        var key = SaveKeys.CharExp(_idChar);
        // Experience stops at the table's total, so nothing builds up beyond the top level.
        SaveDataHelper.SetInt(key, Math.Clamp(SaveDataHelper.GetInt(key) + CountAllExpLastMatch, 0, GetMaxExp()));
        ResetMatch();
    }

    /// <summary>
    /// Clears only the running match; the last match's totals stay readable.
    /// </summary>
    public void ResetMatch() => (_expForMatch, _match, _isBoostActive) = (0, false, false);

    public int GetMaxExp() => Config.GetExpForLvl(GetMaxLevel());

    /// <summary>
    /// The result is a total to compare with saved experience, not the amount still missing.
    /// </summary>
    public int GetExpForNextLevel(int curLevel) => Config.GetExpForLvl(curLevel + 1);

    public int GetMaxLevel() => Config.GetMaxLevel();

    public int GetCountSoftMoney() => Config.GetSoftMoneyFor(SaveDataHelper.GetInt(SaveKeys.CharLvl(_idChar)));

    public int GetCountHardMoney() => Config.GetHardMoneyFor(SaveDataHelper.GetInt(SaveKeys.CharLvl(_idChar)));

    /// <summary>Applies and pays the level-ups that the current character's saved experience allows.</summary>
    public bool TryUpdateLevel()
    {
        if (_idChar < 0)
        {
            return false;
        }

        var before = SaveDataHelper.GetInt(SaveKeys.CharLvl(_idChar), 1);
        var experience = SaveDataHelper.GetInt(SaveKeys.CharExp(_idChar));
        var (level, silver, gold) = (before, 0, 0);
        // One call can pass several levels and adds up the pay of each. With rows costing 0, 100,
        // 200 and 300, level 1 and 320 experience, the thresholds 100 and 300 are met and 600 is
        // not, so level 3 is reached.
        while (level < GetMaxLevel() && GetExpForNextLevel(level) <= experience)
        {
            level++;
            silver += Config.GetSoftMoneyFor(level);
            gold += Config.GetHardMoneyFor(level);
        }

        if (level == before)
        {
            return false;
        }

        (LastLevelChar, CurLevelChar) = (before, level);
        Pay(silver, gold);
        SaveDataHelper.SetInt(SaveKeys.CharLvl(_idChar), level);
        ZimbalAdapter.Instance.LevelUpEvent($"level_{level:D2}", Wallet.Balance(CostType.gold), Wallet.Balance(CostType.silver));
        return true;
    }

    /// <summary>
    /// The value -1 means that nothing waits to be shown, so this belongs after the level-up has
    /// been presented.
    /// </summary>
    public void LevelVisibled() => LastLevelChar = LastSoftAccrued = LastHardAccrued = -1;

    /// <summary>Once a profile: puts each levelled character's experience at its level's threshold.</summary>
    public void FixExpForUpdate()
    {
        // Without a menu the character list is out of reach; the flag then stays unset and a later
        // call tries again.
        if (SaveDataHelper.GetInt(SaveKeys.FixExp) != 0 || Scenes.Find<MenuController>() is not { } menu)
        {
            return;
        }

        foreach (var (id, _) in menu.charactersSettings.Index())
        {
            // Characters with no saved level above zero keep their experience as it is.
            if (SaveDataHelper.GetInt(SaveKeys.CharLvl(id)) is > 0 and var level)
            {
                SaveDataHelper.SetInt(SaveKeys.CharExp(id), Config.GetExpForLvl(level));
            }
        }

        SaveDataHelper.SetInt(SaveKeys.FixExp, 1);
    }

    protected override void OnCreated()
    {
        // The first instance wins; a second one removes itself before it touches the shared field
        // or the saved character id.
        if (_instance.IsAlive())
        {
            Destroy();
            return;
        }

        _instance = this;
        _idChar = SaveDataHelper.GetInt(SaveKeys.CurrCharId);
        Entity.SurviveLoads();
    }

    // The menu's labels catch up only when the level-up window closes.
    private void Pay(int silver, int gold)
    {
        if (silver > 0)
        {
            SaveDataHelper.AddInt(SaveKeys.Soft, silver);
            ZimbalAdapter.Instance.SoftValueChange(LevelUpItem, silver, "", ZimbalAdapter.ScreenType.level_up);
            // Set only for a positive sum, so a level-up that pays no silver leaves the earlier
            // value standing.
            LastSoftAccrued = silver;
        }

        if (gold > 0)
        {
            SaveDataHelper.AddInt(SaveKeys.Hard, gold);
            ZimbalAdapter.Instance.HardValueChange(LevelUpItem, gold, "", ZimbalAdapter.ScreenType.level_up);
            LastHardAccrued = gold;
        }
    }
}
