/*
 * Splits the wanted matches into short series, draws the arguments of a match command for each,
 * and runs them in parallel, each in its own process. Play turns a child's standard output back
 * into reports, which Run gathers under a lock and sums up in one JSON line.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>Plays many matches of every size, on every level, over good and bad links and with masters that die.</summary>
internal static class SoakCommand
{
    private const int SeriesLength = 5;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every draw.", DefaultValueFactory = _ => 1 };
        var matches = new Option<int>("--matches") { Description = "How many in all.", DefaultValueFactory = _ => 200 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many are played at once.",
            DefaultValueFactory = _ =>
            Math.Max(1, Environment.ProcessorCount / 2)
        };
        var command = new Command("soak", "Runs the match command with drawn options, and counts what went wrong.") { seed, matches, jobs };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(matches), given.GetValue(jobs)));
        return command;
    }

    private static int Run(int seed, int matches, int jobs)
    {
        // Each series gets a seed from its index, so the draws do not depend on which thread plays
        // it. For example, 12 matches become series of 5, 5 and 2.
        var series = Enumerable.Range(0, matches).Chunk(SeriesLength).Select((chunk, index) => Draw(Seeds.Mix(seed, index), chunk.Length));
        List<MatchReport> reports = [];
        // ParallelOptions refuses 0 and takes -1 as no limit, so a smaller count is raised to 1.
        Parallel.ForEach(series, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, arguments =>
        {
            var played = Play(arguments);
            lock (reports) reports.AddRange(played);
        });

        int sound = reports.Count(report => report.IsSound());
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            matches,
            sound,
            monsterWins = reports.Count(report => report.Winner == MatchReport.Monster),
            hunterWins = reports.Count(report => report.Winner == MatchReport.Hunters),
            disagreements = reports.Count(report => !report.Agree),
            errors = reports.Sum(report => report.Errors),
            stuck = reports.Sum(report => report.Stuck),
            doubleBrains = reports.Sum(report => report.DoubleBrains),
        }));
        // Compared with the number asked for, not the number reported, so a match that left no
        // report also fails the run.
        return sound == matches ? 0 : 1;
    }

    private static string Draw(int seed, int matches)
    {
        var random = new Random(seed);
        int clients = random.Next(1, GameController.Seats + 1);
        // When clients fill every seat, one of them has to be the monster; otherwise a coin
        // decides. A single client drawn as the monster gives --hunters 0.
        bool monster = clients == GameController.Seats || random.Next(2) == 0;
        string arguments = $"match --seed {seed} --matches {matches} --hunters {clients - (monster ? 1 : 0)}";
        // The level comes from half the seed and the link from its parity, so both links occur on
        // a level. Seed 7 gives index 3, wrapped to the number of levels, on a bad link.
        arguments += $" --level {LevelIds.Scenes[seed / 2 % LevelIds.Scenes.Count]}";
        if (monster) arguments += " --monster";
        if (seed % 2 == 1) arguments += " --lag 150 --loss 0.05";
        if (clients > 1 && random.Next(2) == 0) arguments += $" --kill-master-at {(random.Next(3) == 0 ? random.Next(5) : random.Next(5, 90))}";
        return arguments;
    }

    /// <summary>In a process of its own, because the code of a client is never unloaded.</summary>
    private static List<MatchReport> Play(string arguments)
    {
        using var process = ServerProcess.Launch(typeof(SoakCommand).Assembly, arguments.Split(' '));
        // Read alongside standard output, because a child that fills the pipe nobody is reading
        // would block, and both processes would wait forever.
        var complaints = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Written in a single call, so that the lines of series ending together do not mix.
        Console.Write($"{(process.ExitCode == 0 ? "ok" : "FAILED")}: {arguments}\n{output}{complaints.Result}");
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
            JsonSerializer.Deserialize<MatchReport>(line, JsonSerializerOptions.Web)!)];
    }
}
