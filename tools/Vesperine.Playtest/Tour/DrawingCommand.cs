/*
 * Plays a piloted match for each level and tier, draws it through the Viewfinder inside the
 * client, and prints one JSON line of timings and counts. The display is borrowed before the first
 * window opens and kept until the last measurement is done.
 */
using System.CommandLine;
using System.Text.Json;
using Vesperine.Desktop;

namespace Vesperine.Tools;

/// <summary>Measures what drawing costs at 1280x720, in piloted matches on every level, on the lowest and the highest tier.</summary>
internal static class DrawingCommand
{
    private const int Width = 1280, Height = 720, Samples = 30;

    public static Command Create()
    {
        var command = new Command("drawing", "Prints the time and the draw calls of a frame, one JSON line for each level and tier.");
        command.SetAction(_ =>
        {
            using var display = new BorrowedDisplay(Width, Height);
            foreach (string level in LevelIds.Scenes)
            {
                Measure(level, tier: 0);
                Measure(level, Quality.Highest);
            }
        });
        return command;
    }

    private static void Measure(string level, int tier)
    {
        using var playtest = new Playtest();
        playtest.TolerateRaces();
        var player = playtest.StartMatch(level: level, setUp: () =>
        {
            // Sets the tier for this session and saves the same value in the profile.
            SaveDataHelper.SetInt(SaveKeys.Graph, Quality.Level = tier);
            SaveDataHelper.SetInt(SaveKeys.SetAutoGraph, 2);
        }).Master;
        player.Run(() => Viewfinder.Open(Width, Height));
        // Timed before the pilot takes over and reported by itself, so the cost of the first draw
        // stays out of the samples.
        double first = player.Get(() => Viewfinder.Window.TimeDraw());
        player.Run(() => Pilot.TakeOver(seed: 1));
        playtest.Stepping += () => player.Run(Pilot.Fly);

        var frames = new List<(double Milliseconds, int Calls, int Triangles)>();
        while (frames.Count < Samples)
        {
            playtest.Wait(1f);
            player.Run(() => Viewfinder.Window.Draw());
            playtest.Step();
            // The tuple is evaluated from left to right, so the counts are read after the timed
            // draw.
            frames.Add(player.Get(() => (Viewfinder.Window.TimeDraw(), DrawCounts.Calls, DrawCounts.Triangles)));
        }

        // Sorted upwards so that a position serves as a percentile: of 30 samples, index 15 is the
        // median and index 27 the slow one, with two slower still.
        var times = frames.Select(frame => Math.Round(frame.Milliseconds, 1)).Order().ToList();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            level,
            tier,
            firstFrameMs = Math.Round(first),
            medianMs = times[Samples / 2],
            slowMs = times[Samples * 9 / 10],
            mostCalls = frames.Max(frame => frame.Calls),
            mostTriangles = frames.Max(frame => frame.Triangles),
        }));
    }
}
