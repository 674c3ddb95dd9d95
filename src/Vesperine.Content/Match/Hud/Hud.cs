/*
 * Assembles the match's canvases and links them to the game's controllers. Constructing the object
 * creates the CanvasController and hands it to game; the widgets it drives are bound only when
 * Canvases runs. Canvases builds the controls, then the main display, then the curtain, and Main
 * collects the status widgets and dialogs into one tree. Along the way the builders fill fields of
 * game and _display, so the order of calls matters where one step reads what another has set.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>Builds the match's display and binds its widgets to the controllers that drive them.</summary>
internal sealed partial class Hud(GameController game)
{
    /// <summary>
    /// Margin in units between the corner widgets and the screen's edge.
    /// </summary>
    private const float Edge = 18f;

    /// <summary>
    /// Created in the field initializer, so it is in place before a builder passes one of its
    /// fields as an out argument.
    /// </summary>
    private readonly CanvasController _display = game.canvasController = new CanvasController
    {
        mobileInputs = new Inputs(),
        abilityNormalColor = Color.White,
        abilityActiveColor = Theme.Ember,
        colors = [Theme.Blood, Color.Clear],
        audioClips = [Sounds.Notice],
        effectInfoPrefab = HudTemplates.EffectRow,
    };

    /// <summary>
    /// Builds everything anew and overwrites the bound fields, so call it once per Hud. Note the
    /// two orders: game.canvases holds main at 0 and controls at 1, while the returned list starts
    /// with controls. The curtain stays out of game.canvases and is reached through
    /// game.loadingCanvas.
    /// </summary>
    public IEnumerable<Entity> Canvases()
    {
        var controls = Controls().Fading(0f, blocksPointer: false);
        var main = Main().Fading(0f, blocksPointer: false);
        game.canvases = [main.Require<CanvasGroup>(), controls.Require<CanvasGroup>()];
        return [controls, main, Curtain()];
    }

    /// <summary>A bright group that swells and fades whenever its <see cref="Flash"/> plays.</summary>
    private static Entity Flashing(Entity widget, Flash flash) => widget.Fading(0f, blocksPointer: false).With(flash);

    private Entity Main()
    {
        var (team, totems, map, chat, perks, effects) = (Team(), Totems(), Minimap(), QuickChat(), Perks(), Effects());
        var (clock, prey, menuButton, item, monsterBar) = (MatchClock(), Prey(), MenuButton(), Item(), MonsterBar());
        // These can be switched off for the tutorial. The button and map are listed separately,
        // not as their row, so that one can go without the other; vitals are left out and stay.
        game.mainCanvasObjectsTutorialOff = [team, totems, map, chat, perks, effects, clock, prey, menuButton, item, monsterBar];
        var (vitals, corner) = (Vitals(), Row(12f, menuButton, map).Justify(1f).Named("Corner"));
        // Added to the list, not assigned, because Minimap has already put the readouts in it.
        // game.chatButton must be set by this point.
        _display.keepClear.AddRange([vitals, perks, item, team, totems, clock, monsterBar, corner, game.chatButton.Entity]);

        // Later children are drawn over earlier ones, so the pause menu comes last.
        return Canvas("Display", 1, _display,
            Group("World marks").As(out _display.worldMarks),
            Arrows(),
            Icon(HudArt.Crosshair).With(new CrosshairAnimations { defaultColor = Color.White.WithAlpha(0.9f), cantAimColor = Theme.Blood })
                .Named("Crosshair").Size(38f, 38f),
            team, prey, totems, monsterBar, clock, vitals, effects, perks, item, chat,
            // A row, so that the button takes the corner while the tutorial hides the map.
            corner.At(Anchor.TopRight, Edge, Edge, 2f * MapSize, MapSize),
            Announcements(),
            Message(),
            SkillCheck(),
            PauseMenu());
    }

    /// <summary>Above the player's head and the crosshair; a goal makes way for the tutorial's hint.</summary>
    private Entity Announcements() => Column(6f,
        TutorialSet.HintLine().As(out _display.tutorialInterfaceMessage),
        Goal("GoalHunter", "GoalHunterHint", Theme.Ember).As(out game.hunterGameTarget),
        Goal("GoalMonster", "GoalMonsterHint", Theme.Blood).As(out game.monsterGameTarget))
        .Named("Announcements").At(Anchor.Top, 0f, 108f, 760f, 150f);

    /// <summary>
    /// Each tip sits off the centre of its small group, so turning the group swings the tip around
    /// the crosshair. The distances of 115, 150 and 180 units keep the three arrows on separate
    /// rings.
    /// </summary>
    private Entity Arrows() => Group("Arrows",
        // Arrowheads rather than chevrons: a chevron turned aside reads as a corner bracket.
        Arrow(Icon(HudArt.Heading, Theme.Blood).At(Anchor.Center, 0f, 150f, 34f, 34f)).As(out game.stepArrow),
        Arrow(Icon(HudArt.Heading, Theme.Violet).At(Anchor.Center, 0f, 180f, 40f, 40f)).As(out _display.stepArrow),
        Arrow(Icon(HudArt.Wound, Theme.Blood).At(Anchor.Center, 0f, 115f, 190f, 57f)).As(out _display.damageArrow));

    private static Entity Arrow(Entity tip) => Group("Arrow", tip).Size(10f, 10f).Fading(0f, blocksPointer: false);

    private Entity Message() => Heading("", 30f, Theme.Ember).Outlined().At(Anchor.Center, 0f, 148f, 900f, 44f).Fading(0f, blocksPointer: false)
        .With(new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [Vector3.One], speed = 16f, noLoop = true })
        .As(out _display.messageText);

    /// <summary>Unfolds when the match starts, and folds away once it has been read.</summary>
    private static Entity Goal(string term, string hint, Color color)
    {
        var banner = Picture(Frames.Band, Theme.Night.WithAlpha(0.95f),
            Heading(term, Theme.Large, color).Strip(Anchor.Top, 30f, 8f),
            Text(hint, 16f).Strip(Anchor.Bottom, 22f, 10f),
            new SoundSource(Sounds.MatchStart) { Positional = false, PlayOnEnable = true },
            new SimpleAnim
            {
                animType = SimpleAnim.Type.scale,
                targets = [Vector3.One, new(1f, 0f, 1f)],
                speed = 5f,
                delay = 6f,
                playOnStart = true,
                noLoop = true,
            }).Size(760f, 70f).Named(term).Hidden();
        // Starts flat so that the first target, full size, shows as an unfolding; at full scale
        // there would be nothing to animate. The second target flattens it again after the delay.
        banner.LocalScale = new Vector3(1f, 0f, 1f);
        return banner;
    }
}
