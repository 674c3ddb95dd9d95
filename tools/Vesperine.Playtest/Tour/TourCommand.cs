/*
 * Builds the "tour" command and runs the chosen chapters one after another on a shared display.
 * Options are checked while the command line is parsed, so Run receives a size that can be read
 * and known chapter names. Each chapter gets its own Tour, and one that fails is reported without
 * stopping the rest.
 */
using System.CommandLine;
using Vesperine.Desktop;

namespace Vesperine.Tools;

/// <summary>Takes a named picture of every screen, character and level in the real window.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures go.", Required = true };
        var size = new Option<string>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size.",
            DefaultValueFactory = _ =>
            "1280x720"
        };
        var language = new Option<string>("--language")
        {
            Description = "The language shown.",
            DefaultValueFactory = _ =>
            Localization.English
        };
        var only = new Option<string[]>("--only") { Description = "Just these chapters.", AllowMultipleArgumentsPerToken = true };
        language.AcceptOnlyFromAmong([.. MenuController.Languages]);
        only.AcceptOnlyFromAmong([.. Tour.Chapters.Select(chapter => chapter.Name)]);
        // Refuses a size that ParseSize cannot read, which lets the action below parse it again
        // without a null check.
        size.Validators.Add(given =>
        {
            if (CommandLine.ParseSize(given.GetValueOrDefault<string>()) is null) given.AddError("--size is written like 1280x720.");
        });
        var command = new Command("tour", "Saves a picture of every screen, character and level.") { folder, size, language, only };
        command.SetAction(given =>
            Run(given.GetValue(folder)!, CommandLine.ParseSize(given.GetValue(size)!)!, given.GetValue(language)!,
                given.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// Returns 0 when every chosen chapter finished and 1 when any stopped.
    /// </summary>
    private static int Run(string folder, WindowOptions size, string language, string[] only)
    {
        using var display = new BorrowedDisplay(size.Width, size.Height);
        int failed = 0;
        // Chapters run in the table's order, not the order given: "--only shop menu" visits menu
        // first. An empty list means all of them.
        foreach (var (name, visit) in Tour.Chapters.Where(chapter => only.Length == 0 || only.Contains(chapter.Name)))
        {
            try
            {
                // The folder and chapter name form the pictures' prefix, as in "menu-01-main.png".
                // The tour is disposed before the catch runs and before the next chapter starts.
                using var tour = new Tour(Path.Combine(folder, name), size.Width, size.Height, language);
                visit(tour);
            }
            catch (Exception failure)
            {
                // A playtest's own failure is told by its message alone; anything else is printed
                // in full, with its stack trace.
                Console.Error.WriteLine($"The chapter \"{name}\" stopped: {(failure is PlaytestException ? failure.Message : failure)}");
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }
}
