using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The summon page (bottom-menu page 4): the skill, companion and rune boxes and the mileage box in the page's frame,
/// and the pieces the boxes share.
/// </summary>
public static class GachaPage
{
    public const int PageIndex = 4;
    public static readonly Vector2 FrameSize = new(1042, 1250);
    public const float BoxWidth = 1000f, BoxHeight = 300f, RuneBoxHeight = 370f, MileageBoxHeight = 150f, Gap = 10f, TopMargin = 70f;
    public static readonly Vector2 PayButtonSize = new(300, 200), AdsButtonSize = new(336, 200);
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Fills <paramref name="page"/> with the four boxes, sized into its frame; the store gets the pulls.</summary>
    public static void Build(RectTransform page)
    {
        var frame = page.Find("Frame") as RectTransform ?? page;
        frame.sizeDelta = FrameSize;
        var y = -TopMargin;
        GachaBox.Build(frame, GachaKind.Skill, y);
        y -= BoxHeight + Gap;
        GachaBox.Build(frame, GachaKind.Companion, y);
        y -= BoxHeight + Gap;
        GachaBoxRune.Build(frame, y);
        y -= RuneBoxHeight + Gap;
        GachaMileageRuneBox.Build(frame, y);
    }

    /// <summary>A box's panel at <paramref name="top"/> below the frame's top, with its "Content" and title.</summary>
    public static (RectTransform Box, RectTransform Content) Panel(RectTransform frame, string name, float top, float height, string title)
    {
        var topMiddle = new Vector2(0.5f, 1);
        var box = Rect(name, frame, topMiddle, topMiddle, topMiddle, new Vector2(0, top), new Vector2(BoxWidth, height));
        AddImage(box, ArtPaths.FrameSlot, sliced: true);
        LiveText.Bind(AddLabel(At("Title", box, 16, -8, 300, 56), "", 36, TextAnchor.MiddleLeft, wrap: false), () => GachaTexts.Words(title));
        var content = Rect("Content", box);
        content.StretchToParent();
        return (box, content);
    }

    /// <summary>A rectangle by its top-left corner within its parent's top-left.</summary>
    public static RectTransform At(string name, RectTransform parent, float x, float y, float width, float height) =>
        Rect(name, parent, TopLeft, TopLeft, TopLeft, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A summon button: its caption over the payment's icon and amount.</summary>
    public static Button PayButton(RectTransform parent, string name, float x, float y, string caption, string icon, string amount, out Image iconImage,
        out Text amountText)
    {
        var rt = At(name, parent, x, y, PayButtonSize.X, PayButtonSize.Y);
        var button = Framed(rt, ArtPaths.FrameButton, caption);
        iconImage = AddImage(At("Icon", rt, 40, -100, 72, 72), icon);
        iconImage.raycastTarget = false;
        amountText = AddLabel(At("Amount", rt, 124, -100, 150, 72), amount, 40, TextAnchor.MiddleLeft, wrap: false);
        return button;
    }

    /// <summary>The video button with the pulls it grants and the videos left today.</summary>
    public static Button VideoButton(RectTransform parent, float x, float y, out Text pulls, out Text left)
    {
        var rt = At("GachaButtonAds", parent, x, y, AdsButtonSize.X, AdsButtonSize.Y);
        var button = Framed(rt, ArtPaths.FrameButtonGreen, "Video");
        pulls = AddLabel(At("GachaAdsCnt", rt, 20, -84, 296, 52), "", 40, TextAnchor.MiddleCenter, wrap: false);
        left = AddLabel(At("GachaAdsUseCnt", rt, 20, -140, 296, 44), "", 32, TextAnchor.MiddleCenter, wrap: false);
        return button;
    }

    /// <summary>A framed button whose caption sits along its top.</summary>
    public static Button Framed(RectTransform rt, string frame, string caption)
    {
        AddImage(rt, frame, sliced: true);
        LiveText.Bind(AddLabel(At("Caption", rt, 12, -10, rt.sizeDelta.X - 24, 64), "", 34, TextAnchor.MiddleCenter, wrap: false), () => GachaTexts.Words(caption));
        return rt.gameObject.AddComponent<Button>();
    }

    /// <summary>A labelled button of one line.</summary>
    public static Button TextButton(RectTransform parent, string name, float x, float y, float width, float height, string frame, string caption) =>
        LiveText.BindLabel(AddButton(At(name, parent, x, y, width, height), frame, "", 34), () => GachaTexts.Words(caption));

    /// <summary>A bar with its text laid over it.</summary>
    public static Slider Bar(RectTransform parent, string name, float x, float y, float width, out Text label)
    {
        var bar = At(name, parent, x, y, width, 44);
        var slider = AddBar(bar, 5);
        label = AddLabel(Rect("Text", bar), "", 30, TextAnchor.MiddleCenter, wrap: false);
        return slider;
    }

    /// <summary>The cover of a locked box below its title; while shown, the box's contents are hidden beneath it.</summary>
    public static GameObject Lock(RectTransform box)
    {
        var cover = Rect("Lock", box);
        cover.StretchToParent(8, 8, 8, TopMargin);
        AddImage(cover, ArtPaths.FrameButtonGrey, sliced: true);
        var middle = new Vector2(0.5f, 0.5f);
        AddImage(Rect("Icon", cover, middle, middle, middle, new Vector2(-110, 0), new Vector2(80, 80)), ArtPaths.IconLock).raycastTarget = false;
        LiveText.Bind(AddLabel(Rect("Text", cover, middle, middle, middle, new Vector2(60, 0), new Vector2(240, 70)), "", 40,
            TextAnchor.MiddleLeft, wrap: false), () => GachaTexts.Words("Locked"));
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    /// <summary>Shows the lock or the contents, never both.</summary>
    public static void ShowLock(GameObject? lockCover, GameObject? content, bool locked)
    {
        if (lockCover != null && lockCover.activeSelf != locked) lockCover.SetActive(locked);
        if (content != null && content.activeSelf == locked) content.SetActive(!locked);
    }

    /// <summary>Shows or hides an object, touching it only on a change.</summary>
    public static void Show(Component? c, bool shown)
    {
        if (c != null && c.gameObject.activeSelf != shown) c.gameObject.SetActive(shown);
    }

    /// <summary>
    /// The diamond and ticket buttons of one batch size share a place: the ticket button with enough tickets, else
    /// the diamond button, usable with the price.
    /// </summary>
    public static void ShowPayPair(Button? ticket, Button? diamond, int tickets, int count, int diamonds, int price)
    {
        var byTicket = tickets >= count;
        Show(ticket, byTicket);
        Show(diamond, !byTicket);
        if (diamond != null) diamond.interactable = diamonds >= price;
    }

    /// <summary>Sets a label to a number's text when the number changed.</summary>
    public static void ShowNumber(Text? label, ref int shown, int value, string prefix = "", string suffix = "")
    {
        if (label == null || shown == value) return;
        shown = value;
        label.text = prefix + value + suffix;
    }
}
