/*
 * Checks how EnemyManager loads and looks up the enemy and dungeon tables. The first three tests
 * read the committed data and hold it to its authoring and balance rules; the others write small
 * tables into a TempData folder and pass its root to the rig. Tables are loaded while the rig is
 * built, so a test must write them before that. Errors are observed through the log lines the rig
 * collects, because bad rows and missed lookups are logged and do not throw.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

public class EnemyTableTests
{
    [Fact]
    public void The_committed_tables_cover_the_whole_ladder_and_every_dungeon()
    {
        using var rig = new BattleRig(withLoop: false);
        Assert.Equal(1900, rig.Enemies.EnemyRowCount);
        Assert.Equal(4, rig.Enemies.DungeonRowCount);
        // The row count alone cannot show which keys exist, so each difficulty, stage and chapter
        // is looked up. A miss would also log an error and fail the last check.
        foreach (var d in Enum.GetValues<DifficultyType>())
            for (var s = 1; s <= 10; s++)
                for (var c = 1; c <= 10; c++)
                    Assert.NotNull(rig.Enemies.GetEnemyData(d, s, c));
        Assert.Empty(rig.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_committed_tables_keep_the_authoring_rules()
    {
        using var rig = new BattleRig(withLoop: false);
        // Carried over from one difficulty to the next, so gold may not drop between 10-10 of one
        // and 1-1 of the following one either. Equal values pass.
        BigInteger lastGold = 0;
        foreach (var d in Enum.GetValues<DifficultyType>())
            for (var s = 1; s <= 10; s++)
                for (var c = 1; c <= 10; c++)
                {
                    var row = rig.Enemies.GetEnemyData(d, s, c)!;
                    var where = $"{d} {s}-{c}";
                    Assert.True(row.bossGoldReward >= 10 && row.bossGoldReward % 10 == 0, where + " boss gold");
                    for (var step = 0; step < 4; step++)
                    {
                        row.TryGetStepHealth(step, out var health);
                        // A step's health must be at least its wave count, which leaves one point
                        // or more for each unit of the wave: a wave of 3 needs 3.
                        Assert.True(health >= StageManager.WaveCount(d, s, c, step), $"{where} step {step} health");
                    }
                    Assert.True(row.bossHealth > 0 && row.attackPower > 0 && row.bossAttackPower > 0, where);
                    Assert.True(row.goldReward >= lastGold, where + " gold never falls");
                    lastGold = row.goldReward;
                }
        for (var k = 1; k <= 4; k++)
        {
            var row = rig.Enemies.GetDungeonData(k, 0)!;
            // A healthIncrease of exactly 1 passes, while anything lower is rejected.
            Assert.True(row.health > 0 && row.reward > 0 && row.healthIncrease >= 1f, "dungeon " + k);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_the_opening_bosses_fall_to_a_hero_who_bought_nothing(int chapter, bool beatable)
    {
        using var rig = new BattleRig(withLoop: false);
        // Level-1 arrows: 10 attack once a second, criticals aside, for the whole boss window.
        var reach = rig.Player.finalAttackPower * (int)StageManager.BossTimeLimit * rig.Player.finalAttackSpeed / 100;
        var boss = rig.Enemies.GetEnemyData(DifficultyType.Easy, 1, chapter)!.bossHealth;
        Assert.Equal(beatable, boss <= reach);
    }

    [Fact]
    public void Lookups_match_the_exact_key_and_a_later_duplicate_wins()
    {
        using var data = new TempData();
        // The Normal and Hard rows have stage and chapter swapped, so a lookup that mixed up the
        // two numbers or ignored the difficulty would find a row where null is expected.
        data.Write("enemyData", new
        {
            enemies = new[]
            {
                Row("Normal", 2, 3, gold: "5"),
                Row("Normal", 2, 3, gold: "7"),
                Row("Hard", 3, 2, gold: "9"),
            },
        });
        data.Write("dungeonData", new { dungeones = new[] { Dungeon(2) } });
        using var rig = new BattleRig(data.Root, withLoop: false);
        Assert.Equal(new BigInteger(7), rig.Enemies.GetEnemyData(DifficultyType.Normal, 2, 3)!.goldReward);
        Assert.Null(rig.Enemies.GetEnemyData(DifficultyType.Normal, 3, 2));
        Assert.Null(rig.Enemies.GetEnemyData(DifficultyType.Hard, 2, 3));
        Assert.Contains("Enemy data for stage 3, chapter 2, difficulty Normal not found!", rig.Lines(LogLevel.Error));
        Assert.NotNull(rig.Enemies.GetDungeonData(2, 0));
        // The dungeon row is written without a stage and is found under 0, so asking for stage 1
        // must miss.
        Assert.Null(rig.Enemies.GetDungeonData(2, 1));
        Assert.Contains("Dungeon data for dungeon 2, stage 1 not found!", rig.Lines(LogLevel.Error));
    }

    [Fact]
    public void Malformed_rows_are_reported_and_left_out()
    {
        using var data = new TempData();
        // One good row and four bad ones: a difficulty in the wrong letter case, gold that is not
        // a number, a stage above 10 and negative gold.
        data.Write("enemyData", new
        {
            enemies = new[]
            {
                Row("Normal", 1, 1),
                Row("normal", 1, 2),
                Row("Easy", 1, 3, gold: "12x"),
                Row("Easy", 11, 1),
                Row("Easy", 1, 4, gold: "-5"),
            },
        });
        using var rig = new BattleRig(data.Root, withLoop: false);
        Assert.Equal(1, rig.Enemies.EnemyRowCount);
        // Filtered by table name because the dungeon table is not written here, and its missing
        // file is logged as an error too.
        Assert.Equal(4, rig.Lines(LogLevel.Error).Count(l => l.Contains("JsonData/enemyData row", StringComparison.Ordinal)));
        Assert.Contains(rig.Lines(LogLevel.Error), l => l.StartsWith("JsonData/enemyData row 2 skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_files_are_reported_once_each_and_lookups_miss()
    {
        using var data = new TempData();
        using var rig = new BattleRig(data.Root, withLoop: false);
        // Both tables log the same text, so two equal lines mean one for each file.
        Assert.Equal(2, rig.Lines(LogLevel.Error).Count(l => l == EnemyManager.MissingFileLine));
        Assert.Null(rig.Enemies.GetEnemyData(DifficultyType.Easy, 1, 1));
    }

    /// <summary>
    /// Amounts are written as text, which lets a test pass gold such as "12x". The property names
    /// become the JSON keys, so renaming one here changes the table the loader sees.
    /// </summary>
    private static object Row(string difficulty, int stage, int chapter, string gold = "3") => new
    {
        difficulty, stage, chapter,
        healthStep0 = "30", healthStep1 = "50", healthStep2 = "70", healthStep3 = "90",
        attackPower = "1", goldReward = gold, bossHealth = "200", bossAttackPower = "4", bossGoldReward = "20",
    };

    private static object Dungeon(int kind) => new
    {
        dungeon = kind, health = "100", healthIncrease = 1.5f, attackPower = "2", attackPowerIncrease = 1.2f, reward = "10", rewardIncrease = 2,
    };

    /// <summary>A data folder of its own with only the tables a test writes.</summary>
    internal sealed class TempData : IDisposable
    {
        /// <summary>
        /// A fresh name for each instance keeps tests that run at the same time out of each other's
        /// tables.
        /// </summary>
        public readonly string Root = Path.Combine(Path.GetTempPath(), "battle-data-" + Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Creates the subfolder up front, since File.WriteAllText does not create folders; with
        /// nothing written, it also serves as the root with both tables missing.
        /// </summary>
        public TempData() { Directory.CreateDirectory(Path.Combine(Root, "JsonData")); }

        public void Write(string table, object content) =>
            File.WriteAllText(Path.Combine(Root, "JsonData", table + ".json"), JsonSerializer.Serialize(content));

        public void Dispose()
        {
            // A folder that is still in use or already gone does not fail the test; exceptions
            // other than IOException still surface.
            try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
        }
    }
}
