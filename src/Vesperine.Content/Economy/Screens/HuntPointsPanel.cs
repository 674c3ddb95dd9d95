/*
 * Builds the hunt-point corner of the menu as one entity tree and, in the same pass, hands its
 * labels, bars and icons to the components that drive them. Build makes the timer and the booster
 * cards first, then the tree, whose pieces are stored through As(out ...) in fields of the menu,
 * the purchaser and the timer. The private helpers each return a subtree or a single label for
 * Build to place. Code that reads those fields has to run after Build, and Build itself reads some
 * that it has filled a few steps earlier.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The bar that fills toward the next box, the allowance of hunt points, and the boosters in stock.</summary>
public static class HuntPointsPanel
{
    /// <summary>
    /// Goes to the timer's MaxTime as 4 * 60 = 240 for a single key, not for the whole set of five.
    /// </summary>
    private const int SecondsPerKey = 4 * 60;
    private const int Keys = 5;
    /// <summary>
    /// With PlayHeight, this only places the booster badge. The badge lands at Margin + 280 + 12
    /// from the right and Margin + (84 - 30) / 2 = Margin + 27 from the bottom, which centres its
    /// height of 30 on a height of 84. Changing either number moves the badge and resizes nothing.
    /// </summary>
    private const int PlayWidth = 280;
    private const int PlayHeight = 84;

    public static Entity Build(MenuController menu, Purchaser purchaser)
    {
        // Created ahead of the tree because the tree writes TimerText into it. The same instance
        // also goes to Refill and into the hidden "Timer" group, so the countdown, the refill
        // offer and the group work on one timer.
        var timer = new KeyTimer_Ctrl
        {
            menuController = menu,
            hpTimer = true,
            MaxTime = SecondsPerKey,
            Maxcount = Keys,
            textBeforeTime = "HuntPointsRefill",
        };
        menu.hpReward = new HuntPointsTimeReward { menuController = menu };
        // Must come before the tree: the BoostersController there takes menu.BoosterXPInfo as its
        // xpBooster, and the badge is stored in a field of that same object.
        var experience = Booster(BoosterInfo.ExperienceBooster, GoodsPictures.Booster, Theme.Violet, "BoosterExperience")
            .As(out menu.BoosterXPInfo);
        // This card's component is kept by the purchaser, not by the menu, and the
        // BoostersController below picks it up from there.
        var doubler = Booster(BoosterInfo.HuntPointDoubler, GoodsPictures.Doubler, Theme.Moss, "BoosterHuntPoints")
            .As(out purchaser.hpBooster);
        // Neither this icon nor the gain label after it joins the tree returned below; Build
        // leaves them only in the menu's fields. "Tokens", the group kept as hunterPointsParent,
        // starts with no children.
        Icon(Icons.HuntPoint).Size(38, 38).With(new HuntPointsController()).Popping().As(out menu.hunterPointsToken);
        Gain().As(out menu.hunterPointsText);

        // The offset of 286 for the booster column is the panel's width of 280 plus a gap of 6, so
        // a wider panel needs that number raised too. "Origin" has no size because it only marks a
        // point on the screen.
        return Group("HuntPoints",
            Panel("Panel",
                Caption("TitleHuntPoints").AlignLeft().Strip(Anchor.Top, 18, 10, 16),
                Text("HuntPointsNextCase", Theme.Tiny, Theme.Ash).AlignRight().At(Anchor.TopRight, 10, 8, 120, 18),
                Bar(Theme.Moss, out menu.hunterPointsBar, Value("", Theme.Small).Outlined().As(out menu.hunterPointsProgressText))
                    .Strip(Anchor.Top, 22, 36, 44),
                Icon(Icons.HuntPoint).At(Anchor.TopLeft, 10, 30, 34, 34).CenterPivot().Popping().As(out menu.hunterPointsTarget),
                Icon(GoodsPictures.SimpleCase).At(Anchor.TopRight, 6, 26, 40, 40),
                Text("HuntPointsAllowance", Theme.Tiny, Theme.Ash).AlignLeft().At(Anchor.BottomLeft, 16, 10, 84, 20),
                Value("", Theme.Tiny).At(Anchor.BottomLeft, 102, 10, 58, 20).CenterPivot().Popping().As(out menu.timeHuntPointsText),
                Text("", Theme.Tiny, Theme.Moon).AlignRight().At(Anchor.BottomRight, 16, 10, 100, 20).Hidden().As(out timer.TimerText))
                .At(Anchor.BottomRight, Theme.Margin, 124, 280, 96),
            Column(4, experience, doubler).With(new BoostersController { xpBooster = menu.BoosterXPInfo, hpBooster = purchaser.hpBooster })
                .At(Anchor.BottomRight, Theme.Margin + 286, 124, 148, 96),
            BoosterBadge().At(Anchor.BottomRight, Theme.Margin + PlayWidth + 12, Theme.Margin + (PlayHeight - 30) / 2, 84, 30).CenterPivot().As(out menu.BoosterXPInfo.badge),
            Refill(timer),
            Group("Timer", timer, menu.hpReward).Hidden(),
            Group("Origin").At(Anchor.BottomRight, Theme.Margin + 190, 64, 0, 0).As(out menu.hunterPointsOnStartButtonIcon),
            Group("Tokens").As(out menu.hunterPointsParent))
            .Fading().As(out menu.hpCanvas);
    }

    /// <summary>Stands beside the play button, and beside the search that takes its place, while the next match would give double
    /// experience.</summary>
    private static Entity BoosterBadge()
    {
        // Made before the card so that the label can be stored in it while the card's arguments
        // are evaluated. Anim is taken after Pulsing has been applied, and that order should stay.
        var badge = new CounterHPBooster();
        return Card("BoosterBadge", badge,
            Icon(GoodsPictures.Booster).At(Anchor.Left, 2, 2, 30, 30),
            Value("", Theme.Tiny).Inset(32, 2, 6, 2).As(out badge.BoosterCountText)).Pulsing(0.04f).As(out badge.Anim);
    }

    /// <summary>An offer to refill the timer's keys; no control opens it.</summary>
    private static Entity Refill(KeyTimer_Ctrl timer)
    {
        // Both windows start hidden and share one component, whose methods the buttons call: the
        // first window declines or accepts, the second shows the reward and closes it. The bottom
        // inset of 70 keeps the picture and the number clear of the buttons.
        var refill = new Reward_Ctrl { keyTimer_Ctrl = timer };
        return Group("Refill", refill,
            Window("TitleHuntPoints", 480, 300,
                Icon(Icons.HuntPoint).Inset(0, 0, 0, 70),
                Row(Theme.Gap, Button("TitleNoThanks", refill.OnDecline), ConfirmButton("TitleConfirm", refill.OnAccept))
                    .Strip(Anchor.Bottom, Theme.ButtonHeight)).Hidden().As(out refill.AdsPanel),
            Window("TitleHuntPoints", 480, 300,
                Value("", Theme.Huge).Inset(0, 0, 0, 70).As(out refill.Rewardtext),
                ConfirmButton("TitleClaim", refill.OnCloseReward).Strip(Anchor.Bottom, Theme.ButtonHeight))
                .Hidden().As(out refill.RewardPanel));
    }

    /// <summary>
    /// Two animations start together: one scales the label to 1.5 and does not loop, the other
    /// fades it towards 0. The startDelay of 1.2 holds the fade back, so the number can be read
    /// before it goes.
    /// </summary>
    private static Entity Gain() => Value("", 34, Theme.Moss).Outlined().Size(140, 44).Fading().With(
        new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [new(1.5f, 1.5f, 1)], speed = 1, playOnStart = true, noLoop = true },
        new SimpleFadeAnimation { playOnStart = true, startDelay = 1.2f, firstTarget = 0, firstSpeed = 2 });

    /// <summary>
    /// The same picture serves as active and disabled icon, so the two states do not differ in
    /// shape. The icon ends at 3 + 38 = 41 from the left, and the texts start at 46 to stay clear
    /// of it.
    /// </summary>
    private static Entity Booster(int type, Sprite picture, Color light, string term)
    {
        var info = new BoosterInfo { boostType = type, activeIcon = picture, disabledIcon = picture };
        return Card("Booster", info,
            Glow(light).At(Anchor.Left, -6, 0, 56, 56).As(out info.plusGlow),
            Icon(picture).At(Anchor.Left, 3, 0, 38, 38).As(out info.icon),
            Text(term, Theme.Tiny).AlignLeft().Inset(46, 4, 6, 24),
            Value("", Theme.Small).AlignLeft().Inset(46, 22, 6, 4).As(out info.countText));
    }
}
