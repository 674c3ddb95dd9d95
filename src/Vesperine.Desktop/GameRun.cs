using System.Runtime.InteropServices;
using Vesperine.Content;
using Vesperine.Platform;

namespace Vesperine.Desktop;

/// <summary>One run of the game: its profile, log, server and window, opened in order and closed in reverse.</summary>
public sealed class GameRun : IDisposable
{
    private readonly LogFile? _log;
    private readonly IDisposable? _server;

    /// <summary>Opens everything but the first scene.</summary>
    /// <exception cref="StartupException">Something the game needs is missing or in use.</exception>
    public GameRun(PlayOptions options)
    {
        try
        {
            _log = new LogFile(options.Profile, OpenProfile(options));
            Window = new GameWindow(options.Window);
            Localization.CanDisplay = language => Window.CanShow(Localization.SampleOf(language));
            _server = ServerChoice.Apply(options.Profile);
        }
        catch (Exception exception) when (exception is ProfileException or StartupException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new StartupException(exception.Message);
        }
    }

    public GameWindow Window { get; }

    /// <summary>Plays until the window closes, and returns the process's exit code.</summary>
    public static int Play(PlayOptions options)
    {
        try
        {
            using var run = new GameRun(options);
            return run.Run();
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    public void Dispose()
    {
        GameLoop.Quit();
        Window?.Dispose();
        _server?.Dispose();
        _log?.Dispose();
    }

    // The log lives in the profile, so what opening it reports, such as a damaged save, is kept until the log exists.
    private static List<LogEntry> OpenProfile(PlayOptions options)
    {
        List<LogEntry> reported = [];
        Action<LogEntry> keep = reported.Add;
        Log.Written += keep;
        try
        {
            PlatformHost.Start(options.Profile, settings => settings with { Server = options.Server ?? settings.Server });
        }
        finally
        {
            Log.Written -= keep;
        }

        return reported;
    }

    private int Run()
    {
        // Ctrl+C and a shutdown close the game the way its window does, so that the last progress is saved.
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        try
        {
            Launcher.Start();
            // Sign-in and the downloads start before the first picture is painted, so that their waits overlap with it.
            for (int frame = 0; frame < 3; frame++) GameLoop.Step(0f);
            Window.Run();
            return 0;
        }
        catch (Exception exception)
        {
            _log!.ReportCrash(exception);
            return 2;
        }
    }

    private static IDisposable QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is not caught, in case the game hangs.
            context.Cancel = !GameLoop.QuitRequested;
            GameLoop.QuitRequested = true;
        });
}
