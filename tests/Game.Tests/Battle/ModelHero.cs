/*
 * Reads the hero models that one generator run writes as JSON and applies a chosen one to a live
 * GameManager. At looks a model up by position, and the first lookup triggers Load, whose result
 * is shared by all later ones. GiveLoadout and GiveLevels then copy the record into the game,
 * partly by writing fields and partly through the game's own level-up methods. Both end by
 * recalculating the player's final stats, which can then be compared with the figures exposed
 * here.
 */
using System.Numerics;
using System.Text.Json;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>
/// The enemy-table generator's model hero at a ladder position, as the generator reports it (its stat levels, its
/// skin's level, its loadout of owned and worn items, skills, companions, runes, potential and masteries, and the
/// figures it fights with), and the way to build it in a running game.
/// </summary>
internal sealed class ModelHero
{
    /// <summary>
    /// The generator is run on first use only. Lazy also keeps an exception thrown by Load, so
    /// after a failed run each later lookup fails with the same error.
    /// </summary>
    private static readonly Lazy<Dictionary<string, JsonElement>> Models = new(Load);
    private readonly JsonElement record;

    private ModelHero(JsonElement record) => this.record = record;

    /// <summary>
    /// A position the generator did not report throws KeyNotFoundException.
    /// </summary>
    public static ModelHero At(DifficultyType difficulty, int stage, int chapter) =>
        new(Models.Value[Key(difficulty.ToString(), stage, chapter)]);

    public BigInteger Attack => Figure("attack");
    public BigInteger Health => Figure("health");
    public BigInteger Regeneration => Figure("regeneration");
    public BigInteger CriticalDamage => Figure("criticalDamage");
    public double Hours => record.GetProperty("hours").GetDouble();

    /// <summary>
    /// Gives the game's collections the model's loadout: levels of owned items, the worn ones, potential, masteries.
    /// </summary>
    public void GiveLoadout(GameManager gm)
    {
        var loadout = record.GetProperty("loadout");
        var player = gm.player!;
        // A row is type, grade, number, level. The level is written straight into the item, and
        // SetData follows so that it works from the new level.
        foreach (var row in loadout.GetProperty("equipment").EnumerateArray())
        {
            var item = Equipment(gm, row);
            item.level = row[3].GetInt32();
            item.SetData();
        }
        // Worn items come after the owned ones, so an item has its level before it is put on. One
        // already worn is skipped.
        foreach (var row in loadout.GetProperty("worn").EnumerateArray())
        {
            var item = Equipment(gm, row);
            if (!player.IsItemEquipped(item)) player.EquipItem(item);
        }
        foreach (var row in loadout.GetProperty("skills").EnumerateArray())
        {
            var skill = gm.skills.Single(s => s.skillGrade.ToString() == row[0].GetString() && s.num == row[1].GetInt32());
            // Levels are gained one purchase at a time, with the count set to just what the next
            // level requires. A skill already at or above the target is left alone. The loop ends
            // only if LevelUp raises the level.
            while (skill.level < row[2].GetInt32())
            {
                skill.currentCount = skill.GetRequiredCountForNextLevel();
                skill.LevelUp();
            }
        }
        foreach (var row in loadout.GetProperty("companions").EnumerateArray())
        {
            var unit = gm.companions.Single(c => c.data.companionGrade.ToString() == row[0].GetString() && c.data.num == row[1].GetInt32());
            // Same scheme as for skills, except that level and count sit in the unit's data while
            // the methods are on the unit.
            while (unit.data.level < row[2].GetInt32())
            {
                unit.data.currentCount = unit.GetRequiredCountForNextLevel();
                unit.LevelUp();
            }
        }
        foreach (var row in loadout.GetProperty("runes").EnumerateArray())
        {
            var rune = gm.normalRunes.Single(r => r.name == row[0].GetString());
            rune.level = row[1].GetInt32();
            rune.SetData();
        }
        // The array is indexed by the enum's numeric value; a type name the game does not know
        // makes Enum.Parse throw.
        foreach (var row in loadout.GetProperty("potential").EnumerateArray())
            gm.EquipmentPotenLevel[(int)Enum.Parse<EquipmentType>(row[0].GetString()!)] = row[1].GetInt32();
        foreach (var row in loadout.GetProperty("masteries").EnumerateArray())
        {
            var node = gm.masteries.Single(m => m.step == row[0].GetInt32() && m.num == row[1].GetInt32());
            node.currentLevel = row[2].GetInt32();
            node.SetData();
        }
        // A second pass over the whole tree, made once the levels are all written, so no node's
        // open state is worked out from a half-filled tree.
        foreach (var node in gm.masteries) node.UpdateOpenState();
        player.CalculateFinalStats();
    }

    /// <summary>Buys the model's stat levels (with gold given for them) and levels its worn skin as its kills did.</summary>
    public void GiveLevels(GameManager gm)
    {
        var player = gm.player!;
        foreach (var stat in record.GetProperty("levels").EnumerateObject())
        {
            var target = stat.Value.GetInt32();
            while (StatLevel(gm, stat.Name) < target)
            {
                // Gold is set to the exact price, not added to, so gold held before is lost. The
                // price is read again on each pass because it changes with the level.
                gm.gold = player.GetLevelUpCost(stat.Name);
                player.LevelUpStat(stat.Name);
            }
        }
        var skin = SkinManager.Worn(gm);
        // The skin's level is written directly, so its owned effect has to be refreshed before the
        // final stats are recalculated.
        skin.playerSkin.level = record.GetProperty("skinLevel").GetInt32();
        skin.CheckOwnedEffect();
        player.CalculateFinalStats();
    }

    /// <summary>
    /// Throwing on an unlisted stat makes a new name in the generator's output fail here instead of
    /// being skipped.
    /// </summary>
    private static int StatLevel(GameManager gm, string stat) => stat switch
    {
        Player.AttackPowerKey => gm.attackPowerLevel,
        Player.HealthKey => gm.healthLevel,
        Player.HealthRegenKey => gm.healthRegenLevel,
        Player.CriticalDamageKey => gm.criticalDamageLevel,
        Player.CriticalChanceKey => gm.criticalChanceLevel,
        Player.AttackSpeedKey => gm.attackSpeedLevel,
        _ => throw new ArgumentException("the model buys no " + stat),
    };

    /// <summary>
    /// Single throws on no match and on more than one, so a disagreement between the generator and
    /// the game's item list shows up at once.
    /// </summary>
    private static Equipment Equipment(GameManager gm, JsonElement row) =>
        gm.equipments.Single(e => e.equipmentType.ToString() == row[0].GetString()
            && e.equipmentGrade.ToString() == row[1].GetString() && e.num == row[2].GetInt32());

    /// <summary>
    /// The figures are stored as JSON strings and parsed digit by digit, so large ones lose no
    /// precision.
    /// </summary>
    private BigInteger Figure(string name) => BigInteger.Parse(record.GetProperty(name).GetString()!);

    private static string Key(string difficulty, int stage, int chapter) => $"{difficulty} {stage}-{chapter}";

    private static Dictionary<string, JsonElement> Load()
    {
        using var run = new GeneratorRun(null, "--models", "{root}/models.json");
        if (run.ExitCode != 0) throw new InvalidOperationException("the generator failed: " + run.Error);
        using var document = JsonDocument.Parse(File.ReadAllText(run.FileIn("models.json")));
        var models = new Dictionary<string, JsonElement>();
        // Clone detaches each record from the document, which is disposed when this method
        // returns. If a position occurs twice, the later record wins.
        foreach (var m in document.RootElement.GetProperty("models").EnumerateArray())
            models[Key(m.GetProperty("difficulty").GetString()!, m.GetProperty("stage").GetInt32(), m.GetProperty("chapter").GetInt32())] = m.Clone();
        return models;
    }
}
