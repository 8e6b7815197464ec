using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The frame the collections' popups share: a hidden panel in the canvas's middle with its close button at the bottom.</summary>
public static class CollectionPopups
{
    public static readonly Vector2 CloseSize = new(360, 110);

    /// <summary>A hidden popup named <paramref name="name"/>, tagged as a popup, with a component of type <typeparamref name="T"/>.</summary>
    public static (RectTransform Rt, T View) Shell<T>(RectTransform canvasRoot, string name, Vector2 size) where T : Behaviour, new()
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(name, canvasRoot, middle, middle, middle, new Vector2(0, 40), size);
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var view = rt.gameObject.AddComponent<T>();
        rt.gameObject.SetActive(false);
        return (rt, view);
    }

    /// <summary>The popup's "CloseButton", centred along its bottom.</summary>
    public static Button Close(RectTransform popup, Action onClick)
    {
        var close = CollectionTexts.BindLabel(AddButton(At("CloseButton", popup, (popup.sizeDelta.X - CloseSize.X) / 2, -(popup.sizeDelta.Y - CloseSize.Y - 30), CloseSize.X, CloseSize.Y),
            ArtPaths.FrameButton, "", 40), "Close");
        close.onClick.AddListener(onClick);
        return close;
    }

    /// <summary>Shows or hides an object, touching it only on a change.</summary>
    public static void ShowObject(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }

    /// <summary>A grade's name in the current language.</summary>
    public static string GradeName(string grade) => LanguageManager.Instance?.GetGradeName(grade) ?? grade;
}
