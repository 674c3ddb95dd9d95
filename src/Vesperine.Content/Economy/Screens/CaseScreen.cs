/*
 * Lays out the interface around opening a case: the button for stored boxes, a shield and a prompt
 * during the opening, then the backdrop, the loot cards and the offer of an advert. Nearly all of
 * it starts hidden. Build stores the pieces in fields and lists of the menu controller, which
 * decides when each is shown, and clicks lead back to the controller's methods.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The button of the stored boxes, and the cards of what a case or a reward held.</summary>
public static class CaseScreen
{
    /// <summary>
    /// Lower than the orders of the economy windows (15), the last season's window (80) and the
    /// advert (90), so those cover this canvas.
    /// </summary>
    private const int SortOrder = 10;
    /// <summary>
    /// The most cards that can be shown at once. Four cards of 200 with three gaps of 28 take 884
    /// of the row's 1000.
    /// </summary>
    private const int Cards = 4;

    /// <summary>
    /// Select is lazy, and LootCard adds to the menu's lists as it runs, so the cards are
    /// registered in order while Row walks the sequence.
    /// </summary>
    public static Entity Build(MenuController menu) =>
        Canvas("Boxes", SortOrder,
            BoxButton(menu).At(Anchor.BottomRight, Theme.Margin, 232, 280, 92).Hidden().As(out menu.simpleCaseButton),
            Group("Shield", new Image { Color = Color.Clear, CatchesPointer = true }, new ShortcutBarrier()).Hidden().Into(menu.caseScenery),
            // On a dark plate, since the plinth under it is pale stone.
            Group("Continue", Picture(Frames.Well, Color.White, Heading("CaseContinue", Theme.Small, Theme.Bone).Inset(16, 2))
                    .At(Anchor.Bottom, 0, 18, 340, 36).CenterPivot().Pulsing(0.04f))
                .Clickable(menu.OnOpenSimpleCaseButton).Tune<Button>(button => button.LightsUp = false).OnKey(Key.Escape)
                .Hidden().As(out menu.simpleCaseOpenButton),
            Backdrop("Reveal", Picture(Frames.Rays).Size(900, 900).Spinning(25).As(out menu.rewardRays))
                .Tint(Theme.Night.WithAlpha(0.9f)).Hidden().As(out menu.rewardBackdrop),
            Row(28, Enumerable.Range(0, Cards).Select(index => LootCard(menu, index))).Justify().At(Anchor.Center, 0, 164, 1000, 280)
                .As(out menu.lootView),
            Button(Icons.Advert, "CaseAdvert", menu.AdShow, Frames.ButtonConfirm)
                .At(Anchor.BottomRight, Theme.Margin, Theme.Margin, 344, 52).CenterPivot().With(new ColumnEdge())
                .Unfolding().Tune<SimpleAnim>(anim => anim.startDelay = 0.8f).Hidden().As(out menu.adButton))
            .Fading().As(out menu.boxCanvasGroup);

    /// <summary>
    /// The icon pulses inside a Chest group that pops, so the two effects work on different
    /// entities and do not overwrite each other's scale.
    /// </summary>
    private static Entity BoxButton(MenuController menu) =>
        Group("StoredBox", new Image { Sprite = Frames.CardLit },
            Glow(Theme.Ember.WithAlpha(0.5f)).At(Anchor.Left, -24, 4, 170, 150),
            Group("Chest", Icon(GoodsPictures.SimpleCase).Pulsing(0.05f)).At(Anchor.Left, 4, 6, 112, 112).CenterPivot().Popping()
                .As(out menu.simpleCasePulse),
            Heading("TitleOpenBox", Theme.Large).Wrapped().Inset(120, 8, 14, 8),
            Picture(Frames.Disc, Theme.Blood, Value("", 16).Inset(3).As(out menu.simpleCaseCount)).At(Anchor.TopRight, -8, -10, 32, 32)
                .As(out menu.simpleCaseBadge))
            .Clickable(menu.OnStoredBoxButton);

    /// <summary>
    /// One call adds one shine and one info, so entry i of lootShineParticles belongs to entry i of
    /// lootInfos. The cards unfold one after another, at 0.3, 0.45, 0.6 and 0.75, and the advert
    /// button follows at 0.8.
    /// </summary>
    private static Entity LootCard(MenuController menu, int index)
    {
        var info = new LootInfo();
        return Group("Loot", info,
            Group("Shine", Picture(Frames.Rays, Color.White.WithAlpha(0.55f)).Size(420, 420).Spinning(18), Picture(Frames.Highlight))
                .Hidden().Into(menu.lootShineParticles),
            Picture(Frames.Panel, Color.White,
                Glow(Theme.Ember.WithAlpha(0.22f)).Inset(0, 24, 0, 44),
                Heading("", Theme.Small, Theme.Ember).Wrapped().Strip(Anchor.Top, 40, 10, 12).As(out info.title),
                Icon(null).Inset(30, 50, 30, 120).As(out info.icon),
                Value("", Theme.Large).Wrapped().Strip(Anchor.Bottom, 56, 62, 12).As(out info.description),
                Text("", Theme.Tiny, Theme.Ash).Wrapped().Strip(Anchor.Bottom, 54, 8, 14).As(out info.detail)))
            .Width(200).Unfolding().Tune<SimpleAnim>(anim => anim.startDelay = 0.3f + 0.15f * index).Into(menu.lootInfos).Hidden();
    }
}
