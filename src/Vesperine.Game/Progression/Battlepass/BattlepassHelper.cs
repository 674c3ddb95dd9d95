/*
 * Keeps the pass in saved keys: season, level, points, and a taken flag for each track, season and
 * level. When the config's season is ahead of the saved one, TryChangeSeason grants what was
 * reached but not taken, resets points and level, and stores the new season. Granted rewards are
 * gathered into View lines for the last-season window, whose closing calls Complite; with nothing
 * to show, the change completes at once.
 */
using RewardType = GameWorld.Progression.BattlepassContentPart.Type;

namespace GameWorld.Progression;

/// <summary>The saved state of the pass, and the change of season that pays out what was left unclaimed.</summary>
public sealed class BattlepassHelper : Component
{
    private static readonly int[] FirstSeasonCharacters = [1, 3, 5, 6];
    /// <summary>
    /// Static, so it outlasts any one component and is raised again only when the game loop resets.
    /// </summary>
    private static bool _isNeedUpdate = true;

    public BattlepassConfig Config = null!;
    public BattlepassLastSeasonWindow LastSeasonWindow = null!;

    static BattlepassHelper() => GameLoop.Resetting += () => _isNeedUpdate = true;

    /// <summary>
    /// Also true when no change was needed; it stays false while the last-season window is open.
    /// </summary>
    public bool IsChangeSeasonComplite => !_isNeedUpdate;

    public static int GetCurSeason() => SaveDataHelper.GetInt(SaveKeys.CurBPSeason, 1);

    public static int GetCurLevel() => SaveDataHelper.GetInt(SaveKeys.CurBPLevel);

    public static void SaveCurLevel(int curLevel) => SaveDataHelper.SetInt(SaveKeys.CurBPLevel, curLevel);

    /// <summary>
    /// The id is the level's index in its season, so reordering the levels of a released season
    /// would attach saved flags to other rewards.
    /// </summary>
    public static bool IsTaken(bool gold, int seasonNumber, int id) =>
        SaveDataHelper.GetInt(SaveKeys.PassRewardTaken(gold, seasonNumber, id)) != 0;

    public static bool IsBuySimpleContent(int seasonNumber, int id) => IsTaken(gold: false, seasonNumber, id);

    public static bool IsBuyGoldContent(int seasonNumber, int id) => IsTaken(gold: true, seasonNumber, id);

    public static void SaveSimpleContent(int seasonNumber, int id) =>
        SaveDataHelper.SetInt(SaveKeys.PassRewardTaken(false, seasonNumber, id), 1);

    public static void SaveGoldContent(int seasonNumber, int id) =>
        SaveDataHelper.SetInt(SaveKeys.PassRewardTaken(true, seasonNumber, id), 1);

    /// <summary>
    /// Runs on a change to season 2 or any later one, and repeating it only writes the same values
    /// again.
    /// </summary>
    public static void TryOpenCharSeasonOne()
    {
        foreach (var character in FirstSeasonCharacters)
        {
            SaveDataHelper.SetInt(SaveKeys.CharOpen(character), 1);
        }

        // Marks the first simple reward of season 2 as taken, so a later payout of that season
        // skips it.
        SaveSimpleContent(seasonNumber: 2, id: 0);
    }

    public static View? GetViewType(RewardType type, List<View> views) => views.Find(view => view.Type == type);

    /// <summary>
    /// A configured season without levels does not count: the save then keeps its old season and
    /// points, and the payout waits until levels exist.
    /// </summary>
    public bool IsNeedChancheSeason() => GetCurSeason() < Config.CurSeason && Config.GetBattlepassContents(Config.CurSeason).Length > 0;

    public void Complite() => _isNeedUpdate = false;

    public void TryChangeSeason()
    {
        if (!_isNeedUpdate || !IsNeedChancheSeason())
        {
            Complite();
            return;
        }

        if (Config.CurSeason > 1)
        {
            TryOpenCharSeasonOne();
        }

        // Must come before the writes below, because it reads the old season and points; after
        // them it would look at the new season with 0 points.
        var views = TryGetNotReceivedRewards();
        SaveDataHelper.SetInt(SaveKeys.CurrBP, 0);
        SaveCurLevel(0);
        SaveDataHelper.SetInt(SaveKeys.CurBPSeason, Config.CurSeason);
        // No window opens in this case, so nothing else would call Complite.
        if (views.Count == 0)
        {
            Complite();
            return;
        }

        LastSeasonWindow.Init(this);
        LastSeasonWindow.Open(views);
    }

    /// <summary>Grants every reached and untaken reward of the saved season, and lists them.</summary>
    public List<View> TryGetNotReceivedRewards()
    {
        var views = new List<View>();
        var season = GetCurSeason();
        var points = SaveDataHelper.GetInt(SaveKeys.CurrBP);
        // The index is taken before the filter, so ids still match the saved keys: with 250 points
        // and costs of 0, 100 and 300, levels 0 and 1 qualify.
        foreach (var (id, level) in Config.GetBattlepassContents(season).Index().Where(level => level.Item.costTrophies <= points))
        {
            foreach (var gold in (ReadOnlySpan<bool>)[false, true])
            {
                if (level.Reward(gold) is { } reward && !IsTaken(gold, season, id))
                {
                    // No taken flag is written here. What prevents a second payout is that the
                    // caller moves the saved season on, so this method must not be run twice for
                    // the same season and points.
                    GetRewardForElem(reward, gold, views);
                }
            }
        }

        return views;
    }

    /// <summary>
    /// Grants one reward and adds it to the lines. Amounts of one type share a line, while each
    /// character or skin gets its own. Types without a case, such as BigSafe or CharacterExp, give
    /// neither a grant nor a line.
    /// </summary>
    public void GetRewardForElem(BattlepassContentPart content, bool isVip, List<View> views)
    {
        switch (content.type)
        {
            case RewardType.HpBooster:
                SaveDataHelper.AddInt(SaveKeys.X2Hp, content.value);
                Merge(content, content.value, views);
                break;
            case RewardType.Soft or RewardType.Hard:
                // Hard is paid as gold and Soft as silver; the track only changes the label passed
                // to the wallet.
                var currency = content.type == RewardType.Hard ? CostType.gold : CostType.silver;
                Wallet.Change(currency, content.value, isVip ? "VIPBP" : "BP", ZimbalAdapter.ScreenType.battle_pass);
                Merge(content, content.value, views);
                break;
            case RewardType.SimpleSafe:
                // One safe is added whatever the reward's value says.
                SaveDataHelper.AddInt(SaveKeys.HPBox, 1);
                Merge(content, 1, views);
                break;
            case RewardType.CharacterExpBooster:
                DoubleXPBooster.AddCount(content.value);
                Merge(content, content.value, views);
                break;
            case RewardType.Character:
                SaveDataHelper.SetInt(SaveKeys.CharOpen(content.value), 1);
                views.Add(Line(content, "NewCharacter", CharacterTerm(content.value, " Name")));
                break;
            case RewardType.Skin:
                if (content.specialId is >= 0 and <= 2)
                {
                    SaveDataHelper.SetInt(SaveKeys.SkinOwned(content.forCharacterId, content.specialId, content.value), 1);
                }

                views.Add(Line(content, "NewSkin", CharacterTerm(content.forCharacterId, " For")));
                break;
        }
    }

    // "For" has a term of its own for each character, since many languages decline the name or give it an article.
    private static string CharacterTerm(int id, string suffix) =>
        Localization.Translate(Scenes.Find<MenuController>()?.charactersSettings[id].characterName + suffix);

    private static View Line(BattlepassContentPart content, string headerTerm, string description) =>
        new() { Type = content.type, Image = content.icon, Header = Localization.Translate(headerTerm), Desc = description };

    /// <summary>
    /// The first reward of a type creates the line and gives it its icon; later ones only raise the
    /// count, so 100 and then 50 read "+ 150".
    /// </summary>
    private static void Merge(BattlepassContentPart content, int amount, List<View> views)
    {
        if (GetViewType(content.type, views) is not { } view)
        {
            views.Add(view = Line(content, "", ""));
        }

        view.Count += amount;
        view.Desc = $"+ {view.Count}";
    }

    /// <summary>One line of the last-season window.</summary>
    public sealed class View
    {
        public RewardType Type;
        public string Header = "";
        public Sprite? Image;
        public string Desc = "";
        /// <summary>
        /// The running total behind a merged line; it stays 0 for characters and skins.
        /// </summary>
        public int Count;
    }
}
