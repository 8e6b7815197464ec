/*
 * Lays out the research popup once and then, while it is enabled, watches the slots for finished
 * research. Build creates the slot views, the boxes and the hidden result popup, and leaves the
 * whole panel inactive. The first OnEnable that finds a GameManager binds views and boxes to its
 * slots and abilities. Update runs CompleteCheck, which fills the result popup from a finished
 * slot and hands that slot to PinballManager.UpgradeCompletion; the visible result then holds back
 * the next one until it is closed.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The research popup: the two slot views, one box per ability, and the completion popup through which finished
/// researches are claimed, one per showing, only while this popup is open.
/// </summary>
public sealed class PinballUpgradePopup : Behaviour
{
    public const string PopupName = "PinballUpgradePopup";

    public readonly List<PinballUpgradeBox> pinballUpgradeBoxes = new();
    public readonly SlotUIManager[] slotUIs = new SlotUIManager[2];
    public GameObject? PinballCompletePopup;
    private Image? completeIcon;
    private Text? completeName, completeLevel, completePrev, completeNext;
    /// <summary>
    /// Set once the views are bound; it stays false when OnEnable finds no GameManager, so the next
    /// showing tries again.
    /// </summary>
    private bool started;

    /// <summary>The picture of ability <paramref name="num"/>.</summary>
    public static string Icon(int num) => ArtPaths.PinballFolder + "Research" + num;

    public static PinballUpgradePopup Build(RectTransform canvasRoot)
    {
        var rt = PinballPopupFrame.Build(canvasRoot, PopupName, new Vector2(960, 1840), "ResearchTitle");
        var popup = rt.gameObject.AddComponent<PinballUpgradePopup>();
        PinballPopupFrame.CloseButton(rt, popup.ClosePopup);
        var topLeft = new Vector2(0, 1);
        for (var i = 0; i < 2; i++)
        {
            popup.slotUIs[i] = SlotUIManager.Build(rt, i);
            var slot = popup.slotUIs[i].gameObject.rectTransform;
            slot.anchorMin = slot.anchorMax = slot.pivot = topLeft;
            slot.anchoredPosition = new Vector2(40 + i * 450, -110);
        }
        for (var i = 0; i < PinballManager.AbilityCount; i++)
        {
            var box = PinballUpgradeBox.Build(rt, i);
            var b = box.gameObject.rectTransform;
            b.anchorMin = b.anchorMax = b.pivot = topLeft;
            // Two columns 450 apart and rows 280 apart: box 3 gets x = 40 + 1 * 450 = 490 and y =
            // -430 - 1 * 280 = -710. With boxes 260 high, a fifth row ends at 1810 of the panel's
            // 1840, so more than ten need a taller panel.
            b.anchoredPosition = new Vector2(40 + i % 2 * 450, -430 - i / 2 * 280);
            popup.pinballUpgradeBoxes.Add(box);
        }
        popup.BuildCompletePopup(rt);
        rt.gameObject.SetActive(false);
        return popup;
    }

    protected override void OnEnable()
    {
        if (started) return;
        var gm = GameManager.Instance;
        if (gm == null) return;
        started = true;
        for (var i = 0; i < slotUIs.Length; i++) slotUIs[i]?.Initialize(i);
        // Pairs by position: box i gets entry i of pinballAbilities, and its picture was chosen
        // from i, so the list must be in num order. The shorter of the two ends the loop.
        for (var i = 0; i < pinballUpgradeBoxes.Count && i < gm.pinballAbilities.Count; i++) pinballUpgradeBoxes[i].Initialize(gm.pinballAbilities[i]);
    }

    protected override void Update() => CompleteCheck();

    /// <summary>Shows the first finished slot's result and claims it, unless a result is already shown.</summary>
    public void CompleteCheck()
    {
        var gm = GameManager.Instance;
        var board = PinballManager.Instance;
        if (gm == null || board == null || PinballCompletePopup == null) return;
        for (var i = 0; i < gm.upgradeSlots.Length; i++)
        {
            var slot = gm.upgradeSlots[i];
            // activeSelf is tested for each slot, so when two have finished, the lower one opens
            // the popup and the other is passed over until a later frame, after closing.
            if (!slot.isOccupied || !slot.completed || slot.ability == null || PinballCompletePopup.activeSelf) continue;
            // The slot's ability is matched by num to the entry in the game's list, whose level
            // and values are shown; the slot's own object serves when the list has none.
            var live = gm.pinballAbilities.Find(a => a.num == slot.ability.num) ?? slot.ability;
            PinballCompletePopup.SetActive(true);
            completeIcon!.sprite = Resources.LoadSprite(Icon(live.num));
            completeName!.text = LanguageManager.Instance?.GetPinballName(live.abilityName) ?? live.abilityName;
            completeLevel!.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LanguageManager.PinballWord("Level"), live.abilityLevel + 1);
            completePrev!.text = PinballAbility.FormatValue(live.num, live.abilityBaseValue, gm.inapp5001Pack);
            completeNext!.text = PinballAbility.FormatValue(live.num, live.abilityBaseValue + live.abilityBaseValueIncrease, gm.inapp5001Pack);
            // Must come after the texts: they work out the new level and value as the current one
            // plus a step, so an ability at level 4 reads 5, and would read 6 had its level
            // already been raised.
            board.UpgradeCompletion(i);
        }
    }

    public void CloseCompletePopup() => PinballCompletePopup?.SetActive(false);

    public void ClosePopup()
    {
        // Only the panel's own flag changes, so a result left unconfirmed keeps its activeSelf and
        // is seen again on the next showing.
        gameObject.SetActive(false);
        BattleServices.ReportTutorialStep(PinballManager.ResearchTutorialStage, 7);
    }

    private void BuildCompletePopup(RectTransform parent)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect("PinballCompletePopup", parent, middle, middle, middle, Vector2.Zero, new Vector2(700, 640));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(600, 60)), "", 44, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.PinballWord("Complete"));
        completeIcon = AddImage(Rect("IconImage", rt, top, top, top, new Vector2(0, -100), new Vector2(120, 120)), Icon(0));
        completeIcon.raycastTarget = false;
        completeName = Line(Rect("NameBox", rt, top, top, top, new Vector2(0, -236), new Vector2(600, 56)), "NameText", 36);
        completeLevel = Line(Rect("LevelBox", rt, top, top, top, new Vector2(0, -300), new Vector2(600, 50)), "LevelText", 32);
        completePrev = Line(Rect("PrevBox", rt, top, top, top, new Vector2(-150, -370), new Vector2(260, 56)), "PrevValueText", 36);
        completeNext = Line(Rect("NextBox", rt, top, top, top, new Vector2(150, -370), new Vector2(260, 56)), "NextValueText", 36);
        var bottom = new Vector2(0.5f, 0);
        var ok = AddButton(Rect("ConfirmButton", rt, bottom, bottom, bottom, new Vector2(0, 32), new Vector2(300, 96)), ArtPaths.FrameButtonGreen, "", 36);
        LiveText.BindLabel(ok, () => LanguageManager.RewardWord("Confirm"));
        ok.onClick.AddListener(CloseCompletePopup);
        PinballCompletePopup = rt.gameObject;
        rt.gameObject.SetActive(false);
    }

    private static Text Line(RectTransform box, string name, float font)
    {
        var rt = Rect(name, box);
        rt.StretchToParent();
        var text = AddLabel(rt, "", font, TextAnchor.MiddleCenter, wrap: false);
        text.raycastTarget = false;
        return text;
    }
}
