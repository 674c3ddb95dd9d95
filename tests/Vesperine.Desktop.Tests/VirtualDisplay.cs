/*
 * Gives a test a private X display: the constructor starts Xvfb and learns its display number,
 * later programs are started with that display in their environment, and Dispose stops them all
 * before deleting their folder.
 */
using System.Diagnostics;

namespace Vesperine.Desktop.Tests;

/// <summary>An X server of the test's own, the programs started on it, and a folder for their files.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> _started = [];

    public VirtualDisplay(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        // With -displayfd 1, Xvfb picks a free display and writes its number to standard output
        // once it is ready, so the read also waits for startup; 99 becomes ":99".
        Name = ":" + Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", .. options]).StandardOutput.ReadLine();
    }

    /// <summary>What the programs get as their display.</summary>
    public string Name { get; set; } = "";

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("vesperine-");

    public Process StartManaged(string assembly, params string[] arguments) =>
        Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public void Do(string xdotoolCommands)
    {
        // Split at each space, so no single argument may contain one.
        var tool = Start("xdotool", xdotoolCommands.Split(' '));
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        // Newest first, so the X server, started before the others, outlives its clients.
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Folder.Delete(recursive: true);
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
