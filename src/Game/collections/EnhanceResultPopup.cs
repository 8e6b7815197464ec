using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The result popup of a level-all: one line per item that rose (picture, grade frame, former and new level), added
/// every <see cref="LineSeconds"/>, the close button shown after the last. Shows of one frame join one listing (the
/// equipment tab levels its eight slots in a row); a later show replaces a listing still running.
/// </summary>
public sealed class EnhanceResultPopup : Behaviour
{
    public const string PopupName = "EnhanceResultPopup";
    public const float LineSeconds = 0.05f;
    private static readonly Vector2 LineSize = new(820, 120);

    /// <summary>One line of the listing.</summary>
    public readonly record struct Entry(object Item, string ItemImage, string GradeImage, int PreviousLevel, int CurrentLevel);

    public RectTransform? contentParent;
    public ScrollRect? scrollRect;
    public GameObject? CloseButton;

    private readonly List<Entry> entries = new();
    // Line objects are kept and reused: a listing shows them, closing hides them. Their parts are kept beside them.
    private readonly List<GameObject> lines = new();
    private readonly List<Image> itemImages = new(), gradeImages = new();
    private readonly List<Text> previousTexts = new(), currentTexts = new();
    private int shownCount, listingFrame = -1;
    private float nextLineAt;

    /// <summary>Every entry of the current listing, in order.</summary>
    public IReadOnlyList<Entry> Entries => entries;
    /// <summary>How many entries are on screen so far.</summary>
    public int ShownCount => shownCount;

    public void ShowLevelUpPopup(List<EquipmentLevelUpInfo> list)
    {
        Begin();
        foreach (var l in list) entries.Add(new Entry(l.equipment, l.equipment.equipmentImagePath, l.equipment.gradeImagePath, l.previousLevel, l.currentLevel));
        Prepare();
    }

    public void ShowLevelUpPopup(List<SkillLevelUpInfo> list)
    {
        Begin();
        foreach (var l in list) entries.Add(new Entry(l.skill, l.skill.skillImagePath, l.skill.gradeImagePath, l.previousLevel, l.currentLevel));
        Prepare();
    }

    public void ShowLevelUpPopup(List<CompanionLevelUpInfo> list)
    {
        Begin();
        foreach (var l in list)
            entries.Add(new Entry(l.companion, l.companion.data.companionImagePath, l.companion.data.gradeImagePath, l.previousLevel, l.currentLevel));
        Prepare();
    }

    /// <summary>The close button: hides every line, empties the listing and hides the popup.</summary>
    public void ClosePopup()
    {
        BattleServices.ReportTutorialStep(3, 11);
        BattleServices.ReportTutorialStep(5, 11);
        Clear();
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        var before = shownCount;
        while (shownCount < entries.Count && Time.time >= nextLineAt)
        {
            ShowLine(shownCount);
            shownCount++;
            nextLineAt += LineSeconds;
        }
        if (shownCount > before && scrollRect != null && contentParent != null)
        {
            // The list grows first, so the newest line is brought into view at its final place.
            LayoutRebuilder.ForceRebuildLayoutImmediate(contentParent);
            scrollRect.verticalNormalizedPosition = 0f;
        }
        if (shownCount >= entries.Count && CloseButton != null && !CloseButton.activeSelf) CloseButton.SetActive(true);
    }

    // A show within the frame that started the listing joins it; otherwise the lines so far go and a new listing starts.
    private void Begin()
    {
        if (listingFrame == Time.frameCount) return;
        Clear();
        listingFrame = Time.frameCount;
        nextLineAt = Time.time;
    }

    private void Clear()
    {
        for (var i = 0; i < shownCount && i < lines.Count; i++) lines[i].SetActive(false);
        entries.Clear();
        shownCount = 0;
        listingFrame = -1;
    }

    // Lines are made here, at the show, so the listing itself only fills and reveals them.
    private void Prepare()
    {
        if (CloseButton != null) CloseButton.SetActive(entries.Count == 0);
        while (lines.Count < entries.Count && contentParent != null) AddLine(contentParent);
    }

    private void ShowLine(int index)
    {
        if (index >= lines.Count) return;
        var entry = entries[index];
        gradeImages[index].sprite = Resources.LoadSprite(entry.GradeImage);
        itemImages[index].sprite = Resources.LoadSprite(entry.ItemImage);
        previousTexts[index].text = entry.PreviousLevel.ToString();
        currentTexts[index].text = entry.CurrentLevel.ToString();
        lines[index].SetActive(true);
    }

    private void AddLine(RectTransform parent)
    {
        var line = Rect("Line" + lines.Count, parent);
        line.sizeDelta = LineSize;
        AddImage(line, ArtPaths.FrameSlot, sliced: true);
        gradeImages.Add(Picture(At("GradeImage", line, 20, -6, 108, 108)));
        itemImages.Add(Picture(At("ItemImage", line, 30, -16, 88, 88)));
        previousTexts.Add(AddLabel(At("Text", At("PreviousLevel", line, 200, -20, 220, 80), 0, 0, 220, 80), "", 44, TextAnchor.MiddleCenter, wrap: false));
        AddLabel(At("Arrow", line, 440, -20, 100, 80), "→", 44, TextAnchor.MiddleCenter, wrap: false);
        currentTexts.Add(AddLabel(At("Text", At("CurrentLevel", line, 560, -20, 220, 80), 0, 0, 220, 80), "", 44, TextAnchor.MiddleCenter, wrap: false));
        line.gameObject.SetActive(false);
        lines.Add(line.gameObject);
    }

    private static Image Picture(RectTransform rt)
    {
        var image = AddImage(rt, ArtPaths.GradeFrameFolder + ArtPaths.Grades[0]);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The popup over <paramref name="canvasRoot"/>, hidden, with its scrolling list and close button.</summary>
    public static EnhanceResultPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, canvasRoot, middle, middle, middle, new Vector2(0, 40), new Vector2(920, 1400));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<EnhanceResultPopup>();
        CollectionTexts.Bind(AddLabel(At("Title", rt, 30, -24, 860, 72), "", 50, TextAnchor.MiddleLeft, wrap: false), "LevelUpResult");
        var viewport = Rect("Scroll", rt);
        viewport.StretchToParent(30, 170, 30, 120);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        var list = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = LineSize;
        grid.spacing = new Vector2(0, 10);
        grid.padding = new RectOffset(20, 20, 16, 16);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 1;
        list.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = list;
        popup.contentParent = list;
        popup.scrollRect = scroll;
        var close = CollectionTexts.BindLabel(AddButton(At("CloseButton", rt, 280, -1260, 360, 110), ArtPaths.FrameButton, "", 40), "Close");
        close.onClick.AddListener(popup.ClosePopup);
        popup.CloseButton = close.gameObject;
        rt.gameObject.SetActive(false);
        return popup;
    }
}
