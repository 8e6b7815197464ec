/*
 * Shows one ability and starts its research when the button is pressed. Build makes the parts and
 * wires the button, then Initialize gives the box its ability; until then UpdateUI returns without
 * drawing. Update calls UpdateUI on each frame, which folds levels, states and language into a
 * stamp and rewrites the parts when that differs from shownStamp. A press goes through
 * PinballManager.StartUpgrade, and the cost is taken from GameManager.pinballPoint once that call
 * has accepted.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One ability's box in the research popup: level, value now and next, price, time, and its button.</summary>
public sealed class PinballUpgradeBox : Behaviour
{
    public const int StartSound = 5;

    public PinballAbility? currentAbility;
    public Image? UpgradeImage;
    public Text? NameText, LevelText, ValueText, NextValueText, PriceText, OpenConditionText, UpgradeTimeText;
    public GameObject? NextMark, RedMark, OpenLock, MaxLock, Upgrading;
    public Button? UpgradeButton;

    /// <summary>
    /// The stamp of the last drawing; int.MinValue is put here to force the next UpdateUI to draw.
    /// HashCode seeds differ from one process to the next, so the value means nothing outside this
    /// run.
    /// </summary>
    private int shownStamp = int.MinValue;
    private GameObject? content;

    public static PinballUpgradeBox Build(RectTransform parent, int index)
    {
        var rt = Rect("PinballUpgradeBox" + index, parent);
        rt.sizeDelta = new Vector2(430, 260);
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var box = rt.gameObject.AddComponent<PinballUpgradeBox>();
        // What a closed ability hides under its lock.
        var content = Rect("Content", rt);
        content.StretchToParent();
        box.content = content.gameObject;
        // From here on rt is the inner Content rect, so the parts below vanish together when the
        // ability is closed, while the panel and the OpenLock cover hang on the box itself and are
        // not hidden with them.
        rt = content;
        var topLeft = new Vector2(0, 1);
        var icon = Rect("UpgradeImage", rt, topLeft, topLeft, topLeft, new Vector2(16, -16), new Vector2(72, 72));
        // The picture comes from the box index and UpdateUI leaves it alone, so the ability given
        // to Initialize must have that index as its num for the two to agree.
        box.UpgradeImage = AddImage(icon, PinballUpgradePopup.Icon(index));
        box.UpgradeImage.raycastTarget = false;
        box.NameText = Label(rt, "NameText", new Vector2(100, -14), new Vector2(316, 44), 28);
        box.LevelText = Label(rt, "LevelText", new Vector2(100, -56), new Vector2(120, 36), 26);
        box.ValueText = Label(rt, "ValueText", new Vector2(16, -100), new Vector2(150, 40), 28);
        box.NextMark = Label(rt, "NextMark", new Vector2(166, -100), new Vector2(40, 40), 28).gameObject;
        box.NextMark.GetComponent<Text>()!.text = ">";
        box.NextValueText = Label(rt, "NextValueText", new Vector2(206, -100), new Vector2(150, 40), 28);
        box.UpgradeTimeText = Label(rt, "UpgradeTimeText", new Vector2(16, -146), new Vector2(200, 36), 24);
        var bottom = new Vector2(0.5f, 0);
        box.UpgradeButton = AddButton(Rect("UpgradeButton", rt, bottom, bottom, bottom, new Vector2(0, 12), new Vector2(300, 64)), ArtPaths.FrameButtonGreen, "", 28);
        box.PriceText = box.UpgradeButton.transform.Find("Label")!.GetComponent<Text>();
        box.UpgradeButton.onClick.AddListener(box.OnUpgradeButtonClicked);
        var one = new Vector2(1, 1);
        var dot = Rect("RedMark", rt, one, one, one, new Vector2(-8, -8), new Vector2(32, 32));
        AddImage(dot, ArtPaths.IconRedDot).raycastTarget = false;
        box.RedMark = dot.gameObject;
        box.Upgrading = Label(rt, "Upgrading", new Vector2(220, -56), new Vector2(200, 36), 24).gameObject;
        LiveText.Bind(box.Upgrading.GetComponent<Text>()!, () => LanguageManager.PinballWord("Researching"));
        // Takes the button's place: both are 300 by 64 and start 65 units from the left, (430 -
        // 300) / 2 for the centred button. UpdateUI shows one or the other by whether the level is
        // below its maximum.
        box.MaxLock = Label(rt, "MaxLock", new Vector2(65, -180), new Vector2(300, 64), 36).gameObject;
        box.MaxLock.GetComponent<Text>()!.alignment = TextAnchor.MiddleCenter;
        LiveText.Bind(box.MaxLock.GetComponent<Text>()!, () => LanguageManager.PinballWord("Max"));
        box.OpenLock = Cover(box.gameObject.rectTransform, "OpenLock", out box.OpenConditionText);
        return box;
    }

    public void Initialize(PinballAbility ability)
    {
        currentAbility = ability;
        shownStamp = int.MinValue;
        UpdateUI();
    }

    protected override void Update() => UpdateUI();

    public void UpdateUI()
    {
        var gm = GameManager.Instance;
        var board = PinballManager.Instance;
        var a = currentAbility;
        if (gm == null || board == null || a == null) return;
        // Levels decide the lock, so their sum stands in for them all.
        var levels = 0;
        foreach (var ability in gm.pinballAbilities) levels += ability.abilityLevel;
        var below = a.abilityLevel < a.abilityMaxLevel;
        // Only the yes or no goes into the stamp, not the points: with a cost of 100, going from
        // 120 to 130 points redraws nothing, while falling to 90 does. CheckSlot and Researching
        // have a say in the same flag.
        var affordable = gm.pinballPoint >= a.abilityBaseCost && board.CheckSlot() && !PinballManager.Researching(gm, a.num);
        var stamp = HashCode.Combine(levels, a.openSts, a.isUpgrading, affordable, gm.inapp5001Pack, LanguageManager.Instance?.GetCurrentLanguage());
        if (stamp == shownStamp) return;
        shownStamp = stamp;
        if (!a.openSts) OpenConditionText!.text = a.CheckOpenState(gm.pinballAbilities);
        // Read after CheckOpenState, so if that call opens the ability, the same pass already
        // draws it open.
        var open = a.openSts;
        var can = open && below && affordable;
        OpenLock?.SetActive(!open);
        content?.SetActive(open);
        MaxLock?.SetActive(open && !below);
        UpgradeButton?.gameObject.SetActive(below);
        NextMark?.SetActive(open && below);
        Upgrading?.SetActive(open && below && a.isUpgrading);
        RedMark?.SetActive(can);
        if (UpgradeButton != null) UpgradeButton.interactable = can;
        NameText!.text = LanguageManager.Instance?.GetPinballName(a.abilityName) ?? a.abilityName;
        LevelText!.text = "Lv" + a.abilityLevel;
        ValueText!.text = PinballAbility.FormatValue(a.num, a.abilityBaseValue, gm.inapp5001Pack);
        // At the maximum level there is no next step, so this text and the time go blank; below it
        // a value of 10 with an increase of 2 gives 12 here, before formatting.
        NextValueText!.text = below ? PinballAbility.FormatValue(a.num, a.abilityBaseValue + a.abilityBaseValueIncrease, gm.inapp5001Pack) : "";
        UpgradeTimeText!.text = below ? FormatTime(a.abilityBaseUpgradeTime) : "";
        PriceText!.text = GameManager.GetCoinText(a.abilityBaseCost);
    }

    public void OnUpgradeButtonClicked()
    {
        var gm = GameManager.Instance;
        var board = PinballManager.Instance;
        var a = currentAbility;
        // Checked again here because the button's look dates from the last UpdateUI and the method
        // is public.
        if (gm == null || board == null || a == null || a.abilityLevel >= a.abilityMaxLevel || gm.pinballPoint < a.abilityBaseCost) return;
        // The points are deducted only after StartUpgrade returns true, so a refused start costs
        // nothing here.
        if (!board.StartUpgrade(a)) return;
        gm.pinballPoint -= a.abilityBaseCost;
        shownStamp = int.MinValue;
        UpdateUI();
        if (a.num == 0) BattleServices.ReportTutorialStep(PinballManager.ResearchTutorialStage, 4);
        BattleServices.PlaySound(StartSound);
    }

    public static string FormatTime(float time) => PinballAbility.FormatTime(time);

    private static Text Label(RectTransform parent, string name, Vector2 at, Vector2 size, float font)
    {
        var topLeft = new Vector2(0, 1);
        var text = AddLabel(Rect(name, parent, topLeft, topLeft, topLeft, at, size), "", font, TextAnchor.MiddleLeft, wrap: false);
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A dark cover over the box with one centred line: the lock text.</summary>
    private static GameObject Cover(RectTransform parent, string name, out Text line)
    {
        var cover = Rect(name, parent);
        cover.StretchToParent();
        var image = AddImage(cover, ArtPaths.FramePanel, sliced: true);
        image.color = new Color(0.05f, 0.05f, 0.08f, 0.8f);
        var text = Rect("OpenConditionText", cover);
        text.StretchToParent(16, 16, 16, 16);
        line = AddLabel(text, "", 30, TextAnchor.MiddleCenter);
        line.raycastTarget = false;
        return cover.gameObject;
    }
}
