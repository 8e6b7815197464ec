using Microsoft.Data.Sqlite;

namespace IdleArcher.Game;

/// <summary>
/// JSON documents in one SQLite file, one row per (collection, id). Every statement is parameterised, so no value
/// ever becomes part of the SQL.
/// </summary>
public sealed class DocumentStore : IDisposable
{
    public const string FileName = "backend.db";

    private readonly SqliteConnection connection;

    private DocumentStore(SqliteConnection connection) { this.connection = connection; }

    /// <summary>Opens (or creates) the file; throws <see cref="SqliteException"/> when it is not a usable database.</summary>
    public static DocumentStore Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var create = connection.CreateCommand();
            create.CommandText = "CREATE TABLE IF NOT EXISTS documents (collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, id))";
            create.ExecuteNonQuery();
            return new DocumentStore(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public string? Get(string collection, string id)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT json FROM documents WHERE collection = $collection AND id = $id";
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        return command.ExecuteScalar() as string;
    }

    public void Put(string collection, string id, string json)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO documents (collection, id, json) VALUES ($collection, $id, $json) " +
                              "ON CONFLICT (collection, id) DO UPDATE SET json = excluded.json";
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$json", json);
        command.ExecuteNonQuery();
    }

    /// <summary>Writes a new document; false, writing nothing, when (collection, id) already holds one. One statement, so it is whole or absent.</summary>
    public bool TryInsert(string collection, string id, string json)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO documents (collection, id, json) VALUES ($collection, $id, $json) ON CONFLICT (collection, id) DO NOTHING";
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$json", json);
        return command.ExecuteNonQuery() == 1;
    }

    /// <summary>Every (id, json) of a collection.</summary>
    public List<(string Id, string Json)> All(string collection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, json FROM documents WHERE collection = $collection ORDER BY id";
        command.Parameters.AddWithValue("$collection", collection);
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1)));
        return rows;
    }

    public void Dispose() => connection.Dispose();
}
