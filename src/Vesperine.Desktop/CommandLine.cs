/*
 * Turns the program's arguments into PlayOptions and hands them to the play callback, whose result
 * becomes the exit code. Run declares the options and lets the library parse them; arguments that
 * do not parse end in an error and the usage text, and play is not called. Size adapts ParseSize
 * to the parser.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vesperine.Desktop;

/// <summary>The program's options; anything else earns the usage text.</summary>
public static class CommandLine
{
    public static int Run(string[] arguments, Func<PlayOptions, int> play)
    {
        var server = new Option<string>("--server")
        {
            HelpName = "HOST[:PORT]",
            Description = "Play on this server instead of a private one"
        };
        var profile = new Option<string>("--profile") { HelpName = "DIR", Description = "Keep the save, settings and logs in this folder" };
        var size = new Option<WindowOptions>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size in pixels",
            CustomParser = Size
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        var command = new RootCommand("Vesperine Hunt: one monster, four hunters.") { server, profile, size, fullScreen };
        // A missing server stays null, which lets GameRun keep the one in the saved settings. Full
        // screen is laid over the size because ParseSize sets only width and height.
        command.SetAction(given => play(new PlayOptions(
            given.GetValue(profile) ?? DefaultProfile(),
            (given.GetValue(size) ?? new WindowOptions()) with { FullScreen = given.GetValue(fullScreen) },
            given.GetValue(server))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>Reads a window size such as 1280x720; null when it is not one.</summary>
    public static WindowOptions? ParseSize(string text) =>
        text.ToLowerInvariant().Split('x') is [var first, var second] && int.TryParse(first, out int width)
            && int.TryParse(second, out int height)
        && width is >= 640 and <= 8192 && height is >= 360 and <= 8192
            ? new WindowOptions(width, height)
            : null;

    private static WindowOptions? Size(ArgumentResult given)
    {
        var size = ParseSize(given.Tokens[0].Value);
        // Null alone would pass for an absent option and open the default window; the error is
        // what stops the run. Keep its limits in step with ParseSize.
        if (size is null) given.AddError("--size takes a width and a height from 640x360 to 8192x8192, such as 1280x720.");
        return size;
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultProfile() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VesperineHunt");
}
