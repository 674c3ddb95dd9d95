namespace Vesperine.Platform;

/// <summary>The stores on this device; all their writes of one frame reach the save file as one transaction.</summary>
public static class Preferences
{
    /// <summary>Progress and most settings, reached through the game's save facade.</summary>
    public static readonly PreferenceStore Typed = new("typed");

    /// <summary>The few flags and control settings that never leave this device.</summary>
    public static readonly PreferenceStore Plain = new("plain");

    /// <summary>What this device wants the cloud to hold.</summary>
    internal static readonly PreferenceStore CloudCopy = new("cloud");

    /// <summary>The platform layer's own bookkeeping.</summary>
    internal static readonly PreferenceStore Internal = new("internal");

    /// <summary>How long a save file that refuses writes is left alone before the game tries again, when nothing new is written.</summary>
    private const double RetrySeconds = 2;

    private static readonly PreferenceStore[] Stores = [Typed, Plain, CloudCopy, Internal];
    private static SaveFile? _file;
    private static double _retryAt;

    static Preferences() => PlatformHost.Hook();

    /// <summary>
    /// Why what the game has written is not in the save file, but kept in memory until the file takes it; null when everything is
    /// stored. It changes only between frames, and stays the same object while the reason stays the same.
    /// </summary>
    public static SaveProblem? Problem { get; private set; }

    /// <summary>Whether the save file refused the last write; read on the disk queue, where it is current.</summary>
    internal static bool FileRefuses => _file?.Problem is not null;

    /// <summary>Commits everything written so far and waits until it is stored, or until the file has refused it.</summary>
    public static void Save()
    {
        Commit(retryNow: true);
        DiskQueue.Drain();
        TakeProblem();
    }

    /// <summary>Runs a statement on the open save file once everything before it is written.</summary>
    internal static void ExecuteOnFile(string sql)
    {
        var file = _file!;
        DiskQueue.Enqueue("change the save file", () => file.Execute(sql));
        DiskQueue.Drain();
    }

    internal static void Open(string folder)
    {
        _file = SaveFile.Open(folder, out var rows);
        Load(rows);
    }

    internal static void Commit(bool retryNow = false)
    {
        TakeProblem();
        List<SaveRow>? rows = null;
        foreach (var store in Stores)
        {
            if (store.HasChanges)
            {
                store.TakeChanges(rows ??= []);
            }
        }

        if (_file is not { } file)
        {
            return;
        }

        // What the file refused goes along with the next write; without one, it is tried again now and then.
        var now = Clock.PreciseUnscaledTime;
        if (rows is null && Problem is not null && (retryNow || (now >= _retryAt && DiskQueue.IsIdle)))
        {
            rows = [];
        }

        if (rows is not null)
        {
            _retryAt = now + RetrySeconds;
            Enqueue(file, rows);
        }
    }

    internal static void Close()
    {
        if (_file is { } file)
        {
            Commit();
            DiskQueue.Enqueue("save the game", file.Close);
            DiskQueue.Drain();
            if (file.Problem is { } problem)
            {
                Log.Error($"The game closed with progress that the save {problem.File} did not take, so it is lost: {problem.Detail}");
            }
        }

        _file = null;
        Problem = null;
        Load([]);
    }

    // Logs only the changes, so that a file that keeps refusing does not fill the log.
    private static void TakeProblem()
    {
        var latest = _file?.Problem;
        if (ReferenceEquals(latest, Problem))
        {
            return;
        }

        if (latest is not null)
        {
            Log.Error($"The save {latest.File} does not take the progress ({latest.Cause}: {latest.Detail}); it is kept in memory until it does.");
        }
        else
        {
            Log.Info($"The save {Problem!.File} has taken the progress it had refused.");
        }

        Problem = latest;
    }

    private static void Enqueue(SaveFile file, List<SaveRow> rows) => DiskQueue.Enqueue("save the game", () => file.Write(rows));

    private static void Load(List<SaveRow> rows)
    {
        foreach (var store in Stores)
        {
            store.Load(rows);
        }
    }
}
