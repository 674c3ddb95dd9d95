using Microsoft.Data.Sqlite;

namespace Vesperine.Server;

/// <summary>
/// Remembers which public key first claimed each player id, for as long as the id is in use. An id signed in on one day only
/// is forgotten a month later, and any other a year after it was last seen, so that throw-away ids do not pile up for good.
/// </summary>
public sealed class IdentityStore : IDisposable
{
    private const int OneDayIdDays = 30;
    private const int IdleIdDays = 365;

    private readonly SqliteConnection _database;
    private readonly Func<DateTimeOffset> _clock;
    private long _sweptOn = -1;
    private SqliteTransaction? _batch;

    /// <param name="path">The database file, or ":memory:".</param>
    /// <param name="clock">Tells the day; by default the system's.</param>
    public IdentityStore(string path, Func<DateTimeOffset>? clock = null)
    {
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
        _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _database.Open();
            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS identities (id TEXT PRIMARY KEY, public_key BLOB NOT NULL) WITHOUT ROWID;
                """);
            if (Execute("PRAGMA user_version") is < 2L)
            {
                Execute($"""
                    ALTER TABLE identities ADD COLUMN first_day INTEGER NOT NULL DEFAULT {Today};
                    ALTER TABLE identities ADD COLUMN last_day INTEGER NOT NULL DEFAULT {Today};
                    PRAGMA user_version = 2;
                    """);
            }
        }
        catch (SqliteException error)
        {
            _database.Dispose();
            throw new IOException($"Cannot use the identity file {path}: {error.Message}", error);
        }
    }

    private long Today => _clock().ToUnixTimeSeconds() / 86_400;

    /// <summary>Ties a new id to the key, and tells whether the id is this key's.</summary>
    public bool Claim(string id, byte[] publicKey)
    {
        long today = Today;
        if (today != _sweptOn)
        {
            _sweptOn = today;
            Execute($"DELETE FROM identities WHERE (first_day = last_day AND last_day < {today - OneDayIdDays}) OR last_day < {today - IdleIdDays}");
        }

        _batch ??= _database.BeginTransaction();
        using var command = _database.CreateCommand();
        command.Transaction = _batch;
        command.CommandText = """
            INSERT OR IGNORE INTO identities VALUES ($id, $key, $today, $today);
            UPDATE identities SET last_day = $today WHERE id = $id AND public_key = $key AND last_day <> $today;
            SELECT public_key = $key FROM identities WHERE id = $id;
            """;
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$key", publicKey);
        command.Parameters.AddWithValue("$today", today);
        return command.ExecuteScalar() is 1L;
    }

    /// <summary>Writes the claims made since the last call; a claim counts at once, and a crowd of them costs one write.</summary>
    public void Commit()
    {
        _batch?.Commit();
        _batch?.Dispose();
        _batch = null;
    }

    public void Dispose()
    {
        Commit();
        _database.Dispose();
    }

    private object? Execute(string sql)
    {
        using var command = _database.CreateCommand();
        command.Transaction = _batch;
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
