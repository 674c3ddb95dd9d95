/*
 * Draws a character's perk cells and wires their buttons. PerksUIController calls Open on each
 * refresh, after setting the shown character, since the perk ids are read through it. Each cell
 * first gets its perk picture and then either the bought or the unbought look. The four lists run
 * in parallel: the same index means the same cell in each.
 */
namespace GameWorld.Progression;

/// <summary>The row of perk cells of one side.</summary>
public sealed class PerkIconPanel : Component
{
    public List<PerkIconUI> Icons = [];
    public List<Button> Buttons = [];
    public List<Image> ImageLock = [];
    public List<Label> TextLock = [];
    public Sprite LockImage = null!;

    private PerksUIController _perksUIController = null!;

    public void Init(PerksUIController perksUIController)
    {
        _perksUIController = perksUIController;
        if (Icons.Count == 0 || Icons.Count != Buttons.Count)
        {
            Log.Error("PerkIconPanel: isn't setting!!!");
        }
    }

    public void Open(int idChar)
    {
        var owned = PerksSaveDate.Load();
        for (var cell = 0; cell < Icons.Count; cell++)
        {
            ShowPerk(cell, owned);
            // Open runs again after a purchase or a perk change, so handlers would pile up without
            // this.
            Buttons[cell].Clicked.Clear();
            if (PerksUIController.IsCellBought(idChar, cell))
            {
                ShowBought(cell);
            }
            else
            {
                ShowUnbought(idChar, cell);
            }
        }
    }

    private void ShowPerk(int cell, PerksSaveDate owned)
    {
        var config = _perksUIController.PerksConfig;
        if (config.GetPerk(_perksUIController.GetIndexPerkForCell(cell)) is { } perk)
        {
            var level = Math.Clamp(owned.GetCurLevel(perk.IdPerk), 0, config.PerkLevelColor.Count - 1);
            Icons[cell].Init(perk.ImagePerk, level, config.PerkLevelColor[level]);
        }
        else
        {
            Icons[cell].Init();
        }
    }

    private void ShowBought(int cell)
    {
        // The lambda captures this method's own parameter; capturing the loop variable of Open
        // would leave each button with its final value.
        Buttons[cell].Clicked.Add(() => _perksUIController.OpenPerkChoiceWindow(cell));
        Icons[cell].priceInfo.SetActive(false);
        ImageLock[cell].Entity.SetActive(false);
        TextLock[cell].Entity.SetActive(false);
    }

    private void ShowUnbought(int idChar, int cell)
    {
        var neededLevel = _perksUIController.GetNeedLevelFor(cell);
        var hasLevel = SaveDataHelper.GetInt(SaveKeys.CharLvl(idChar), 1) >= neededLevel;
        // Cells sell in order. Cell 1 needs no check, as cell 0 is marked bought in
        // PerksUIController.OnCreated; cell 3 keeps its lock until cell 2 is bought, even when the
        // level suffices.
        var forSale = hasLevel && (cell <= 1 || PerksUIController.IsCellBought(idChar, cell - 1));
        Buttons[cell].Clicked.Add(_perksUIController.TryOpenConfirmWindow);
        // ShowPerk has just switched the picture on, so hiding it must come after.
        Icons[cell].IconImage.Entity.SetActive(false);
        Icons[cell].priceInfo.SetActive(forSale);
        Icons[cell].ShowPrice(_perksUIController.GetNeedSilverFor(cell), _perksUIController.GetNeedGoldFor(cell));
        ImageLock[cell].Entity.SetActive(!forSale);
        ImageLock[cell].Sprite = LockImage;
        TextLock[cell].Entity.SetActive(!hasLevel);
        TextLock[cell].Text = Localization.Format("TitleLevel", neededLevel);
    }
}
