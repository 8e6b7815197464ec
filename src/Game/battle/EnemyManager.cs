using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Holds the enemy table (one row per ladder position) and the dungeon table (one row per dungeon kind), loaded once
/// when the manager is created and shared read-only for the life of the scene.
/// </summary>
public partial class EnemyManager : Singleton<EnemyManager>
{
    public const string EnemyTablePath = "JsonData/enemyData";
    public const string DungeonTablePath = "JsonData/dungeonData";
    public const string MissingFileLine = "Cannot find enemy data file!";

    private readonly Dictionary<(DifficultyType, int, int), EnemyData> enemyRows = new();
    private readonly Dictionary<(int, int), DungeonData> dungeonRows = new();

    /// <summary>Number of enemy rows loaded.</summary>
    public int EnemyRowCount => enemyRows.Count;
    /// <summary>Number of dungeon rows loaded.</summary>
    public int DungeonRowCount => dungeonRows.Count;

    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        LoadEnemyTable();
        LoadDungeonTable();
    }

    /// <summary>The row of a ladder position, or null with the error line logged.</summary>
    public EnemyData? GetEnemyData(DifficultyType difficulty, int stage, int chapter)
    {
        if (enemyRows.TryGetValue((difficulty, stage, chapter), out var row)) return row;
        Debug.LogError($"Enemy data for stage {stage}, chapter {chapter}, difficulty {difficulty} not found!");
        return null;
    }

    /// <summary>The row of a dungeon kind (rows are stored under stage 0), or null with the error line logged.</summary>
    public DungeonData? GetDungeonData(int dungeon, int stage)
    {
        if (dungeonRows.TryGetValue((dungeon, stage), out var row)) return row;
        Debug.LogError($"Dungeon data for dungeon {dungeon}, stage {stage} not found!");
        return null;
    }

    /// <summary>Fills the enemy table from the text resource; a later row with the same key replaces an earlier one.</summary>
    public void LoadEnemyTable()
    {
        var table = ReadTable<EnemyDataArray>(EnemyTablePath);
        if (table?.enemies == null) return;
        for (var i = 0; i < table.enemies.Count; i++)
        {
            var row = ConvertRow(table.enemies[i], i, EnemyTablePath, ToEnemyData);
            if (row != null) enemyRows[(row.difficulty, row.stage, row.chapter)] = row;
        }
    }

    /// <summary>Fills the dungeon table from the text resource; a later row with the same kind replaces an earlier one.</summary>
    public void LoadDungeonTable()
    {
        var table = ReadTable<DungeonDataArray>(DungeonTablePath);
        if (table?.dungeones == null) return;
        for (var i = 0; i < table.dungeones.Count; i++)
        {
            var row = ConvertRow(table.dungeones[i], i, DungeonTablePath, ToDungeonData);
            if (row != null) dungeonRows[(row.dungeon, 0)] = row;
        }
    }

    private static T? ReadTable<T>(string path) where T : class
    {
        try
        {
            return CatalogueTable.Load<T>(path, MissingFileLine);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Debug.LogError($"{path} could not be read: {e.Message}");
            return null;
        }
    }

    // A malformed row is reported with its place in the file and left out; the rest of the table still loads.
    private static TRow? ConvertRow<TJson, TRow>(TJson? json, int index, string path, Func<TJson, TRow> convert)
        where TJson : class where TRow : class
    {
        try
        {
            if (json == null) throw new InvalidDataException("the row is empty");
            return convert(json);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or OverflowException)
        {
            Debug.LogError($"{path} row {index} skipped: {e.Message}");
            return null;
        }
    }

    private static EnemyData ToEnemyData(EnemyDataJson json)
    {
        if (json.stage < 1 || json.stage > 10 || json.chapter < 1 || json.chapter > 10)
            throw new InvalidDataException($"stage {json.stage}, chapter {json.chapter} is no ladder position");
        return new EnemyData
        {
            difficulty = CatalogueTable.ParseName<DifficultyType>(json.difficulty),
            stage = json.stage,
            chapter = json.chapter,
            healthStep0 = Amount(json.healthStep0, nameof(json.healthStep0)),
            healthStep1 = Amount(json.healthStep1, nameof(json.healthStep1)),
            healthStep2 = Amount(json.healthStep2, nameof(json.healthStep2)),
            healthStep3 = Amount(json.healthStep3, nameof(json.healthStep3)),
            attackPower = Amount(json.attackPower, nameof(json.attackPower)),
            goldReward = Amount(json.goldReward, nameof(json.goldReward)),
            bossHealth = Amount(json.bossHealth, nameof(json.bossHealth)),
            bossAttackPower = Amount(json.bossAttackPower, nameof(json.bossAttackPower)),
            bossGoldReward = Amount(json.bossGoldReward, nameof(json.bossGoldReward)),
        };
    }

    private static DungeonData ToDungeonData(DungeonDataJson json) => new()
    {
        dungeon = json.dungeon,
        health = Amount(json.health, nameof(json.health)),
        healthIncrease = json.healthIncrease,
        attackPower = Amount(json.attackPower, nameof(json.attackPower)),
        attackPowerIncrease = json.attackPowerIncrease,
        reward = Amount(json.reward, nameof(json.reward)),
        rewardIncrease = json.rewardIncrease,
    };

    private static System.Numerics.BigInteger Amount(string? text, string field)
    {
        if (string.IsNullOrEmpty(text)) throw new InvalidDataException($"{field} is empty");
        var value = CatalogueTable.ParseAmount(text);
        if (value.Sign < 0) throw new InvalidDataException($"{field} is negative");
        return value;
    }
}
