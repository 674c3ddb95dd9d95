namespace Vesperine.Desktop.Tests;

/// <summary>Runs the tests, or the showroom that they open in a process of its own.</summary>
internal static class EntryPoint
{
    private static int Main(string[] arguments) => arguments is [Showroom.Option, var folder]
        ? Showroom.Run(folder)
        : Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(arguments).GetAwaiter().GetResult();
}
