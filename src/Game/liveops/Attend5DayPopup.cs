using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The attendance popup: one box per table row, each in state 0 (not yet), 1 (today) or 2 (done). Paying a day hides
/// the close button for a moment, so the day's box is seen before the popup can go.
/// </summary>
public sealed class Attend5DayPopup : Behaviour
{
    public const float CloseButtonDelay = 3f;
    public const int NotYet = 0, Today = 1, Done = 2;
    private const float BoxWidth = 176f, BoxHeight = 300f, BoxGap = 12f;

    public GameObject[] DayBoxes = Array.Empty<GameObject>();
    /// <summary>Each box's state, as its look shows it.</summary>
    public int[] DayStates = Array.Empty<int>();
    public GameObject? CloseButton;
    /// <summary>The zero-based row being paid or shown.</summary>
    public int currentDay;

    private Image?[] frames = Array.Empty<Image?>();
    private GameObject?[] ticks = Array.Empty<GameObject?>();

    /// <summary>
    /// Builds the hidden popup; its boxes come with its first showing, from the table the store has loaded by then
    /// (the scene is built before the store reads its tables).
    /// </summary>
    public static Attend5DayPopup Build(RectTransform canvasRoot)
    {
        var rt = CollectionView.Popup(canvasRoot, nameof(Attend5DayPopup), new Vector2(1000, 620), out var close);
        var popup = rt.gameObject.AddComponent<Attend5DayPopup>();
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(640, 70)), "", 50, TextAnchor.MiddleCenter, wrap: false),
            static () => LanguageManager.RewardWord("AttendanceTitle"));
        close.onClick.AddListener(popup.ClosePopup);
        popup.CloseButton = close.gameObject;
        return popup;
    }

    private void EnsureBoxes()
    {
        var rows = GameManager.Instance?.attendanceRewards;
        if (rows == null || DayBoxes.Length == rows.Count) return;
        foreach (var old in DayBoxes) Destroy(old);
        DayBoxes = new GameObject[rows.Count];
        DayStates = new int[rows.Count];
        frames = new Image?[rows.Count];
        ticks = new GameObject?[rows.Count];
        var popup = gameObject.rectTransform;
        var left = -(rows.Count * (BoxWidth + BoxGap) - BoxGap) / 2 + BoxWidth / 2;
        for (var i = 0; i < rows.Count; i++) BuildBox(popup, i, rows[i], left + i * (BoxWidth + BoxGap));
    }

    private void BuildBox(RectTransform popup, int i, AttendanceReward row, float x)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var box = Rect("DayBox" + i, popup, middle, middle, middle, new Vector2(x, 20), new Vector2(BoxWidth, BoxHeight));
        frames[i] = AddImage(box, ArtPaths.FrameSlot, sliced: true);
        frames[i]!.raycastTarget = false;
        var top = new Vector2(0.5f, 1);
        var day = i + 1;
        LiveText.Bind(AddLabel(Rect("DayText", box, top, top, top, new Vector2(0, -10), new Vector2(BoxWidth - 16, 50)), "", 34, TextAnchor.MiddleCenter, wrap: false),
            () => string.Format(System.Globalization.CultureInfo.InvariantCulture, LanguageManager.RewardWord("AttendanceDay"), day));
        for (var r = 0; r < row.rewards.Count && r < 2; r++)
        {
            var reward = row.rewards[r];
            var y = -80 - r * 104;
            // A bundle of the four dungeon keys shows a key, not the diamond the quest bar gives it.
            var icon = reward.rewardType == RewardType.TicketBundle ? ArtPaths.IconDungeonTicket : RewardIcons.Path(reward.rewardType);
            AddImage(Rect("RewardIcon" + r, box, top, top, top, new Vector2(-34, y), new Vector2(72, 72)), icon).raycastTarget = false;
            AddLabel(Rect("RewardText" + r, box, top, top, top, new Vector2(44, y - 10), new Vector2(84, 52)),
                reward.amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 32, TextAnchor.MiddleLeft, wrap: false);
        }
        var tick = Rect("Done", box, middle, middle, middle, new Vector2(0, -20), new Vector2(110, 110));
        AddImage(tick, ArtPaths.IconCheck).raycastTarget = false;
        tick.gameObject.SetActive(false);
        ticks[i] = tick.gameObject;
        DayBoxes[i] = box.gameObject;
    }

    /// <summary>Shows the popup on the day being paid (1-based): earlier boxes done, that one today, the rest not yet.</summary>
    public void Show(int day)
    {
        EnsureBoxes();
        gameObject.SetActive(true);
        currentDay = day - 1;
        if (CloseButton != null) CloseButton.SetActive(false);
        CancelInvoke(nameof(OpenCloseButton));
        Invoke(nameof(OpenCloseButton), CloseButtonDelay);
        Debug.Log("DayAnimators.Length = " + DayBoxes.Length);
        Debug.Log("currentDay = " + currentDay);
        for (var i = 0; i < DayBoxes.Length; i++)
        {
            var state = i < currentDay ? Done : i == currentDay ? Today : NotYet;
            Debug.Log("i:" + i + " State:" + state);
            SetState(i, state);
        }
    }

    /// <summary>Shows the popup from its button: the counted days done, the rest not yet.</summary>
    public void ShowCounted(int days)
    {
        EnsureBoxes();
        gameObject.SetActive(true);
        currentDay = Math.Max(days - 1, 0);
        if (CloseButton != null) CloseButton.SetActive(true);
        for (var i = 0; i < DayBoxes.Length; i++) SetState(i, i < days ? Done : NotYet);
    }

    /// <summary>Run by name after a day's payment shows.</summary>
    public void OpenCloseButton()
    {
        if (CloseButton != null) CloseButton.SetActive(true);
    }

    public void ClosePopup()
    {
        CancelInvoke(nameof(OpenCloseButton));
        gameObject.SetActive(false);
    }

    private void SetState(int i, int state)
    {
        DayBoxes[i].SetActive(true);
        DayStates[i] = state;
        var frame = frames[i];
        if (frame != null) frame.sprite = Resources.LoadSprite(state == Today ? ArtPaths.FrameButtonGreen : ArtPaths.FrameSlot);
        ticks[i]?.SetActive(state == Done);
    }
}
