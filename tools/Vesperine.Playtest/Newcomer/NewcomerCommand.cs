/*
 * Runs NewcomerRun on a playtest made from the seed, with its progress on standard output. A
 * PlaytestException becomes a message on standard error and exit code 1, by which time the
 * playtest has already been disposed; other exceptions are not caught here.
 */
using System.CommandLine;

namespace Vesperine.Tools;

/// <summary>Plays a new player's first sitting without a window, and fails on an error or a stall.</summary>
internal static class NewcomerCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every draw.", DefaultValueFactory = _ => 1 };
        var command = new Command("newcomer", "Plays from an empty profile through both tutorials and a first match to a restart.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        try
        {
            using var playtest = new Playtest(seed);
            new NewcomerRun(playtest, Console.Out).Play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
