using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The scene "Menu": the stage with the characters, and every screen in the order in which they cover one another.</summary>
public static class MenuScene
{
    private const int ViewId = 1;

    public static IEnumerable<Entity> Build()
    {
        var menu = new MenuController
        {
            colors = [Theme.Ember, Theme.Moon, Theme.Bone, Theme.Bone, Theme.Soot],
            buttonsOnMainMenuSprites = [Frames.Button, Frames.ButtonSelected],
            skinQualityColors = [.. Theme.Qualities],
            interfaceSource = new SoundSource { Positional = false },
            interfaceAudioClips = [Sounds.Click, Sounds.Coins, Sounds.Denied],
            layers = [.. new CanvasGroup[MenuLayer.Count]],
        };

        var economy = new EconomyScreens(menu);
        var message = MessageScreens.Message(out var messageWindow);
        var screens = Group("Screens", new CanvasGroup(), new NetworkView { ViewId = ViewId }, menu, menu.interfaceSource,
            Layer(menu, MainScreen.Build(menu, economy), MenuLayer.Main),
            Layer(menu, CharactersScreen.Build(menu, economy), MenuLayer.Hunters, MenuLayer.Monsters),
            Layer(menu, Page(menu, "TitleShop", economy.Shop(messageWindow)), MenuLayer.Shop),
            Layer(menu, SettingsScreen.Build(menu), MenuLayer.Settings),
            Layer(menu, BattlepassScreen.Build(menu), MenuLayer.BattlePass),
            Layer(menu, SettingsScreen.Controls(menu), MenuLayer.Controls),
            MainScreen.Money(menu),
            MainScreen.PlayButton(menu),
            SearchScreen.Build(menu),
            economy.HuntPoints(),
            MainScreen.QuestTimer(menu)).With(economy.Controllers());
        screens.Tag = Tags.GameController;

        return
        [
            MenuView.Build(menu, economy),
            GameScene.RenderScale(),
            CharacterTable.Build(menu),
            Canvas("Menu", sortOrder: 0, screens),
            .. economy.Overlays(),
            Canvas("Overlays", sortOrder: 20, message, MenuWindows.Waiting(menu), MenuWindows.RateUs(menu), MenuWindows.CloudConflict(menu)),
            MenuTutorialScreen.Build(),
            PartyScreens.Root(),
            MessageScreens.DisconnectError(),
        ];
    }

    /// <summary>The width of a page's column, which its way back and the balances line up with on a wide screen.</summary>
    public const float PageWidth = 1232;

    /// <summary>How far a page's column lies from each side of a screen this wide; never nearer than the usual margin.</summary>
    public static float ColumnMargin(float screenWidth) => Math.Max(Theme.Margin, (screenWidth - PageWidth) / 2);

    /// <summary>A page that dims the stage, with its title and a way back; its parts share a centred area of 1232 by 612.</summary>
    public static Entity Page(MenuController menu, string titleTerm, params IEnumerable<EngineObject> parts) =>
        Page(titleTerm, () => menu.OnChangeLayer(MenuLayer.Main), parts);

    public static Entity Page(string titleTerm, Action onBack, params IEnumerable<EngineObject> parts) =>
        Backdrop(titleTerm,
            Group("Header",
                BackButton(onBack).At(Anchor.TopLeft, 0, 17, 50, 50),
                Heading(titleTerm).AlignLeft().At(Anchor.TopLeft, 66, 18, 500, 48)).At(Anchor.Top, 0, 0, PageWidth, 84),
            Group("Body", parts).At(Anchor.Center, 0, -30, PageWidth, 612))
            .Tint(Theme.Night.WithAlpha(0.88f));

    public static Entity BackButton(Action onBack) =>
        IconButton(Icons.Back, onBack).Named("Back").OnKey(Key.Escape).At(Anchor.TopLeft, Theme.Margin, 17, 50, 50);

    /// <summary>One of several choices, whose look the menu switches.</summary>
    public static Entity Choice(string term, Action? onClick = null, bool selected = false)
    {
        var tab = Tab(term, onClick, selected);
        return tab.With(new ButtonMenu
        {
            Button = tab.Require<Button>(),
            Image = tab.Require<Image>(),
            Text = tab.GetInChildren<Label>()!,
            Localize = tab.GetInChildren<LocalizedText>(),
        });
    }

    private static Entity Layer(MenuController menu, Entity page, params int[] ids)
    {
        var shown = ids.Contains(MenuLayer.Main);
        var group = page.Add(new CanvasGroup { Alpha = shown ? 1 : 0 });
        page.SetActive(shown);
        foreach (var id in ids)
            menu.layers[id] = group;

        return page;
    }
}
