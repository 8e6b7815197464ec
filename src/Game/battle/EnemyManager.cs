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
        var rows = CatalogueTable.LoadRows<EnemyDataJson, EnemyData>(EnemyTablePath, "enemies", MissingFileLine, ToEnemyData);
        if (rows == null) return;
        foreach (var row in rows) enemyRows[(row.difficulty, row.stage, row.chapter)] = row;
    }

    /// <summary>Fills the dungeon table from the text resource; a later row with the same kind replaces an earlier one.</summary>
    public void LoadDungeonTable()
    {
        // The table spells its list "dungeones".
        var rows = CatalogueTable.LoadRows<DungeonDataJson, DungeonData>(DungeonTablePath, "dungeones", MissingFileLine, ToDungeonData);
        if (rows == null) return;
        foreach (var row in rows) dungeonRows[(row.dungeon, 0)] = row;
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
