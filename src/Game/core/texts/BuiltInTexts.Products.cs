/*
 * Holds the shop products in one list and turns it into two tables, one of names and one of
 * tooltips. Both methods read the same Products rows and use the same Key, so a product added to
 * the list appears in both tables without further work. The key is the lookup name and need not
 * match what the player reads: a row may carry its own English name, and only a null there falls
 * back to the key.
 */
using TextTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace IdleArcher.Game;

internal static partial class BuiltInTexts
{
    /// <summary>Shop products: key, English name (the key itself when null), Korean name, English tooltip, Korean tooltip.</summary>
    private static readonly (string Key, string? EnName, string KoName, string ScriptEn, string ScriptKo)[] Products =
    {
        ("Dia", null, "다이아", "It is a high-end product used in many places.", "여러 곳에 사용되는 고급제품입니다."),
        ("Gold", null, "골드", "Collect idle reward gold equivalent to the specified duration.", "지정된 시간만큼의 보상 골드를 수집합니다."),
        ("Night Sky Drawing", null, "밤하늘 그리기", "Used in mini-games.", "미니 게임에서 사용됩니다."),
        ("Star Bomb", null, "별 폭탄", "Used in mini-games.", "미니 게임에서 사용됩니다."),
        ("BombBallRaid key", null, "범볼레이드 열쇠", "Used for entering Bomb Ball Raid.", "폭탄공 레이드 입장에 사용됩니다."),
        ("MonsterWave key", null, "몬스터웨이브 열쇠", "Used for entering Monster Wave.", "몬스터 웨이브 입장에 사용됩니다."),
        ("BossWave key", null, "보스웨이브 열쇠", "Used for entering Boss Wave.", "보스 웨이브 입장에 사용됩니다."),
        ("MagicStoneRaid key", null, "마석레이드 열쇠", "Used for entering Magic Stone Raid.", "마석 레이드 입장에 사용됩니다."),
        ("Dungeon key set", null, "던전 열쇠 묶음",
            "Includes one entry key each for Bomb Ball Raid, Monster Wave, Boss Wave, and Magic Stone Raid.",
            "폭탄공 레이드, 몬스터 웨이브, 보스 웨이브, 마석 레이드 입장 열쇠가 포함됩니다."),
        ("Experience Plumo", null, "경험의 별플루모", "Used for leveling up your Wobbleon. Get 100 Exp.", "워블온 레벨업에 사용됩니다. 100 경험치를 획득합니다."),
        ("Skill Ticket", null, "스킬 소환권", "Used for skill summoning.", "스킬 소환에 사용됩니다."),
        ("Companion Ticket", null, "동료 소환권", "Used for companion summoning.", "동료 소환에 사용됩니다."),
        ("Rune Ticket", null, "룬 소환권", "Used for rune summoning.", "룬 소환에 사용됩니다."),
        ("500 million gold", null, "5억 골드", "Obtain 500B gold.", "500B 골드를 획득합니다."),
        // The shop finds this pack by its old key; the pack grants 500 billion (500C), and its names say so.
        ("50 billion gold", "500 billion gold", "5000억 골드", "Obtain 500C gold.", "500C 골드를 획득합니다."),
        ("Ball", null, "공", "Used in pinball.", "핀볼에서 사용됩니다."),
        ("Remove All Ads", null, "모든 광고 제거", "Removes all ads.", "모든 광고를 제거합니다."),
        ("Ball Generation speed", null, "공 생성속도", "Doubled Ball Generation speed.", "공 생성 속도가 2배로 증가합니다."),
        ("Auto Drop speed", null, "자동 드랍속도", "Doubled Auto Drop speed.", "자동 드랍 속도가 2배로 증가합니다."),
        ("Auto Blessing", null, "자동 버프", "The blessing is permanently applied.", "버프가 영구적으로 적용됩니다."),
        ("Pinball Point", null, "핀볼 포인트", "A currency used in Pinball upgrade.", "핀볼 업그레이드에 사용되는 화폐입니다."),
        ("Special Rune Ticket", null, "특별 룬 소환권", "Used for special rune summoning.", "특별 룬 소환에 사용됩니다."),
    };

    /// <summary>
    /// The English name is the key unless the row overrides it: "Dia" stays "Dia", while the key
    /// "50 billion gold" reads "500 billion gold". Renaming a key whose EnName is null therefore
    /// also changes the English text on show.
    /// </summary>
    public static TextTable ProductNames()
    {
        var table = new TextTable(Products.Length);
        // The fallback tests for null alone, so an empty EnName would be kept and give an empty
        // name.
        foreach (var p in Products) Add(table, p.Key, p.EnName ?? p.Key, p.KoName);
        return table;
    }

    /// <summary>
    /// Tooltips have no fallback; each row must bring both languages itself.
    /// </summary>
    public static TextTable ProductScripts()
    {
        var table = new TextTable(Products.Length);
        // Add throws if two products share a key, so a repeated row in Products breaks both
        // tables, not just one.
        foreach (var p in Products) Add(table, p.Key, p.ScriptEn, p.ScriptKo);
        return table;
    }
}
