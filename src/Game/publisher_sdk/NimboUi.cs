/*
 * Builds the SDK's rects, framed popups, labels and buttons from plain UI objects and flat
 * colours. Rect is the base: the panel, a button and its caption are placed with it, so their
 * positions are offsets from the parent's centre. Label and Button take an English and a Korean
 * text, which Label hands to NimboMultiLangText as a pair.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The SDK's own interface pieces, drawn in flat colours so the SDK needs nothing of the game's art.</summary>
public static class NimboUi
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    public static readonly Color PanelColor = new(0.96f, 0.96f, 0.98f, 1f);
    public static readonly Color ButtonColor = new(0.2f, 0.45f, 0.9f, 1f);
    public static readonly Color InkColor = new(0.1f, 0.1f, 0.15f, 1f);

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).rectTransform;
        // Both anchors at one point make sizeDelta the size itself, not a difference from the
        // parent's size.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A full-screen root that takes every tap, with a centred panel on it.</summary>
    public static (RectTransform root, RectTransform panel) Frame(string name, Transform parent, Vector2 panelSize)
    {
        var root = GameObject.CreateUI(name, parent).rectTransform;
        root.StretchToParent();
        root.gameObject.AddComponent<Image>().color = Backdrop;
        var panel = Rect("PopUp", root, Vector2.Zero, panelSize);
        panel.gameObject.AddComponent<Image>().color = PanelColor;
        return (root, panel);
    }

    /// <summary>A label whose text follows the device's language (English otherwise).</summary>
    public static Text Label(RectTransform rt, string english, string korean, float size)
    {
        var text = rt.gameObject.AddComponent<Text>();
        text.text = english;
        text.fontSize = size;
        text.color = InkColor;
        text.alignment = TextAnchor.MiddleCenter;
        rt.gameObject.AddComponent<NimboMultiLangText>().texts.AddRange(new NimboMultiLangText.TextPair[] { new("en", english), new("ko", korean) });
        return text;
    }

    /// <summary>
    /// The button comes back without a handler; callers add theirs to onClick.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string english, string korean)
    {
        var rt = Rect(name, parent, position, size);
        rt.gameObject.AddComponent<Image>().color = ButtonColor;
        // NimboSdkDemoScene looks this child up by the name "Label" to remove its
        // NimboMultiLangText, so a rename must be made there too.
        var label = Label(Rect("Label", rt, Vector2.Zero, size), english, korean, 40);
        // Replaces the dark InkColor that Label has just set, so the caption stands out on the
        // blue.
        label.color = new Color(1f, 1f, 1f, 1f);
        return rt.gameObject.AddComponent<Button>();
    }
}
