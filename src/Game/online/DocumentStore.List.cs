namespace IdleArcher.Game;

public sealed partial class DocumentStore
{
    /// <summary>Every document of a collection as (id, json), ordered by id.</summary>
    public List<(string Id, string Json)> List(string collection)
    {
        using var command = Command("SELECT id, json FROM documents WHERE collection = $collection ORDER BY id");
        command.Parameters.AddWithValue("$collection", collection);
        using var reader = command.ExecuteReader();
        var found = new List<(string, string)>();
        while (reader.Read()) found.Add((reader.GetString(0), reader.GetString(1)));
        return found;
    }

    /// <summary>The greatest id of a collection; null when it is empty.</summary>
    public string? LastId(string collection)
    {
        using var command = Command("SELECT id FROM documents WHERE collection = $collection ORDER BY id DESC LIMIT 1");
        command.Parameters.AddWithValue("$collection", collection);
        return command.ExecuteScalar() as string;
    }
}
