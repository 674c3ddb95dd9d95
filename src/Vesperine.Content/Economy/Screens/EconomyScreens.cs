using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The economy's share of the menu scene: its controllers, wired to one another, and its screens for the scene to place.</summary>
public sealed class EconomyScreens
{
    private const int WindowsOrder = 15;

    // The menu waits behind its waiting panel until the last season's window is closed.
    private const int LastSeasonOrder = 80;

    private readonly MenuController _menu;
    private readonly Purchaser _purchaser;

    public EconomyScreens(MenuController menu)
    {
        _menu = menu;
        _purchaser = new Purchaser
        {
            itemsConfig = ItemCatalog.Config,
            confirmPurchaseWindow = new ConfirmPurcahseWindow { menuController = menu },
            bigSafe = ShopGoods.BigCase(),
            huntPointsDoubler = ShopGoods.Doubler(),
            silverContainer = ShopGoods.Silver(),
            goldContainer = ShopGoods.Gold(),
        };
        menu.GenerationLoot = new GenerationLootCase
        {
            MenuController = menu,
            PerksConfig = PerkCatalog.Config,
            ItemForLittle = LootTables.Little(),
            ItemForBig = LootTables.Big(),
            ItemForTutorial = LootTables.Tutorial(),
        };
        menu.PerksUIController = new PerksUIController
        {
            PerksConfig = PerkCatalog.Config,
            _menuController = menu,
            PerkCellConfirmWindow = new(),
        };
        menu.BattlepassConfig = BattlepassTable.Config;
        menu.BattlepassHelper = new BattlepassHelper { Config = BattlepassTable.Config, LastSeasonWindow = new() };
        menu.LevelUpWindow = new LevelUpWindow { MenuController = menu };
        menu.lootContainer = BattlepassTable.ExperienceCandidates();
    }

    public static List<CostTypeSprite> PriceIcons() =>
        [new(CostType.gold, Icons.Gold), new(CostType.silver, Icons.Silver), new(CostType.rewardAd, Icons.Advert)];

    /// <summary>For the entity of the menu's controller.</summary>
    public IEnumerable<EngineObject> Controllers() => [_purchaser, _menu.GenerationLoot, _menu.PerksUIController, _menu.BattlepassHelper];

    /// <summary>Fills the shop's layer.</summary>
    public Entity Shop(MessageWindow messageWindow) => ShopScreen.Build(_menu, _purchaser, messageWindow);

    /// <summary>For the button that opens the shop.</summary>
    public Entity NewOfferBadge() => Badge().Hidden().As(out _purchaser.newContent);

    /// <summary>Four cells in a row; it suits a height of about 96.</summary>
    public Entity PerkCells() => PerkScreens.Rows(_menu.PerksUIController, _menu.newPerksNotif);

    /// <summary>Hidden panels that fill their parent while a perk is chosen; they need a width of 380 or more.</summary>
    public Entity PerkLists(List<PerkChoiceWindow> lists) => PerkScreens.Lists(_menu.PerksUIController, lists);

    /// <summary>Covers the screen, and places its own panel above the play button.</summary>
    public Entity HuntPoints() => HuntPointsPanel.Build(_menu, _purchaser);

    /// <summary>A child for the menu's camera.</summary>
    public Entity CaseStage(float fieldOfView) => Content.CaseStage.Build(_menu, fieldOfView);

    /// <summary>Canvases for the scene's root: the box button and the opened case, the windows, and the advertisement.</summary>
    public IEnumerable<Entity> Overlays() =>
    [
        CaseScreen.Build(_menu),
        Canvas("EconomyWindows", WindowsOrder,
            EconomyWindows.Purchase(_purchaser.confirmPurchaseWindow),
            EconomyWindows.PerkCell(_menu.PerksUIController.PerkCellConfirmWindow),
            EconomyWindows.LevelUp(_menu.LevelUpWindow)),
        Canvas("LastSeason", LastSeasonOrder, EconomyWindows.LastSeason(_menu.BattlepassHelper.LastSeasonWindow)),
        AdvertScreen.Build(),
    ];
}
