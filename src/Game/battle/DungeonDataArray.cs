namespace IdleArcher.Game;

/// <summary>Root object of "JsonData/dungeonData"; the key is spelled "dungeones" in the table.</summary>
public sealed class DungeonDataArray
{
    public List<DungeonDataJson> dungeones = new();
}
