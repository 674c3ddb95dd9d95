using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vesperine.Tools;

/// <summary>Starts a virtual display for this process when it has none, and ends it on disposal.</summary>
internal sealed class BorrowedDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly Process? _server;

    /// <exception cref="PlaytestException">There is no display, and no Xvfb to make one.</exception>
    public BorrowedDisplay(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return;
        try
        {
            string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24"];
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestException("There is no display, and Xvfb is not installed.");
        }

        // Native libraries do not see the runtime's own copy of the environment.
        _ = SetVariable(Variable, $":{_server.StandardOutput.ReadLine()}", overwrite: 1);
    }

    /// <summary>The server is told to stop rather than killed, so that it removes its socket.</summary>
    public void Dispose()
    {
        const int Terminate = 15;
        if (_server is null) return;
        _ = Signal(_server.Id, Terminate);
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
