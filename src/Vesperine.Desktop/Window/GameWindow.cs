using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vesperine.Desktop;

/// <summary>The window: it feeds the engine input, steps it, and draws and plays whatever world is loaded. One to a process.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly InputFeed _input = new();
    private readonly WorldRenderer _world;
    private readonly InterfacePainter _interface;
    private readonly Loudspeakers _speakers;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private int _frameRate;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        DisplayCheck.Run();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Report);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) throw new StartupException(DisplayCheck.NoOpenGl);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        if (options.FullScreen) Raylib.ToggleBorderlessWindowed();
        ReadSize();

        Clipboard.Reader = Raylib.GetClipboardText_;
        Clipboard.Writer = Raylib.SetClipboardText;
        _world = new WorldRenderer();
        _interface = new InterfacePainter((sprite, _) => sprite is Picture picture ? _world.TextureOf(picture) : null);
        _speakers = new Loudspeakers();
    }

    /// <summary>False once the player or the game has asked to close.</summary>
    public bool IsOpen => !GameLoop.QuitRequested && !Raylib.WindowShouldClose();

    /// <summary>Whether the fonts at hand cover the text.</summary>
    public bool CanShow(string text) => _interface.CanShow(text);

    public void Run()
    {
        while (IsOpen) Frame();
    }

    /// <summary>Reads the keyboard and mouse, steps the game by the real time gone by, and shows it.</summary>
    public void Frame()
    {
        float seconds = (float)Stopwatch.GetElapsedTime(_lastFrame).TotalSeconds;
        _lastFrame = Stopwatch.GetTimestamp();
        ReadSize();
        _input.Read();
        GameLoop.Step(seconds);
        _input.HoldOrFreePointer();
        _speakers.Update();
        if (Input.WasPressed(Key.F11)) Raylib.ToggleBorderlessWindowed();
        if (_frameRate != GameLoop.TargetFrameRate) Raylib.SetTargetFPS(_frameRate = Math.Clamp(GameLoop.TargetFrameRate, 0, 60));
        Draw();
    }

    /// <summary>Shows the world as it stands, for a host that steps the game itself.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world as it stands and returns the milliseconds until the last pixel was done.</summary>
    public double TimeDraw()
    {
        long start = Stopwatch.GetTimestamp();
        Paint();
        Gl.Finish();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Raylib.EndDrawing();
        return milliseconds;
    }

    /// <summary>Draws the world as it stands, portraits included, and saves it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        do Draw();
        while (_world.HasPortraitsWaiting);
        Paint();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!saved) throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        (Clipboard.Reader, Clipboard.Writer) = (null, null);
        _speakers.Dispose();
        _interface.Dispose();
        Raylib.CloseWindow();
    }

    private static void ReadSize() =>
        (Screen.Width, Screen.Height) = (Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Report(int level, sbyte* format, sbyte* arguments) =>
        Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));

    private void Paint()
    {
        Raylib.BeginDrawing();
        _world.Draw();
        _interface.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}
