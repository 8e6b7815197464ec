/*
 * Checks the shipped main-quest data by reading the JSON files directly, without starting a game.
 * The chain test walks the rows in order and turns each stage goal into a single number with
 * Position, so that goals and dungeon openings can be compared with the last stage goal seen. The
 * reward test tracks the latest amount per reward kind. Ids above QuestManager.LastSequentialId
 * are the repeating part of the chain and have stricter or different rules in both.
 */
using System.Text.Json;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>The shipped main-quest table keeps the chain playable: every goal reachable in order, rewards sized by band.</summary>
public class MainQuestTableTests
{
    private static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data", "JsonData");
    /// <summary>
    /// The stage that opens each dungeon, in dungeon order: the last digit of a "Dungeon1" style
    /// name, minus one, is the index here.
    /// </summary>
    private static readonly (DifficultyType difficulty, int stage, int chapter)[] DungeonOpens =
        { (DifficultyType.Easy, 1, 5), (DifficultyType.Easy, 1, 10), (DifficultyType.Easy, 2, 5), (DifficultyType.Easy, 3, 5) };

    private static List<JsonElement> Rows()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Data, "mainquests.json")));
        // The elements are cloned because the document is disposed on return and its own elements
        // cannot be read after that.
        return doc.RootElement.GetProperty("mainquests").EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>
    /// Puts stages on one line, with ten stages of ten chapters to a difficulty: a chapter adds 1,
    /// a stage 10 and a difficulty 100. Easy 3-5 is thus 10 after Easy 2-5.
    /// </summary>
    private static int Position(string difficulty, int stage, int chapter) =>
        ((int)Enum.Parse<DifficultyType>(difficulty) * 10 + stage - 1) * 10 + chapter;

    [Fact]
    public void ChainIsWholeAndEveryGoalCanBeReachedInOrder()
    {
        var rows = Rows();
        Assert.Equal(Enumerable.Range(1, 132), rows.Select(r => r.GetProperty("questId").GetInt32()));
        Assert.InRange(rows[0].GetProperty("goal").GetInt32(), 1, 10);
        var lastStage = -1;
        var lastSequentialStage = -1;
        foreach (var row in rows)
        {
            var id = row.GetProperty("questId").GetInt32();
            var difficulty = row.GetProperty("difficulty").GetString()!;
            var stage = row.GetProperty("stage").GetInt32();
            Assert.Contains(row.GetProperty("move").GetString(), new[] { "trainnig", "Dungeon", "shop1", "shop2", "shop3", "pinball", "none" });
            if (difficulty == "Training")
            {
                // In training rows the stage field holds a stat's index, which also picks the
                // maximum level that the goal must not exceed.
                Assert.DoesNotContain(stage, new[] { 6, 7 });
                if (id > QuestManager.LastSequentialId) Assert.Contains(stage, new[] { 0, 1, 2, 4 });
                Assert.True(row.GetProperty("goal").GetInt32() <= Quest.StatMaxLevel(stage), "quest " + id);
            }
            else if (difficulty.StartsWith("Dungeon", StringComparison.Ordinal))
            {
                var open = DungeonOpens[difficulty[^1] - '1'];
                // An earlier stage goal must already have taken the player to the opening stage,
                // or the chain would block on a locked dungeon.
                Assert.True(lastStage >= Position(open.difficulty.ToString(), open.stage, open.chapter), "dungeon quest " + id + " comes before its dungeon opens");
            }
            else if (difficulty != "None")
            {
                var at = Position(difficulty, stage, row.GetProperty("chapter").GetInt32());
                // The first stage goal, and one that opens the repeating part, may lie any
                // distance ahead. The others must be 1 to 20 chapters after the one before, so at
                // most two stages.
                if (id == QuestManager.LastSequentialId + 1 || lastStage < 0) Assert.True(at > lastStage, "quest " + id);
                else Assert.InRange(at - lastStage, 1, 20);
                lastStage = at;
                if (id <= QuestManager.LastSequentialId) lastSequentialStage = at;
            }
        }
        Assert.True(lastSequentialStage > 0);
    }

    [Fact]
    public void RewardsFollowTheKindAndRiseAlongTheChain()
    {
        var rows = Rows();
        var lastByKind = new Dictionary<int, int>();
        foreach (var row in rows)
        {
            var id = row.GetProperty("questId").GetInt32();
            var kind = CatalogueTable.ParseName<RewardType>(row.GetProperty("rewardType").GetString());
            // The id's last digit is the reward kind's number, so a kind returns every ten quests
            // and its amounts can be compared along the chain.
            Assert.Equal(id % 10, (int)kind);
            var amount = row.GetProperty("rewardAmount").GetInt32();
            Assert.True(amount > 0);
            if (lastByKind.TryGetValue(id % 10, out var before)) Assert.True(amount >= before, "quest " + id + " pays less than an earlier one");
            lastByKind[id % 10] = amount;
            // Repeating quests pay what the same kind paid in quests 91 to 100: quest 113 is
            // compared with quest 93.
            if (id > QuestManager.LastSequentialId)
                Assert.Equal(AmountOfLastBand(rows, id % 10), amount);
        }
    }

    /// <summary>
    /// Single throws unless exactly one row in the band has the kind; for kind 0 that row is quest
    /// 100.
    /// </summary>
    private static int AmountOfLastBand(List<JsonElement> rows, int kind) =>
        rows.Where(r => r.GetProperty("questId").GetInt32() is > 90 and <= 100 && r.GetProperty("questId").GetInt32() % 10 == kind)
            .Single().GetProperty("rewardAmount").GetInt32();

    [Fact]
    public void EveryQuestHasItsTaskInBothLanguages()
    {
        using var texts = JsonDocument.Parse(File.ReadAllText(Path.Combine(Data, "Texts", "MainQuestTexts.json")));
        foreach (var row in Rows())
        {
            var entry = texts.RootElement.GetProperty(row.GetProperty("questName").GetString()!);
            // The text needs its {0} placeholder in both languages, or the goal could not be
            // filled in.
            foreach (var language in new[] { "en", "ko" })
                Assert.Contains("{0}", entry.GetProperty(language).GetString());
        }
    }
}
