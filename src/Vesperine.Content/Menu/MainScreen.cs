/*
 * Assembles the main layer and connects it to the MenuController, which receives references to the
 * widgets it has to update and gets the clicks back. Build covers the layer itself, while the
 * balances, the play button and the quest timer are separate entities that MenuScene places beside
 * the layers, so they don't vanish with this one. Building the quests tab also creates the timer
 * and fills the menu's quest data, so Build must run before QuestTimer. Tabs and quest slots are
 * matched by their position in the menu's lists, which makes the order of creation part of the
 * contract.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The menu's first layer, and the money and the play button that other layers share with it.</summary>
public static class MainScreen
{
    /// <summary>
    /// The profile, the tabs and the row of tiles share this width and the left margin, which lines
    /// them up as one column.
    /// </summary>
    private const float SideWidth = 340;

    /// <summary>
    /// Made once and shared by the quest slots. In menu.questBarIcons the unfinished look is
    /// element 0 and the finished one element 1, so the order there matters.
    /// </summary>
    private static readonly Drawing QuestBar = Frames.Bar(Theme.Ember);
    private static readonly Drawing FinishedQuestBar = Frames.Bar(Theme.Moss);

    /// <summary>
    /// The two fades and the turning pad come first so that the controls after them lie on top; a
    /// pad placed later would take the pointer from what it overlaps.
    /// </summary>
    public static Entity Build(MenuController menu, EconomyScreens economy) => Group("Main", new DuplicateAlphaGroup(),
        Picture(Frames.FadeDown, Theme.Night.WithAlpha(0.7f)).Strip(Anchor.Top, 110),
        Picture(Frames.FadeUp, Theme.Night.WithAlpha(0.8f)).Strip(Anchor.Bottom, 70),
        TurningPad(menu),
        Profile(menu).At(Anchor.TopLeft, Theme.Margin, 14, SideWidth, 68),
        PassPlate(menu).At(Anchor.Top, 0, 14, 340, 62),
        IconButton(Icons.Settings, () => menu.OnChangeLayer(MenuLayer.Settings)).Named("Settings").At(Anchor.TopRight, Theme.Margin, 17, 50, 50),
        Tabs(menu).At(Anchor.Left, Theme.Margin, 22, SideWidth, 480),
        Row(Theme.Gap,
            Tile("TitleHunters", Icons.Hunter, Theme.Moon, () => menu.OnChangeLayer(MenuLayer.Hunters)).As(out menu.huntersButton)
                .With(Badge().Hidden().As(out menu.hunterNewPerkNotif)),
            Tile("TitleMonsters", Icons.Skull, Theme.Blood, () => menu.OnChangeLayer(MenuLayer.Monsters)).As(out menu.monsterButton)
                .With(Badge().Hidden().As(out menu.monsterNewPerkNotif)),
            Tile("TitleShop", Icons.Shop, Theme.Ember, () => menu.OnChangeLayer(MenuLayer.Shop)).Named("ShopButton")
                .With(economy.NewOfferBadge()))
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin, SideWidth, 100),
        SearchScreen.OfflineNotice(menu),
        Button(Icons.Exit, "TitleLeaveParty").At(Anchor.Bottom, 0, Theme.Margin, 200, 42).Hidden().As(out menu.leavePartyBtn),
        Text("", Theme.Tiny, Theme.Bone.WithAlpha(0.8f)).AlignLeft().At(Anchor.BottomLeft, Theme.Margin, 3, 200, 18).As(out menu.versionText),
        Text("", Theme.Tiny, Theme.Bone.WithAlpha(0.8f)).AlignRight().At(Anchor.BottomRight, Theme.Margin, 3, 400, 18).As(out menu.onlineText));

    /// <summary>Turns the shown character when it is dragged.</summary>
    public static Entity TurningPad(MenuController menu) =>
        Group("TurningPad", new PointerEvents()).Tune<PointerEvents>(pad => pad.Dragged.Add(menu.OnTouchPadPointerDrag)).Size(420, 560);

    /// <summary>From the right edge: room for the settings button.</summary>
    internal const float BesideSettings = 88;

    /// <summary>
    /// The horizontal offset given here is only a start: MoneyPlacement moves the row in late
    /// frames to suit the current layer, gliding there and snapping once it is within half a unit.
    /// It leaves the vertical 25 alone.
    /// </summary>
    public static Entity Money(MenuController menu) =>
        Row(18, Purse(Icons.Silver, out menu.softMoney), Purse(Icons.Gold, out menu.hardMoney))
            .Named("Money").Fading().As(out menu.moneyCanvas).At(Anchor.TopRight, BesideSettings, 25, 270, 34)
            .With(new MoneyPlacement { Menu = menu });

    /// <summary>
    /// Both buttons fill the same place and call the same OnStart, which isn't told which of them
    /// was pressed. Ready starts hidden, and showing one should go with hiding the other.
    /// </summary>
    public static Entity PlayButton(MenuController menu) => Group("Play",
        BigButton("TitlePlay", Frames.ButtonPrimary, menu.OnStart).As(out menu.startLayer),
        BigButton("TitleReady", Frames.ButtonConfirm, menu.OnStart).Hidden().As(out menu.readyLayer))
        .Fading().As(out menu.startButton).At(Anchor.BottomRight, Theme.Margin, Theme.Margin, 280, 84);

    /// <summary>Stands apart from the layers, so that it runs whichever of them is shown.</summary>
    public static Entity QuestTimer(MenuController menu) => new("QuestTimer") { menu.questTimer };

    /// <summary>
    /// An offset of -7 with a width of 14 puts the middle of each diamond on the button's edge,
    /// half outside.
    /// </summary>
    private static Entity BigButton(string term, Sprite frame, Action onClick) => Button(term, onClick, frame, size: 34).With(
        Picture(Frames.Diamond, Theme.Ember).At(Anchor.Left, -7, 0, 14, 22),
        Picture(Frames.Diamond, Theme.Ember).At(Anchor.Right, -7, 0, 14, 22));

    /// <summary>
    /// The coin hangs 10 over the left edge and ends at 28, so the balance, inset by 32, keeps
    /// clear of it by 4.
    /// </summary>
    private static Entity Purse(Sprite coin, out Label balance) => Well("Purse",
        Icon(coin).At(Anchor.Left, -10, 0, 38, 38),
        Value("0").AlignRight().Inset(32, 2, 12, 2).As(out balance));

    /// <summary>
    /// The insets depend on the height of 68 set in Build: the name gets 68 - 7 - 44 = 17 and the
    /// field below it 68 - 27 - 9 = 32. The length limit comes from the party controller, so both
    /// keep to one number.
    /// </summary>
    private static Entity Profile(MenuController menu) => Panel("Profile",
        Picture(Frames.Rarity, Theme.Brass, Icon(null).Inset(2).As(out menu.selectedCharacterIcon)).At(Anchor.Left, 10, 0, 52, 52),
        Caption("").AlignLeft().Inset(72, 7, 12, 44).As(out menu.selectedCharacterName),
        InputField("EnterNickname", QuorvoPartyController.NicknameLength).Named("Nickname").Inset(70, 27, 12, 9).As(out menu.nicknameField)
            .With(new NickInputField(), Icon(Icons.Edit, Theme.Ash).At(Anchor.Right, 8, 0, 13, 13)));

    /// <summary>
    /// The click belongs to the whole plate, so any spot on it opens the battle pass. The level,
    /// the progress text and the bar hold placeholders until the menu writes to them.
    /// </summary>
    private static Entity PassPlate(MenuController menu) => Panel("BattlePassButton",
        Icon(BattlepassScreen.ReachedMark).At(Anchor.Left, 8, 0, 54, 54)
            .With(Value("1", 19, Theme.Soot).Inset(12).As(out menu.menuBPcurrContent)),
        Caption("TitleBattlePass").AlignLeft().Inset(70, 10, 120, 32),
        Value("", Theme.Tiny).AlignRight().At(Anchor.TopRight, 38, 10, 84, 20).As(out menu.menuBPText),
        Icon(Icons.Trophy).At(Anchor.TopRight, 16, 10, 18, 18),
        Bar(Theme.Ember, out menu.menuBPBar).Inset(70, 35, 16, 13),
        Badge().Hidden().As(out menu.newContentMessage))
        .Clickable(() => menu.OnChangeLayer(MenuLayer.BattlePass));

    /// <summary>
    /// The term serves as caption and as entity name; a later Named replaces the name, as the
    /// shop's tile does. The icon keeps 65% of the tile's colour and takes 35% from the bone tone.
    /// </summary>
    private static Entity Tile(string term, Sprite icon, Color color, Action onClick) => Picture(Frames.Button, null,
        Glow(color.WithAlpha(0.35f)).At(Anchor.Top, 0, 0, 96, 80),
        Icon(icon, Color.Lerp(color, Theme.Bone, 0.35f)).At(Anchor.Top, 0, 17, 44, 44),
        Heading(term, 14).Strip(Anchor.Bottom, 20, 10, 8)).Named(term).Clickable(onClick);

    /// <summary>
    /// Buttons and pages are collected in two lists in the same order: quests, friends, add friend.
    /// A new tab has to go into the same position in both, or a button would be paired with another
    /// tab's page.
    /// </summary>
    private static Entity Tabs(MenuController menu) => Panel("Tabs",
        Row(6,
            Tab(menu, "TitleQuests", MainTab.Quests),
            Tab(menu, "TitleFriends", MainTab.Friends),
            Tab(menu, "TitleAddFriendTab", MainTab.AddFriend)).Strip(Anchor.Top, 36, 14, 14),
        Group("Pages",
            Quests(menu).Into(menu.layersOnMainMenu),
            FriendsScreen.List(menu).Hidden().Into(menu.layersOnMainMenu),
            FriendsScreen.AddForm(menu).Hidden().Into(menu.layersOnMainMenu)).Inset(14, 62, 14, 14));

    /// <summary>
    /// Quests is marked as selected because its page is the one that Tabs leaves visible; change
    /// both together.
    /// </summary>
    private static Entity Tab(MenuController menu, string term, int id) =>
        MenuScene.Choice(term, () => menu.OnChangeLayerOnMainMenuButton(id), selected: id == MainTab.Quests).Into(menu.buttonsOnMainMenu);

    private static Entity Quests(MenuController menu)
    {
        menu.quests = QuestTable.Quests;
        menu.questBoxIcons = [Icons.Chest, Icons.BigChest];
        menu.questBarIcons = [QuestBar, FinishedQuestBar];
        // Has to be assigned before the tree below, which stores the label in its TimerText, and
        // before MainScreen.QuestTimer, which puts this component into the scene.
        menu.questTimer = new KeyTimer_Ctrl
        {
            questTimer = true,
            menuController = menu,
            keyCount = SaveKeys.QuestKeyCount,
            keyTimer = SaveKeys.QuestKeyTimer,
            MaxTime = QuestTable.SecondsToNewQuest,
            Maxcount = QuestTable.Slots,
            textBeforeTime = "NewQuestIn",
        };
        return Group("Quests",
            Column(Theme.Gap, Enumerable.Range(0, QuestTable.Slots).Select(slot => Quest(menu, slot).Height(118))),
            Text("", Theme.Small, Theme.Ash).Strip(Anchor.Bottom, 22).As(out menu.questTimer.TimerText));
    }

    /// <summary>
    /// Adds its view to questsContent, so the slot number equals the index there as long as slots
    /// are built once and in ascending order. The claim button spans the same width as the bar and
    /// is taller (32 against 22 in a card of 118), so it covers the bar when shown. The whole card
    /// starts hidden and appears through view.body.
    /// </summary>
    private static Entity Quest(MenuController menu, int slot)
    {
        var view = new QuestSlot();
        menu.questsContent.Add(view);
        return Card($"Quest {slot}",
            Well("Picture", Icon(null).Inset(2).As(out view.icon)).At(Anchor.TopLeft, 10, 10, 58, 58),
            Text("", 16).Wrapped().AlignLeft().Inset(78, 10, 10, 50).As(out view.text),
            Bar(Color.White, out view.bar, Value("", Theme.Tiny).Outlined().As(out view.progress)).Inset(10, 82, 84, 14),
            ConfirmButton("TitleClaim", () => menu.OnGetRewardQuest(slot), 14).Inset(10, 77, 84, 9).Hidden().As(out view.claim),
            Icon(Icons.Chest).At(Anchor.BottomRight, 40, 8, 36, 36).As(out view.box),
            Value("×", Theme.Small, Theme.Ash).At(Anchor.BottomRight, 26, 14, 12, 22),
            Value("1").AlignLeft().At(Anchor.BottomRight, 6, 14, 19, 22).As(out view.rewardCount))
            .Unfolding(byItself: true).As(out view.animation).Hidden().As(out view.body);
    }
}
