using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Small builders of interface pieces shared by the scene shell and the screens built on it.</summary>
public static class UiBuild
{
    /// <summary>The dark outline every label carries, so text reads over any backdrop.</summary>
    public static readonly Color LabelOutline = new(0.08f, 0.07f, 0.12f, 0.9f);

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

    /// <summary>An outlined label that shrinks to fit its rectangle.</summary>
    public static Text AddLabel(RectTransform rt, string content, float size, TextAnchor alignment, bool wrap = true)
    {
        var text = rt.gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.minFontSize = 14;
        text.alignment = alignment;
        text.bestFit = true;
        text.wrap = wrap;
        text.outlineColor = LabelOutline;
        return text;
    }

    /// <summary>An on/off switch on <paramref name="box"/>: a sliced frame whose green "Tick", inset by <paramref name="inset"/>, shows while on.</summary>
    public static Toggle AddToggle(RectTransform box, string frame, float inset)
    {
        AddImage(box, frame, sliced: true);
        var tick = Rect("Tick", box);
        tick.StretchToParent(inset, inset, inset, inset);
        var tickImage = AddImage(tick, ArtPaths.FrameButtonGreen, sliced: true);
        tickImage.raycastTarget = false;
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = tickImage;
        return toggle;
    }

    /// <summary>
    /// A read-only bar on <paramref name="rt"/>: the sliced frame, a fill inset by <paramref name="inset"/> and the
    /// slider that sizes it. Taps pass through it.
    /// </summary>
    public static Slider AddBar(RectTransform rt, float inset)
    {
        AddImage(rt, ArtPaths.FrameBar, sliced: true).raycastTarget = false;
        var fill = Rect("Fill", rt);
        fill.StretchToParent(inset, inset, inset, inset);
        AddImage(fill, ArtPaths.FrameBarFill, sliced: true).raycastTarget = false;
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.interactable = false;
        return slider;
    }

    /// <summary>A labelled button with a sliced frame.</summary>
    public static Button AddButton(RectTransform rt, string frame, string label, float fontSize)
    {
        AddImage(rt, frame, sliced: true);
        var text = Rect("Label", rt);
        text.StretchToParent(10, 6, 10, 8);
        AddLabel(text, label, fontSize, TextAnchor.MiddleCenter, wrap: false);
        return rt.gameObject.AddComponent<Button>();
    }
}
