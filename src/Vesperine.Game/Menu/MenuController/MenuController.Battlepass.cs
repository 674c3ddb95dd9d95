/*
 * Drives the season pass in two places: the bar and badge on the menu's main layer, and the paged
 * view with its simple and gold tracks. What is shown is worked out from currTrophies and the
 * season's level table, and the number of reached levels is recounted at each use, so currTrophies
 * must be current before a refresh. OpenPage removes the cells of the previous page, fills one
 * column for each level and then refreshes the season bars, dots and badges. battlepassContents
 * and currPage describe the page last opened.
 */
using RewardType = GameWorld.Progression.BattlepassContentPart.Type;

namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private const int FullPassPoints = 5000;
    private const string TopPassLevel = "50";

    public BattlepassHelper BattlepassHelper = null!;
    public BattlepassConfig BattlepassConfig = null!;
    public Label TextSeasonNumber = null!;

    /// <summary>For a level still ahead, and for a reached one.</summary>
    public List<Sprite> bpLevelIcon = [], simpleBPBack = [], goldBPBack = [];

    public List<Sprite> rareSprites = [];
    public Entity newContentMessage = null!;
    public Label pageText = null!;
    public List<ButtonMenu> pageDots = [];

    /// <summary>Marks the pages on which a reward waits.</summary>
    public List<Entity> pageBadges = [];

    public ScrollView contentScroll = null!;

    /// <summary>One for each level of a page.</summary>
    public List<BattlepassColumn> passColumns = [];

    public BattlepassContentContainer simpleCellTemplate = null!;
    public BattlepassContentContainer goldCellTemplate = null!;
    public Label trophiesBattlepassText = null!;
    public Image battlepassBar = null!;
    public Image battlepassBarFireIcon = null!;
    public Image menuBPBar = null!;
    public Label menuBPText = null!;
    public Label menuBPcurrContent = null!;

    private readonly List<BattlepassContentContainer> battlepassContents = [];
    private int currTrophies;

    public int currPage { get; private set; }

    /// <summary>The player is dragging the pass.</summary>
    public bool useSlide { get; private set; }

    /// <summary>The cells of the open page, level by level.</summary>
    public IReadOnlyList<BattlepassContentContainer> PassCells => battlepassContents;

    public BattlepassContent[] PassLevels => BattlepassConfig.GetBattlepassContents(BattlepassHelper.GetCurSeason());

    /// <summary>
    /// Counts from the first level up to the first one that costs more than currTrophies, so costs
    /// must rise with the index. With costs 0, 100 and 250 and 120 trophies the count is 2, which
    /// is also the index of the next level to reach.
    /// </summary>
    private int ReachedPassLevels => PassLevels.TakeWhile(level => level.costTrophies <= currTrophies).Count();

    private IEnumerable<int> LevelsToClaim =>
        Enumerable.Range(0, ReachedPassLevels).Where(id => IsWaiting(gold: false, id) || IsWaiting(gold: true, id));

    /// <summary>Refreshes the main layer's bar and badge, and saves how many levels are reached.</summary>
    public void UpdateMenuBP()
    {
        var (levels, reached) = (PassLevels, ReachedPassLevels);
        newContentMessage.SetActive(LevelsToClaim.Any());
        // levels[reached] is the next level and does not exist once all are reached, so this case
        // has to leave before the lines below index it. A season without levels lands here too, as
        // both counts are 0.
        if (reached == levels.Length)
        {
            (menuBPcurrContent.Text, menuBPText.Text, menuBPBar.Fill) = (TopPassLevel, $"{currTrophies}", 1f);
            return;
        }

        BattlepassHelper.SaveCurLevel(reached);
        menuBPText.Text = $"{currTrophies}/{levels[reached].costTrophies}";
        // A player who has reached no level still reads as level 1. Exactly 5000 trophies reads as
        // 50 even if the table has a level left.
        menuBPcurrContent.Text = currTrophies == FullPassPoints ? TopPassLevel : $"{Math.Max(reached, 1)}";
        menuBPBar.Fill = ProgressToNextLevel();
        // The count last handled is kept on the device, or -1 if there is none, so the steps below
        // run when the count changes and not at each refresh. A first refresh counts as a change
        // even at 0.
        if (reached == SaveDataHelper.GetIntOnLocal(SaveKeys.ShownPassLevel, -1))
            return;

        SaveDataHelper.SetIntOnLocal(SaveKeys.ShownPassLevel, reached);
        ZimbalAdapter.Instance.UpdateProfileLevelUp();
        if (RateUs.IsCanShow())
            ShowRateView();
    }

    public void OpenPage(int pageId)
    {
        PlayClick();
        currPage = pageId;
        pageText.Text = Localization.Format("TitlePage", pageId + 1);
        foreach (var cell in battlepassContents)
        {
            cell.Entity.SetActive(false);
            cell.Entity.Destroy();
        }

        // Must be empty before the columns are filled: FillSlot appends to it, and the search
        // below expects cells of this page alone.
        battlepassContents.Clear();
        // Level ids run on across pages: with 5 columns, slot 2 of page 3 is level 17.
        foreach (var (slot, column) in passColumns.Index())
            FillColumn(column, slot + passColumns.Count * pageId);

        ContentAnimation();
        ShowSeasonProgress();
        // Scrolls to the first cell not yet taken, or to the first cell if all are taken; a page
        // without cells leaves the scroll where it was. The position goes from 0 to 1 across the
        // columns: with 5 columns, level 17 is slot 2 and gives 2 / 4 = 0.5.
        if ((battlepassContents.Find(cell => !cell.isTaken) ?? battlepassContents.FirstOrDefault()) is { } target)
            contentScroll.Position = (float)(target.id % passColumns.Count) / (passColumns.Count - 1);
    }

    /// <summary>Turns some pages on or back, staying within the season.</summary>
    public void TurnPage(int by) => OpenPage(Math.Clamp(currPage + by, 0, Math.Max(PassLevels.Length - 1, 0) / passColumns.Count));

    public void OnDownSlider() => contentScroll.Horizontal = useSlide = true;

    public void OnUpSlider() => useSlide = false;

    public void ContentAnimation() => contentScroll.Entity.GetAllInChildren<SimpleAnim>().ForEach(animation => animation.OnStart());

    /// <summary>The reward of a level on one track, if it has one.</summary>
    public BattlepassContentPart? PassReward(bool gold, int id) => PassLevels.ElementAtOrDefault(id)?.Reward(gold);

    /// <summary>Whether the level has a reward on the track that has not been taken.</summary>
    public bool IsWaiting(bool gold, int id) =>
        PassReward(gold, id) is not null && !BattlepassHelper.IsTaken(gold, BattlepassHelper.GetCurSeason(), id);

    /// <summary>
    /// The share of the way from the last reached level's cost to the next one's: with costs 100
    /// and 250, 130 trophies give 30 / 150 = 0.2. Before the first level it counts from 0, and with
    /// all levels reached it is 0, so that adding it to the count of reached levels cannot
    /// overshoot.
    /// </summary>
    private float ProgressToNextLevel()
    {
        var (levels, reached) = (PassLevels, ReachedPassLevels);
        return reached == levels.Length
            ? 0f
            : Maths.InverseLerp(reached == 0 ? 0 : levels[reached - 1].costTrophies, levels[reached].costTrophies, currTrophies);
    }

    private void ShowSeasonProgress()
    {
        var progress = ReachedPassLevels + ProgressToNextLevel();
        trophiesBattlepassText.Text = $"{currTrophies}";
        // The bar trails the fire icon by two levels. With 50 levels and a progress of 12.5 the
        // bar gets 10.5 / 50 = 0.21 and the icon 12.5 / 50 = 0.25.
        battlepassBar.Fill = (progress - 2f) / PassLevels.Length;
        battlepassBarFireIcon.Fill = progress / PassLevels.Length;
        ShowSelected(pageDots, currPage);
        // Whole division turns level ids into page indexes: with 5 columns, waiting levels 3, 4
        // and 11 mark pages 0 and 2.
        var pagesToClaim = LevelsToClaim.Select(id => id / passColumns.Count).ToHashSet();
        foreach (var (page, badge) in pageBadges.Index())
            badge.SetActive(pagesToClaim.Contains(page));
    }

    /// <summary>
    /// On the last page the id can run past the table. The column then hides its mark, shows an
    /// empty cost and gets no cells, because PassReward returns null.
    /// </summary>
    private void FillColumn(BattlepassColumn column, int id)
    {
        var reached = id < ReachedPassLevels;
        var level = PassLevels.ElementAtOrDefault(id);
        column.mark.Entity.SetActive(level is not null);
        column.mark.Sprite = bpLevelIcon[reached ? 1 : 0];
        column.number.Text = $"{id}";
        column.cost.Text = $"{level?.costTrophies}";
        FillSlot(column.simpleSlot, simpleBPBack, simpleCellTemplate, gold: false);
        FillSlot(column.goldSlot, goldBPBack, goldCellTemplate, gold: true);

        void FillSlot(Image slot, List<Sprite> backs, BattlepassContentContainer template, bool gold)
        {
            var reward = PassReward(gold, id);
            // An empty slot keeps the first background even on a reached level.
            slot.Sprite = backs[reached && reward is not null ? 1 : 0];
            if (reward is null)
                return;

            var cell = Entity.Spawn(template, slot.Entity);
            cell.GetId(id, gold);
            cell.Show(reward, rareSprites[RarityOf(reward, gold)], reached);
            battlepassContents.Add(cell);
        }
    }

    /// <summary>
    /// On the gold track the two safes have a fixed rarity that overrides their own rareId. The
    /// result indexes rareSprites, so that list must cover 3 and each rareId in the config.
    /// </summary>
    private static int RarityOf(BattlepassContentPart reward, bool gold) => (gold, reward.type) switch
    {
        (true, RewardType.BigSafe) => 3,
        (true, RewardType.SimpleSafe) => 1,
        _ => reward.rareId,
    };
}
