using System.Numerics;

namespace IdleArcher.Engine.Tests;

/// <summary>Small helpers to build interface trees in tests.</summary>
public static class UiBuilder
{
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>A child whose bottom-left corner sits at (x, y) of a parent that fills the canvas.</summary>
    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = GameObject.CreateUI(name, parent).rectTransform;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static Button Button(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = Box(parent, name, x, y, w, h);
        rt.gameObject.AddComponent<Image>();
        return rt.gameObject.AddComponent<Button>();
    }
}
