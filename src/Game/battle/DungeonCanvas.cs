using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The dungeon screen, shown in place of the stage's interface during a run: the dungeon's name, the countdown, the
/// reward bar with its five ball markers, the bonus icons of the landed balls, the board and the give-up button; and
/// the popups of a run's end. It shows what <see cref="StageManager"/> decides and forwards the presses.
/// </summary>
public sealed class DungeonCanvas : Behaviour
{
    public const string FailPopupName = "DungeonFailPopup", SweepPopupName = "DungeonSweepPopup";
    private static string[]? countdownTexts;

    public Text? DungeonText;
    public GameObject? DungeonBossTimeObj;
    public Slider? DungeonBossTimeSlider;
    public Text? DungeonBossTimeText;
    public Slider? DungeonRewardSlider;
    /// <summary>The lit state of each ball marker, at index k − 1.</summary>
    public readonly GameObject?[] DungeonBallAni = new GameObject?[StageManager.RewardBalls];
    public RectTransform? popupBonusPanel;
    public DungeonRewardPopup? rewardPopup;
    public DungeonEnterPopup? enterPopup;
    public GameObject? DungeonFailPopup, DungeonSweepPopup;
    /// <summary>The reward rows of the sweep popup, one per kind (index kind − 1), and their amounts.</summary>
    public readonly GameObject?[] DungeonRewardObj = new GameObject?[4];
    public readonly Text?[] DungeonRewardText = new Text?[4];

    private int shownName = -1, shownTenths = -1;

    /// <summary>The picture of a landed ball's icon: the kind's currency for a bonus (types 0 to 2), a box for type 3.</summary>
    public static string RewardIcon(int kind, int type) => type == 3 ? ArtPaths.UiIcon("Box") : CurrencyIcon(kind);

    /// <summary>The icon of the currency dungeon <paramref name="kind"/> pays.</summary>
    public static string CurrencyIcon(int kind) => kind switch
    {
        StageManager.BallRaid => ArtPaths.IconBall,
        StageManager.MonsterWave => ArtPaths.IconGold,
        StageManager.BossWave => ArtPaths.IconDiamond,
        _ => ArtPaths.IconPinPoint,
    };

    /// <summary>The dungeon screen under <paramref name="canvasRoot"/> (hidden; the stage loop shows it) with its popups.</summary>
    public static DungeonCanvas Build(RectTransform canvasRoot, StageManager stage)
    {
        var screen = Rect("DungeonCanvas", canvasRoot);
        screen.StretchToParent(0, MainBattleScene.BottomMenuHeight, 0, MainBattleScene.TopBarHeight);
        screen.gameObject.tag = GameManager.PageTag;
        var ui = screen.gameObject.AddComponent<DungeonCanvas>();
        var top = new Vector2(0.5f, 1);
        ui.DungeonText = AddLabel(Rect("DungeonText", screen, top, top, top, new Vector2(0, -12), new Vector2(640, 64)), "", 48, TextAnchor.MiddleCenter, wrap: false);
        BuildCountdown(ui, screen);
        BuildRewardBar(ui, screen);
        var bonus = Rect("BonusPanel", screen, top, top, top, new Vector2(0, -330), new Vector2(560, 64));
        var row = bonus.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 8;
        row.childAlignment = TextAnchor.MiddleCenter;
        ui.popupBonusPanel = bonus;
        var bottomRight = new Vector2(1, 0);
        var giveUp = AddButton(Rect("GiveUpButton", screen, bottomRight, bottomRight, bottomRight, new Vector2(-24, 24), new Vector2(240, 100)),
            ArtPaths.FrameButtonRed, LanguageManager.RewardWord("GiveUp"), 40);
        giveUp.onClick.AddListener(() => StageManager.Instance?.DungeonGiveUp());
        ui.rewardPopup = DungeonRewardPopup.Build(canvasRoot);
        ui.enterPopup = DungeonEnterPopup.Build(canvasRoot);
        ui.DungeonFailPopup = BuildFailPopup(canvasRoot);
        ui.DungeonSweepPopup = BuildSweepPopup(canvasRoot, ui);
        stage.DungeonCanvas = screen.gameObject;
        stage.dungeonUi = ui;
        screen.gameObject.SetActive(false);
        return ui;
    }

    /// <summary>A run begins: the menus close, the countdown is hidden, bar and markers empty, no bonus icons.</summary>
    public void StartRun(int kind)
    {
        GameManager.Instance?.CloseAllMenu();
        shownName = -1;
        shownTenths = -1;
        SetShown(DungeonBossTimeObj, false);
        if (DungeonRewardSlider != null)
        {
            DungeonRewardSlider.maxValue = StageManager.RewardBalls;
            DungeonRewardSlider.value = 0;
        }
        for (var k = 1; k <= StageManager.RewardBalls; k++) SetBallMarker(k, false);
        ClearBonusIcons();
        ShowName(kind);
    }

    /// <summary>The run is left: its popups close.</summary>
    public void EndRun()
    {
        SetShown(DungeonSweepPopup, false);
        SetShown(DungeonFailPopup, false);
        SetShown(DungeonBossTimeObj, false);
        if (rewardPopup != null) rewardPopup.gameObject.SetActive(false);
    }

    /// <summary>The dungeon's name, written when the kind changes.</summary>
    public void ShowName(int kind)
    {
        if (kind == shownName || DungeonText == null) return;
        shownName = kind;
        DungeonText.text = kind is >= 1 and <= 4 ? LanguageManager.Instance?.GetDungeonName(StageManager.DungeonNameKeys[kind]) ?? "" : "";
    }

    /// <summary>Eases the reward bar toward the number of balls released.</summary>
    public void MoveRewardBar(int target, float frameTime)
    {
        if (DungeonRewardSlider == null) return;
        var value = DungeonRewardSlider.value;
        DungeonRewardSlider.value = value + (target - value) * Math.Min(1f, frameTime * 5f);
    }

    /// <summary>The countdown shown with one decimal ("59.9s"); the label changes only with the shown tenth.</summary>
    public void ShowCountdown(float time, float max)
    {
        SetShown(DungeonBossTimeObj, true);
        if (DungeonBossTimeSlider != null)
        {
            DungeonBossTimeSlider.maxValue = max;
            DungeonBossTimeSlider.value = time;
        }
        var tenths = Math.Clamp((int)MathF.Round(time * 10f), 0, (int)(StageManager.DungeonSeconds * 10));
        if (tenths == shownTenths || DungeonBossTimeText == null) return;
        shownTenths = tenths;
        DungeonBossTimeText.text = CountdownTexts()[tenths];
    }

    /// <summary>Lights or dims ball marker <paramref name="k"/> (1 to 5).</summary>
    public void SetBallMarker(int k, bool lit) => SetShown(DungeonBallAni[k - 1], lit);

    /// <summary>The icon of a landed ball of type <paramref name="type"/> joins the bonus panel.</summary>
    public void AddBonusIcon(int kind, int type)
    {
        if (popupBonusPanel == null) return;
        var icon = Rect("RewardIcon", popupBonusPanel);
        icon.sizeDelta = new Vector2(56, 56);
        var image = Rect("RewardImage", icon);
        image.StretchToParent();
        AddImage(image, RewardIcon(kind, type)).raycastTarget = false;
    }

    /// <summary>The clear popup with the run's base reward, bonus and boxes.</summary>
    public void ShowClear(int kind, BigInteger reward, BigInteger bonus, int boxes)
    {
        if (rewardPopup == null) return;
        rewardPopup.gameObject.SetActive(true);
        rewardPopup.ShowRewards(kind, reward, bonus, boxes);
    }

    /// <summary>The sweep popup with only the row of <paramref name="kind"/>.</summary>
    public void ShowSweep(int kind, BigInteger reward)
    {
        for (var i = 0; i < DungeonRewardObj.Length; i++) SetShown(DungeonRewardObj[i], i == kind - 1);
        var text = DungeonRewardText[kind - 1];
        if (text != null) text.text = GameManager.GetCoinText(reward);
        SetShown(DungeonSweepPopup, true);
    }

    /// <summary>The fail popup; its button leaves the dungeon.</summary>
    public void ShowFail()
    {
        SetShown(DungeonBossTimeObj, false);
        SetShown(DungeonFailPopup, true);
    }

    private void ClearBonusIcons()
    {
        if (popupBonusPanel == null) return;
        for (var i = popupBonusPanel.childCount - 1; i >= 0; i--) Destroy(popupBonusPanel.GetChild(i).gameObject);
    }

    private static string[] CountdownTexts()
    {
        if (countdownTexts != null) return countdownTexts;
        var texts = new string[(int)(StageManager.DungeonSeconds * 10) + 1];
        for (var i = 0; i < texts.Length; i++) texts[i] = (i / 10f).ToString("0.0", CultureInfo.InvariantCulture) + "s";
        return countdownTexts = texts;
    }

    private static void BuildCountdown(DungeonCanvas ui, RectTransform screen)
    {
        var top = new Vector2(0.5f, 1);
        var timer = Rect("DungeonBossTime", screen, top, top, top, new Vector2(0, -96), new Vector2(560, 56));
        ui.DungeonBossTimeSlider = AddBar(timer, 6);
        ui.DungeonBossTimeText = AddLabel(Rect("Text", timer), "", 34, TextAnchor.MiddleCenter, wrap: false);
        ui.DungeonBossTimeObj = timer.gameObject;
        timer.gameObject.SetActive(false);
    }

    private static void BuildRewardBar(DungeonCanvas ui, RectTransform screen)
    {
        var top = new Vector2(0.5f, 1);
        var bar = Rect("DungeonRewardSlider", screen, top, top, top, new Vector2(0, -176), new Vector2(560, 36));
        var slider = AddBar(bar, 4);
        slider.maxValue = StageManager.RewardBalls;
        ui.DungeonRewardSlider = slider;
        for (var k = 1; k <= StageManager.RewardBalls; k++)
        {
            var marker = Rect("DungeonBallAni" + k, screen, top, top, top, new Vector2(-240 + (k - 1) * 120, -240), new Vector2(64, 64));
            AddImage(marker, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
            var dim = Rect("Dim", marker);
            dim.StretchToParent(10, 10, 10, 10);
            var dimBall = AddImage(dim, ArtPaths.IconBall);
            dimBall.raycastTarget = false;
            dimBall.color = new Color(0.2f, 0.2f, 0.25f, 0.6f);
            var lit = Rect("Sts", marker);
            lit.StretchToParent();
            AddImage(lit, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
            var ball = Rect("Ball", lit);
            ball.StretchToParent(6, 6, 6, 6);
            AddImage(ball, ArtPaths.IconBall).raycastTarget = false;
            lit.gameObject.SetActive(false);
            ui.DungeonBallAni[k - 1] = lit.gameObject;
        }
    }

    private static GameObject BuildFailPopup(RectTransform canvasRoot)
    {
        var popup = SmallPopup(canvasRoot, FailPopupName, "DungeonFail");
        var bottom = new Vector2(0.5f, 0);
        var close = AddButton(Rect("CloseButton", popup, bottom, bottom, bottom, new Vector2(0, 36), new Vector2(320, 100)),
            ArtPaths.FrameButton, LanguageManager.RewardWord("Confirm"), 40);
        close.onClick.AddListener(() => StageManager.Instance?.ReturnStage());
        popup.gameObject.SetActive(false);
        return popup.gameObject;
    }

    private static GameObject BuildSweepPopup(RectTransform canvasRoot, DungeonCanvas ui)
    {
        var popup = SmallPopup(canvasRoot, SweepPopupName, "SweepDone");
        var middle = new Vector2(0.5f, 0.5f);
        for (var kind = 1; kind <= 4; kind++)
        {
            var row = Rect("DungeonRewardObj" + kind, popup, middle, middle, middle, new Vector2(0, 10), new Vector2(460, 84));
            AddImage(Rect("Icon", row, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(72, 72)), CurrencyIcon(kind));
            var text = Rect("DungeonRewardText", row);
            text.StretchToParent(90, 0, 0, 0);
            ui.DungeonRewardText[kind - 1] = AddLabel(text, "0", 44, TextAnchor.MiddleLeft, wrap: false);
            ui.DungeonRewardObj[kind - 1] = row.gameObject;
        }
        var bottom = new Vector2(0.5f, 0);
        var close = AddButton(Rect("CloseButton", popup, bottom, bottom, bottom, new Vector2(0, 36), new Vector2(320, 100)),
            ArtPaths.FrameButton, LanguageManager.RewardWord("Confirm"), 40);
        close.onClick.AddListener(() => popup.gameObject.SetActive(false));
        popup.gameObject.SetActive(false);
        return popup.gameObject;
    }

    /// <summary>A framed popup with a title, tagged as a popup.</summary>
    internal static RectTransform SmallPopup(RectTransform canvasRoot, string name, string titleKey)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var popup = Rect(name, canvasRoot, middle, middle, middle, new Vector2(0, 100), new Vector2(760, 520));
        popup.gameObject.tag = GameManager.PopupTag;
        AddImage(popup, ArtPaths.FramePanel, sliced: true);
        var top = new Vector2(0.5f, 1);
        AddLabel(Rect("Title", popup, top, top, top, new Vector2(0, -24), new Vector2(640, 72)), LanguageManager.RewardWord(titleKey), 50,
            TextAnchor.MiddleCenter, wrap: false);
        return popup;
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown) obj.SetActive(shown);
    }
}
