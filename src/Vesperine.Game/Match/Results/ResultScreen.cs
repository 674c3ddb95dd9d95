/*
 * Plays the results as one routine, CountUp, which waits for each nested count before it goes on.
 * The title and rows come first, then the hunt points with the doubler's bonus, the battle-pass
 * points and the character's panel. The numbers come ready in a MatchRewards, and nothing here
 * writes to the save.
 */
namespace GameWorld.Match;

/// <summary>Counts a match's rewards up on screen, after they have been stored.</summary>
public sealed class ResultScreen : Component
{
    private const float PointStep = 0.025f;
    private const float BonusStep = 0.05f;
    private const float Pause = 0.25f;

    public Label endMessage = null!;
    public Image matchResultTitle = null!;
    public Sprite resultDieBackground = null!;
    public SimpleAnim resultLine = null!;
    public SimpleAnim pointSpaceLayer = null!;
    public Label[] rowLabels = [];
    public Label[] rowNumbers = [];
    public Label huntPoints = null!;
    public Label doubler = null!;
    public SimpleAnim battlepassPointsLayer = null!;
    public Label battlepassPoints = null!;
    public CharacterMatchResult characterPointsLayer = null!;
    /// <summary>
    /// Becomes opaque and blocks the pointer only as the last act of CountUp.
    /// </summary>
    public CanvasGroup exitButtonLayer = null!;
    public Sound? winSound;
    public Sound? loseSound;
    public Sound? countSound;

    public IEnumerator<Wait> CountUp(MatchRewards rewards)
    {
        ShowTitle(rewards);
        resultLine.OnStart();
        yield return Wait.Seconds(0.5f);
        pointSpaceLayer.OnStart();
        yield return Wait.Seconds(0.5f);

        // Rows holds the outcome followed by the deeds, so three deeds serve four labels. More
        // labels than rows would end in an index error.
        for (int row = 0; row < rowNumbers.Length; row++)
        {
            yield return Wait.For(Count(rowNumbers[row], rewards.Rows[row], PointStep));
            yield return Wait.Seconds(Pause);
        }
        // This may be less than the sum of the rows, since the grant caps it: rows adding up to 20
        // with an allowance of 12 count to 12.
        yield return Wait.For(Count(huntPoints, rewards.HuntPoints, PointStep));
        yield return Wait.Seconds(Pause);
        if (rewards.Bonus > 0) yield return Wait.For(AddBonus(rewards));
        yield return Wait.Seconds(Pause);

        battlepassPointsLayer.OnStart();
        yield return Wait.Seconds(Pause);
        yield return Wait.For(Count(battlepassPoints, rewards.BattlePassPoints, BonusStep, "+"));
        yield return Wait.Seconds(0.5f);
        characterPointsLayer.Open();
        yield return Wait.Seconds(0.1f);
        (exitButtonLayer.Alpha, exitButtonLayer.BlocksPointer) = (1f, true);
    }

    private static void Pop(Component widget) => widget.Get<SimpleAnim>()?.OnStart();

    private void ShowTitle(MatchRewards rewards)
    {
        endMessage.Entity.SetActive(true);
        endMessage.Text = Localization.Translate(rewards.Win ? MatchTerms.YouWin : MatchTerms.YouDied);
        // A win keeps the sprite that the image already has.
        if (!rewards.Win) matchResultTitle.Sprite = resultDieBackground;
        matchResultTitle.Entity.SetActive(true);
        Pop(matchResultTitle);
        Audio.Play(rewards.Win ? winSound : loseSound);

        doubler.Text = $"{rewards.DoublerLeft + rewards.Bonus}";
        // The outcome's term goes first and the side's terms follow, matching the order of the
        // numbers in Rows.
        string[] terms = [rewards.Win ? MatchTerms.RowWin : MatchTerms.RowDie,
            .. rewards.Monster ? MatchTerms.MonsterRows : MatchTerms.HunterRows];
        for (int row = 0; row < rowLabels.Length; row++) rowLabels[row].Text = Localization.Translate(terms[row]);
    }

    private IEnumerator<Wait> Count(Label number, int target, float step, string prefix = "")
    {
        Pop(number);
        // Starts at 1, so a target of zero shows and plays nothing and the label keeps its text.
        // Ten points at a step of 0.025 take a quarter of a second.
        for (int shown = 1; shown <= target; shown++)
        {
            number.Text = $"{prefix}{shown}";
            Audio.Play(countSound);
            yield return Wait.Seconds(step);
        }
    }

    private IEnumerator<Wait> AddBonus(MatchRewards rewards)
    {
        Pop(doubler);
        Pop(huntPoints);
        // Moves points one by one from the doubler to the hunt points. With 12 points and a
        // doubler of 30 the bonus is 12: the doubler falls from 30 to 18 while the hunt points
        // rise from 12 to 24.
        for (int added = 1; added <= rewards.Bonus; added++)
        {
            doubler.Text = $"{rewards.DoublerLeft + rewards.Bonus - added}";
            huntPoints.Text = $"{rewards.HuntPoints + added}";
            Audio.Play(countSound);
            yield return Wait.Seconds(BonusStep);
        }
    }
}
