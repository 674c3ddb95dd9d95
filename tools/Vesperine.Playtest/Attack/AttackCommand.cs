using System.CommandLine;
using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>Attacks a real server process on loopback with what a client may ask within every rate, and measures what it costs.</summary>
internal static class AttackCommand
{
    private const int MostSeconds = 120;
    private const int MostHoarders = 1000;

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long the attack lasts.", DefaultValueFactory = _ => 20 };
        var hoarders = new Option<int>("--hoarders") { Description = "Connections that each fill eight channels' history.", DefaultValueFactory = _ => 300 };
        var kinds = new Option<AttackKinds>("--kinds")
        {
            Description = "Which attacks run at once, e.g. Hoard,Join.",
            DefaultValueFactory = _ => AttackKinds.All,
        };
        var command = new Command("attack", "Floods a server on loopback with re-subscriptions, hoarded history and room joins; "
            + "prints its peak memory and how long honest sign-ins took.") { seconds, hoarders, kinds };
        command.SetAction(given => Run(given.GetValue(seconds), given.GetValue(hoarders), given.GetValue(kinds)));
        return command;
    }

    private static int Run(int seconds, int hoarders, AttackKinds kinds)
    {
        if (seconds is < 1 or > MostSeconds || hoarders is < 0 or > MostHoarders)
        {
            Console.Error.WriteLine($"An attack lasts 1 to {MostSeconds} seconds, with at most {MostHoarders} hoarders.");
            return 1;
        }

        try
        {
            using var server = ServerProcess.Start();
            var report = new AttackRun(server, hoarders, kinds).Run(TimeSpan.FromSeconds(seconds));
            Console.WriteLine(JsonSerializer.Serialize(report));
            return report.PeakRssMb < 1024 && report.SignInMsP99 < 100 && report.PartyHistoryKept ? 0 : 1;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
