using Microsoft.Data.Sqlite;

namespace IdleArcher.Game;

/// <summary>
/// JSON documents in one SQLite file, one row per (collection, id), each with the gamer id that owns it (empty for
/// the server's own documents). Every statement is parameterised, so no value ever becomes part of the SQL.
/// The file is written ahead (WAL) with full syncs and waits for another process that holds the lock.
/// </summary>
public sealed partial class DocumentStore : IDisposable
{
    public const string FileName = "backend.db";
    /// <summary>The layout this build writes: 0 is the first file (no owner), 1 adds owners and one player row per owner.</summary>
    public const int SchemaVersion = 1;
    public const string PlayerDataCollection = "PlayerData";

    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    private DocumentStore(SqliteConnection connection) { this.connection = connection; }

    /// <summary>
    /// Opens (or creates) the file and upgrades an older layout in one transaction; throws <see cref="SqliteException"/>
    /// when it is not a usable database and <see cref="InvalidDataException"/> when a newer build wrote it.
    /// </summary>
    public static DocumentStore Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Pooling = false, DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            Execute(connection, null, "PRAGMA busy_timeout = 5000");
            Execute(connection, null, "PRAGMA journal_mode = WAL");
            Execute(connection, null, "PRAGMA synchronous = FULL");
            Migrate(connection);
            return new DocumentStore(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Migrate(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction();
        var version = Convert.ToInt32(Scalar(connection, tx, "PRAGMA user_version"));
        // A file from a newer build is left exactly as it is: rewriting it could drop what this build does not know.
        if (version > SchemaVersion) throw new InvalidDataException($"backend store version {version} is newer than this build's {SchemaVersion}");
        Execute(connection, tx, "CREATE TABLE IF NOT EXISTS documents (collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, id))");
        if (version < 1)
        {
            Execute(connection, tx, "ALTER TABLE documents ADD COLUMN owner TEXT NOT NULL DEFAULT ''");
            Execute(connection, tx, $"CREATE UNIQUE INDEX one_player_row ON documents (owner) WHERE collection = '{PlayerDataCollection}'");
            Execute(connection, tx, $"PRAGMA user_version = {SchemaVersion}");
        }
        tx.Commit();
    }

    public string? Get(string collection, string id)
    {
        using var command = Command("SELECT json FROM documents WHERE collection = $collection AND id = $id");
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The owner of a document, or null when there is none.</summary>
    public string? Owner(string collection, string id)
    {
        using var command = Command("SELECT owner FROM documents WHERE collection = $collection AND id = $id");
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The documents of one owner in a collection, newest id first, at most <paramref name="limit"/>.</summary>
    public List<(string Id, string Json)> Owned(string collection, string owner, int limit)
    {
        using var command = Command("SELECT id, json FROM documents WHERE collection = $collection AND owner = $owner ORDER BY id DESC LIMIT $limit");
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$limit", limit);
        var rows = new List<(string, string)>();
        using var reader = command.ExecuteReader();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1)));
        return rows;
    }

    public void Put(string collection, string id, string json, string owner = "")
    {
        using var command = Command("INSERT INTO documents (collection, id, json, owner) VALUES ($collection, $id, $json, $owner) " +
                                    "ON CONFLICT (collection, id) DO UPDATE SET json = excluded.json, owner = excluded.owner");
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$json", json);
        command.Parameters.AddWithValue("$owner", owner);
        command.ExecuteNonQuery();
    }

    public void Delete(string collection, string id)
    {
        using var command = Command("DELETE FROM documents WHERE collection = $collection AND id = $id");
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs <paramref name="work"/> as one transaction: committed when it returns, nothing written when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        if (transaction != null) return work();
        transaction = connection.BeginTransaction();
        try
        {
            var result = work();
            transaction.Commit();
            return result;
        }
        catch
        {
            transaction.Rollback();
            throw;
        }
        finally
        {
            transaction.Dispose();
            transaction = null;
        }
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction? tx, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = tx;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, SqliteTransaction tx, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = tx;
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
