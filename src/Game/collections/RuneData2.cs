using System.Text.Json;

using static IdleArcher.Game.RuneTree;

namespace IdleArcher.Game;

/// <summary>One owned rune in the cloud row: its key, kinds (as member names) and progress.</summary>
public sealed class RuneData2
{
    public int id;
    public int level;
    public int currentCount;
    public string runeType = "";
    public string runeGrade = "";
    public string normalRuneType = "";
    public string supportRuneFeature = "";

    public RuneData2() { }

    /// <summary>A record filled from one element of the cloud column of owned runes; the kinds stay text.</summary>
    public RuneData2(JsonElement tree)
    {
        id = Whole(tree, "id");
        level = Whole(tree, "level");
        currentCount = Whole(tree, "currentCount");
        runeType = Word(tree, "runeType");
        runeGrade = Word(tree, "runeGrade");
        normalRuneType = Word(tree, "normalRuneType");
        supportRuneFeature = Word(tree, "supportRuneFeature");
    }
}
