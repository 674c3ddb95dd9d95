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

    private static readonly PreferenceStore[] Stores = [Typed, Plain, CloudCopy, Internal];
    private static SaveFile? _file;

    static Preferences() => PlatformHost.Hook();

    /// <summary>Commits everything written so far and waits until it is stored.</summary>
    public static void Save()
    {
        Commit();
        DiskQueue.Drain();
    }

    internal static void Open(string folder)
    {
        _file = SaveFile.Open(folder, out var rows);
        Load(rows);
    }

    internal static void Commit()
    {
        List<SaveRow>? rows = null;
        foreach (var store in Stores)
        {
            if (store.HasChanges)
            {
                store.TakeChanges(rows ??= []);
            }
        }

        if (rows is not null && _file is not null)
        {
            Enqueue(_file, rows);
        }
    }

    internal static void Close()
    {
        if (_file is { } file)
        {
            Commit();
            DiskQueue.Enqueue("save the game", file.Close);
            DiskQueue.Drain();
        }

        _file = null;
        Load([]);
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
