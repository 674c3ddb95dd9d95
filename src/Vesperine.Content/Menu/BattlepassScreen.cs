/*
 * Lays out the battle pass page and leaves its changing parts in the MenuController, which handles
 * paging, dragging and claiming. Build first gives the menu its pictures and two reward cells,
 * then creates five level columns, the season bar and the page buttons. The columns hold only
 * empty slots, a mark and a cost; the reward cells are built apart from them as templates. Because
 * the columns are no more than one page needs, they have to be refilled when the page changes.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The battle pass: the season's bar, and pages of five levels with a free and a gold reward each.</summary>
public static class BattlepassScreen
{
    public static readonly Drawing ReachedMark = Mark(Color.Hex(0xFBE0A0), Color.Hex(0xD08A2E), Theme.Soot);

    private const int LevelsOnAPage = 5;
    /// <summary>
    /// Ten pages of five give 50 levels, numbered 0 to 49.
    /// </summary>
    private const int Pages = 10;
    /// <summary>
    /// Shared by the track titles at the left and the slots in each column, so that the titles stay
    /// level with their rewards.
    /// </summary>
    private const float TrackHeight = 212;

    private static readonly Drawing AheadMark = Mark(Color.Hex(0xA7A39B), Color.Hex(0x6B6863), Theme.Night);
    private static readonly Drawing FreeReached = Frames.Plaque(5, 0x1E3347, 0x131C28, 0x5F8DB3);
    private static readonly Drawing[] Rarities = [.. Theme.Qualities.Select(Frames.RarityIn)];

    public static Entity Build(MenuController menu)
    {
        // In these pairs index 0 is the look of a level still ahead and index 1 that of one
        // reached.
        menu.bpLevelIcon = [AheadMark, ReachedMark];
        menu.simpleBPBack = [Frames.Well, FreeReached];
        menu.goldBPBack = [Frames.Well, Frames.CardLit];
        menu.rareSprites = [.. Rarities];
        // The cells go to the menu without being given a place in the page.
        Cell().As(out menu.simpleCellTemplate);
        Cell().As(out menu.goldCellTemplate);
        // Level adds its column to menu.passColumns, so the list runs from left to right. The row
        // needs 5 * 188 + 4 * 12 + 2 * 8 = 1004 in width.
        var columns = Row(12, Enumerable.Range(0, LevelsOnAPage).Select(_ => Level(menu).Width(188)))
            .Tune<Layout>(row => row.Padding = 8);
        // Tells the menu when a press on the scroll area begins and ends, so that it knows when
        // the player has hold of it.
        var dragging = new PointerEvents();
        dragging.Down.Add(_ => menu.OnDownSlider());
        dragging.Up.Add(_ => menu.OnUpSlider());
        return MenuScene.Page(menu, "TitleBattlePass",
            Season(menu).Strip(Anchor.Top, 80),
            Panel("Tracks",
                Track("TitleFreeTrack", Icons.Gift, Theme.Moon).At(Anchor.TopLeft, 14, 14, 100, TrackHeight),
                Track("TitleGoldTrack", Icons.Crown, Theme.Ember).At(Anchor.BottomLeft, 14, 14, 100, TrackHeight),
                Picture(null, Theme.Brass.WithAlpha(0.35f)).At(Anchor.Center, 0, 0, 1100, 2),
                Scroll(columns, horizontal: true).Inset(114, 6, 114, -4).As(out menu.contentScroll).With(dragging),
                IconButton(Icons.Back, () => menu.TurnPage(-1)).Named("PreviousPage").OnKey(Key.Left).At(Anchor.Left, 38, 0, 52, 52),
                IconButton(Icons.Next, () => menu.TurnPage(1)).Named("NextPage").OnKey(Key.Right).At(Anchor.Right, 30, 0, 52, 52),
                Caption("").At(Anchor.Right, 8, -44, 96, 20).As(out menu.pageText)).Inset(0, 92, 0, 0));
    }

    /// <summary>
    /// The rim is stroked first and the fill covers its inner half, so about 3.5 of the 7 shows
    /// outside the diamond. The faint inner line comes last, or the fill would hide it.
    /// </summary>
    private static Drawing Mark(Color top, Color bottom, Color rim) => new(() =>
    [
        Pen.Path("M50 4L96 50L50 96L4 50Z").Stroke(rim, 7),
        Pen.Path("M50 4L96 50L50 96L4 50Z").Fill(Paint.Vertical(top, bottom)),
        Pen.Path("M50 13L87 50L50 87L13 50Z").Stroke(rim.WithAlpha(0.45f), 2),
    ]);

    /// <summary>
    /// Two fills share the same place in the well. The pale one is listed first and lies beneath,
    /// so it shows only where it reaches further than the orange one.
    /// </summary>
    private static Entity Season(MenuController menu) => Panel("Season",
        Caption("TitleSeason").At(Anchor.TopLeft, 14, 14, 100, 18),
        Value("1", Theme.Heading).At(Anchor.BottomLeft, 14, 12, 100, 34).As(out menu.TextSeasonNumber),
        Well("Bar",
            Picture(Frames.BarFill, Color.Hex(0xFFE08A)).Inset(2).As(out menu.battlepassBarFireIcon),
            Picture(Frames.BarFill, Color.Hex(0xD9772B)).Inset(2).As(out menu.battlepassBar)).Inset(124, 14, 130, 50),
        Row(6, Enumerable.Range(0, Pages).Select(page => PageButton(menu, page))).Inset(124, 40, 130, 11),
        Amount(Icons.Trophy, out menu.trophiesBattlepassText, Theme.Large).At(Anchor.Right, 12, 0, 106, 34));

    /// <summary>
    /// Buttons and badges are added in page order, so an index in either list is the page number.
    /// The label gives the levels: page 0 reads 0–4 and page 9 reads 45–49.
    /// </summary>
    private static Entity PageButton(MenuController menu, int page) => MenuScene.Choice("", () => menu.OpenPage(page))
        .Named($"Page {page}").Into(menu.pageDots).With(Badge().Into(menu.pageBadges))
        .Tune<Label>(label => (label.Text, label.Capitals) = ($"{page * LevelsOnAPage}–{(page + 1) * LevelsOnAPage - 1}", false));

    private static Entity Track(string term, Sprite icon, Color color) => Group(term,
        Glow(color.WithAlpha(0.3f)).At(Anchor.Center, 0, 16, 100, 100),
        Icon(icon, color).At(Anchor.Center, 0, 16, 40, 40),
        Heading(term, 14, color).Wrapped().At(Anchor.Center, 0, -30, 96, 36));

    /// <summary>
    /// The column is registered before its parts exist, which works because the list holds a
    /// reference and the parts are filled in before the method returns.
    /// </summary>
    private static Entity Level(MenuController menu)
    {
        var column = new BattlepassColumn();
        menu.passColumns.Add(column);
        return Group("Level",
            Picture(Frames.Well).Strip(Anchor.Top, TrackHeight).As(out column.simpleSlot),
            Picture(Frames.Well).Strip(Anchor.Bottom, TrackHeight).As(out column.goldSlot),
            Icon(AheadMark).Size(56, 56).As(out column.mark).With(
                Value("", 19, Theme.Soot).Inset(13).As(out column.number),
                Amount(Icons.Trophy, out column.cost, Theme.Tiny).At(Anchor.Center, 64, 14, 66, 18)));
    }

    /// <summary>
    /// Later children lie over earlier ones: the dark veil with its tick covers the reward, and the
    /// claim frame comes on top.
    /// </summary>
    private static Entity Cell()
    {
        var cell = new BattlepassContentContainer();
        return Group("Reward", cell,
            Picture(null, null, Icon(null).Inset(6, 4, 6, 14).As(out cell.icon)).Strip(Anchor.Top, 128).As(out cell.frame),
            Heading("", Theme.Tiny, Theme.Ember).Strip(Anchor.Bottom, 18, 36, 4).As(out cell.title),
            Value("", 20).Wrapped().Strip(Anchor.Bottom, 34, 2).As(out cell.description),
            Picture(Frames.Solid, Theme.Night.WithAlpha(0.68f), Icon(Icons.Check, Theme.Moss).At(Anchor.Top, 0, 42, 56, 56))
                .Inset(-6).As(out cell.takenMark),
            Group("Claim",
                Picture(Frames.Highlight, Theme.Ember).Inset(-9),
                Picture(Frames.ButtonConfirm, null, Heading("TitleClaim", Theme.Tiny).Inset(6, 2))
                    .At(Anchor.Top, 0, 104, 116, 26).CenterPivot().Pulsing())
                .As(out cell.claimMark))
            .Inset(10).Clickable().Unfolding(byItself: true);
    }
}
