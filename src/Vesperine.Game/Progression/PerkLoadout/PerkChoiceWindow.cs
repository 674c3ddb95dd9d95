/*
 * Lists the perks of one side, owned ones first, and puts the picked one into the cell that
 * PerksUIController remembers. Open fills a reusable pool of entries whose buttons call
 * SetNewPerk; an accepted pick is saved through SetPerkCell and ends in OnBackBack, which brings
 * the row of cells back. Leaving or picking also stores the levels seen, which decide the new-perk
 * badge.
 */
namespace GameWorld.Progression;

/// <summary>The list of one side's perks, from which a cell is filled.</summary>
public sealed class PerkChoiceWindow : Component
{
    /// <summary>Grows by copies of the first when there are more perks.</summary>
    public List<PerkInfoUI> PerkInfoUIs = [];

    /// <summary>The scrolled content; its layout makes it as long as its entries.</summary>
    public Widget ViewContent = null!;
    public Button BackButton = null!;

    private PerksUIController _perkController = null!;
    private bool _isMonster;

    private IEnumerable<PerksConfig.Perk> SidePerks => _perkController.PerksConfig.Perks.Where(perk => perk.IsMonsterPerk == _isMonster);

    public void Init(PerksUIController controller)
    {
        _perkController = controller;
        BackButton.Clicked.Clear();
        BackButton.Clicked.Add(OnBackBack);
        Entity.SetActive(false);
    }

    public void Open(bool isMoster)
    {
        _isMonster = isMoster;
        var owned = PerksSaveDate.Load();
        // The sort is stable, so perks of equal level keep the config's order; those not owned
        // have a negative level and come last.
        var perks = SidePerks.OrderByDescending(perk => owned.GetCurLevel(perk.IdPerk)).ToList();
        // Copies are made from entry 0, so the list needs at least one entry. It never shrinks:
        // with 8 entries and 5 perks, Zip stops after 5 and the other 3 stay hidden.
        while (PerkInfoUIs.Count < perks.Count)
        {
            PerkInfoUIs.Add(Entity.Spawn(PerkInfoUIs[0], ViewContent.Entity));
        }

        PerkInfoUIs.ForEach(entry => entry.Entity.SetActive(false));
        foreach (var (entry, perk) in PerkInfoUIs.Zip(perks))
        {
            Fill(entry, perk, owned.GetCurLevel(perk.IdPerk));
        }

        ViewContent.Offset = Vector2.Zero;
        Entity.SetActive(true);
    }

    /// <summary>Places the perk unless the loadout already holds it, or it would be a second active one.</summary>
    public void SetNewPerk(string idPerk)
    {
        // Marked here because SetPerkCell reopens the row and deactivates this window, after which
        // OnBackBack finds it inactive and skips its own marking.
        MarkAllSeen();
        var isSecondActive = _perkController.IsInsertActivePerk && _perkController.IsPerkActive(idPerk);
        if (PerksSaveDate.Load().IsOpenPerk(idPerk) && !isSecondActive && !_perkController.IsPerkUse(idPerk))
        {
            _perkController.SetPerkCell(idPerk);
            OnBackBack();
        }
    }

    public void OnBackBack()
    {
        if (Entity.ActiveSelf)
        {
            MarkAllSeen();
        }

        _perkController.ClosePerkChoiceWindow();
        Entity.SetActive(false);
    }

    private void Fill(PerkInfoUI entry, PerksConfig.Perk perk, int level)
    {
        entry.Entity.SetActive(true);
        // The default of -1 differs from any owned level, so a perk just gained is flagged; one
        // seen at level 1 is flagged again at level 2.
        entry.Icon.newPerkNotification.SetActive(level >= 0
            && SaveDataHelper.GetInt(SaveKeys.PerkSeen(_isMonster, perk.IdPerk), -1) != level);
        if (level < 0)
        {
            entry.Init(perk);
            return;
        }

        // Levels past the last colour reuse it: with 4 colours, level 6 takes index 3.
        var colors = _perkController.PerksConfig.PerkLevelColor;
        entry.Init(perk, level, colors[Math.Min(level, colors.Count - 1)], _perkController.IsPerkUse(perk.IdPerk),
            () => SetNewPerk(perk.IdPerk));
    }

    private void MarkAllSeen()
    {
        var owned = PerksSaveDate.Load();
        foreach (var perk in SidePerks.Where(perk => owned.IsOpenPerk(perk.IdPerk)))
        {
            SaveDataHelper.SetInt(SaveKeys.PerkSeen(_isMonster, perk.IdPerk), owned.GetCurLevel(perk.IdPerk));
        }

        _perkController._menuController.CheckNewPerks();
        _perkController._menuController.CheckPerksInCharacterInfo();
    }
}
