using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>A box with a name, a description and a picture at given places on the canvas, shown until the next press.</summary>
public sealed class TooltipController : Behaviour
{
    public GameObject? tooltipPanel;
    public RectTransform? tooltipBox;
    public RectTransform? tooltipBoxTail;
    public Text? tooltipNameText;
    public Text? tooltipText;
    public Image? tooltipImage;

    // The press that opened the box belongs to the opening, not to closing it.
    private int shownFrame = -1;

    /// <summary>The hidden tooltip over the whole canvas (its panel takes no presses; the box is placed when shown).</summary>
    public static TooltipController Build(RectTransform canvasRoot)
    {
        var panel = Rect("TooltipPanel", canvasRoot);
        panel.gameObject.tag = GameManager.OverlayTag;
        panel.StretchToParent();
        var bottomLeft = Vector2.Zero;
        var box = Rect("TooltipBox", panel, bottomLeft, bottomLeft, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(620, 260));
        AddImage(box, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var tail = Rect("TooltipBoxTail", panel, bottomLeft, bottomLeft, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        AddImage(tail, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        var topLeft = new Vector2(0, 1);
        var picture = AddImage(Rect("TooltipImage", box, topLeft, topLeft, topLeft, new Vector2(24, -24), new Vector2(120, 120)), ArtPaths.FrameSlot);
        picture.raycastTarget = false;
        var controller = panel.gameObject.AddComponent<TooltipController>();
        controller.tooltipPanel = panel.gameObject;
        controller.tooltipBox = box;
        controller.tooltipBoxTail = tail;
        controller.tooltipImage = picture;
        controller.tooltipNameText = AddLabel(Rect("TooltipNameText", box, topLeft, topLeft, topLeft, new Vector2(164, -24), new Vector2(430, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        controller.tooltipText = AddLabel(Rect("TooltipText", box, topLeft, topLeft, topLeft, new Vector2(164, -92), new Vector2(430, 144)), "", 32, TextAnchor.UpperLeft);
        return controller;
    }

    protected override void Start()
    {
        // Hidden through its children, so this component keeps hearing presses while the box is away.
        SetShown(false);
    }

    protected override void Update()
    {
        if (tooltipBox == null || !tooltipBox.gameObject.activeSelf) return;
        if (Runtime.Current.Input.PointerPressedThisFrame && Time.frameCount != shownFrame) HideTooltip();
    }

    /// <summary>Shows the box at <paramref name="boxPosition"/> and its tail at <paramref name="tailPosition"/> (canvas units).</summary>
    public void ShowTooltip(string name, string description, Sprite? image, Vector2 boxPosition, Vector2 tailPosition)
    {
        if (tooltipNameText != null) tooltipNameText.text = name;
        if (tooltipText != null) tooltipText.text = description;
        if (tooltipImage != null) tooltipImage.sprite = image;
        if (tooltipBox != null) tooltipBox.anchoredPosition = boxPosition;
        if (tooltipBoxTail != null) tooltipBoxTail.anchoredPosition = tailPosition;
        SetShown(true);
        shownFrame = Time.frameCount;
    }

    public void HideTooltip() => SetShown(false);

    public bool IsShown => tooltipBox != null && tooltipBox.gameObject.activeSelf;

    private void SetShown(bool shown)
    {
        tooltipBox?.gameObject.SetActive(shown);
        tooltipBoxTail?.gameObject.SetActive(shown);
    }
}
