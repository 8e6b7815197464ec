using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The battle panels' labels: the few words they need in both languages, and the stat names.</summary>
public static class BattleUi
{
    private static readonly Dictionary<string, (string en, string ko)> Labels = new()
    {
        ["CombatPower"] = ("Combat Power", "전투력"),
        ["AttackBonus"] = ("Attack Bonus", "공격력 보너스"),
        ["HealthBonus"] = ("Health Bonus", "체력 보너스"),
        ["Info"] = ("Info", "정보"),
        ["Max"] = ("MAX", "MAX"),
        ["Auto"] = ("AUTO", "자동"),
        ["Training"] = ("Training", "훈련"),
        ["None"] = ("Empty", "비어 있음"),
    };

    /// <summary>A label of this file's table in the current language; the key itself when unknown.</summary>
    public static string Words(string key)
    {
        if (!Labels.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }

    /// <summary>The display name of a gold-bought stat key.</summary>
    public static string StatName(string key)
    {
        var field = "final" + char.ToUpperInvariant(key[0]) + key[1..];
        return LanguageManager.Instance?.GetStatNames(field) ?? key;
    }

    /// <summary>A battle label: outlined, shrinking to fit, on one line.</summary>
    public static Text AddLabel(RectTransform rt, string content, float size, TextAnchor alignment) =>
        UiBuild.AddLabel(rt, content, size, alignment, wrap: false);
}
