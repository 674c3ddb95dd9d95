using System.CommandLine;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>Sends piloted headless players to a real server, on the real clock, to keep a window company or to sit through outages.</summary>
internal static class JoinCommand
{
    public static Command Create()
    {
        var server = new Option<string>("--server") { Description = "HOST[:PORT].", DefaultValueFactory = _ => "127.0.0.1" };
        var hunters = new Option<int>("--hunters") { Description = "Clients that play a hunter.", DefaultValueFactory = _ => 3 };
        var monster = new Option<bool>("--monster") { Description = "One more client plays the monster." };
        var seconds = new Option<int>("--seconds") { Description = "How long they stay.", DefaultValueFactory = _ => 600 };
        var command = new Command("join", "Searches and plays match after match on a running server.") { server, hunters, monster, seconds };
        command.SetAction(given =>
            Run(given.GetRequiredValue(server), given.GetValue(hunters), given.GetValue(monster), given.GetValue(seconds)));
        return command;
    }

    private static int Run(string server, int hunters, bool monster, int seconds)
    {
        if (!ServerAddress.TryParse(server, out var address))
        {
            Console.Error.WriteLine($"\"{server}\" is not a server address.");
            return 1;
        }

        using var playtest = new Playtest { RealServer = address, FailsOnError = false };
        playtest.TolerateRaces();
        try
        {
            for (int seat = 0; seat < hunters + (monster ? 1 : 0); seat++)
            {
                int character = seat < hunters ? RunningMatch.Grenadier : RunningMatch.Butcher;
                float reading = 4 + 0.3f * seat;
                playtest.LaunchToMenu(setUp: () => SaveDataHelper.SetInt(SaveKeys.CurrCharId, character))
                    .Run(() => Regular.ReadingSeconds = reading);
            }
        }
        catch (PlaytestException)
        {
            Console.Error.WriteLine($"No server answers at {address}.");
            return 1;
        }
        return Play(playtest, seconds) == 0 ? 0 : 1;
    }

    /// <summary>Prints every change of where a client is, and every error; returns how many errors there were.</summary>
    private static int Play(Playtest playtest, int seconds)
    {
        var places = playtest.Clients.ToDictionary(client => client, _ => "");
        int errors = 0;
        for (; playtest.Seconds < seconds; playtest.Step())
        {
            foreach (var client in playtest.Clients)
            {
                string place = client.Get(Regular.Act);
                if (place != places[client]) Console.WriteLine($"{playtest.Seconds,6:F1} s  {client}: {places[client] = place}");
                foreach (string error in client.Errors) Console.Error.WriteLine($"{client} logged: {error}");
                errors += client.TakeErrors();
            }
        }
        return errors;
    }
}
