/*
 * Builds the offline reward popup in code, fills it with the figures it is handed and passes the
 * claim on to GameManager. Build creates the hidden object tree once and registers the component
 * as the manager's offlineRewardPopup. ShowPopupOffline then resets the view, writes the totals
 * and starts SpawnListOffEquipment, a coroutine that adds one row per item and reveals the close
 * button when it ends. That button runs ClosePopup, which has the manager credit the reward. The
 * popup only displays amounts, and ShowPopupOffline doesn't activate the object itself, so its
 * caller has to.
 */
using System.Collections;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The offline reward's popup: the time paid for, gold, diamonds, balls and the items, listed one by one. Its video
/// button asks for the doubling; its close button claims, and shows only once every row is listed.
/// </summary>
public sealed class OfflineRewardPopup : Behaviour
{
    public const string PopupName = "OfflineRewardPopup";
    /// <summary>
    /// Passed to ADSManager.AdsReward when the video button is pressed.
    /// </summary>
    public const string VideoKey = "4-0";
    /// <summary>
    /// Wait after each row: 100 items hold the claim back for at least about a second.
    /// </summary>
    public const float RowSeconds = 0.01f;
    private static readonly Vector2 RowSize = new(190, 190);

    /// <summary>
    /// The view fields stay null until Build assigns them, so the filling code checks each one
    /// before use.
    /// </summary>
    public Text? TimeText, GoldText;
    public RectTransform? content;
    public ScrollRect? scrollRect;
    public GameObject? DiaReward, BallReward;
    public GameObject? CloseButton, DoubleMark;
    public Button? AdsButton;
    /// <summary>
    /// Row objects now in the list, kept so that the next filling can destroy them.
    /// </summary>
    public readonly List<GameObject> rows = new();

    /// <summary>
    /// Handle of the listing coroutine, kept so that a new filling can stop one still running.
    /// </summary>
    private Coroutine? listing;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>; the store gets it.</summary>
    public static OfflineRewardPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, canvasRoot, middle, middle, middle, new Vector2(0, 60), new Vector2(980, 1420));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<OfflineRewardPopup>();
        var top = new Vector2(0.5f, 1);
        AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(700, 72)), LanguageManager.RewardWord("OfflineTitle"), 52,
            TextAnchor.MiddleCenter, wrap: false);
        AddLabel(Rect("TimeLabel", rt, top, top, top, new Vector2(-150, -112), new Vector2(400, 56)), LanguageManager.RewardWord("OfflineTime"), 38,
            TextAnchor.MiddleRight, wrap: false);
        popup.TimeText = AddLabel(Rect("TimeText", rt, top, top, top, new Vector2(150, -112), new Vector2(200, 56)), "00:00", 44,
            TextAnchor.MiddleLeft, wrap: false);
        // The icon takes the left 72 units of the row and the label starts at 90, which leaves a
        // gap of 18.
        var gold = Rect("Gold", rt, top, top, top, new Vector2(0, -196), new Vector2(600, 84));
        AddImage(Rect("Icon", gold, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(72, 72)), ArtPaths.IconGold);
        var goldText = Rect("GoldText", gold);
        goldText.StretchToParent(90, 0, 0, 0);
        popup.GoldText = AddLabel(goldText, "0", 48, TextAnchor.MiddleLeft, wrap: false);
        popup.DiaReward = Cell(rt, "DiaReward", ArtPaths.IconDiamond, new Vector2(-170, -300));
        popup.BallReward = Cell(rt, "BallReward", ArtPaths.IconBall, new Vector2(170, -300));
        BuildList(rt, popup);
        var bottom = new Vector2(0.5f, 0);
        var mark = Rect("DoubleMark", rt, bottom, bottom, bottom, new Vector2(0, 176), new Vector2(400, 60));
        AddLabel(mark, LanguageManager.RewardWord("Doubled"), 44, TextAnchor.MiddleCenter, wrap: false);
        popup.DoubleMark = mark.gameObject;
        popup.AdsButton = AddButton(Rect("AdsButton", rt, bottom, bottom, bottom, new Vector2(-220, 40), new Vector2(400, 116)),
            ArtPaths.FrameButtonGreen, LanguageManager.RewardWord("Double"), 40);
        // The press only asks for the video. The doubled look comes from a ShowPopupOffline call
        // with ads set to true.
        popup.AdsButton.onClick.AddListener(() => ADSManager.Instance?.AdsReward(VideoKey));
        var close = AddButton(Rect("CloseButton", rt, bottom, bottom, bottom, new Vector2(220, 40), new Vector2(400, 116)),
            ArtPaths.FrameButton, LanguageManager.RewardWord("Claim"), 40);
        close.onClick.AddListener(popup.ClosePopup);
        popup.CloseButton = close.gameObject;
        var gm = GameManager.Instance;
        // Without a GameManager the popup is still built, but then only the caller holds a
        // reference to it.
        if (gm != null) gm.offlineRewardPopup = popup;
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Fills the popup: the claim waits until every item row is listed; the video button is off once doubled.</summary>
    public void ShowPopupOffline(int min, List<Equipment> equipments, BigInteger gold, int dia, int ball, bool ads)
    {
        // Hidden before anything else, so the reward can't be claimed from the button while its
        // rows are still being added.
        SetShown(CloseButton, false);
        // Destroys the previous filling's rows; otherwise the new items would be appended after
        // the old ones.
        foreach (var row in rows) Destroy(row);
        rows.Clear();
        // With ads true the reward is already doubled: the button goes dead and the mark appears.
        if (AdsButton != null) AdsButton.interactable = !ads;
        SetShown(DoubleMark, ads);
        // FormatTime expects seconds, hence the conversion from minutes.
        if (TimeText != null) TimeText.text = FormatTime(min * 60f);
        if (GoldText != null) GoldText.text = GameManager.GetCoinText(gold);
        ShowCell(DiaReward, dia);
        ShowCell(BallReward, ball);
        // An unfinished listing must stop first, or two coroutines would add to the same rows and
        // the older one could reveal the claim too early.
        if (listing != null) StopCoroutine(listing);
        listing = StartCoroutine(SpawnListOffEquipment(equipments));
    }

    /// <summary>Whole hours and whole minutes within the hour of <paramref name="time"/> seconds, "hh:mm".</summary>
    public static string FormatTime(float time)
    {
        // The cast drops part minutes. 7,530 seconds give 125 minutes, shown as "02:05"; hours
        // don't wrap at a day, so 1,500 minutes show as "25:00".
        var minutes = (int)(time / 60f);
        return $"{minutes / 60:D2}:{minutes % 60:D2}";
    }

    /// <summary>The claim: the reward is credited, then the popup hides.</summary>
    public void ClosePopup()
    {
        // No amounts are passed: the manager credits its own record of the reward, whatever the
        // labels here say.
        GameManager.Instance?.GetOffReward();
        gameObject.SetActive(false);
    }

    /// <summary>Adds the item rows one by one, keeping the newest in view, then shows the claim.</summary>
    public IEnumerator SpawnListOffEquipment(List<Equipment> equipments)
    {
        // An empty list skips the loop, so the claim appears without any wait.
        foreach (var item in equipments)
        {
            if (content != null) rows.Add(Row(content, item));
            // Position 0 is the bottom end of the scroll range, where the newest row sits.
            if (scrollRect != null) scrollRect.verticalNormalizedPosition = 0f;
            yield return new WaitForSeconds(RowSeconds);
        }
        SetShown(CloseButton, true);
        listing = null;
    }

    private static GameObject Cell(RectTransform parent, string name, string icon, Vector2 at)
    {
        var top = new Vector2(0.5f, 1);
        var cell = Rect(name, parent, top, top, top, at, new Vector2(300, 84));
        AddImage(Rect("Icon", cell, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(72, 72)), icon);
        // ShowCell looks this child up by the name "RewardText", so the two must change together.
        var text = Rect("RewardText", cell);
        text.StretchToParent(90, 0, 0, 0);
        AddLabel(text, "0", 44, TextAnchor.MiddleLeft, wrap: false);
        return cell.gameObject;
    }

    private static void BuildList(RectTransform popup, OfflineRewardPopup view)
    {
        var viewport = Rect("Scroll", popup);
        // The insets clear the neighbours: the reward cells end 384 below the top (300 + 84) and
        // the double mark ends 236 above the bottom (176 + 60).
        viewport.StretchToParent(40, 250, 40, 400);
        AddImage(viewport, ArtPaths.FramePanel, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        // Anchored and pivoted at the top edge, so added height extends the content downwards.
        var content = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = RowSize;
        grid.spacing = new Vector2(16, 16);
        grid.padding = new RectOffset(20, 20, 20, 20);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Four columns need 4 × 190 + 3 × 16 + 2 × 20 = 848 units, which fits the viewport's 900
        // (980 less 40 on either side). Check this sum when changing RowSize, the spacing or the
        // padding.
        grid.constraintCount = 4;
        content.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        view.content = content;
        view.scrollRect = scroll;
    }

    private static GameObject Row(RectTransform content, Equipment item)
    {
        var row = Rect("Row", content);
        row.sizeDelta = RowSize;
        var grade = Rect("GradeImage", row);
        grade.StretchToParent();
        // The "Common" frame is just the image AddImage is given; the item's own grade sprite
        // replaces it on the next line.
        var gradeImage = AddImage(grade, ArtPaths.GradeFrame("Common"));
        gradeImage.sprite = Equipment.LoadImage(item.gradeImagePath);
        var picture = Rect("ItemImage", row);
        // Inset by 26 on each side, the picture is 138 units wide and leaves the grade frame
        // visible around it.
        picture.StretchToParent(26, 26, 26, 26);
        var itemImage = AddImage(picture, ArtPaths.GradeFrame("Common"));
        itemImage.sprite = Equipment.LoadImage(item.equipmentImagePath);
        var bottom = new Vector2(0.5f, 0);
        AddLabel(Rect("CntText", row, bottom, bottom, bottom, new Vector2(0, 4), new Vector2(170, 44)), item.currentCount.ToString(), 34,
            TextAnchor.MiddleCenter, wrap: false);
        return row.gameObject;
    }

    private static void ShowCell(GameObject? cell, int amount)
    {
        if (cell == null) return;
        // A reward of zero or less hides the whole cell, and its label then keeps the old text
        // unseen.
        cell.SetActive(amount >= 1);
        var label = cell.transform.Find("RewardText")?.GetComponent<Text>();
        if (label != null && amount >= 1) label.text = amount.ToString();
    }

    private static void SetShown(GameObject? obj, bool shown) => obj?.SetActive(shown);
}
