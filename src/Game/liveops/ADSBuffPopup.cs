/*
 * Shows one row per ad buff and keeps it in step with the buff arrays held by GameManager. Build
 * lays out the widgets once and leaves the popup hidden; activating it runs OnEnable, which
 * forgets what the labels showed and redraws them. From then on Update polls GameManager every
 * frame, and the cached values keep unchanged labels from being formatted again. The popup owns no
 * buff state: the free button asks GameManager to start a run, while the video button sends a key
 * to ADSManager, which pays it through GameManager once the video has earned its reward.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The ad buffs' popup: per buff its strength, level and runs toward the next, the time left while it runs, the
/// free first run (until the buff has finished once) and the video button.
/// </summary>
public sealed class ADSBuffPopup : Behaviour
{
    public const string PopupName = "BuffPopup";
    /// <summary>
    /// Sizes the widget arrays and the row loop. BuffIcons and the shown arrays list their three
    /// entries by hand, so a larger count needs longer lists there too, or indexing runs past their
    /// ends.
    /// </summary>
    public const int Buffs = 3;
    /// <summary>Each buff's picture: attack, gold gain, critical damage.</summary>
    public static readonly string[] BuffIcons = { ArtPaths.Arrow, ArtPaths.IconGold, ArtPaths.IconBoss };
    public static readonly Color OnColour = new(1, 1, 1), OffColour = new(0.35f, 0.35f, 0.4f);

    /// <summary>
    /// Slots are null until BuildRow fills them, which is why Refresh tests each widget before use.
    /// Index i means the same buff here as in GameManager's arrays.
    /// </summary>
    public readonly Text?[] ValueText = new Text?[Buffs], LevelText = new Text?[Buffs], ExpText = new Text?[Buffs], BuffTime = new Text?[Buffs];
    public readonly Slider?[] ExpSlider = new Slider?[Buffs];
    public readonly Button?[] FreeButton = new Button?[Buffs], AdsButton = new Button?[Buffs];
    public readonly GameObject?[] BuffBox = new GameObject?[Buffs], AutoBox = new GameObject?[Buffs];
    public readonly Image?[] BuffImage = new Image?[Buffs];

    // What each label shows now, so a label is re-formatted only when its value changed.
    private readonly int[] shownValue = { -1, -1, -1 }, shownLevel = { -1, -1, -1 }, shownExp = { -1, -1, -1 }, shownSeconds = { -1, -1, -1 };
    /// <summary>
    /// Taken again at each opening; while it is null, Refresh leaves the widgets as they are.
    /// </summary>
    private GameManager? gm;

    public static ADSBuffPopup Build(RectTransform canvasRoot)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 80, new Vector2(1000, 1180));
        var popup = rt.gameObject.AddComponent<ADSBuffPopup>();
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(700, 72)), "", 52, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("BuffTitle"));
        for (var i = 0; i < Buffs; i++) BuildRow(rt, popup, i);
        ShopPopupParts.Close(rt, popup.ClosePopup, 36);
        rt.gameObject.SetActive(false);
        return popup;
    }

    private static void BuildRow(RectTransform rt, ADSBuffPopup popup, int i)
    {
        var top = new Vector2(0.5f, 1);
        // Rows are 300 tall at a pitch of 320, so they start at -120, -440 and -760 with gaps of
        // 20, and the last ends at 1060 of the frame's 1180.
        var row = Rect("Buff" + i, rt, top, top, top, new Vector2(0, -120 - i * 320), new Vector2(920, 300));
        AddImage(row, ArtPaths.FrameSlot, sliced: true);
        var left = new Vector2(0, 0.5f);
        popup.BuffImage[i] = AddImage(Rect("BuffImage", row, left, left, left, new Vector2(24, 30), new Vector2(150, 150)), BuffIcons[i]);
        var topLeft = new Vector2(0, 1);
        // The label and click lambdas below capture this index and use it long after the row is
        // built.
        var buff = i;
        LiveText.Bind(AddLabel(Rect("Name", row, topLeft, topLeft, topLeft, new Vector2(200, -16), new Vector2(400, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord("Buff" + buff));
        popup.LevelText[i] = AddLabel(Rect("LevelText", row, topLeft, topLeft, topLeft, new Vector2(610, -16), new Vector2(140, 60)), "", 38, TextAnchor.MiddleLeft, wrap: false);
        popup.ValueText[i] = AddLabel(Rect("ValueText", row, topLeft, topLeft, topLeft, new Vector2(200, -86), new Vector2(300, 60)), "", 44, TextAnchor.MiddleLeft, wrap: false);
        var box = Rect("BuffBox", row, topLeft, topLeft, topLeft, new Vector2(520, -86), new Vector2(230, 60));
        AddImage(Rect("Icon", box, left, left, left, Vector2.Zero, new Vector2(50, 50)), ArtPaths.IconTimer);
        popup.BuffTime[i] = AddLabel(Rect("BuffTime", box, left, left, left, new Vector2(60, 0), new Vector2(170, 60)), "", 40, TextAnchor.MiddleLeft, wrap: false);
        popup.BuffBox[i] = box.gameObject;
        var auto = Rect("AutoBox", row, topLeft, topLeft, topLeft, new Vector2(760, -86), new Vector2(60, 60));
        AddImage(auto, ArtPaths.IconCheck);
        popup.AutoBox[i] = auto.gameObject;
        var bottomLeft = new Vector2(0, 0);
        var bar = Rect("ExpSlider", row, bottomLeft, bottomLeft, bottomLeft, new Vector2(200, 40), new Vector2(380, 44));
        popup.ExpSlider[i] = AddBar(bar, 4);
        popup.ExpText[i] = AddLabel(Rect("ExpText", row, bottomLeft, bottomLeft, bottomLeft, new Vector2(590, 32), new Vector2(150, 60)), "", 36, TextAnchor.MiddleLeft, wrap: false);
        var right = new Vector2(1, 0.5f);
        var free = AddButton(Rect("FreeButton" + i, row, right, right, right, new Vector2(-20, 70), new Vector2(150, 100)), ArtPaths.FrameButtonGreen, "", 36);
        LiveText.BindLabel(free, () => LanguageManager.AdWord("Free"));
        free.onClick.AddListener(() => popup.FreeBuffOn(buff));
        popup.FreeButton[i] = free;
        var ads = AddButton(Rect("AdsButton" + i, row, right, right, right, new Vector2(-20, -60), new Vector2(150, 100)), ArtPaths.FrameButton, "", 36);
        LiveText.BindLabel(ads, () => LanguageManager.AdWord("Watch"));
        // The click only requests the video. ADSManager keeps the prefixed key, refuses it while
        // another request is on its way, and passes it to GameManager.ADSReward at payout.
        ads.onClick.AddListener(() => ADSManager.Instance?.AdsReward(GameManager.BuffVideoPrefix + buff));
        popup.AdsButton[i] = ads;
    }

    protected override void OnEnable()
    {
        gm = GameManager.Instance;
        // With -1 in the caches the Refresh below rewrites the labels, so a level word that
        // changed while the popup was hidden is picked up.
        Array.Fill(shownValue, -1);
        Array.Fill(shownLevel, -1);
        Array.Fill(shownExp, -1);
        Array.Fill(shownSeconds, -1);
        Refresh();
    }

    protected override void Update() => Refresh();

    /// <summary>The free button of buff <paramref name="input"/>: a full run, once per buff until it has finished.</summary>
    public void FreeBuffOn(int input)
    {
        gm ??= GameManager.Instance;
        // A used free run, a missing manager or an index outside the array is ignored. Nothing
        // here sets buffFirst, so the button stays until GameManager sets the flag.
        if (gm == null || input < 0 || input >= gm.buffFirst.Length || gm.buffFirst[input]) return;
        gm.StartBuff(input);
    }

    public void ClosePopup() => gameObject.SetActive(false);

    private void Refresh()
    {
        if (gm == null) return;
        // Bounded by both counts, so a shorter buffSts leaves the remaining rows untouched.
        for (var i = 0; i < Buffs && i < gm.buffSts.Length; i++)
        {
            var level = gm.buffLevel[i];
            // Runs needed for the next level grow by two per level: level 0 needs 2, level 3 needs
            // 8.
            var need = 2 * level + 2;
            if (shownValue[i] != gm.buffValue[i] && ValueText[i] != null)
            {
                shownValue[i] = gm.buffValue[i];
                // Gold gain, index 1, reads as an addition and the others as a factor: a value of
                // 50 gives "+50%" or "x50%".
                ValueText[i]!.text = (i == 1 ? "+" : "x") + gm.buffValue[i] + "%";
            }
            // Level and runs share one test because the target depends on the level: at level 1
            // with 3 runs the text is "3/4", and a new level changes the 4 even if the runs stay
            // equal.
            if ((shownLevel[i] != level || shownExp[i] != gm.buffExp[i]) && LevelText[i] != null && ExpText[i] != null)
            {
                shownLevel[i] = level;
                shownExp[i] = gm.buffExp[i];
                LevelText[i]!.text = string.Format(LanguageManager.AdWord("Level"), level);
                ExpText[i]!.text = gm.buffExp[i] + "/" + need;
                if (ExpSlider[i] != null)
                {
                    ExpSlider[i]!.maxValue = need;
                    ExpSlider[i]!.value = gm.buffExp[i];
                }
            }
            AutoBox[i]?.SetActive(false);
            FreeButton[i]?.gameObject.SetActive(!gm.buffFirst[i]);
            var running = gm.buffSts[i];
            BuffBox[i]?.SetActive(running);
            if (BuffImage[i] != null) BuffImage[i]!.color = running ? OnColour : OffColour;
            // Cutting to whole seconds limits the clock text to one rewrite per second; 59.9 and
            // 59.1 both count as 59.
            var seconds = running ? (int)gm.buffTime[i] : 0;
            // A stopped buff keeps its old text and cached second, which is harmless because its
            // box is hidden.
            if (running && seconds != shownSeconds[i] && BuffTime[i] != null)
            {
                shownSeconds[i] = seconds;
                BuffTime[i]!.text = FormatClock(gm.buffTime[i]);
            }
        }
    }

    /// <summary>Minutes within the hour and seconds, "mm:ss"; hours are dropped.</summary>
    public static string FormatClock(float seconds)
    {
        // Negative time counts as zero. For 3725 seconds, 62 whole minutes leave 2 within the hour
        // and 5 seconds remain, giving "02:05".
        var whole = (int)MathF.Max(0f, seconds);
        return $"{whole / 60 % 60:D2}:{whole % 60:D2}";
    }
}
