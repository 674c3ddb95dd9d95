/*
 * Holds the state of the perk screen for the shown character and runs its two flows. Filling a
 * cell goes from the row through OpenPerkChoiceWindow to SetPerkCell; buying one goes through
 * TryOpenConfirmWindow and the confirm window to TryOpenCell. Both write to the save and end in
 * ResetOpenStatus, which reloads the cached fields and redraws the row. OnCreated hands this
 * controller to the panels and windows, and Open must have chosen a character before cells are
 * filled or bought.
 */
namespace GameWorld.Progression;

/// <summary>A character's four perk cells: buying them and choosing what goes into them.</summary>
public sealed class PerksUIController : Component
{
    private const int MaxCountCell = 4;

    public PerksConfig PerksConfig = null!;
    public PerkIconPanel PerkIconPanelForMonster = null!;
    public PerkChoiceWindow PerkChoiceWindowForMonster = null!;
    public PerkIconPanel PerkIconPanelForHunter = null!;
    public PerkChoiceWindow PerkChoiceWindowForHunter = null!;
    public PerkCellConfirmWindow PerkCellConfirmWindow = null!;
    public MenuController _menuController = null!;

    /// <summary>
    /// Perk ids by cell, "" for an empty one. Open writes MaxCountCell entries, so the two lengths
    /// must agree.
    /// </summary>
    private readonly string[] _curActivePerk = ["", "", "", ""];
    /// <summary>
    /// The saved number of bought cells, which starts at 1 for the free cell 0.
    /// </summary>
    private int _curCellOpen;
    private int _curChar = -1;
    private int _curCellIndex = -1;
    /// <summary>
    /// The cell whose perk is active, or -1. With the active perk in cell 2, filling cell 0 refuses
    /// another active one, while filling cell 2 may swap it.
    /// </summary>
    private int _cellWithActive = -1;
    private bool _isMonster;

    /// <summary>Whether a cell other than the one being filled already holds the loadout's one active perk.</summary>
    public bool IsInsertActivePerk => _cellWithActive != -1 && _cellWithActive != _curCellIndex;

    private PerkIconPanel Row => _isMonster ? PerkIconPanelForMonster : PerkIconPanelForHunter;

    private int CharacterLevel => SaveDataHelper.GetInt(SaveKeys.CharLvl(_curChar), 1);

    /// <summary>
    /// Gives -1 once all four are bought, which both callers test for.
    /// </summary>
    private int FirstUnboughtCell => Enumerable.Range(0, MaxCountCell).FirstOrDefault(cell => !IsCellBought(_curChar, cell), -1);

    public static bool IsCellBought(int idChar, int cell) => SaveDataHelper.GetInt(SaveKeys.CharPerkCell(idChar, cell)) == 1;

    public void Open(int curChar, bool isMonster)
    {
        (_curChar, _isMonster) = (curChar, isMonster);
        PerkChoiceWindowForMonster.Entity.SetActive(false);
        PerkChoiceWindowForHunter.Entity.SetActive(false);
        _curCellOpen = SaveDataHelper.GetInt(SaveKeys.CharPerkCount(curChar), 1);
        for (var cell = 0; cell < MaxCountCell; cell++)
        {
            // An id that the config does not know counts as an empty cell.
            _curActivePerk[cell] = PerksConfig.GetPerk(GetIndexPerkForCell(cell))?.IdPerk ?? "";
        }

        PerkIconPanelForMonster.Entity.SetActive(isMonster);
        PerkIconPanelForHunter.Entity.SetActive(!isMonster);
        Row.Open(curChar);
        // Searches _curActivePerk, so it has to follow the loop that fills it.
        _cellWithActive = GetCellWithActivePerk();
    }

    public void ResetOpenStatus()
    {
        // There is nothing to refresh until Open has picked a character.
        if (_curChar >= 0)
        {
            Open(_curChar, _isMonster);
        }
    }

    /// <summary>The id of the perk in that cell of the shown character.</summary>
    public string GetIndexPerkForCell(int indexCell) => SaveDataHelper.GetString(SaveKeys.CharPerk(_curChar, indexCell));

    /// <summary>
    /// Without the first test, an empty id would match an empty cell.
    /// </summary>
    public bool IsPerkUse(string idPerk) => idPerk != "" && _curActivePerk.Contains(idPerk);

    public bool IsPerkActive(string idPerk) => PerksConfig.GetPerk(idPerk) is { IsActive: true };

    public int GetCellWithActivePerk() => Array.FindIndex(_curActivePerk, IsPerkActive);

    public int GetNeedSilverFor(int idCell) => PriceOf(idCell, CostType.silver);

    public int GetNeedGoldFor(int idCell) => PriceOf(idCell, CostType.gold);

    /// <summary>
    /// The cost list is indexed by cell, so it needs an entry for each cell that can be shown, the
    /// free one included.
    /// </summary>
    public int GetNeedLevelFor(int idCell) => PerksConfig.CostCellPerks[idCell].LevelChar;

    public int GetMaxCellForCurChar() => _curCellOpen;

    public void SetPerkCell(string perkId)
    {
        if (!PerksSaveDate.Load().IsOpenPerk(perkId))
        {
            Log.Warning($"Perk {perkId} is not open!!!");
            return;
        }

        if (_curCellIndex >= _curCellOpen)
        {
            Log.Error($"Cell #{_curCellIndex} isn't buy in Char #{_curChar}");
        }

        SaveDataHelper.SetString(SaveKeys.CharPerk(_curChar, _curCellIndex), perkId);
        ResetOpenStatus();
    }

    public void OpenPerkChoiceWindow(int indexCell)
    {
        // Set before the window opens, because IsInsertActivePerk and SetPerkCell work on this
        // cell.
        _curCellIndex = indexCell;
        Row.Entity.SetActive(false);
        (_isMonster ? PerkChoiceWindowForMonster : PerkChoiceWindowForHunter).Open(_isMonster);
    }

    public void ClosePerkChoiceWindow() => Row.Entity.SetActive(true);

    /// <summary>Offers the first cell not yet bought, which is the one that a purchase takes.</summary>
    public void TryOpenConfirmWindow()
    {
        if (FirstUnboughtCell is >= 0 and var cell)
        {
            PerkCellConfirmWindow.Open(_curChar, cell);
        }
    }

    public void TryOpenCell()
    {
        var cell = FirstUnboughtCell;
        // The lines are checked before the first charge, so a price of 500 silver and 10 gold
        // takes no silver when the gold falls short. The needs are read afresh here instead of
        // relying on what the confirm window found.
        if (cell < 0 || !PerksConfig.CostCellPerks[cell].CostCells.All(IsCovered) || CharacterLevel < GetNeedLevelFor(cell))
        {
            return;
        }

        foreach (var line in PerksConfig.CostCellPerks[cell].CostCells)
        {
            Wallet.TryCharge(line.Type, line.Count);
        }

        _menuController.PlayPurchaseSound();
        SaveDataHelper.SetInt(SaveKeys.CharPerkCell(_curChar, cell), 1);
        // The count falls back to 1 for the free cell, so the first purchase stores 2.
        SaveDataHelper.SetInt(SaveKeys.CharPerkCount(_curChar), SaveDataHelper.GetInt(SaveKeys.CharPerkCount(_curChar), 1) + 1);
        ResetOpenStatus();
    }

    public void TryOpenShope() => _menuController.OnChangeLayer(MenuLayer.Shop);

    protected override void OnCreated()
    {
        // Character ids are positions in charactersSettings. Cell 0 is free for each of them, and
        // FirstUnboughtCell would offer it for sale without this flag.
        foreach (var (id, _) in _menuController.charactersSettings.Index())
        {
            SaveDataHelper.SetInt(SaveKeys.CharPerkCell(id, 0), 1);
        }

        PerkIconPanelForMonster.Init(this);
        PerkIconPanelForHunter.Init(this);
        PerkChoiceWindowForMonster.Init(this);
        PerkChoiceWindowForHunter.Init(this);
        PerkCellConfirmWindow.Init(this);
    }

    private static bool IsCovered(PerksConfig.CostCellPerk line)
    {
        if (line.Type is CostType.gold or CostType.silver)
        {
            return Wallet.Balance(line.Type) >= line.Count;
        }

        // A price line in another currency cannot be met, so its cell stays unsold.
        Log.Error($"PerksUIController: invalid currency type {line.Type}, cost {line.Count}");
        return false;
    }

    /// <summary>
    /// A cell without a line in this currency yields -1, which callers can tell from a price of 0.
    /// </summary>
    private int PriceOf(int cell, CostType currency) =>
        PerksConfig.CostCellPerks[cell].CostCells.FirstOrDefault(line => line.Type == currency)?.Count ?? -1;
}
