using Serilog;
using Serilog.Events;
using Log = Vesperine.Engine.Log;

namespace Vesperine.Desktop;

/// <summary>Writes the game's log into the profile, keeping the previous run's beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestFile = 20_000_000;

    private readonly Serilog.Core.Logger _logger;

    /// <param name="earlier">What was reported before the log could be opened.</param>
    public LogFile(string profile, IEnumerable<LogEntry> earlier)
    {
        FilePath = Path.GetFullPath(Path.Combine(profile, "logs", "game.log"));
        if (File.Exists(FilePath)) File.Move(FilePath, Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
        _logger = new LoggerConfiguration().WriteTo.File(FilePath, fileSizeLimitBytes: LargestFile).CreateLogger();
        foreach (var entry in earlier) Write(entry);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public string FilePath { get; }

    /// <summary>Records the exception that ends the game, and tells the player where to find it.</summary>
    public void ReportCrash(Exception? exception)
    {
        _logger.Fatal(exception, "The game stopped");
        Console.Error.WriteLine($"Vesperine Hunt stopped unexpectedly. The log is at {FilePath}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        _logger.Dispose();
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs e) => ReportCrash(e.ExceptionObject as Exception);

    private void Write(LogEntry entry) => _logger.Write(
        entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ =>
            LogEventLevel.Information
        },
        entry.Exception,
        "{Text:l}",
        entry.Message);
}
