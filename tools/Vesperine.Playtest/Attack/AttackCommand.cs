using System.CommandLine;
using System.Text.Json;
using Vesperine.Server;

namespace Vesperine.Tools;

/// <summary>Attacks a real server process on loopback with what clients may ask within every rate, and judges whether honest players kept playing.</summary>
internal static class AttackCommand
{
    private const int MostSeconds = 120;
    private const int MostHoarders = 1000;

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long each attack lasts.", DefaultValueFactory = _ => 20 };
        var hoarders = new Option<int>("--hoarders") { Description = "Connections that each fill eight channels' history.", DefaultValueFactory = _ => 300 };
        var kind = new Option<string>("--kind")
        {
            Description = $"One attack of {string.Join(", ", Enum.GetNames<AttackKind>())}; by default each in turn, each against a server of its own.",
            DefaultValueFactory = _ => "all",
        };
        var memory = new Option<int>("--memory-mb")
        {
            Description = "The server's --memory-mb, by default its own, which its resident memory must stay within.",
            DefaultValueFactory = _ => (int)(new ServerLimits().MemoryBytes >> 20),
        };
        var command = new Command("attack", "Attacks a server on loopback while honest players call, chat, sign in and are whispered at; "
            + "prints what each attack cost and which of the honest players' checks failed, one line of JSON per attack.")
        {
            seconds, hoarders, kind, memory,
        };
        command.SetAction(given => Run(given.GetValue(seconds), given.GetValue(hoarders), given.GetRequiredValue(kind), given.GetValue(memory)));
        return command;
    }

    private static int Run(int seconds, int hoarders, string kindName, int memoryMb)
    {
        if (seconds is < 1 or > MostSeconds || hoarders is < 0 or > MostHoarders || memoryMb < 1)
        {
            Console.Error.WriteLine($"An attack lasts 1 to {MostSeconds} seconds, with at most {MostHoarders} hoarders, against at least 1 MB.");
            return 1;
        }

        AttackKind[] kinds;
        if (kindName.Equals("all", StringComparison.OrdinalIgnoreCase))
            kinds = Enum.GetValues<AttackKind>();
        else if (Enum.TryParse<AttackKind>(kindName, ignoreCase: true, out var one) && Enum.IsDefined(one))
            kinds = [one];
        else
        {
            Console.Error.WriteLine($"'{kindName}' is none of all, {string.Join(", ", Enum.GetNames<AttackKind>())}.");
            return 1;
        }

        bool passed = true;
        foreach (var kind in kinds)
        {
            try
            {
                var report = Attack(kind, seconds, hoarders, memoryMb);
                Console.WriteLine(JsonSerializer.Serialize(report));
                passed &= report.Passed;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"{kind}: {failure.Message}");
                passed = false;
            }
        }

        return passed ? 0 : 1;
    }

    private static AttackReport Attack(AttackKind kind, int seconds, int hoarders, int memoryMb)
    {
        var folder = Directory.CreateTempSubdirectory("vesperine-attack-");
        try
        {
            AttackReport report;
            string? exit = null;
            var server = ServerProcess.Start(typeof(ServerHost).Assembly, "--port", "0", "--data", folder.FullName, "--memory-mb", $"{memoryMb}");
            try
            {
                report = new AttackRun(server, kind, memoryMb, hoarders).Run(TimeSpan.FromSeconds(seconds));
            }
            finally
            {
                if (server.Process.HasExited)
                    exit = $"exit code {server.Process.ExitCode}: {server.Process.StandardError.ReadToEnd().Split('\n', 2)[0]}";
                else
                    server.Dispose();
            }

            // Whatever the server logged as a fault: it keeps serving, but an attack should not make it fail.
            var faults = server.Output.Result.Split('\n').Where(line => line.Contains("xception", StringComparison.Ordinal)
                || line.Contains("failed", StringComparison.OrdinalIgnoreCase)).ToList();
            foreach (string line in faults.Take(3)) Console.Error.WriteLine($"{kind}: the server logged: {line}");
            return report with { ServerFaultLines = faults.Count, ServerExit = exit };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
