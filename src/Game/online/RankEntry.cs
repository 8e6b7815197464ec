using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One board entry as a row shows it. Other players' extra data is outside input: a text without its five fields or
/// with an unknown skin shows portrait 0 and "-", logged, and never throws.
/// </summary>
public readonly record struct RankEntry(int Rank, string Nickname, int Skin, string CombatText, string StageText)
{
    public const string Unknown = "-";

    public static RankEntry Read(JsonNode? entry)
    {
        var rank = int.TryParse(entry?["rank"]?.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var r) ? r : 0;
        var nickname = entry?["nickname"]?.ToString() ?? "";
        var fields = (entry?["extraData"]?.ToString() ?? "").Split('|');
        if (fields.Length < 5 || !int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var skin)
            || skin >= SeedPlayer.SkinCount || !Enum.TryParse<DifficultyType>(fields[1], out var tier) || tier.ToString() != fields[1])
        {
            Debug.LogWarning($"ranking: the entry of \"{nickname}\" has unreadable extra data");
            return new RankEntry(rank, nickname, 0, Unknown, Unknown);
        }
        var tierName = LanguageManager.Instance?.GetDifficultyName(fields[1]) ?? fields[1];
        return new RankEntry(rank, nickname, skin, fields[4], tierName + " " + fields[2] + "-" + fields[3]);
    }
}
