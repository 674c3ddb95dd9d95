/*
 * Plays matches in one series that keeps its clients, and after each prints a JSON line of what
 * Footprint.Measure returns inside the first client. The exit code tells only whether the reports
 * were sound; the footprints are not compared here, so growth is for the reader to spot.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>Has one client play match after match, as a hunter, and prints what it holds on to after each.</summary>
internal static class MemoryCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many in a row.", DefaultValueFactory = _ => 20 };
        var command = new Command("memory", "Shows whether memory and registries stay flat from match to match.") { matches };
        command.SetAction(given =>
        {
            using var series = new MatchSeries(new MatchOptions(), Console.Error, keepsClients: true);
            bool sound = true;
            for (int played = 0; played < given.GetValue(matches); played++)
            {
                // The &= does not short-circuit, so the series goes on after an unsound match.
                sound &= series.PlayNext().IsSound();
                Console.WriteLine(JsonSerializer.Serialize(series.Playtest.Clients[0].Get(Footprint.Measure), JsonSerializerOptions.Web));
            }
            return sound ? 0 : 1;
        });
        return command;
    }
}
