/*
 * Plays whole matches and judges them by their report or by the state of the menu afterwards.
 * MatchSeries plays matches from MatchOptions, and its log is added to the failure message where
 * one is kept; the last test drives a Playtest directly to measure what repeated matches leave
 * behind.
 */
namespace Vesperine.Tools.Tests;

public sealed class PilotedMatchTests
{
    [Theory]
    [InlineData(MatchReport.Hunters)]
    [InlineData(MatchReport.Monster)]
    public void TheRoadLeadsFromLaunchToEitherEndingAndBackToTheMenu(string winner)
    {
        // The piloted client takes the side that is meant to win: the monster alone, or a single
        // hunter.
        bool monster = winner == MatchReport.Monster;
        var log = new StringWriter();
        using var series = new MatchSeries(new MatchOptions(Hunters: monster ? 0 : 1, Monster: monster), log);

        // The other side is disarmed, so that the ending does not hang on the game's balance.
        series.Stepping += () =>
        {
            // Repeated at each step because the opponents can be disarmed only once the match has
            // started; before that the call does nothing.
            foreach (var client in series.Playtest.Clients) client.Run(DisarmOpponents);
        };
        var report = series.PlayNext();

        Assert.True(report.IsSound(), $"{report} {log}");
        Assert.Equal(winner, report.Winner);
        // Being back in the menu is not enough: the match must also have been counted, exactly
        // once.
        Assert.True(series.Playtest.Clients[0].Get(() =>
            Scenes.Active.Name == SceneNames.Menu && SaveDataHelper.GetInt(SaveKeys.BattleCount) == 1));
    }

    [Theory]
    [InlineData(2.0)]
    [InlineData(25.0)]
    public void OverABadLinkAndWithoutItsMasterAMatchStillEndsTheSameForAll(double killMasterAt)
    {
        var log = new StringWriter();
        var options = new MatchOptions(Hunters: 2, Monster: true, LagMs: 150, Loss: 0.05) { KillMasterAt = killMasterAt };
        using var series = new MatchSeries(options, log);
        var report = series.PlayNext();
        Assert.True(report.IsSound(), $"{report} {log}");
    }

    [Fact]
    public void AMatchPlaysAgainAloneFromTheSeedThatItsReportPrints()
    {
        var options = new MatchOptions(Seed: 5, Hunters: 0, Monster: true);
        using var series = new MatchSeries(options, TextWriter.Null);
        var (first, second) = (series.PlayNext(), series.PlayNext());
        // The second match is replayed as the first of a new series, so equal results also show
        // that nothing carried over from the match before it.
        using var alone = new MatchSeries(options with { Seed = second.Seed }, TextWriter.Null);
        var again = alone.PlayNext();

        Assert.Equal(options.Seed, first.Seed);
        Assert.NotEqual(first.Seed, second.Seed);
        Assert.Equal((second.Level, second.Winner, second.Seconds, second.Ending), (again.Level, again.Winner, again.Seconds, again.Ending));
    }

    [Fact]
    public void MatchAfterMatchLeavesNothingBehindInTheMenu()
    {
        using var playtest = new Playtest();
        playtest.TolerateRaces();
        var client = playtest.LaunchToMenu();
        // Each round is measured after five seconds in the menu, and ToList makes all four run
        // here, in order.
        var footprints = Enumerable.Range(0, 4).Select(_ =>
        {
            var match = playtest.FindMatch([client]);
            match.WaitForStart();
            playtest.Wait(10f);
            match.ReturnToMenu();
            playtest.Wait(5f);
            return client.Get(Footprint.Measure);
        }).ToList();

        // One distinct pair means no growth at all: a single component left behind per match would
        // give four.
        Assert.Single(footprints.Select(footprint => (footprint.Components, footprint.Registered)).Distinct());
    }

    private static void DisarmOpponents()
    {
        if (GameController.Current is not { HasStarted: true } match) return;
        // Sides are judged from this client's own player, so bots on its side keep their attack.
        foreach (var bot in match.botList.Where(bot => bot.monster != match.myPlayer.monster))
            bot.character.RequireAbility<AttackAbility>().canAttack = false;
    }
}
