/*
 * Turns the command line into MatchOptions, plays the matches through one MatchSeries and reports
 * by exit code. Reports go to standard output, one line each, while the series' log and problems
 * go to standard error, so the output can be parsed as it stands. The exit code is 0 only if the
 * options hold, nothing threw a PlaytestException and every report was sound.
 */
using System.CommandLine;

namespace Vesperine.Tools;

/// <summary>Has piloted headless clients play whole matches, and prints a line of JSON for each.</summary>
internal static class MatchCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The first match's seed, which decides every draw in it; each match prints its seed and draws the next one's, "
                + "so that a printed seed with --matches 1 plays that match alone.",
            DefaultValueFactory = _ => 1,
        };
        var matches = new Option<int>("--matches") { Description = "How many in a row.", DefaultValueFactory = _ => 1 };
        var hunters = new Option<int>("--hunters") { Description = "Clients that play a hunter, 0 to 4.", DefaultValueFactory = _ => 1 };
        var monster = new Option<bool>("--monster") { Description = "One more client plays the monster." };
        // Left out, it stays null and the level is drawn; a name outside LevelIds.Scenes is
        // refused while parsing.
        var level = new Option<string?>("--level") { Description = "Instead of the master's draw." }.AcceptOnlyFromAmong([.. LevelIds.Scenes]);
        var lag = new Option<int>("--lag") { Description = "Milliseconds of delay between each client and the server." };
        var loss = new Option<double>("--loss") { Description = "The fraction of packets lost." };
        // Nullable so that leaving it out differs from 0: the series turns null into a time that
        // never comes.
        var kill = new Option<double?>("--kill-master-at")
        { Description = "Seconds after the match begins to load; it starts after about four." };
        var command = new Command("match", "Plays whole matches without a window.") { seed, matches, hunters, monster, level, lag, loss, kill };
        command.SetAction(given => Run(given.GetValue(matches), new MatchOptions(
            given.GetValue(seed), given.GetValue(hunters), given.GetValue(monster), given.GetValue(level), given.GetValue(lag),
            given.GetValue(loss))
        { KillMasterAt = given.GetValue(kill) }));
        return command;
    }

    private static int Run(int matches, MatchOptions options)
    {
        // Checked before any server or client is started.
        if (ProblemWith(options) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        try
        {
            using var series = new MatchSeries(options, Console.Error);
            bool sound = true;
            for (int played = 0; played < matches; played++)
            {
                var report = series.PlayNext();
                Console.WriteLine(report.ToJson());
                // One unsound match fails the whole command, but those after it are still played
                // and printed.
                sound &= report.IsSound();
            }
            return sound ? 0 : 1;
        }
        catch (PlaytestException failure)
        {
            // Ends the series early; the lines of matches already finished have been printed by
            // then.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Switches on the number of clients beside the options, and the first arm that fits gives the
    /// message. No hunters with a monster makes one client and passes; no hunters and no monster
    /// makes 0 and is refused. One client alone, hunter or monster, cannot be combined with killing
    /// the master.
    /// </summary>
    private static string? ProblemWith(MatchOptions options) => (options.Hunters + (options.Monster ? 1 : 0), options) switch
    {
        (_, { Hunters: < 0 or > 4 }) or (0, _) => "A match seats up to four hunters and needs at least one client.",
        (_, { LagMs: < 0 } or { Loss: < 0 or >= 1 }) => "The lag cannot be negative, and the loss is a fraction below 1.",
        (1, { KillMasterAt: not null }) => "Killing the master needs a second client to carry on.",
        _ => null,
    };
}
