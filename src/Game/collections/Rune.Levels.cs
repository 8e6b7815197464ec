using System.Text.Json;
using IdleArcher.Engine;
using static IdleArcher.Game.RuneTree;

namespace IdleArcher.Game;

public partial class Rune
{
    public const int MaxLevel = 100;

    // One sprite per path: the rune screens ask for pictures every frame.
    private static readonly Dictionary<string, Sprite?> sprites = new();

    /// <summary>A record from one element of the cloud column of slotted runes; its table value is unknown (0).</summary>
    public Rune(JsonElement tree)
    {
        id = Whole(tree, "id");
        name = Word(tree, "name");
        runeType = CatalogueTable.ParseName<RuneType>(Word(tree, "runeType"));
        runeGrade = CatalogueTable.ParseName<RuneGrade>(Word(tree, "runeGrade"));
        normalRuneType = CatalogueTable.ParseName<NormalRuneType>(Word(tree, "normalRuneType"));
        supportRuneFeature = CatalogueTable.ParseName<SupportRuneFeature>(Word(tree, "supportRuneFeature"));
        value = Real(tree, "value");
        valueIncrease = Real(tree, "valueIncrease");
        description = Word(tree, "description");
        level = Whole(tree, "level");
        currentCount = Whole(tree, "currentCount");
        runeImagePath = Word(tree, "runeImagePath");
        gradeImagePath = Word(tree, "gradeImagePath");
    }

    /// <summary>Copies needed to leave the current level.</summary>
    public int GetRequiredCountForNextLevel() => SkillManager.RequiredCount(level);

    /// <summary>Below the top level with the copies for the next.</summary>
    public bool CanLevelUp() => level < MaxLevel && currentCount >= GetRequiredCountForNextLevel();

    /// <summary>Spends the copies of one level and grows the value to the new level.</summary>
    public void LevelUp()
    {
        if (!CanLevelUp()) return;
        currentCount -= GetRequiredCountForNextLevel();
        level++;
        SetData();
    }

    /// <summary>
    /// Sets the value from the table value and the level alone: a normal rune adds one increase per level, a skill or
    /// support rune keeps the table value. Every road to a level (pulls, level-ups, loads) thus gives one value, and
    /// running it twice changes nothing.
    /// </summary>
    public void SetData()
    {
        var table = TableValue();
        value = runeType == RuneType.Normal && level >= 1 ? table + level * valueIncrease : table;
    }

    /// <summary>The picture at <paramref name="path"/>, loaded once per path.</summary>
    public Sprite? GetSprite(string path) => LoadImage(path);

    /// <summary>The same as <see cref="GetSprite"/>; a missing picture is logged once.</summary>
    public static Sprite? LoadImage(string path)
    {
        if (sprites.TryGetValue(path, out var cached)) return cached;
        var sprite = Resources.TryLoadSprite(path);
        if (sprite == null) Debug.LogError("Failed to load texture from Resources: " + path);
        sprites[path] = sprite;
        return sprite;
    }

    // A record read back from the cloud carries no table value of its own (0): the catalogue row's serves.
    private double TableValue()
    {
        if (BasicValue != 0) return BasicValue;
        var catalogue = GameManager.Instance?.allRunes;
        if (catalogue != null)
            foreach (var row in catalogue)
                if (SameKey(row)) return row.BasicValue;
        return BasicValue;
    }
}
