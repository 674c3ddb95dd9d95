/*
 * Builds the one page that serves both the hunters' and the monsters' layer, and hands its
 * changing widgets over to the code that fills them. Build creates the window object and the tile
 * views first, then the private helpers return pieces of the tree and store references to labels,
 * icons and groups through As, out parameters and Into. Those references live in the
 * CharacterInfoWindow and the MenuController, so a label made with an empty string here gets its
 * text through them later. Clicks travel the other way, from the widgets to methods of the menu or
 * the window.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The page of the hunters and the monsters: the roster, the turnable figure and the character's window.</summary>
public static partial class CharactersScreen
{
    /// <summary>
    /// Both rosters take this width at the same left anchor, so one can replace the other without
    /// anything else on the page moving.
    /// </summary>
    private const float RosterWidth = 300;

    /// <summary>
    /// MenuScene registers the returned page under both the Hunters and the Monsters layer with a
    /// single CanvasGroup. Going from one tab to the other therefore changes the layer number but
    /// not the page, and what differs is which of huntersGroup and monstersGroup is shown.
    /// </summary>
    public static Entity Build(MenuController menu, EconomyScreens economy)
    {
        // The same instance goes to the menu and to the helpers below, which write their widgets
        // into it. It has to exist before the tree is built.
        var window = menu.characterInfoWindow = new CharacterInfoWindow();
        // One view for each character id, made before the rosters because RosterTile looks its
        // view up here. The index is the id in CharacterTable, not the place in a roster: if ids 0
        // and 2 were hunters, the second hunter tile would still fill element 2.
        menu.charactersButtons = [.. Enumerable.Range(0, CharacterTable.Count).Select(_ => new CharacterButton())];
        return Group("Characters", window,
            Picture(Frames.FadeDown, Theme.Night.WithAlpha(0.7f)).Strip(Anchor.Top, 110),
            Picture(Frames.FadeUp, Theme.Night.WithAlpha(0.8f)).Strip(Anchor.Bottom, 70),
            MainScreen.TurningPad(menu),
            Row(8, Icon(Icons.Turn, Theme.Bone).Width(14), Text("DragToTurn", Theme.Tiny).AlignLeft())
                .At(Anchor.Bottom, 30, 12, 170, 20),
            MenuScene.BackButton(() => menu.OnChangeLayer(MenuLayer.Main)),
            Row(8,
                Tab("TitleHunters", () => menu.OnChangeLayer(MenuLayer.Hunters)).Width(150)
                    .As(out window.huntersButton).As(out window.huntersButtonBackground).As(out window.huntersButtonText)
                    .With(Badge().Hidden().As(out menu.hunterNewPerkNotifSecond)),
                Tab("TitleMonsters", () => menu.OnChangeLayer(MenuLayer.Monsters)).Width(150).As(out menu.monsterButtonInSelecter)
                    .As(out window.monstersButton).As(out window.monstersButtonBackground).As(out window.monstersButtonText)
                    .With(Badge().Hidden().As(out menu.monsterNewPerkNotifSecond))).At(Anchor.TopLeft, 90, 21, 310, 42),
            Roster(menu, hunters: true).As(out window.huntersGroup),
            Roster(menu, hunters: false).Hidden().As(out window.monstersGroup),
            InfoPanel(menu, window, economy).At(Anchor.Right, Theme.Margin, 18, 420, 516));
    }

    /// <summary>
    /// Compares IsHunter with the flag, so the two calls in Build split the ids between them
    /// without overlap or gap. The order within a roster is the order of the table.
    /// </summary>
    private static Entity Roster(MenuController menu, bool hunters) =>
        Grid(2, 176, Theme.Gap, Enumerable.Range(0, CharacterTable.Count).Where(id => CharacterTable.IsHunter(id) == hunters)
            .Select(id => RosterTile(menu, id))).At(Anchor.Left, Theme.Margin, 0, RosterWidth, 548);

    /// <summary>
    /// Fills the view that Build has already made for this id, and passes the same id to
    /// OnChangeCharacter on a click.
    /// </summary>
    private static Entity RosterTile(MenuController menu, int id)
    {
        var view = menu.charactersButtons[id];
        var tint = CharacterTable.IsHunter(id) ? Theme.Moon * 0.8f : Theme.Blood * 0.9f;
        // The lock comes before the name plate and the highlight, so those two lie over it. The
        // highlight is switched off through its Image's Enabled flag and not with Hidden, so its
        // entity stays active and marking a tile means turning that flag on.
        return Picture(Frames.Rarity, tint,
            Icon(Figures.Portrait(id)).At(Anchor.Top, 0, 3, 132, 132),
            Picture(null, Theme.Night.WithAlpha(0.4f), Icon(Icons.Lock, Theme.Bone).At(Anchor.TopRight, 6, 6, 18, 18))
                .Inset(2).As(out view.lockMark),
            Picture(null, Theme.Night.WithAlpha(0.85f),
                Heading(CharacterTable.NameTerm(id), 14).Strip(Anchor.Top, 20, 3, 4),
                Text("", Theme.Tiny, Theme.Ash).Strip(Anchor.Bottom, 16, 4, 4).As(out view.level)).Strip(Anchor.Bottom, 42, 2, 2),
            Picture(Frames.Highlight, Theme.Ember).As(out view.highlight).Tune<Image>(image => image.Enabled = false))
            .Named($"Character {id}").Clickable(() => menu.OnChangeCharacter(id)).As(out view.button);
    }

    /// <summary>
    /// The story's open and close buttons occupy the same spot and close starts hidden, so they
    /// must be swapped together. The pages are stacked in one area too, with the spell card and the
    /// stats visible at first. The lock page starts at 138, the 128 of the spell card plus a gap of
    /// 10, and so leaves the spell readable. The perk lists are added outside the inset group,
    /// after it, and can cover the panel's content.
    /// </summary>
    private static Entity InfoPanel(MenuController menu, CharacterInfoWindow window, EconomyScreens economy) => Panel("Info",
        Group("Inside",
            Picture(Frames.Rarity, Theme.Brass, Icon(null).Inset(2).As(out window.characterIcon)).At(Anchor.TopLeft, 0, 0, 70, 70),
            Heading("", 24).AlignLeft().At(Anchor.TopLeft, 82, 0, 260, 28).As(out window.characterName),
            Caption("").AlignLeft().At(Anchor.TopLeft, 82, 33, 150, 18).As(out window.characterLevel),
            Text("", Theme.Tiny, Theme.Ash).AlignRight().At(Anchor.TopRight, 0, 33, 150, 18).As(out window.characterExp),
            Bar(Theme.Moon, out window.characterExpBar).At(Anchor.TopRight, 0, 55, 302, 13),
            IconButton(Icons.Book, window.OpenDescription).Named("Story").At(Anchor.TopRight, 0, -2, 32, 32).As(out window.openDescription),
            IconButton(Icons.Close, window.CloseDescription).OnKey(Key.Escape).At(Anchor.TopRight, 0, -2, 32, 32)
                .Hidden().As(out window.closeDescription),
            Row(8,
                PageTab(menu, "TitleOverview", 0, window.OpenStatsWindow).As(out window.statsButton),
                PageTab(menu, "TitleSkins", 1, window.OpenSkinWindow).As(out window.skinsButton)).Strip(Anchor.Top, 36, 82),
            Group("Pages",
                Spell(window).Strip(Anchor.Top, 128).As(out window.spellPanel),
                StatsPage(menu, window, economy).As(out window.statsWindow),
                LockPage(menu).Inset(0, 138, 0, 0).Hidden().As(out window.lockWindow),
                SkinsPage(menu, window).Hidden().As(out window.skinsWindow),
                SkinOptions(menu, window).Hidden().As(out window.skinsOptionWindow),
                Story(window).Hidden().As(out window.characterDescriptionWindow)).Inset(0, 130, 0, 0)).Inset(18),
        economy.PerkLists(window.perkChoiseWindows));

    /// <summary>
    /// The page number goes to the menu and the open action to the window, so the two arguments
    /// must name the same page: 0 with OpenStatsWindow, 1 with OpenSkinWindow.
    /// </summary>
    private static Entity PageTab(MenuController menu, string term, int page, Action open) =>
        MenuScene.Choice(term, () => menu.ChangeListOnCharacterInformationLayer(page)).OnClick(open)
            .Tune<Button>(button => button.DimsWhenDisabled = true);

    /// <summary>
    /// The insets rely on the height of 128 that InfoPanel gives this card: 128 - 12 - 98 leaves 18
    /// for the caption, and 128 - 36 - 8 leaves 84 for the description.
    /// </summary>
    private static Entity Spell(CharacterInfoWindow window) => Card("Spell",
        Icon(null).At(Anchor.Left, 12, 0, 66, 66).As(out window.spellIcon),
        Caption("TitleSpell").AlignLeft().Inset(90, 12, 10, 98),
        Paragraph("", 16).Inset(90, 36, 10, 8).As(out window.spellDescripion));

    /// <summary>
    /// Offsets are counted from the top of the pages' area, whose first 128 belong to the spell
    /// card. The cards run from 138 to 214, the perk caption from 226 to 244 and the cells from 252
    /// to 348, which just fits the 350 left by InfoPanel (516 - 2 × 18 - 130). The talent's
    /// description takes the top 128, over the spell card, and starts hidden.
    /// </summary>
    private static Entity StatsPage(MenuController menu, CharacterInfoWindow window, EconomyScreens economy) => Group("Stats",
        Row(8,
            Stat("TitleHealth", Icons.Heart, Theme.Blood, out window.characterHealth).Width(98),
            Stat("TitleDamage", Icons.Fist, Theme.Ember, out window.characterDamage).Width(110),
            Card("Talents",
                Caption("TitleTalents").Strip(Anchor.Top, 16, 7, 6),
                Row(6, Enumerable.Range(0, 3).Select(talent => Talent(menu, window.talents, talent).Width(42))).Justify().Inset(0, 27, 0, 7)))
            .Strip(Anchor.Top, 76, 138),
        Caption("TitlePerks").AlignLeft().Strip(Anchor.Top, 18, 226),
        economy.PerkCells().Strip(Anchor.Top, 96, 252),
        TalentDescription(menu, window.talents).Strip(Anchor.Top, 128).Hidden().As(out window.talents.description));

    private static Entity Stat(string term, Sprite icon, Color color, out Label value) => Card(term,
        Caption(term).Strip(Anchor.Top, 16, 7, 6),
        Icon(icon, color).At(Anchor.BottomLeft, 10, 19, 18, 18),
        Value("", 19).Inset(32, 28, 6, 8).As(out value));

    /// <summary>
    /// The icon and its ring go into two parallel lists, so the order of creation, 0 to 2, is what
    /// ties an index in them to a talent id.
    /// </summary>
    private static Entity Talent(MenuController menu, TalentPanel talents, int id) => Icon(null).Into(talents.icons)
        .With(Icon(Frames.Ring, Theme.Bone).Inset(-2).Into(talents.chosenMarks))
        .Named($"Talent {id}").Clickable(() => menu.SelectTalant(id));

    /// <summary>
    /// The three choose buttons share one spot of 92 by 28, and each passes its own talent id, so
    /// their order in chooseButtons has to match that of the icons. A click on the card or Escape
    /// runs unselectCurrentTalant.
    /// </summary>
    private static Entity TalentDescription(MenuController menu, TalentPanel talents) => Picture(Frames.CardLit, null,
        Heading("", Theme.Small, Theme.Ember).AlignLeft().Inset(14, 10, 130, 96).As(out talents.title),
        Paragraph("", Theme.Small).Inset(14, 40, 14, 8).As(out talents.body),
        Icon(Icons.Close, Theme.Ash).At(Anchor.TopRight, 12, 14, 14, 14),
        Group("Choose", Enumerable.Range(0, 3).Select(id =>
            ConfirmButton("TitleChoose", () => menu.ChangeTalant(id), 12).Into(talents.chooseButtons)))
            .At(Anchor.TopRight, 34, 7, 92, 28))
        .Clickable(menu.unselectCurrentTalant).OnKey(Key.Escape);

    private static Entity LockPage(MenuController menu) => Well("Locked",
        Icon(Icons.Lock, Theme.Brass).At(Anchor.Top, 0, 26, 46, 46),
        Text("CharacterLocked", 17).Wrapped().Inset(24, 82, 24, 80),
        Button(Icons.Trophy, "TitleBattlePass", () => menu.OnChangeLayer(MenuLayer.BattlePass)).At(Anchor.Bottom, 0, 24, 200, 44));

    /// <summary>
    /// The image catches the pointer so that clicks on the story don't reach the pages beneath it.
    /// The button that closes it lies outside the pages' area and stays uncovered.
    /// </summary>
    private static Entity Story(CharacterInfoWindow window) => Group("Biography", new Image { Sprite = Frames.Card, CatchesPointer = true },
        Heading("TitleStory", Theme.Body, Theme.Brass).Strip(Anchor.Top, 26, 18, 20),
        Divider().Strip(Anchor.Top, 12, 50),
        Paragraph("", Theme.Body).Inset(26, 80, 26, 20).As(out window.characterDescription));
}
