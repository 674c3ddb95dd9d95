using Microsoft.Data.Sqlite;

namespace Vesperine.Platform;

/// <summary>One key of one store; a null value deletes it.</summary>
internal readonly record struct SaveRow(string Store, string Key, StoredValue? Value);

/// <summary>The profile's SQLite file, with a backup that takes over when the file is damaged.</summary>
internal sealed class SaveFile
{
    private const string FileName = "save.db";
    private const string BackupName = "save.backup.db";
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;
    private const int GenericErrorCode = 1;

    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection _connection;
    private readonly string _backupPath;
    private readonly List<SaveRow> _unwritten = [];

    private SaveFile(SqliteConnection connection, string backupPath)
    {
        _connection = connection;
        _backupPath = backupPath;
    }

    public static SaveFile Open(string folder, out List<SaveRow> rows)
    {
        var path = Path.Combine(folder, FileName);
        var backupPath = Path.Combine(folder, BackupName);
        var stored = ReadOrSetAside(path, out var savedAside);
        string? backupAside = null;
        if (stored is null && (stored = ReadOrSetAside(backupPath, out backupAside)) is not null)
        {
            DeleteWithJournal(path);
            File.Copy(backupPath, path + ".new", overwrite: true);
            File.Move(path + ".new", path);
            Log.Warning("The save was restored from its last good backup.");
        }

        if (stored is null)
        {
            Create(path);
            string[] aside = [.. new[] { savedAside, backupAside }.OfType<string>()];
            if (aside.Length > 0)
            {
                Log.Warning("No good copy of the save is left; the game starts afresh.");
                PlatformHost.Report(new ProfileNotice(ProfileProblem.SaveLost, path, [], aside));
            }
        }

        rows = stored ?? [];
        var file = new SaveFile(Connect(path), backupPath);
        Execute(file._connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        if (rows.Count > 0)
        {
            DiskQueue.Enqueue("back up the save", file.BackUp);
        }

        return file;
    }

    /// <summary>Writes the rows as one transaction; rows of a failed one go along with the next.</summary>
    public void Write(List<SaveRow> rows)
    {
        _unwritten.AddRange(rows);
        using var transaction = _connection.BeginTransaction();
        foreach (var row in _unwritten)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "DELETE FROM preferences WHERE store = $store AND key = $key";
            command.Parameters.AddWithValue("$store", row.Store);
            command.Parameters.AddWithValue("$key", row.Key);
            if (row.Value is { } value)
            {
                command.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($store, $key, $kind, $value)";
                command.Parameters.AddWithValue("$kind", (int)value.Kind);
                command.Parameters.AddWithValue("$value", value.ToString());
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
        _unwritten.Clear();
    }

    public void Close()
    {
        using (_connection)
        {
            Write([]);
            BackUp();
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    // Built under another name, so that a save without its table is always a damaged one.
    private static void Create(string path)
    {
        DeleteWithJournal(path);
        File.Delete(path + ".new");
        using (var connection = Connect(path + ".new"))
        {
            Execute(connection, """
                PRAGMA journal_mode = OFF;
                CREATE TABLE preferences (
                    store TEXT NOT NULL, key TEXT NOT NULL, kind INTEGER NOT NULL, value TEXT NOT NULL,
                    PRIMARY KEY (store, key)) WITHOUT ROWID
                """);
        }

        File.Move(path + ".new", path);
    }

    private static void DeleteWithJournal(string path)
    {
        foreach (var suffix in Suffixes)
        {
            File.Delete(path + suffix);
        }
    }

    private static List<SaveRow>? ReadOrSetAside(string path, out string? aside)
    {
        aside = null;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Read(path);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException
            or SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode or GenericErrorCode })
        {
            aside = DamagedFiles.FreeName(path);
            foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, aside + suffix);
            }

            Log.Warning($"The save {path} is damaged ({exception.Message}) and was set aside as {aside}.");
            return null;
        }
    }

    private static List<SaveRow> Read(string path)
    {
        using var connection = Connect(path);
        if (Execute(connection, "PRAGMA integrity_check") is not "ok")
        {
            throw new FormatException("it fails its integrity check");
        }

        using var command = connection.CreateCommand();
        command.CommandText = "SELECT store, key, kind, value FROM preferences";
        using var reader = command.ExecuteReader();
        var rows = new List<SaveRow>();
        while (reader.Read())
        {
            var value = StoredValue.Parse((StoredKind)reader.GetInt64(2), reader.GetString(3));
            rows.Add(new SaveRow(reader.GetString(0), reader.GetString(1), value));
        }

        return rows;
    }

    private void BackUp()
    {
        var temporary = _backupPath + ".new";
        File.Delete(temporary);
        File.Delete(temporary + "-journal");
        using var command = _connection.CreateCommand();
        command.CommandText = "VACUUM INTO $path";
        command.Parameters.AddWithValue("$path", temporary);
        command.ExecuteNonQuery();
        File.Move(temporary, _backupPath, overwrite: true);
    }
}
