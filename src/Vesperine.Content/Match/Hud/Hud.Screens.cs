/*
 * Builds the match's full-screen layers: the pause menu, and the curtain with the opening
 * captions, the results and the loading screen. The builders return entity trees and, through out
 * arguments, store the widgets that change later in _display or game. Clicks travel the other way,
 * from the buttons to handlers on _display. Main places MenuButton and PauseMenu, while Canvases
 * returns Curtain as a canvas of its own.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

internal sealed partial class Hud
{
    /// <summary>
    /// The fixed label width of 190 units lines up the controls of the rows stacked in PauseMenu.
    /// </summary>
    private static Entity Setting(string term, Entity control) =>
        Row(Theme.Gap, Text(term).AlignLeft().Width(190f), control).Height(44f);

    /// <summary>A brass button under an iron cover. The display tints the chosen one's cover clear.</summary>
    private static Entity Choice(string term, Action onClick, out Image cover) =>
        Group(term, new Image { Sprite = HudArt.ChosenButton }, Picture(Frames.Button).As(out cover), Heading(term, 16f).Inset(8f, 2f))
            .Clickable(onClick);

    /// <summary>
    /// A click and the Escape key share one handler. Main puts this 44-unit square in the corner
    /// row beside the much taller map, hence the top anchor.
    /// </summary>
    private Entity MenuButton() => IconButton(Icons.Menu, _display.OnMainMenuButton).Named("Menu").With(KeyBelow("Esc")).OnKey(Key.Escape)
        .At(Anchor.Top, 0f, 0f, 44f, 44f);

    /// <summary>
    /// Leaving goes through OnQuit, while the resume button and the window's close button both use
    /// OnCancelQuit. The two attack-type fields receive the cover images from Choice, not the
    /// buttons, so tinting a cover clear reveals the plate beneath it. The window starts hidden,
    /// and menuLayer is the handle for showing it.
    /// </summary>
    private Entity PauseMenu() => Window("MatchMenuTitle", 600f, 400f,
        Column(16f,
            Setting("MatchAttackType", Row(Theme.Gap,
                Choice("MatchAttackManual", () => _display.OnChangeAttackType(false), out _display.nonAutoShotButton),
                Choice("MatchAttackAuto", () => _display.OnChangeAttackType(true), out _display.autoShotButton))),
            Setting("MatchAutoAim", Button(MatchTerms.Disable, _display.OnChangeAutoAim).As(out _display.autoAimText)),
            Setting("MatchSensitivity", Row(18f,
                Slider(0.1f, 3f).As(out _display.sensetivitySlider),
                Value().AlignRight().Width(44f).As(out _display.sensetivityText))),
            Text("MatchMenuHint", Theme.Small, Theme.Ash),
            Row(Theme.Gap,
                PrimaryButton("MatchLeave", _display.OnQuit, 16f),
                ConfirmButton("MatchResume", _display.OnCancelQuit)).Height(Theme.ButtonHeight)),
        CloseButton(_display.OnCancelQuit)).Hidden().As(out _display.menuLayer);

    /// <summary>Frames the level before the start, carries the results at the end, and holds the loading screen over both.</summary>
    private Entity Curtain() => Canvas("Curtain", 5, new CanvasGroup(),
        Picture(Frames.Vignette, Theme.Night.WithAlpha(0.8f)).Inset(-120f),
        Picture(null, Theme.Night, new NarrowFramesOnly()).Strip(Anchor.Top, 72f),
        Picture(null, Theme.Night, new NarrowFramesOnly()).Strip(Anchor.Bottom, 72f),
        Heading("", Theme.Huge).Outlined().AlignLeft().At(Anchor.BottomLeft, 72f, 96f, 800f, 64f).Popping().As(out _display.startMessageText),
        Heading("MatchWaiting", Theme.Body, Theme.Ash).Strip(Anchor.Bottom, 72f).Fading(0f).As(out _display.waitingStartPlayersText),
        ResultScreens.Build(_display.OnQuit).Hidden().As(out game.resultScreen),
        Nightscape.Build(new ShortcutBarrier(),
            Icon(Logo.Mark).At(Anchor.Center, 0f, 230f, 150f, 150f).Pulsing(0.03f),
            Briefing("TitleHunters", "GoalHunter", "GoalHunterHint", Theme.Ember).At(Anchor.Center, 0f, 90f, 600f, 84f),
            Divider().At(Anchor.Center, 0f, 32f, 300f, 12f),
            Briefing("TitleMonsters", "GoalMonster", "GoalMonsterHint", Color.Hex(0xF2665A)).At(Anchor.Center, 0f, -26f, 600f, 84f),
            Heading("MatchLoading", Theme.Body, Theme.Ash).At(Anchor.Bottom, 0f, 34f, 600f, 30f))
            .Tune<Image>(image => image.CatchesPointer = true).Named("Loading").Fading().As(out game.loading))
        .As(out game.loadingCanvas);

    /// <summary>
    /// The rows add up to 82 units (18 + 36 + 24, plus two gaps of 2), which just fits the 84 that
    /// Curtain allows.
    /// </summary>
    private static Entity Briefing(string side, string goal, string hint, Color color) => Column(2f,
        Caption(side).Height(18f),
        Heading(goal, Theme.Heading, color).Outlined().Height(36f),
        Text(hint, 16f).Outlined().Height(24f));
}
