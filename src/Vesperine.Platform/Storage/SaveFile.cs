using System.Runtime.InteropServices;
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
    private const int PermissionCode = 3;
    private const int ReadOnlyCode = 8;
    private const int FullCode = 13;

    // The system's error numbers behind a failed write, the same on Linux and macOS but for the quota one.
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaLinux = 122;
    private const int QuotaMac = 69;

    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    private readonly string _path;
    private readonly string _backupPath;

    // The last value of every key that the file has not yet taken; only the disk queue touches it.
    private readonly Dictionary<(string Store, string Key), StoredValue?> _pending = [];
    private volatile SaveProblem? _problem;
    private SqliteConnection _connection;

    private SaveFile(SqliteConnection connection, string path, string backupPath)
    {
        _connection = connection;
        _path = path;
        _backupPath = backupPath;
    }

    /// <summary>Why the last write failed, or null when everything written so far is in the file.</summary>
    public SaveProblem? Problem => _problem;

    public static SaveFile Open(string folder, out List<SaveRow> rows)
    {
        var path = Path.Combine(folder, FileName);
        var backupPath = Path.Combine(folder, BackupName);
        foreach (var name in (string[])[path, backupPath])
        {
            if (Directory.Exists(name))
            {
                throw new ProfileException($"The save {name} is a folder, not a file. Move it out of the profile, or use --profile.");
            }
        }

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
                var problem = (savedAside, backupAside) switch
                {
                    (null, _) => ProfileProblem.BackupLost,
                    (_, null) => ProfileProblem.SaveLostWithoutBackup,
                    _ => ProfileProblem.SaveLost,
                };
                PlatformHost.Report(new ProfileNotice(problem, path, [], aside));
            }
        }

        rows = stored ?? [];
        var file = new SaveFile(Connect(path), path, backupPath);
        Execute(file._connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        if (rows.Count > 0)
        {
            DiskQueue.Enqueue("back up the save", file.BackUp);
        }

        return file;
    }

    /// <summary>
    /// Writes the rows, with whatever earlier writes left pending, as one transaction. When the file refuses it, nothing of it is
    /// applied and everything stays pending for the next write.
    /// </summary>
    public void Write(List<SaveRow> rows)
    {
        foreach (var row in rows)
        {
            _pending[(row.Store, row.Key)] = row.Value;
        }

        if (_pending.Count == 0)
        {
            return;
        }

        var problem = TryWritePending();
        if (problem is not null && ReopenedForWriting())
        {
            problem = TryWritePending();
        }

        if (problem is not null)
        {
            if (problem != _problem)
            {
                _problem = problem;
            }

            return;
        }

        _pending.Clear();
        _problem = null;
    }

    /// <summary>Runs a statement on the open file, between writes.</summary>
    internal void Execute(string sql) => Execute(_connection, sql);

    public void Close()
    {
        // A failed write may have replaced the connection, so the one to close is the one open at the end.
        try
        {
            Write([]);
            if (_problem is null)
            {
                BackUp();
            }
        }
        finally
        {
            _connection.Dispose();
        }
    }

    private static SaveFailure Classify(SqliteException exception, int systemError) =>
        (exception.SqliteErrorCode, systemError) switch
        {
            (FullCode, _) or (_, NoSpace) => SaveFailure.DiskFull,
            (_, QuotaLinux) when OperatingSystem.IsLinux() => SaveFailure.DiskFull,
            (_, QuotaMac) when OperatingSystem.IsMacOS() => SaveFailure.DiskFull,
            (ReadOnlyCode or PermissionCode, _) or (_, NotPermitted or AccessDenied or ReadOnlyFileSystem) => SaveFailure.ReadOnly,
            _ => SaveFailure.Other,
        };

    // The database's own codes lump a refused write in with a broken disk, so the system's error number tells them apart.
    private int SystemError()
    {
        try
        {
            return sqlite3_system_errno(_connection.Handle!);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("e_sqlite3")]
    private static extern int sqlite3_system_errno(SQLitePCL.sqlite3 database);

    [DllImport("e_sqlite3")]
    private static extern int sqlite3_db_readonly(SQLitePCL.sqlite3 database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    // A file that could not be opened for writing is opened for reading instead, and stays so; a new connection sees whether it
    // can be written now. It never creates the file, which would stand in for a save that was moved away.
    private bool ReopenedForWriting()
    {
        try
        {
            if (sqlite3_db_readonly(_connection.Handle!, "main") != 1)
            {
                return false;
            }

            var connection = Connect(_path, SqliteOpenMode.ReadWrite);
            _connection.Dispose();
            _connection = connection;
            Execute(_connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return sqlite3_db_readonly(_connection.Handle!, "main") == 0;
        }
        catch (Exception exception) when (exception is SqliteException or DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private SaveProblem? TryWritePending()
    {
        try
        {
            WritePending();
            return null;
        }
        catch (SqliteException exception)
        {
            return new SaveProblem(_path, Classify(exception, SystemError()), exception.Message);
        }
    }

    private void WritePending()
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var ((store, key), value) in _pending)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "DELETE FROM preferences WHERE store = $store AND key = $key";
            command.Parameters.AddWithValue("$store", store);
            command.Parameters.AddWithValue("$key", key);
            if (value is { } stored)
            {
                command.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($store, $key, $kind, $value)";
                command.Parameters.AddWithValue("$kind", (int)stored.Kind);
                command.Parameters.AddWithValue("$value", stored.ToString());
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode }.ToString());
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
