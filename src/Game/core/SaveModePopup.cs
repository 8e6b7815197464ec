/*
 * Covers the screen with a dark panel that keeps a few readings current and closes after a long
 * press. Build creates it hidden; each activation runs OnEnable, which clears any earlier hold and
 * refreshes everything through Update. Update then follows the stage and clock every frame, but
 * reads the battery and network only at intervals. Pressing starts the Hold coroutine, which
 * advances the slider until the time is reached or the finger lifts. The shown fields remember
 * what was last written, so labels are touched only when a value changes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The power-saving screen: a dark cover over the running battle with the stage, the clock, the battery and the
/// network; it closes once a finger has been held on it for <see cref="holdDuration"/> seconds.
/// </summary>
public sealed class SaveModePopup : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const string PopupName = "SaveModePopup";
    /// <summary>
    /// Serves both as the label's first text and as the answer for an unknown level.
    /// </summary>
    public const string UnknownBattery = "--";
    /// <summary>Seconds between readings of the battery and the network, which ask the operating system.</summary>
    public const float DeviceReadInterval = 1f;
    public static readonly Color NoNetworkColor = new(1f, 0f, 0f, 1f);
    public static readonly Color CarrierColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color LocalNetworkColor = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// Null until Build assigns them, so each use checks first.
    /// </summary>
    public Text? StageText, HourText, MinuteText, BatteryText, HolderText;
    public Slider? HoldSlider;
    public float holdDuration = 2f;
    public bool isHolding;
    public float holdTime;
    public Text? internetStatusText;
    public Image? internetStatusImage;

    private GameManager? store;
    private readonly StagePositionLabel position = new();
    /// <summary>
    /// The starting values can't be a real hour, minute or percent, so the first reading is always
    /// written.
    /// </summary>
    private int shownHour = -1, shownMinute = -1, shownPercent = int.MinValue;
    /// <summary>
    /// NaN differs from any real level, so the first one gets through the comparison in
    /// ShowBattery.
    /// </summary>
    private float shownBattery = float.NaN;
    private NetworkReachability? shownReachability;
    private float nextDeviceRead;

    protected override void OnEnable()
    {
        // A completed hold closes the cover with this flag still set, so it is cleared for the
        // next showing.
        isHolding = false;
        ResetHold();
        // Filled at once, so the cover's first frame already shows everything.
        nextDeviceRead = 0f;
        Update();
    }

    protected override void Update()
    {
        // Looked up again on each call until a GameManager exists, then kept.
        store ??= GameManager.Instance;
        if (store != null && StageText != null) position.Show(store, StageText);
        ShowClock();
        // Unscaled time keeps the readings coming when the game's time scale changes. A reading at
        // 12.3 seconds puts the next at 13.3 or the first frame after it.
        if (Time.unscaledTime < nextDeviceRead) return;
        nextDeviceRead = Time.unscaledTime + DeviceReadInterval;
        ShowBattery(DeviceStatus.Source.BatteryLevel);
        ShowNetwork(DeviceStatus.Source.Reachability);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // Must be set before the coroutine starts, because Hold runs only while it is true.
        isHolding = true;
        if (HoldSlider != null) HoldSlider.gameObject.SetActive(true);
        StartCoroutine(Hold());
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Clearing the flag ends the Hold loop at its next check, and the reset means an
        // interrupted press counts for nothing.
        isHolding = false;
        ResetHold();
    }

    public void CloseScreenSaver() => gameObject.SetActive(false);

    /// <summary>The battery label: the level in percent, or "--" when the device cannot tell (a level below 0).</summary>
    public static string BatteryLabel(float level) =>
        level < 0f ? UnknownBattery : string.Format(CultureInfo.InvariantCulture, "{0:F0}%", level * 100f);

    /// <summary>The network row's words and colour for a reachability.</summary>
    public static (string Text, Color Colour) NetworkLabel(NetworkReachability reachability) => reachability switch
    {
        NetworkReachability.ReachableViaCarrierDataNetwork => ("LTE/5G", CarrierColor),
        NetworkReachability.ReachableViaLocalAreaNetwork => ("Wi-Fi", LocalNetworkColor),
        _ => ("No Network", NoNetworkColor),
    };

    private IEnumerator Hold()
    {
        while (isHolding)
        {
            holdTime += Time.deltaTime;
            if (HoldSlider != null) HoldSlider.value = holdTime;
            // With the default duration of 2 seconds, a hold of 0.5 seconds shows 25%.
            ShowHoldPercent(holdTime / holdDuration * 100f);
            if (holdTime >= holdDuration)
            {
                // Deactivates the cover; the hold's state is left as it is, and OnEnable resets
                // it.
                CloseScreenSaver();
                yield break;
            }
            yield return null;
        }
    }

    private void ResetHold()
    {
        holdTime = 0f;
        // Forgets the last percent, so a new hold writes its first figure even if it equals the
        // old one.
        shownPercent = int.MinValue;
        if (HoldSlider == null) return;
        HoldSlider.value = 0f;
        // The range is in seconds, which lets Hold assign holdTime to the slider directly.
        HoldSlider.maxValue = holdDuration;
        HoldSlider.gameObject.SetActive(false);
    }

    private void ShowHoldPercent(float percent)
    {
        // Compares whole percents, so 24.6 followed by 25.2 counts as 25 both times and the text
        // isn't rebuilt.
        var whole = (int)MathF.Round(percent, MidpointRounding.AwayFromZero);
        if (HolderText == null || whole == shownPercent) return;
        shownPercent = whole;
        HolderText.text = string.Format(CultureInfo.InvariantCulture, "{0:F0}%", percent);
    }

    private void ShowClock()
    {
        var now = Runtime.Current.Clock.Now;
        // Hour and minute are compared separately: 10:00 to 10:01 rewrites one label, 10:59 to
        // 11:00 both.
        if (HourText != null && now.Hour != shownHour) HourText.text = string.Format(CultureInfo.InvariantCulture, "{0:D2}", now.Hour);
        if (MinuteText != null && now.Minute != shownMinute) MinuteText.text = string.Format(CultureInfo.InvariantCulture, "{0:D2}", now.Minute);
        shownHour = now.Hour;
        shownMinute = now.Minute;
    }

    private void ShowBattery(float level)
    {
        // Equals, unlike ==, treats NaN as equal to NaN, so a NaN level would not rewrite the
        // label every time.
        if (BatteryText == null || level.Equals(shownBattery)) return;
        shownBattery = level;
        BatteryText.text = BatteryLabel(level);
    }

    private void ShowNetwork(NetworkReachability reachability)
    {
        // The remembered value starts as null, which no reachability equals, so the first reading
        // sets both words and colour.
        if (reachability == shownReachability) return;
        shownReachability = reachability;
        var (words, colour) = NetworkLabel(reachability);
        if (internetStatusText != null)
        {
            internetStatusText.text = words;
            internetStatusText.color = colour;
        }
        if (internetStatusImage != null) internetStatusImage.color = colour;
    }

    /// <summary>Builds the screen, hidden, over the whole of <paramref name="root"/>.</summary>
    public static SaveModePopup Build(RectTransform root)
    {
        var rt = Rect(PopupName, root);
        rt.StretchToParent();
        // The cover is fully opaque, so the battle running behind it can't be seen.
        rt.gameObject.AddComponent<Image>().color = new Color(0.01f, 0.01f, 0.02f, 1f);
        rt.gameObject.tag = GameManager.PopupTag;
        var popup = rt.gameObject.AddComponent<SaveModePopup>();
        var middle = new Vector2(0.5f, 0.5f);
        SettingsManager.Words(Rect("Title", rt, middle, middle, middle, new Vector2(0, 620), new Vector2(700, 90)), "PowerSaving", 56, TextAnchor.MiddleCenter);
        popup.StageText = AddLabel(Rect("StageText", rt, middle, middle, middle, new Vector2(0, 480), new Vector2(800, 80)), "", 48, TextAnchor.MiddleCenter, wrap: false);
        // The hour is right-aligned in a box ending 60 left of centre and the minute left-aligned
        // from 60 right of it, so the digits stay close to the colon.
        popup.HourText = AddLabel(Rect("HourText", rt, middle, middle, middle, new Vector2(-190, 250), new Vector2(260, 240)), "00", 200, TextAnchor.MiddleRight, wrap: false);
        AddLabel(Rect("Colon", rt, middle, middle, middle, new Vector2(0, 260), new Vector2(60, 240)), ":", 200, TextAnchor.MiddleCenter, wrap: false);
        popup.MinuteText = AddLabel(Rect("MinuteText", rt, middle, middle, middle, new Vector2(190, 250), new Vector2(260, 240)), "00", 200, TextAnchor.MiddleLeft, wrap: false);
        popup.BatteryText = AddLabel(Rect("BatteryText", rt, middle, middle, middle, new Vector2(-180, 40), new Vector2(240, 80)), UnknownBattery, 48, TextAnchor.MiddleCenter, wrap: false);
        var dot = Rect("InternetStatusImage", rt, middle, middle, middle, new Vector2(70, 40), new Vector2(44, 44));
        popup.internetStatusImage = AddImage(dot, ArtPaths.StatusDot);
        // The dot ignores touches, so a press on it can reach the cover, which handles the hold.
        popup.internetStatusImage.raycastTarget = false;
        popup.internetStatusText = AddLabel(Rect("InternetStatusText", rt, middle, middle, middle, new Vector2(210, 40), new Vector2(240, 80)), "", 44, TextAnchor.MiddleLeft, wrap: false);

        var bar = Rect("HoldSlider", rt, middle, middle, middle, new Vector2(0, -420), new Vector2(640, 48));
        popup.HoldSlider = AddBar(bar, 6);
        popup.HolderText = AddLabel(Rect("HolderText", rt, middle, middle, middle, new Vector2(0, -500), new Vector2(300, 70)), "", 40, TextAnchor.MiddleCenter, wrap: false);
        SettingsManager.Words(Rect("HoldHint", rt, middle, middle, middle, new Vector2(0, -600), new Vector2(700, 70)), "Hold", 40, TextAnchor.MiddleCenter);
        // Hidden once complete; activating it later triggers OnEnable, which fills the labels. The
        // caller must keep the returned popup, as it isn't registered anywhere here.
        rt.gameObject.SetActive(false);
        return popup;
    }
}
