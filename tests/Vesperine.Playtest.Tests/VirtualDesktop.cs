using System.Diagnostics;

namespace Vesperine.Tools.Tests;

/// <summary>An X display of its own with a mouse and a keyboard, and the programs started on it; all end on disposal.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Stack<Process> _processes = [];
    private readonly string _display;

    public VirtualDesktop()
    {
        var server = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24"]) { RedirectStandardOutput = true };
        _processes.Push(Process.Start(server)!);
        _display = $":{_processes.Peek().StandardOutput.ReadLine()}";
    }

    public Process StartGame(params string[] arguments)
    {
        _processes.Push(Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vesperine.Desktop.dll"), "--size", $"{Width}x{Height}",
            .. arguments]));
        return _processes.Peek();
    }

    /// <summary>
    /// At a screen point of the game. The button is held, because a click shorter than a frame is lost. The pointer comes from one
    /// pixel beside the point: a move to where it already is tells the window nothing, and a window that freed the pointer while it
    /// lacked the X input focus believes it is in the middle.
    /// </summary>
    public void Click(Vector2 point)
    {
        var (x, y) = ((int)point.X, Height - (int)point.Y);
        Operate("mousemove", $"{x + 1}", $"{y}", "sleep", "0.1", "mousemove", $"{x}", $"{y}", "sleep", "0.4", "mousedown", "1", "sleep", "0.5",
            "mouseup", "1", "sleep", "0.5");
    }

    public void Press(string key) => Operate("keydown", key, "sleep", "0.3", "keyup", key, "sleep", "0.5");

    public void Dispose()
    {
        while (_processes.TryPop(out var process))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private void Operate(params string[] commands)
    {
        using var tool = Start("xdotool", commands);
        tool.WaitForExit();
    }

    private Process Start(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = _display } })!;
}
