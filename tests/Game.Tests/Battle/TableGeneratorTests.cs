/*
 * Runs the table generator on a price list read from the game and judges it by its exit code,
 * error text and output files. GamePrices prices the stats through a battle rig and hands the
 * lists to a GeneratorRun. With true prices the output must equal the shipped JSON character for
 * character. With one price altered the run must fail and leave no table behind.
 */
namespace IdleArcher.Game.Tests.Battle;

/// <summary>
/// The enemy and dungeon tables are the generator's output: it is the only way they change, and it writes nothing
/// when the prices its model pays are not the game's.
/// </summary>
public class TableGeneratorTests
{
    private static readonly string[] ModelStats =
    {
        Player.AttackPowerKey, Player.HealthKey, Player.HealthRegenKey,
        Player.CriticalDamageKey, Player.CriticalChanceKey, Player.AttackSpeedKey,
    };
    private const int PricedLevels = 300;
    private static readonly string[] Tables = { "enemyData.json", "dungeonData.json" };

    [Fact]
    public void Given_the_games_prices_it_writes_the_shipped_tables()
    {
        using var run = new GeneratorRun(GamePrices());
        // Checked before the files are read, so a failed run reports its own error text instead of
        // a missing output.
        Assert.True(run.ExitCode == 0, run.Error);
        foreach (var table in Tables)
            Assert.True(File.ReadAllText(Path.Combine(RepositoryRoot(), "data", "JsonData", table)) == File.ReadAllText(run.Output(table)),
                table + " differs from what the generator writes: regenerate it with tools/EnemyTableGenerator/generate.py");
    }

    [Theory]
    [InlineData("attackPower", 1, 1)]
    [InlineData("healthRegen", 51, 1)]
    [InlineData("criticalDamage", 201, -1)]
    [InlineData("attackSpeed", 10, 1)]
    public void A_price_of_the_game_the_model_does_not_pay_stops_it_before_it_writes(string stat, int level, int change)
    {
        var prices = GamePrices();
        var list = prices[stat];
        // Index 50 holds level 51, since the lists start at level 1. A shift of one is the
        // smallest a whole price allows, so the generator has to compare exactly.
        list[level - 1] = (System.Numerics.BigInteger.Parse(list[level - 1]) + change).ToString();
        using var run = new GeneratorRun(prices);
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains($"refusing to write: the model prices {stat} level {level} at", run.Error);
        Assert.All(Tables, table => Assert.False(File.Exists(run.Output(table)), table + " was written"));
    }

    /// <summary>The game's price of each stat the model buys, from level 1 up, as decimal texts.</summary>
    private static Dictionary<string, List<string>> GamePrices()
    {
        using var rig = new BattleRig(withLoop: false);
        var prices = new Dictionary<string, List<string>>();
        foreach (var stat in ModelStats)
        {
            var list = new List<string>();
            for (var level = 1; level <= PricedLevels; level++)
            {
                StatPriceTests.SetLevel(rig.Store, stat, level);
                list.Add(rig.Player.GetLevelUpCost(stat).ToString());
            }
            // Back to level 1 before the next stat, so one stat's level 300 does not carry over
            // into the rest of the run.
            StatPriceTests.SetLevel(rig.Store, stat, 1);
            prices[stat] = list;
        }
        return prices;
    }

    private static string RepositoryRoot() => GeneratorRun.RepositoryRoot();
}
