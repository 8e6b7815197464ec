/*
 * Holds one seeded player's data and derives from it the board text and score. Checked should run
 * before Score is relied on, as it rejects values Score cannot parse.
 */
namespace IdleArcher.Game;

/// <summary>One of the stand-in's seeded players, who fill each week's board when it is first touched.</summary>
public sealed class SeedPlayer
{
    public string nickname = "";
    public int skin;
    public string difficulty = "";
    public int stage;
    public int chapter;
    public string power = "";

    /// <summary>
    /// The field order is a contract with RankEntry.Read, which splits on the bar: stage 3 and
    /// chapter 7 end up as "3-7" after the tier name.
    /// </summary>
    public string ExtraData => skin + "|" + difficulty + "|" + stage + "|" + chapter + "|" + power;

    public int Score => GameManager.CalculateScore((int)Enum.Parse<DifficultyType>(difficulty), stage, chapter, power);

    /// <summary>Throws <see cref="InvalidDataException"/> naming the first field that cannot stand.</summary>
    public SeedPlayer Checked()
    {
        if (!NicknameRule.IsValid(nickname)) throw new InvalidDataException($"nickname \"{nickname}\" breaks the nickname rule");
        if (skin < 0 || skin >= SkinCount) throw new InvalidDataException($"skin {skin} is no skin");
        // TryParse also accepts numeric text, so comparing with the tier's own name rejects a
        // number such as "1". This precedes the Score check, where Enum.Parse would throw on a bad
        // name.
        if (!Enum.TryParse<DifficultyType>(difficulty, out var tier) || !Enum.IsDefined(tier) || difficulty != tier.ToString())
            throw new InvalidDataException($"difficulty \"{difficulty}\" is no tier");
        if (stage is < 1 or > 10 || chapter is < 1 or > 10) throw new InvalidDataException($"position {stage}-{chapter} is off the ladder");
        if (Score <= 0) throw new InvalidDataException($"power \"{power}\" has no score");
        return this;
    }

    /// <summary>
    /// Exclusive upper bound: valid skins are 0 to 6, here and in RankEntry.Read.
    /// </summary>
    public const int SkinCount = 7;
}
