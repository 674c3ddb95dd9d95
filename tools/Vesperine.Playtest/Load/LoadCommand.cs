/*
 * Runs the same load twice, against the server and then against the bare relay, so that the
 * server's processor use can be read as a multiple of what mere forwarding costs on the same
 * machine. Run checks the arguments, has Measure do each run and prints the comparison as JSON;
 * Measure owns the process it is given and ends it with the run.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>Sends the traffic of many matches through a real server process, then through a bare relay, and compares the two.</summary>
internal static class LoadCommand
{
    public static Command Create()
    {
        var clients = new Option<int>("--clients") { Description = "How many, in rooms of five.", DefaultValueFactory = _ => 1000 };
        var seconds = new Option<int>("--seconds") { Description = "How long each of the two runs sends.", DefaultValueFactory = _ => 10 };
        var command = new Command("load", "Measures the server under match-like traffic on loopback.") { clients, seconds };
        command.SetAction(given => Run(given.GetValue(clients), given.GetValue(seconds)));
        return command;
    }

    private static int Run(int clients, int seconds)
    {
        // A lone client would have nobody to receive from, and Measure divides by the seconds.
        if (clients < 2 || seconds < 1)
        {
            Console.Error.WriteLine("A load needs at least two clients and one second.");
            return 1;
        }

        try
        {
            // The server is disposed of before the relay starts, so the two never compete for the
            // processor.
            var real = Measure("server", ServerProcess.Start(), clients, seconds, isBare: false);
            var bare = Measure("bare relay", ServerProcess.Start(typeof(BareRelay).Assembly, BareRelay.Name), clients, seconds, isBare: true);
            // Cores of 0.6 against 0.2 give a ratio of 3; the floor of 0.001 keeps an idle relay
            // from causing a division by zero.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                clients,
                reliableLost = real.ReliableLost,
                relayMsP99 = real.RelayMsP99,
                serverCores = Math.Round(real.Cores, 3),
                cpuVersusBareRelay = Math.Round(real.Cores / Math.Max(bare.Cores, 1e-3), 2),
            }));
            // Only the server's losses decide the exit code.
            return real.ReliableLost == 0 ? 0 : 1;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static LoadResult Measure(string title, ServerProcess server, int clients, int seconds, bool isBare)
    {
        using (server)
        {
            var result = new LoadRun(server, clients, isBare).Measure(TimeSpan.FromSeconds(seconds));
            Console.WriteLine($"{title}: {result.Received / seconds} messages a second delivered, {result.ReliableLost} reliable lost, "
                + $"99 % within {result.RelayMsP99} ms, {result.Cores:F2} cores");
            return result;
        }
    }
}
