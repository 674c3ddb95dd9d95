/*
 * Runs the showroom and the game as real processes on a virtual display and judges them by what
 * they print, draw and leave on disk. In the showroom test, commands sent through the display work
 * the keyboard and pointer while the showroom writes its state to standard output, one JSON line
 * per report. The local function Until reads those lines in order and returns the first that meets
 * a condition, so patience is counted in reports, not in seconds. The other tests start the game,
 * or its command line, with something wrong and check how it refuses.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace Vesperine.Desktop.Tests;

public sealed class WindowTests
{
    private const string Game = "Vesperine.Desktop";
    private const int PatienceInFrames = 1500;

    [Fact]
    public async Task TheShowroomDrawsOnEveryTierAndAnswersKeyboardAndMouse()
    {
        using var display = new VirtualDisplay();
        var showroom = display.StartManaged("Vesperine.Desktop.Tests", Showroom.Option, display.Folder.FullName);
        // Read in the background from the start, because a child whose error pipe fills up would
        // block. Until quotes this text if the showroom closes early.
        var complaints = showroom.StandardError.ReadToEndAsync();
        var state = Until(_ => true);
        // With the window at the screen's corner, the places in a report can serve directly as
        // pointer coordinates in Click.
        display.Do("search --name Showroom windowmove 0 0 windowfocus");

        // Straight into the wall, which stops it; then along the wall and round its end.
        display.Do("keydown w");
        // The key stays down, so twenty more reports without passing -0.95 show that the wall
        // holds the walker.
        Until(now => now.Walker.Z > -1.05f);
        Assert.InRange(After(frames: 20).Walker.Z, -1.05f, -0.95f);
        display.Do("keydown d");
        Assert.True(Until(now => now.Walker.Z > 1f).Walker.X > 1.9f);
        display.Do("keyup w keyup d");

        Click("Button");
        Until(now => now.Clicks == 1);
        Click("Slider");
        Assert.Equal(1, Until(now => now.Slider is > 0.4f and < 0.6f).Clicks);
        display.Do("key Tab");
        Until(now => now.Captured);
        After(frames: 5);
        // One move turns by 700, which is short of 1000, so the wait ends only when both have
        // counted: 1400 in all.
        display.Do("mousemove_relative 700 0 mousemove_relative 700 0");
        Assert.Equal(1400f, Until(now => now.Turned > 1000f).Turned, 2f);
        display.Do("key Tab");
        Until(now => !now.Captured);

        for (int picture = 1; picture <= 3; picture++)
        {
            display.Do($"key {picture} key p");
            // Kept in the shared variable because At and Click look up their places in it.
            state = Until(now => now.Pictures == picture);
            using var image = SKBitmap.Decode(Path.Combine(display.Folder.FullName, $"{picture}.png"));
            SKColor At(string name) => image.GetPixel((int)state.Places[name].X, (int)state.Places[name].Y);
            Assert.True(image.Pixels.Distinct().Count() > 3000);
            Assert.True(At("Shining") is { Green: > 200, Red: < 140 }, $"The shining ball is {At("Shining")}");
            Assert.True(At("Hidden") is { Red: > 90 } seen && seen.Red > seen.Green * 1.5f, $"The silhouette is {At("Hidden")}");
            Assert.True(At("Portrait") is { Red: > 110, Blue: < 90 }, $"The portrait is {At("Portrait")}");
        }

        Click("Field");
        display.Do("type Fen");
        Until(now => now.Typed == "Fen");
        display.Do("search --name Showroom windowsize 1100 600");
        Until(now => now.Width == 1100);
        display.Do("key Escape");
        // Emptying the pipe first keeps the closing showroom from blocking on a full one while the
        // test waits for its exit.
        await showroom.StandardOutput.ReadToEndAsync();
        await showroom.WaitForExitAsync();
        Assert.Equal(0, showroom.ExitCode);
        Assert.DoesNotContain("Error", await complaints);

        // Lines read here are gone for later waits. A closed output ends the wait at once with the
        // showroom's error text, and a condition that stays false fails after 1500 lines, quoting
        // its own source text.
        ShowroomState Until(Func<ShowroomState, bool> condition,
            [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            ShowroomState? now = null;
            for (int frame = 0; frame < PatienceInFrames; frame++)
            {
                string line = showroom.StandardOutput.ReadLine() ?? throw new InvalidOperationException(
                    $"The showroom closed: {complaints.Result}");
                if (condition(now = JsonSerializer.Deserialize<ShowroomState>(line, Showroom.Json)!)) return now;
            }
            throw new TimeoutException($"Never true: {what}; last {now}; places {string.Join(",", now!.Places)}");
        }

        // The condition counts its own parameter down, so After(20) passes over 20 reports and
        // returns the 21st.
        ShowroomState After(int frames) => Until(_ => frames-- == 0);

        // Far shorter than a frame, and it must count exactly once.
        void Click(string name)
        {
            display.Do($"mousemove {(int)state.Places[name].X} {(int)state.Places[name].Y} click 1");
            After(frames: 12);
        }
    }

    /// <summary>
    /// The first value picks the trouble to arrange; one that starts with a dash is itself handed
    /// to the game as an argument.
    /// </summary>
    [Theory]
    [InlineData("no display", "needs a graphical display")]
    [InlineData("no OpenGL", "needs OpenGL 3.3")]
    [InlineData("--server=a:b:c", "is not a server address")]
    public void WhatKeepsTheGameFromStartingIsSaidInOneSentence(string trouble, string said)
    {
        using var display = new VirtualDisplay(trouble == "no OpenGL" ? ["-extension", "GLX"] : []);
        if (trouble == "no display") display.Name = "";
        var game = display.StartManaged(Game,
            ["--profile", display.Folder.FullName, .. trouble.StartsWith('-') ? [trouble] : Array.Empty<string>()]);
        // Single fails on a second line, so a stack trace beside the sentence would break the
        // test.
        Assert.Contains(said, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void ADamagedSaveOrSettingsFileIsSetAsideNamedInTheLogAndKeepsNothingFromStarting()
    {
        // Without a display name the run has a known end, and reaching that complaint shows that
        // the damaged files did not stop it earlier.
        using var display = new VirtualDisplay { Name = "" };
        File.WriteAllText(Path.Combine(display.Folder.FullName, "save.db"), "not a save");
        File.WriteAllText(Path.Combine(display.Folder.FullName, "settings.json"), "{ \"server\": 7777 }");
        var game = display.StartManaged(Game, "--profile", display.Folder.FullName);
        Assert.Contains("needs a graphical display", game.StandardError.ReadToEnd());
        game.WaitForExit();

        string log = File.ReadAllText(Path.Combine(display.Folder.FullName, "logs", "game.log"));
        foreach (var name in (string[])["save.db.damaged-1", "settings.json.damaged-1"])
        {
            Assert.Contains(name, log);
            Assert.True(File.Exists(Path.Combine(display.Folder.FullName, name)));
        }
    }

    /// <summary>
    /// The start callback would return 0, so a result of 1 must come from the refusal. The last
    /// size has the right form and is still refused.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "12x7")]
    public void ABadOptionStartsNothing(params string[] arguments) =>
        Assert.Equal(1, CommandLine.Run(arguments, _ => 0));
}
