/*
 * Builds the results screen as one entity tree and hands its changing parts to the components that
 * will drive them. Build makes the ResultScreen first, then Table and BattlePass fill its fields
 * through As(out ...) while the tree is being put together. Experience works apart from it, with a
 * CharacterMatchResult of its own on its panel. Nothing is counted here: the labels start empty or
 * at zero, and the title, the experience panel and the exit button start out of sight or faded for
 * the components to bring in.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The screen on which a match's rewards are counted up.</summary>
internal static class ResultScreens
{
    private const float ColumnWidth = 420f;
    /// <summary>
    /// Distance of each column's centre from the middle: 420 / 2 + 10 = 220, so the two columns
    /// keep a gap of 20 between them.
    /// </summary>
    private const float Side = ColumnWidth / 2f + 10f;

    /// <summary>Dark enough for the figures on the experience bar to be read.</summary>
    private static readonly Color DeepMoon = Color.Hex(0x3F6C9E);

    public static Entity Build(Action onExit)
    {
        // The label arrays must exist before Table runs, because it takes its number of rows from
        // rowLabels.Length and writes each label into its slot.
        var screen = new ResultScreen
        {
            resultDieBackground = HudArt.DefeatBanner,
            rowLabels = new Label[4],
            rowNumbers = new Label[4],
            winSound = Sounds.Win,
            loseSound = Sounds.Lose,
            countSound = Sounds.Tick,
        };
        // Both columns span the same height: the table, centred at -42 and 340 high, runs from 128
        // down to -212, the battle pass from 128 to 44 and the experience panel from 28 to -212.
        // Change one height and the others have to follow.
        return Picture(null, Theme.Night.WithAlpha(0.55f), screen,
            Picture(HudArt.VictoryBanner).With(Heading("", 42f).Outlined().Inset(84f, 10f, 84f, 26f).As(out screen.endMessage))
                .At(Anchor.Center, 0f, 222f, 600f, 110f).Unfolding().Hidden().As(out screen.matchResultTitle),
            Icon(Frames.Divider).At(Anchor.Center, 0f, 150f, 500f, 20f).Unfolding().As(out screen.resultLine),
            Table(screen).At(Anchor.Center, -Side, -42f, ColumnWidth, 340f).Unfolding().As(out screen.pointSpaceLayer),
            BattlePass(screen).At(Anchor.Center, Side, 86f, ColumnWidth, 84f).Unfolding().As(out screen.battlepassPointsLayer),
            Experience().At(Anchor.Center, Side, -92f, ColumnWidth, 240f).Hidden().As(out screen.characterPointsLayer),
            ConfirmButton("ResultContinue", onExit, Theme.Body).OnKey(Key.Enter).OnKey(Key.Escape).At(Anchor.Center, 0f, -256f, 280f, 52f)
                .Fading(0f, blocksPointer: false).As(out screen.exitButtonLayer)).Named("Results");
    }

    /// <summary>
    /// ToList runs the row builder once. Were the lazy sequence walked twice, the second pass would
    /// build new rows and leave the screen holding labels that are not in the tree.
    /// </summary>
    private static Entity Table(ResultScreen screen) => Panel("Points", Column(6f,
        Enumerable.Range(0, screen.rowLabels.Length).Select(row => Card("Row",
            Heading("", Theme.Small).AlignLeft().Inset(16f, 2f, 96f, 2f).As(out screen.rowLabels[row]),
            Icon(Icons.HuntPoint).At(Anchor.Right, 8f, 0f, 26f, 26f),
            Value("0", Theme.Large).AlignRight().At(Anchor.Right, 38f, 0f, 60f, 30f).CenterPivot().Popping()
                .As(out screen.rowNumbers[row])).Height(44f))
        .Append(Group("Hunt points",
            Icon(Icons.HuntPoint).At(Anchor.Left, 6f, -4f, 60f, 60f),
            Heading("ResultHuntPoints", Theme.Body, Theme.Ember).AlignLeft().At(Anchor.Left, 78f, 10f, 190f, 26f),
            Text("ResultDoubler", Theme.Small, Theme.Ash).AlignLeft().At(Anchor.Left, 78f, -16f, 130f, 22f),
            Value("0", Theme.Small, Theme.Moon).At(Anchor.Left, 200f, -16f, 50f, 22f).CenterPivot().Popping().As(out screen.doubler),
            Value("0", Theme.Huge, Theme.Ember).At(Anchor.Right, 0f, -4f, 96f, 60f).CenterPivot().Popping().As(out screen.huntPoints)))
        .ToList()).Inset(20f));

    private static Entity BattlePass(ResultScreen screen) => Panel("Battle pass",
        Icon(Icons.Trophy).At(Anchor.Left, 24f, 0f, 48f, 48f),
        Heading("ResultBattlePass", Theme.Body).AlignLeft().Inset(88f, 10f, 110f, 10f),
        Value("+0", 34f, Theme.Ember).At(Anchor.Right, 18f, 0f, 90f, 44f).CenterPivot().Popping().As(out screen.battlepassPoints));

    private static Entity Experience()
    {
        // Created before the panel, since the lines and the bar below write their labels into it.
        var result = new CharacterMatchResult();
        return Panel("Experience", result,
            Card("Portrait", Icon(null).Inset(3f).As(out result.IconChar)).At(Anchor.TopLeft, 22f, 22f, 124f, 124f),
            Column(4f,
                Heading("ResultExperience", Theme.Body).AlignLeft().Height(28f),
                Line("ResultExperienceMatch", out result.ExpText),
                Line("ResultExperienceBooster", out result.BoosterText),
                Value("", 30f, Theme.Moon).AlignRight().Height(38f).As(out result.TextExp)).Inset(164f, 20f, 26f, 90f),
            Heading("ResultLevelUp", Theme.Small, Theme.Moss).Strip(Anchor.Bottom, 24f, 56f).Pulsing().As(out result.LevelUpObj),
            Bar(DeepMoon, out result.BarExp, Value("", Theme.Small).Outlined().As(out result.TextAddExp)).Strip(Anchor.Bottom, 26f, 24f, 22f))
            .Unfolding().Tune<CharacterMatchResult>(_ => result.SimpleAnim = result.Require<SimpleAnim>());
    }

    private static Entity Line(string term, out Label value) =>
        Group(term, Text(term, Theme.Small, Theme.Ash).AlignLeft(), Value("0", Theme.Small).AlignRight().As(out value)).Height(24f);
}
