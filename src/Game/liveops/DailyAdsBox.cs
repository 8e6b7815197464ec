/*
 * Shows one daily ad box and asks for its video. Build creates the cell and wires its button to
 * GetReward; Update calls Refresh each frame, which reads views left, cool-down and amount from
 * GameManager's arrays at index type. Each text is rewritten only when the value it was made from
 * changes, which the shown fields remember. GetReward changes no count or cool-down itself, it
 * only hands a placement key to ADSManager.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// One daily ad box: its item and amount, views left today, and while it cools down a lock with the time left. Its
/// button asks for the box's video; the cool-down starts only with its grant.
/// </summary>
public sealed class DailyAdsBox : Behaviour
{
    public static readonly Vector2 Size = new(192, 246);

    /// <summary>The box index.</summary>
    public int type;
    public Image? IconImage;
    public Text? CntText, AdsCntText, TimeText;
    public Button? AdsButton;
    public GameObject? Lock, RedMark, CompleteMark;

    private GameManager? gm;
    /// <summary>
    /// -1 means nothing shown yet. Seconds are at least 1 while a box cools down, so the first
    /// cooling frame differs and writes the clock.
    /// </summary>
    private int shownCount = -1, shownSeconds = -1;
    private string shownLanguage = "";

    public static DailyAdsBox Build(RectTransform parent, int box, Vector2 position)
    {
        var topLeft = new Vector2(0, 1);
        var rt = Rect("DailyAdsBox" + box, parent, topLeft, topLeft, topLeft, position, Size);
        AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        var cell = rt.gameObject.AddComponent<DailyAdsBox>();
        cell.type = box;
        var top = new Vector2(0.5f, 1);
        cell.IconImage = AddImage(Rect("IconImage", rt, top, top, top, new Vector2(0, -12), new Vector2(90, 90)), DailyAdsRewardPopup.IconSprite[box]);
        cell.CntText = AddLabel(Rect("CntText", rt, top, top, top, new Vector2(0, -104), new Vector2(176, 44)), "", 32, TextAnchor.MiddleCenter, wrap: false);
        cell.AdsCntText = AddLabel(Rect("AdsCntText", rt, top, top, top, new Vector2(0, -144), new Vector2(176, 34)), "", 28, TextAnchor.MiddleCenter, wrap: false);
        var bottom = new Vector2(0.5f, 0);
        var button = AddButton(Rect("AdsButton", rt, bottom, bottom, bottom, new Vector2(0, 4), new Vector2(170, 60)), ArtPaths.FrameButtonGreen, "", 28);
        LiveText.BindLabel(button, () => LanguageManager.AdWord("Watch"));
        button.onClick.AddListener(cell.GetReward);
        cell.AdsButton = button;
        var lockRt = Rect("Lock", rt);
        lockRt.StretchToParent();
        AddImage(lockRt, ArtPaths.FramePanel, sliced: true).color = new Color(0, 0, 0, 0.6f);
        AddImage(Rect("Icon", lockRt, top, top, top, new Vector2(0, -30), new Vector2(70, 70)), ArtPaths.IconLock).raycastTarget = false;
        var middle = new Vector2(0.5f, 0.5f);
        cell.TimeText = AddLabel(Rect("TimeText", lockRt, middle, middle, middle, new Vector2(0, -10), new Vector2(176, 56)), "", 38, TextAnchor.MiddleCenter, wrap: false);
        lockRt.GetComponent<Image>()!.raycastTarget = false;
        cell.Lock = lockRt.gameObject;
        var complete = Rect("CompleteMark", rt, middle, middle, middle, new Vector2(0, 20), new Vector2(120, 120));
        AddImage(complete, ArtPaths.IconCheck).raycastTarget = false;
        cell.CompleteMark = complete.gameObject;
        var mark = Rect("RedMark", rt, topLeft, topLeft, middle, new Vector2(Size.X - 20, -20), new Vector2(34, 34));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        cell.RedMark = mark.gameObject;
        return cell;
    }

    protected override void OnEnable()
    {
        // Forgets what was shown, so a reopened cell picks up values that changed while it was
        // hidden, and refreshes at once rather than on the next Update.
        gm = GameManager.Instance;
        shownCount = shownSeconds = -1;
        shownLanguage = "";
        Refresh();
    }

    protected override void Update() => Refresh();

    /// <summary>Asks for the box's video (its grant starts the cool-down); a box cooling down or with no views left asks nothing.</summary>
    public void GetReward()
    {
        gm ??= GameManager.Instance;
        if (gm == null || type >= gm.dailyAdsRewardCnt.Length) return;
        // Repeats the test that disables the button in Refresh, so a direct call, or a click
        // before the next refresh, asks for nothing either.
        if (gm.dailyAdsRewardCnt[type] <= 0 || gm.dailyAdsCoolTime[type] > 0f) return;
        // The box index ends the placement key, so box 3 asks for the prefix followed by 3.
        ADSManager.Instance?.AdsReward(GameManager.AdBoxVideoPrefix + type);
    }

    private void Refresh()
    {
        // Only the length of dailyAdsRewardCnt is checked; the other arrays read at t must be at
        // least as long.
        if (gm == null || type >= gm.dailyAdsRewardCnt.Length) return;
        var t = type;
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        // The amount depends on the language through the hour word, so a switch rewrites it. The
        // label is tested in the same condition so that a refresh without one doesn't mark the
        // text as written.
        if (language != shownLanguage && CntText != null)
        {
            shownLanguage = language;
            // Box 0 pays a span of hours, so its number is followed by the translated hour word;
            // the other boxes show the bare number.
            CntText.text = t == 0 ? gm.dailyAdsReward[t] + LanguageManager.AdWord("Hour") : gm.dailyAdsReward[t].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var left = gm.dailyAdsRewardCnt[t];
        if (left != shownCount && AdsCntText != null)
        {
            shownCount = left;
            AdsCntText.text = left + "/" + gm.daliyAdsRewardMaxCnt[t];
        }
        var cooling = gm.dailyAdsCoolTime[t] > 0f;
        Show(Lock, cooling);
        if (cooling)
        {
            // Rounded up, so 0.2 seconds left still counts as 1 and the lock never shows zero. The
            // clock text is formatted once a second: 59.8 and 59.3 both give 60.
            var seconds = (int)MathF.Ceiling(gm.dailyAdsCoolTime[t]);
            if (seconds != shownSeconds && TimeText != null)
            {
                shownSeconds = seconds;
                TimeText.text = ADSBuffPopup.FormatClock(MathF.Ceiling(gm.dailyAdsCoolTime[t]));
            }
        }
        // With 2 views left and no cool-down the button works and the red mark shows; with 2 left
        // while cooling only the lock shows; with 0 left the check shows, under a lock too if the
        // box still cools down.
        if (AdsButton != null) AdsButton.interactable = !cooling && left > 0;
        Show(RedMark, !cooling && left > 0);
        Show(CompleteMark, left <= 0);
    }

    private static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
