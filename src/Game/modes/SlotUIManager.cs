/*
 * Draws one entry of GameManager.upgradeSlots and offers two ways to shorten its wait. Build makes
 * the parts and wires both buttons, Initialize sets the slot index, and Update redraws through
 * UpdateUI on each frame. UpdateUI picks one of three views: locked, empty or running. Names and
 * times are rewritten only when they differ from the shown fields, while the bar and the buttons
 * are set on each running pass. The finish button goes through
 * PinballManager.InstantCompleteUpgrade, the video button through ADSManager.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One research slot's view: what runs in it, the time left, the diamond finish and the half-hour video.</summary>
public sealed class SlotUIManager : Behaviour
{
    public const int FinishSound = 3;

    public int slotIndex;
    public Image? UpgradeImage;
    public Text? abilityNameText, abilityLevelText, abilityNextLevelText, remainingTimeText, instantCompleteCostText;
    public Slider? remainingTimeSlider;
    public Button? instantCompleteButton, AdsButton;
    public GameObject? SlotUpdating, SlotLock;

    private GameObject? emptyText;
    /// <summary>
    /// What the texts show now; int.MinValue stands for nothing shown yet, so the first running
    /// pass writes them.
    /// </summary>
    private int shownSeconds = int.MinValue, shownNum = int.MinValue, shownLevel = int.MinValue;

    public static SlotUIManager Build(RectTransform parent, int index)
    {
        var rt = Rect("SlotUI" + index, parent);
        rt.sizeDelta = new Vector2(430, 300);
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var view = rt.gameObject.AddComponent<SlotUIManager>();
        view.slotIndex = index;
        var top = new Vector2(0.5f, 1);
        var empty = AddLabel(Rect("EmptyText", rt, top, top, top, new Vector2(0, -120), new Vector2(400, 50)), "", 30, TextAnchor.MiddleCenter, wrap: false);
        empty.raycastTarget = false;
        view.emptyText = empty.gameObject;
        LiveText.Bind(empty, () => LanguageManager.PinballWord("Empty"));
        var busy = Rect("SlotUpdating", rt);
        busy.StretchToParent();
        view.SlotUpdating = busy.gameObject;
        AddImage(busy, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var topLeft = new Vector2(0, 1);
        view.UpgradeImage = AddImage(Rect("UpgradeImage", busy, topLeft, topLeft, topLeft, new Vector2(16, -16), new Vector2(64, 64)), PinballUpgradePopup.Icon(0));
        view.UpgradeImage.raycastTarget = false;
        view.abilityNameText = Line(busy, "abilityNameText", new Vector2(92, -12), 320, 28);
        view.abilityLevelText = Line(busy, "abilityLevelText", new Vector2(92, -50), 120, 26);
        view.abilityNextLevelText = Line(busy, "abilityNextLevelText", new Vector2(212, -50), 120, 26);
        view.remainingTimeText = Line(busy, "remainingTimeText", new Vector2(16, -96), 398, 30);
        view.remainingTimeSlider = AddBar(Rect("remainingTimeSlider", busy, topLeft, topLeft, topLeft, new Vector2(16, -140), new Vector2(398, 28)), 4);
        var bottomLeft = new Vector2(0, 0);
        view.instantCompleteButton = AddButton(Rect("instantCompleteButton", busy, bottomLeft, bottomLeft, bottomLeft, new Vector2(16, 16), new Vector2(190, 80)),
            ArtPaths.FrameButtonGreen, "", 28);
        view.instantCompleteCostText = view.instantCompleteButton.transform.Find("Label")!.GetComponent<Text>();
        view.instantCompleteButton.onClick.AddListener(view.OnInstantCompleteButtonClicked);
        var bottomRight = new Vector2(1, 0);
        view.AdsButton = AddButton(Rect("AdsButton", busy, bottomRight, bottomRight, bottomRight, new Vector2(-16, 16), new Vector2(190, 80)),
            ArtPaths.FrameButton, "", 28);
        LiveText.BindLabel(view.AdsButton, () => LanguageManager.PinballWord("Video"));
        // The reward key is fixed at build time, while slotIndex can be set again by Initialize;
        // both must name the same slot, or the video would be asked for the other one.
        var key = index == 0 ? "6-0" : "6-1";
        view.AdsButton.onClick.AddListener(() => ADSManager.Instance?.AdsReward(key));
        var cover = Rect("SlotLock", rt);
        cover.StretchToParent();
        AddImage(cover, ArtPaths.FramePanel, sliced: true).color = new Color(0.05f, 0.05f, 0.08f, 0.85f);
        var lockText = Rect("LockText", cover);
        lockText.StretchToParent(16, 16, 16, 16);
        LiveText.Bind(AddLabel(lockText, "", 28, TextAnchor.MiddleCenter), () => LanguageManager.PinballWord("SlotLocked")).raycastTarget = false;
        view.SlotLock = cover.gameObject;
        return view;
    }

    public void Initialize(int index) => slotIndex = index;

    protected override void Update() => UpdateUI();

    public void UpdateUI()
    {
        var gm = GameManager.Instance;
        var board = PinballManager.Instance;
        if (gm == null || board == null || slotIndex >= gm.upgradeSlots.Length) return;
        var locked = !PinballManager.SlotUsable(gm, slotIndex);
        SlotLock?.SetActive(locked);
        var slot = gm.upgradeSlots[slotIndex];
        var a = slot.ability;
        emptyText?.SetActive(!locked && (!slot.isOccupied || a == null));
        // A locked slot stops here: the cover is up, the empty text is off, and the running parts
        // keep their last state beneath it.
        if (locked) return;
        SlotUpdating?.SetActive(slot.isOccupied && a != null);
        if (!slot.isOccupied || a == null) return;
        // The level is compared as well as the number, because the same ability can return to the
        // slot at a higher level and then needs new level texts.
        if (a.num != shownNum || a.abilityLevel != shownLevel)
        {
            shownNum = a.num;
            shownLevel = a.abilityLevel;
            abilityNameText!.text = LanguageManager.Instance?.GetPinballName(a.abilityName) ?? a.abilityName;
            UpgradeImage!.sprite = Resources.LoadSprite(PinballUpgradePopup.Icon(a.num));
            abilityLevelText!.text = "Lv" + a.abilityLevel;
            abilityNextLevelText!.text = "> Lv" + (a.abilityLevel + 1);
        }
        var remaining = board.GetRemainingUpgradeTime(slotIndex);
        // The cast drops the fraction, so 59.9 and 59.1 both give 59 and the time and cost texts
        // are rewritten about once a second, not on each frame.
        var seconds = (int)remaining;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            remainingTimeText!.text = FormatTime(remaining);
            instantCompleteCostText!.text = PinballManager.CalculateInstantCompleteCost(remaining).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var total = a.abilityBaseUpgradeTime;
        // The filled share is the time passed: 90 left of 120 gives 1 - 0.75 = 0.25. A total of
        // zero or less counts as full, which avoids the division, and the clamp holds the bar in
        // range when the time left exceeds the total or drops below zero.
        remainingTimeSlider!.value = total <= 0 ? 1f : Math.Clamp(1f - remaining / total, 0f, 1f);
        instantCompleteButton!.interactable = true;
        // The flags count from 1 and the slots from 0: slot 0 reads slot1SaveTimeAds, and a true
        // flag disables the button.
        AdsButton!.interactable = !(slotIndex == 0 ? gm.slot1SaveTimeAds : gm.slot2SaveTimeAds);
    }

    public void OnInstantCompleteButtonClicked()
    {
        var board = PinballManager.Instance;
        // UpdateUI leaves the button enabled while research runs, so the decision falls here:
        // false from InstantCompleteUpgrade ends the press with no redraw and no sound.
        if (board == null || !board.InstantCompleteUpgrade(slotIndex)) return;
        shownSeconds = int.MinValue;
        UpdateUI();
        BattleServices.PlaySound(FinishSound);
    }

    public static string FormatTime(float time) => PinballAbility.FormatTime(time);

    private static Text Line(RectTransform parent, string name, Vector2 at, float width, float font)
    {
        var topLeft = new Vector2(0, 1);
        // The box is 10 units taller than the font: the 38-unit name line at -12 ends at -50, just
        // where the level line begins.
        var text = AddLabel(Rect(name, parent, topLeft, topLeft, topLeft, at, new Vector2(width, font + 10)), "", font, TextAnchor.MiddleLeft, wrap: false);
        text.raycastTarget = false;
        return text;
    }
}
