using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Small builders of interface pieces for the battle's panels, and the few labels they need in both languages.</summary>
public static class BattleUi
{
    private static readonly Color Outline = new(0.08f, 0.07f, 0.12f, 0.9f);

    private static readonly Dictionary<string, (string en, string ko)> Labels = new()
    {
        ["CombatPower"] = ("Combat Power", "전투력"),
        ["AttackBonus"] = ("Attack Bonus", "공격력 보너스"),
        ["HealthBonus"] = ("Health Bonus", "체력 보너스"),
        ["Info"] = ("Info", "정보"),
        ["Max"] = ("MAX", "MAX"),
        ["Auto"] = ("AUTO", "자동"),
        ["Training"] = ("Training", "훈련"),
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

    public static RectTransform Rect(string name, Transform parent) => GameObject.CreateUI(name, parent).rectTransform;

    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = Rect(name, parent);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static Image AddImage(RectTransform rt, string path, bool sliced = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Resources.LoadSprite(path);
        image.type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.preserveAspect = !sliced;
        return image;
    }

    public static Text AddLabel(RectTransform rt, string content, float size, TextAnchor alignment)
    {
        var text = rt.gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.minFontSize = 14;
        text.alignment = alignment;
        text.bestFit = true;
        text.wrap = false;
        text.outlineColor = Outline;
        return text;
    }

    /// <summary>A labelled button with a sliced frame.</summary>
    public static Button AddButton(RectTransform rt, string frame, string label, float fontSize)
    {
        AddImage(rt, frame, sliced: true);
        var text = Rect("Label", rt);
        text.StretchToParent(10, 6, 10, 8);
        AddLabel(text, label, fontSize, TextAnchor.MiddleCenter);
        return rt.gameObject.AddComponent<Button>();
    }
}
