using System.Numerics;
using System.Text.Json;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>
/// The shipped tables against heroes fighting the real scene on their own: the enemies' strikes must decide who
/// carries on, so gold spent on attack alone loses fights that the same gold spread over attack and health wins.
/// The tables are sized to a model hero who also owns what a free player has collected by then, so every hero here
/// holds the model's loadout of its position.
/// </summary>
public class BalanceTests
{
    // Health counts with its regeneration: from the first stages on, a hero who regenerates 5 forever falls as well.
    private static readonly string[] AttackAndHealth = { Player.AttackPowerKey, Player.HealthKey, Player.HealthRegenKey };
    private static readonly string[] AttackAlone = { Player.AttackPowerKey };

    /// <summary>
    /// A hero of the real scene at a ladder position with the model's loadout there, its levels bought cheapest first
    /// with the given gold.
    /// </summary>
    private sealed class Hero : IDisposable
    {
        public readonly FullBattle Battle = new();

        private readonly string[] stats;
        private int loadoutAt = -1;

        public Hero(DifficultyType difficulty, int stage, int chapter, BigInteger gold, string[] stats)
        {
            this.stats = stats;
            var store = Battle.Store;
            store.stageCompleted = true;
            (store.difficulty, store.stage, store.chapter, store.step) = (difficulty, stage, chapter, 0);
            TakeLoadout();
            store.gold = gold;
            Spend();
        }

        /// <summary>The lowest share of its maximum health the hero stood at while <see cref="ClearsChapter"/> ran.</summary>
        public double LowestShare { get; private set; } = 1;

        /// <summary>Takes up the model's loadout of the position it stands at, once per position.</summary>
        public void TakeLoadout()
        {
            if (Progress == loadoutAt) return;
            loadoutAt = Progress;
            ModelHero.At(Store.difficulty, Store.stage, Store.chapter).GiveLoadout(Store);
        }

        public GameManager Store => Battle.Store;
        public int Fails => Battle.Stage.stageFails;

        /// <summary>Buys levels one at a time, the cheapest of its stats first, while the gold lasts.</summary>
        public void Spend()
        {
            var player = Store.player!;
            while (true)
            {
                var cheapest = stats[0];
                foreach (var key in stats)
                    if (player.GetLevelUpCost(key) < player.GetLevelUpCost(cheapest)) cheapest = key;
                if (Store.gold < player.GetLevelUpCost(cheapest)) return;
                player.LevelUpStat(cheapest);
            }
        }

        /// <summary>Plays <paramref name="minutes"/>, spending each second's gold and calling a due boss at once.</summary>
        public void Climb(int minutes)
        {
            var stage = Battle.Stage;
            for (var second = 0; second < minutes * 60; second++)
            {
                Battle.Seconds(1f);
                if (Store.stepBoss && !stage.bossSts && stage.stageSts == StageManager.Walking) stage.CallBoss();
                TakeLoadout();
                Spend();
            }
        }

        /// <summary>The ladder position as one number that grows with every chapter cleared (Normal 1-1 is 100).</summary>
        public int Progress => ((int)Store.difficulty * 10 + Store.stage - 1) * 10 + Store.chapter - 1;

        /// <summary>Plays until the chapter's boss falls or a fight is lost, at most <paramref name="seconds"/>.</summary>
        public bool ClearsChapter(float seconds)
        {
            var chapter = Store.chapter;
            var motion = Store.playerMotion!;
            for (var t = 0f; t < seconds && Fails == 0 && Store.chapter == chapter; t += 0.5f)
            {
                Battle.Seconds(0.5f);
                if (motion.currentHealth > 0) LowestShare = Math.Min(LowestShare, BattleMath.Ratio(motion.currentHealth, motion.finalHealth));
            }
            return Fails == 0 && Store.chapter == chapter + 1;
        }

        public string Where => $"{Store.difficulty} {Store.stage}-{Store.chapter} step {Store.step}";

        public void Dispose() => Battle.Dispose();
    }

    // The gold is about what the tables have paid a hero who buys as it goes by the time it stands there.
    [Theory]
    [InlineData(DifficultyType.Easy, 2, 1, 1_115)]
    [InlineData(DifficultyType.Easy, 6, 1, 98_042)]
    [InlineData(DifficultyType.Normal, 1, 1, 2_521_892)]
    public void Gold_spent_on_attack_alone_falls_where_the_same_gold_spread_over_attack_and_health_carries_on(
        DifficultyType difficulty, int stage, int chapter, long gold)
    {
        using (var spread = new Hero(difficulty, stage, chapter, gold, AttackAndHealth))
            Assert.True(spread.ClearsChapter(120f), "the spread hero stopped at " + spread.Where);

        using var attackOnly = new Hero(difficulty, stage, chapter, gold, AttackAlone);
        Assert.False(attackOnly.ClearsChapter(120f), "the attack-only hero cleared the chapter");
        Assert.True(attackOnly.Store.playerMotion!.currentHealth <= 0, "it fell to strikes, not to the boss timer, at " + attackOnly.Where);
        var summary = JsonDocument.Parse(RunSummary.ToJson(attackOnly.Battle.Runtime, 0)).RootElement;
        Assert.Equal(1, summary.GetProperty("stageFails").GetInt32());
    }

    [Fact]
    public void Buying_as_it_goes_attack_alone_stalls_in_Easy_while_attack_and_health_climb_past_it()
    {
        var attackOnly = ClimbFromNewGame(AttackAlone, minutes: 30);
        var spread = ClimbFromNewGame(AttackAndHealth, minutes: 30);
        Assert.True(attackOnly.Progress < 100 && attackOnly.Fails >= 10,
            $"the attack-only hero stands at {attackOnly.Where} after {attackOnly.Fails} lost fights");
        Assert.True(spread.Progress >= attackOnly.Progress + 10 && spread.Fails <= 2,
            $"the spread hero stands at {spread.Where} after {spread.Fails} lost fights, the attack-only one at {attackOnly.Where}");
    }

    private static (int Progress, int Fails, string Where) ClimbFromNewGame(string[] stats, int minutes)
    {
        using var hero = new Hero(DifficultyType.Easy, 1, 1, 0, stats);
        hero.Climb(minutes);
        return (hero.Progress, hero.Fails, hero.Where);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hero_who_bought_nothing_fells_the_opening_bosses_and_lives(int chapter)
    {
        using var hero = new Hero(DifficultyType.Easy, 1, chapter, 0, AttackAlone);
        hero.Store.stepBoss = true;
        hero.Battle.Stage.CallBoss();
        Assert.True(hero.ClearsChapter(30f), "the level-1 hero lost the boss of Easy 1-" + chapter);
        Assert.True(hero.Store.playerMotion!.currentHealth > 0);
    }

    // Positions from the opening, past the first skills and potential, and on to the first epic gear.
    [Theory]
    [InlineData(DifficultyType.Easy, 6, 1)]
    [InlineData(DifficultyType.Normal, 10, 1)]
    [InlineData(DifficultyType.Hell2, 10, 1)]
    [InlineData(DifficultyType.Inferno3, 5, 1)]
    public void The_model_built_in_the_game_has_the_final_stats_the_tables_are_sized_to(DifficultyType difficulty, int stage, int chapter)
    {
        var model = ModelHero.At(difficulty, stage, chapter);
        using var hero = new Hero(difficulty, stage, chapter, 0, AttackAlone);
        model.GiveLevels(hero.Store);
        var player = hero.Store.player!;
        // The game takes each bonus's percent on its own, truncated, where the model sums them first.
        AssertNear(model.Attack, player.finalAttackPower, "attack");
        AssertNear(model.Health, player.finalHealth, "health");
        AssertNear(model.Regeneration, player.finalHealthRegen, "regeneration");
        AssertNear(model.CriticalDamage, player.finalCriticalDamage, "critical damage");
        // The tree opens one node after another: a level the game would not let a player start is no pace at all.
        Assert.All(hero.Store.masteries.Where(m => m.currentLevel > 0),
            m => Assert.True(m.state != MasteryState.Locked, $"the model levelled the locked mastery {m.step}-{m.num}"));
    }

    [Theory]
    [InlineData(DifficultyType.Easy, 1, 8)]
    [InlineData(DifficultyType.Easy, 2, 1)]
    [InlineData(DifficultyType.Easy, 4, 1)]
    [InlineData(DifficultyType.Easy, 7, 5)]
    [InlineData(DifficultyType.Normal, 5, 3)]
    [InlineData(DifficultyType.Normal, 2, 1)]
    [InlineData(DifficultyType.Hard, 10, 1)]
    public void The_model_with_its_whole_loadout_clears_its_chapter_above_its_floor(DifficultyType difficulty, int stage, int chapter)
    {
        using var hero = new Hero(difficulty, stage, chapter, 0, AttackAlone);
        ModelHero.At(difficulty, stage, chapter).GiveLevels(hero.Store);
        Assert.True(hero.ClearsChapter(120f), "the model stopped at " + hero.Where);
        Assert.True(hero.LowestShare >= 0.25, $"the model fell to {hero.LowestShare:P0} of its health at {hero.Where}");
    }

    private static void AssertNear(BigInteger model, BigInteger game, string what) =>
        Assert.True(BigInteger.Abs(model - game) * 100 <= model, $"the model's {what} is {model}, the game's {game}");
}
