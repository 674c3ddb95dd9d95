/*
 * Builds the contents of a loot case and pays them out in the same call. GenerateCase picks the
 * entries, Grant turns each into a saved reward plus a card to show, and the outcome is reported
 * through ZimbalAdapter. Big and little cases hold their money entries for certain and fill the
 * remaining places by weighted draw from entries that IsUseful lets through. By the time the
 * caller gets the list the rewards are already saved, so showing it must not grant anything again.
 */
using LootType = GameWorld.Progression.LootCase.Type;
using TypeDrop = GameWorld.Perks.PerksConfig.TypeDrop;

namespace GameWorld.Progression;

/// <summary>Composes a case from its table, grants every item at once, and tells what to show.</summary>
public sealed class GenerationLootCase : Component
{
    public PerksConfig PerksConfig = null!;
    public MenuController MenuController = null!;
    public List<LootCase> ItemForBig = [];
    public List<LootCase> ItemForLittle = [];
    public List<LootCase> ItemForTutorial = [];

    /// <summary>
    /// The tutorial flag wins over big when the entries are chosen, but the reported case name
    /// follows big alone. The result can be shorter than the entry list, because a grant that
    /// yields nothing is dropped.
    /// </summary>
    public List<LootCaseForVisual> GenerateCase(bool big, bool tutorial)
    {
        var entries = tutorial ? ItemForTutorial : big ? GenerateRawLootForBigCase() : GenerateRawLootForLittleCase();
        // ToList is essential: Grant changes the save, and a lazy query would pay out again on
        // each of the passes over granted below.
        var granted = entries.Select(entry => Grant(entry, tutorial)).OfType<Granted>().ToList();
        ZimbalAdapter.Instance.LootboxOpen(
            big ? "big_case" : "simple",
            string.Concat(entries.Select(entry => $"{entry.TypeLoot}/")),
            string.Concat(granted.Select(item => $"{item.ReportedId}/")),
            string.Concat(granted.Select(item => $"{item.ReportedQuantity}/")));
        return granted.ConvertAll(item => item.Visual);
    }

    /// <summary>
    /// The card shows the rolled amount, while reportedQuantity goes to the report and may differ
    /// from it.
    /// </summary>
    private static Granted Counted(LootCase entry, string titleTerm, int amount, int reportedQuantity) =>
        new(new LootCaseForVisual(entry.Icon, Localization.Translate(titleTerm), $"+{amount}", entry.Quality), reportedQuantity);

    private static Granted GrantMoney(LootCase entry, CostType currency, string titleTerm)
    {
        // The amount shown is the roll; the amount reported is what Wallet.Change returns.
        var amount = RandUtils.Rand(entry.MinCount, entry.MaxCount);
        return Counted(entry, titleTerm, amount, Wallet.Change(currency, amount, "case", ZimbalAdapter.ScreenType.case_result));
    }

    private static Granted GrantCharges(LootCase entry, string titleTerm, Action<int> add)
    {
        var amount = RandUtils.Rand(entry.MinCount, entry.MaxCount, entry.StepRandom);
        add(amount);
        return Counted(entry, titleTerm, amount, amount);
    }

    /// <summary>
    /// Draws without replacement and removes the drawn entries from rawLoots, so callers must pass
    /// a list of their own and not a configured one. It returns fewer than count when the pool runs
    /// dry, and nothing when count is zero or less.
    /// </summary>
    private static List<LootCase> GenerateLoot(List<LootCase> rawLoots, int count)
    {
        var drawn = new List<LootCase>();
        while (drawn.Count < count && rawLoots.Count > 0)
        {
            drawn.Add(GetRandomValueWithWeight(rawLoots));
            rawLoots.Remove(drawn[^1]);
        }

        return drawn;
    }

    /// <summary>
    /// Falls back to Chance.Pick when no entry has a positive weight, so a non-empty list still
    /// gives a result.
    /// </summary>
    private static LootCase GetRandomValueWithWeight(List<LootCase> values) =>
        WeightedDraw.Pick(values, value => value.Chance) ?? Chance.Pick(values);

    private List<LootCase> GenerateRawLootForLittleCase()
    {
        // A roll of 4 makes a case of three items, any other roll a case of two. With the soft
        // money entry in place, that leaves two or one to draw.
        var size = RandUtils.Rand(0, 5) == 4 ? 3 : 2;
        // Take(1) keeps one soft entry even if the table lists several; the pool below leaves the
        // others out.
        var certain = ItemForLittle.Where(entry => entry.TypeLoot == LootType.Soft).Take(1).ToList();
        if (certain.Count != 1)
        {
            Log.Error("GenerationLootCase: Soft money isn't generate!!!");
        }

        var pool = ItemForLittle.FindAll(entry => entry.TypeLoot != LootType.Soft && IsUseful(entry));
        return [.. certain, .. GenerateLoot(pool, size - certain.Count)];
    }

    private List<LootCase> GenerateRawLootForBigCase()
    {
        // The whole set of money entries is taken, not one of each kind. The expected two leave
        // two places to draw; a missing one is logged and its place goes to the draw.
        var certain = ItemForBig.FindAll(entry => entry.TypeLoot is LootType.Soft or LootType.Hard);
        if (certain.Count != 2)
        {
            Log.Error("GenerationLootCase: Soft and hard money isn't generate!!!");
        }

        var pool = ItemForBig.Except(certain).Where(IsUseful).ToList();
        return [.. certain, .. GenerateLoot(pool, 4 - certain.Count)];
    }

    /// <summary>
    /// Keeps out entries that would grant nothing. The check runs before anything is granted, so
    /// two perk entries can both pass on the last improvable perk; the second then finds none and
    /// Grant returns null.
    /// </summary>
    private bool IsUseful(LootCase entry) => entry.TypeLoot switch
    {
        LootType.NormalPerk => CheckPerks(rare: false),
        LootType.RarePerk => CheckPerks(rare: true),
        LootType.Skin => CheckSkins(),
        LootType.BoosterExp => !DoubleXPBooster.IsMaxCount(),
        _ => true,
    };

    private bool CheckPerks(bool rare) => ImprovablePerks(rare ? TypeDrop.Rate : TypeDrop.Normal).Count > 0;

    /// <summary>
    /// A skin entry needs at least one missing box skin that belongs to an opened character.
    /// </summary>
    private bool CheckSkins() => MissingBoxSkins().Any(candidate => MenuController.charactersSettings[candidate.Character].open);

    /// <summary>
    /// Reads the saved perks afresh on each call, so a perk granted earlier in the same case is
    /// taken into account.
    /// </summary>
    private List<PerksConfig.Perk> ImprovablePerks(TypeDrop type)
    {
        var owned = PerksSaveDate.Load();
        return PerksConfig.GetPerkFor(type).FindAll(perk => owned.CanImprove(perk.IdPerk));
    }

    /// <summary>
    /// Lists box-only, non-default skins whose ownership key is not above zero. The key is built
    /// from positions: kind 0 is characterSkins, 1 weaponSkins and 2 specialSkins. Reordering these
    /// arrays or the skins in them would make existing saves point at other skins. The query is
    /// lazy and reads the save while it is enumerated.
    /// </summary>
    private IEnumerable<(int Character, Skin Skin, string Key)> MissingBoxSkins() =>
        from character in MenuController.charactersSettings.Index()
        from kind in new[] { character.Item.characterSkins, character.Item.weaponSkins, character.Item.specialSkins }.Index()
        from skin in kind.Item.Index()
        let key = SaveKeys.SkinOwned(character.Index, kind.Index, skin.Index)
        where skin.Item is { defaultSkin: false, onlyBox: true } && SaveDataHelper.GetInt(key) <= 0
        select (character.Index, skin.Item, key);

    /// <summary>
    /// Performs the reward and describes it; null means that nothing was given and no card is to be
    /// shown.
    /// </summary>
    private Granted? Grant(LootCase entry, bool tutorial)
    {
        switch (entry.TypeLoot)
        {
            case LootType.Soft:
                return GrantMoney(entry, CostType.silver, "TitleSoft");
            case LootType.Hard:
                return GrantMoney(entry, CostType.gold, "TitleHard");
            case LootType.NormalPerk:
                return GrantPerk(entry, tutorial ? GenerateTutorialPerk(TypeDrop.Normal) : GeneratePerk(TypeDrop.Normal));
            case LootType.RarePerk:
                return GrantPerk(entry, GeneratePerk(TypeDrop.Rate));
            case LootType.Skin:
                return GenerateSkin(entry);
            case LootType.HpDoubler:
                return GrantCharges(entry, "TitleHPDoubler", amount => SaveDataHelper.AddInt(SaveKeys.X2Hp, amount));
            case LootType.BoosterExp:
                return GrantCharges(entry, "TitleExpDoubler", DoubleXPBooster.AddCount);
            default:
                Log.Error($"GenerationLootCase: Unknown type {entry.TypeLoot}");
                return null;
        }
    }

    /// <summary>
    /// The list pattern makes sure that there is something to pick from; an empty list gives null,
    /// which GrantPerk handles.
    /// </summary>
    private PerksConfig.Perk? GeneratePerk(TypeDrop type) => ImprovablePerks(type) is [_, ..] perks ? Chance.Pick(perks) : null;

    /// <summary>
    /// Takes the first improvable perk in config order instead of a random one, so the tutorial's
    /// result is predictable.
    /// </summary>
    private PerksConfig.Perk? GenerateTutorialPerk(TypeDrop type) => ImprovablePerks(type).FirstOrDefault();

    private Granted? GrantPerk(LootCase entry, PerksConfig.Perk? perk)
    {
        if (perk is null)
        {
            Log.Warning("GenerationLootCase: Suitable perk isn't found");
            return null;
        }

        Goods.GrantPerk(perk.IdPerk);
        MenuController.CheckNewPerks();
        var name = Localization.Translate(perk.IdPerk + "_Title");
        return new Granted(new LootCaseForVisual(perk.ImagePerk, Localization.Translate("TitlePerk"), name, entry.Quality, Detail: perk.Describe()), 1);
    }

    private Granted? GenerateSkin(LootCase entry)
    {
        var candidates = MissingBoxSkins().ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var (character, skin, key) = Chance.Pick(candidates);
        // Marks the skin as owned, which removes it from MissingBoxSkins for later draws,
        // including those in this same case.
        SaveDataHelper.SetInt(key, 1);
        var owner = Localization.Translate(MenuController.charactersSettings[character].characterName + " Name");
        var visual = new LootCaseForVisual(skin.icon, Localization.Format("LootSkinTitle", owner), Localization.Translate(skin.name),
            entry.Quality);
        return new Granted(visual, 1, character);
    }

    /// <summary>
    /// ReportedId is the character's index for a skin and stays 0 for the other rewards.
    /// </summary>
    private sealed record Granted(LootCaseForVisual Visual, int ReportedQuantity, int ReportedId = 0);
}
