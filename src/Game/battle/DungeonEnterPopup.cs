using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The entry popup of one dungeon: its picture, name, chosen stage (with the steps to the others), the chosen stage's
/// base reward, the keys, and the ways in: a key, a video entry when no key is left, or a sweep of a stage below the
/// highest. The rules live in <see cref="StageManager"/>; this shows them and forwards the presses.
/// </summary>
public sealed class DungeonEnterPopup : Behaviour
{
    public const string PopupName = "DungeonEnterPopup";
    public const int ButtonSound = 3;
    /// <summary>The daily allowance the counts are shown against ("n/2").</summary>
    public const int DailyAllowance = 2;
    public static readonly string[] VideoKeys = { "3-0", "3-1", "3-2", "3-3" };

    public int DungeonType = StageManager.BallRaid;
    public readonly string[] DungeonSprite = new string[4], RewardSprite = new string[4], KeySprite = new string[4];
    public Image? DungeonImage, RewardIamge, KeyImage;
    public Text? TitleText, StageText, RewardText, KeyCntText, AdsKeyCntText;
    public Button? NextButton, PrevButton, SweepButton, EnterButton, EnterAdsButton;
    public BigInteger reward;
    public GameObject? CanNotSweep;
    /// <summary>The sweep button may pay: the chosen stage lies below the highest and a key is in hand.</summary>
    public bool clearSts;

    // What the labels show, so they are written only when it changes.
    private int shownType = -1, shownStage = -1, shownKeys = int.MinValue, shownVideos = int.MinValue;
    private string shownLanguage = "";
    private bool canNotSweepFresh;
    private Text? canNotSweepText;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>.</summary>
    public static DungeonEnterPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, canvasRoot, middle, middle, middle, new Vector2(0, 120), new Vector2(780, 700));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<DungeonEnterPopup>();
        for (var kind = 1; kind <= 4; kind++)
        {
            popup.DungeonSprite[kind - 1] = ArtPaths.DungeonPicture(kind);
            popup.RewardSprite[kind - 1] = DungeonCanvas.CurrencyIcon(kind);
            popup.KeySprite[kind - 1] = ArtPaths.DungeonKey(kind);
        }
        var top = new Vector2(0.5f, 1);
        popup.TitleText = AddLabel(Rect("TitleText", rt, top, top, top, new Vector2(0, -22), new Vector2(620, 72)), "", 50, TextAnchor.MiddleCenter, wrap: false);
        popup.DungeonImage = AddImage(Rect("DungeonImage", rt, middle, middle, middle, new Vector2(-220, 120), new Vector2(220, 220)), popup.DungeonSprite[0]);
        popup.PrevButton = Arrow(rt, "PrevButton", new Vector2(20, 180), "<", popup.PrevStage);
        popup.StageText = AddLabel(Rect("StageText", rt, middle, middle, middle, new Vector2(170, 180), new Vector2(220, 72)), "", 40, TextAnchor.MiddleCenter, wrap: false);
        popup.NextButton = Arrow(rt, "NextButton", new Vector2(320, 180), ">", popup.NextStage);
        popup.RewardIamge = AddImage(Rect("RewardImage", rt, middle, middle, middle, new Vector2(40, 80), new Vector2(72, 72)), popup.RewardSprite[0]);
        popup.RewardText = AddLabel(Rect("RewardText", rt, middle, middle, middle, new Vector2(220, 80), new Vector2(260, 64)), "", 42, TextAnchor.MiddleLeft, wrap: false);
        popup.KeyImage = AddImage(Rect("KeyImage", rt, middle, middle, middle, new Vector2(40, -10), new Vector2(72, 72)), popup.KeySprite[0]);
        popup.KeyCntText = AddLabel(Rect("KeyCntText", rt, middle, middle, middle, new Vector2(220, -10), new Vector2(260, 64)), "", 42, TextAnchor.MiddleLeft, wrap: false);
        var bottom = new Vector2(0.5f, 0);
        popup.SweepButton = LiveText.BindLabel(AddButton(Rect("SweepButton", rt, bottom, bottom, bottom, new Vector2(-190, 40), new Vector2(320, 110)),
            ArtPaths.FrameButton, "", 40), () => LanguageManager.RewardWord("Sweep"));
        popup.SweepButton.onClick.AddListener(popup.GotoSweep);
        popup.EnterButton = LiveText.BindLabel(AddButton(Rect("EnterButton", rt, bottom, bottom, bottom, new Vector2(190, 40), new Vector2(320, 110)),
            ArtPaths.FrameButtonGreen, "", 40), () => LanguageManager.RewardWord("Enter"));
        popup.EnterButton.onClick.AddListener(popup.GotoDungeon);
        var ads = Rect("EnterAdsButton", rt, bottom, bottom, bottom, new Vector2(190, 40), new Vector2(320, 110));
        popup.EnterAdsButton = LiveText.BindLabel(AddButton(ads, ArtPaths.FrameButtonGreen, "", 36), () => LanguageManager.RewardWord("EnterVideo"));
        popup.EnterAdsButton.onClick.AddListener(popup.GotoDungeonAds);
        popup.AdsKeyCntText = AddLabel(Rect("AdsKeyCntText", ads, top, top, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(300, 44)), "", 32, TextAnchor.MiddleCenter, wrap: false);
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", rt, topRight, topRight, middle, new Vector2(-44, -44), new Vector2(64, 64));
        AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(popup.ClosePopup);
        (popup.CanNotSweep, popup.canNotSweepText) = BuildCanNotSweep(rt);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows the popup for dungeon <paramref name="kind"/>.</summary>
    public void Open(int kind)
    {
        DungeonType = kind;
        CloseCanNotSweep();
        gameObject.SetActive(true);
        Refresh();
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (CanNotSweep != null && CanNotSweep.activeSelf && input.PointerPressedThisFrame && !canNotSweepFresh) CloseCanNotSweep();
        canNotSweepFresh = false;
        Refresh();
    }

    /// <summary>
    /// Sets the buttons for a chosen stage, the highest stage, the keys and the video entries: the steps move within
    /// 1 to the highest; with no key the video entry stands in for the enter button; from stage 6 the sweep button
    /// shows, and may pay only with a key for a stage below the highest.
    /// </summary>
    public void CheckButton(int curStage, int maxStage, int keyCnt, int adsKeyCnt)
    {
        var stage = StageManager.Instance;
        var running = stage != null && stage.DungeonRunning;
        if (NextButton != null) NextButton.interactable = curStage != maxStage;
        if (PrevButton != null) PrevButton.interactable = curStage != 1;
        var sweepShown = curStage >= StageManager.SweepStagesBelowLimit;
        if (SweepButton != null) SetShown(SweepButton.gameObject, sweepShown);
        if (keyCnt <= 0)
        {
            if (EnterButton != null)
            {
                SetShown(EnterButton.gameObject, false);
                EnterButton.interactable = false;
            }
            if (EnterAdsButton != null)
            {
                SetShown(EnterAdsButton.gameObject, true);
                var pending = ADSManager.Instance?.PendingKey == VideoKey(DungeonType);
                EnterAdsButton.interactable = adsKeyCnt > 0 && !running && !pending;
            }
            if (AdsKeyCntText != null && adsKeyCnt != shownVideos)
            {
                shownVideos = adsKeyCnt;
                AdsKeyCntText.text = Count(adsKeyCnt);
            }
            if (sweepShown) clearSts = false;
            return;
        }
        if (EnterAdsButton != null) SetShown(EnterAdsButton.gameObject, false);
        if (EnterButton != null)
        {
            SetShown(EnterButton.gameObject, true);
            EnterButton.interactable = !running;
        }
        if (sweepShown) clearSts = curStage < maxStage;
    }

    /// <summary>The next stage up, while below the highest.</summary>
    public void NextStage()
    {
        SoundEffectManager.Play(ButtonSound);
        StageManager.Instance?.StepDungeonStage(DungeonType, 1);
    }

    /// <summary>The next stage down, while above 1.</summary>
    public void PrevStage()
    {
        SoundEffectManager.Play(ButtonSound);
        StageManager.Instance?.StepDungeonStage(DungeonType, -1);
    }

    /// <summary>Enters the dungeon at the chosen stage; refused while a dungeon runs. The key goes only with a clear.</summary>
    public void GotoDungeon()
    {
        var stage = StageManager.Instance;
        if (stage == null) return;
        if (stage.DungeonRunning)
        {
            Debug.LogWarning($"Dungeon {DungeonType} not entered: a dungeon is running.");
            return;
        }
        SoundEffectManager.Play(ButtonSound);
        if (DungeonType == StageManager.BallRaid) BattleServices.ReportTutorialStep(4, 8);
        stage.CallDungeon(DungeonType);
        gameObject.SetActive(false);
    }

    /// <summary>Asks for the dungeon's video; its grant takes a video entry and enters.</summary>
    public void GotoDungeonAds()
    {
        var stage = StageManager.Instance;
        if (stage == null || stage.DungeonRunning || stage.DungeonVideoEntries(DungeonType) <= 0) return;
        ADSManager.Instance?.AdsReward(VideoKey(DungeonType));
    }

    /// <summary>The sweep button: the pack popup without the pack, the notice when the stage cannot be swept, else the sweep.</summary>
    public void GotoSweep()
    {
        var gm = GameManager.Instance;
        var stage = StageManager.Instance;
        if (gm == null || stage == null) return;
        if (!gm.inapp5010Pack)
        {
            gm.OpenOfferPopup(GameManager.SweepPackNumber);
            return;
        }
        if (!clearSts)
        {
            OpenCanNotSweep();
            return;
        }
        SoundEffectManager.Play(ButtonSound);
        stage.DungeonRewardSweep(DungeonType);
        gameObject.SetActive(false);
    }

    public void OpenCanNotSweep()
    {
        if (CanNotSweep == null) return;
        CanNotSweep.SetActive(true);
        canNotSweepFresh = true;
    }

    public void CloseCanNotSweep() => CanNotSweep?.SetActive(false);

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>The placement of dungeon <paramref name="kind"/>'s video entry.</summary>
    public static string VideoKey(int kind) => VideoKeys[Math.Clamp(kind, 1, 4) - 1];

    /// <summary>
    /// Makes the four placements pay: a video entry of their dungeon is used, then the open popup enters. Refused,
    /// and logged, with no entry left or while a dungeon runs.
    /// </summary>
    public static void RegisterVideos(GameManager gm)
    {
        for (var kind = 1; kind <= 4; kind++)
        {
            var k = kind;
            gm.SetVideoReward(VideoKey(kind), () => GrantVideo(gm, k));
        }
    }

    private static void GrantVideo(GameManager gm, int kind)
    {
        var stage = StageManager.Instance;
        if (stage == null) return;
        if (stage.DungeonRunning || stage.DungeonVideoEntries(kind) <= 0)
        {
            Debug.LogWarning($"Dungeon video entry {VideoKey(kind)} refused: " + (stage.DungeonRunning ? "a dungeon is running." : "no video entry left."));
            return;
        }
        stage.UseDungeonVideoEntry(kind);
        var popup = gm.enterPopup;
        if (popup == null) return;
        popup.DungeonType = kind;
        popup.GotoDungeon();
    }

    private void Refresh()
    {
        var gm = GameManager.Instance;
        var stage = StageManager.Instance;
        if (gm == null || stage == null || DungeonType is < 1 or > 4) return;
        var index = DungeonType - 1;
        var chosen = stage.DungeonStage(DungeonType);
        var keys = stage.DungeonKeys(DungeonType);
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        if (DungeonType != shownType || language != shownLanguage)
        {
            shownType = DungeonType;
            shownLanguage = language;
            shownStage = -1;
            if (DungeonImage != null) DungeonImage.sprite = Resources.LoadSprite(DungeonSprite[index]);
            if (RewardIamge != null) RewardIamge.sprite = Resources.LoadSprite(RewardSprite[index]);
            if (KeyImage != null) KeyImage.sprite = Resources.LoadSprite(KeySprite[index]);
            if (TitleText != null) TitleText.text = LanguageManager.Instance?.GetDungeonName(StageManager.DungeonNameKeys[DungeonType]) ?? "";
            if (canNotSweepText != null) canNotSweepText.text = LanguageManager.RewardWord("CanNotSweep");
        }
        if (chosen != shownStage)
        {
            shownStage = chosen;
            if (StageText != null) StageText.text = string.Format(CultureInfo.InvariantCulture, LanguageManager.RewardWord("Stage"), chosen);
            reward = stage.DungeonBaseReward(DungeonType);
            if (RewardText != null) RewardText.text = GameManager.GetCoinText(reward);
        }
        if (KeyCntText != null && keys != shownKeys)
        {
            shownKeys = keys;
            KeyCntText.text = Count(keys);
        }
        CheckButton(chosen, stage.DungeonHighest(DungeonType), keys, stage.DungeonVideoEntries(DungeonType));
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture) + "/" + DailyAllowance;

    private static Button Arrow(RectTransform parent, string name, Vector2 at, string mark, Action press)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var button = AddButton(Rect(name, parent, middle, middle, middle, at, new Vector2(80, 80)), ArtPaths.FrameButton, mark, 44);
        button.onClick.AddListener(press);
        return button;
    }

    private static (GameObject, Text) BuildCanNotSweep(RectTransform popup)
    {
        var panel = Rect("CanNotSweep", popup);
        panel.StretchToParent();
        // A screen of its own: it covers the popup's labels by design.
        panel.gameObject.tag = GameManager.PopupTag;
        AddImage(panel, ArtPaths.FramePanel, sliced: true);
        var text = Rect("Text", panel);
        text.StretchToParent(40, 40, 40, 40);
        var label = AddLabel(text, "", 40, TextAnchor.MiddleCenter);
        panel.gameObject.SetActive(false);
        return (panel.gameObject, label);
    }

    private static void SetShown(GameObject obj, bool shown)
    {
        if (obj.activeSelf != shown) obj.SetActive(shown);
    }
}
