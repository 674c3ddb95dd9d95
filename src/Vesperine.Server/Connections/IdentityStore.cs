using Microsoft.Data.Sqlite;

namespace Vesperine.Server;

/// <summary>Remembers for good which public key first claimed each player id.</summary>
public sealed class IdentityStore : IDisposable
{
    private readonly SqliteConnection _database;

    /// <param name="path">The database file, or ":memory:".</param>
    public IdentityStore(string path)
    {
        _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _database.Open();
            using var command = _database.CreateCommand();
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS identities (id TEXT PRIMARY KEY, public_key BLOB NOT NULL) WITHOUT ROWID;
                PRAGMA user_version = 1;
                """;
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _database.Dispose();
            throw new IOException($"Cannot use the identity file {path}: {error.Message}", error);
        }
    }

    /// <summary>Ties a new id to the key, and tells whether the id is this key's.</summary>
    public bool Claim(string id, byte[] publicKey)
    {
        using var command = _database.CreateCommand();
        command.CommandText = """
            INSERT OR IGNORE INTO identities VALUES ($id, $key);
            SELECT public_key = $key FROM identities WHERE id = $id;
            """;
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$key", publicKey);
        return command.ExecuteScalar() is 1L;
    }

    public void Dispose() => _database.Dispose();
}
