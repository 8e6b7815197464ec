using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The stage loop's interface: the position label, the step bar, the boss button and mark, the boss timer and the
/// challenge, clear and fail banners. It reads the loop and the store after every frame's update and changes a label
/// only when the value it shows changed.
/// </summary>
public partial class StageHud : Behaviour
{
    public const int Steps = 4;

    public Text? StepText;
    public GameObject? StepBar;
    public Image?[] StepImage = new Image?[Steps];
    public GameObject?[] StepFlag = new GameObject?[Steps];
    public Image? BossStepImage;
    public Sprite? StepOn, StepOff, BossStepOn, BossStepOff;
    public GameObject? RepeatStep;
    public GameObject? BossButtonObj, BossButtonHint;
    public GameObject? BossMark;
    public GameObject? BossTimeObj;
    public Slider? BossTimeSlider;
    public Text? BossTimeText;
    public GameObject? BossChallenge;
    public Image? BossChallengeImage;
    /// <summary>One boss picture per <see cref="EnemyType"/>.</summary>
    public Sprite?[] BossSprites = new Sprite?[6];
    public GameObject? BossClear, BossFail;

    public StageManager? stage;
    public GameManager? store;

    private readonly StagePositionLabel position = new();
    private int shownTenths = int.MinValue;

    // The banners' and buttons' words in English and Korean.
    private static readonly Dictionary<string, (string en, string ko)> Labels = new()
    {
        ["Repeat"] = ("Repeating steps", "단계 반복 중"),
        ["Boss"] = ("BOSS", "보스"),
        ["Hint"] = ("Tap to challenge the boss!", "눌러서 보스에 도전하세요!"),
        ["Clear"] = ("BOSS CLEAR!", "보스 클리어!"),
        ["Fail"] = ("BOSS FAILED", "보스 실패"),
    };

    /// <summary>The words of a banner or button in the current language (English when none is chosen).</summary>
    public static string Words(string key)
    {
        if (!Labels.TryGetValue(key, out var words)) return key;
        return LanguageManager.Instance?.GetCurrentLanguage() == "ko" ? words.ko : words.en;
    }

    /// <summary>The boss banner is on screen.</summary>
    public bool BossChallengeShowing => BossChallenge != null && BossChallenge.activeSelf;

    protected override void Start()
    {
        stage ??= StageManager.Instance;
        store ??= GameManager.Instance;
    }

    protected override void LateUpdate()
    {
        if (stage == null || store == null || stage.BattleSts != 0) return;
        ShowPosition();
        ShowSteps();
        ShowBossTimer();
    }

    /// <summary>Shows or hides the boss banner with the picture of <paramref name="family"/>.</summary>
    public void SetBossChallenge(bool shown, EnemyType family)
    {
        if (shown && BossChallengeImage != null)
        {
            var i = (int)family;
            BossChallengeImage.sprite = i >= 0 && i < BossSprites.Length ? BossSprites[i] : null;
        }
        Show(BossChallenge, shown);
    }

    /// <summary>Shows or hides the clear banner.</summary>
    public void SetBossClear(bool shown) => Show(BossClear, shown);

    /// <summary>Shows or hides the fail banner.</summary>
    public void SetBossFail(bool shown) => Show(BossFail, shown);

    private void ShowPosition()
    {
        if (StepText != null) position.Show(store!, StepText);
    }

    private void ShowSteps()
    {
        if (stage!.bossSts)
        {
            Show(BossButtonObj, false);
            Show(BossButtonHint, false);
            Show(StepBar, !stage.BossSpawned);
            Show(RepeatStep, stage.BossSpawned);
            SetSprite(BossStepImage, BossStepOn);
            return;
        }
        Show(BossMark, false);
        Show(BossTimeObj, false);
        if (store!.stepBoss)
        {
            Show(BossButtonObj, true);
            Show(RepeatStep, true);
            Show(StepBar, false);
            Show(BossButtonHint, store.difficulty == DifficultyType.Easy && store.stage <= 1);
            SetSprite(BossStepImage, BossStepOn);
            return;
        }
        Show(BossButtonObj, false);
        Show(BossButtonHint, false);
        Show(RepeatStep, false);
        Show(StepBar, true);
        for (var i = 0; i < Steps; i++)
        {
            var reached = store.step >= i;
            SetSprite(StepImage[i], reached ? StepOn : StepOff);
            Show(StepFlag[i], reached && i == store.step);
        }
        SetSprite(BossStepImage, BossStepOff);
    }

    private void ShowBossTimer()
    {
        var running = stage!.bossSts && stage.BossSpawned;
        Show(BossMark, running);
        Show(BossTimeObj, running);
        if (!running) return;
        if (BossTimeSlider != null)
        {
            if (BossTimeSlider.maxValue != stage.bossTimeMax) BossTimeSlider.maxValue = stage.bossTimeMax;
            BossTimeSlider.SetValueWithoutNotify(stage.bossTime);
        }
        var tenths = (int)MathF.Round(Math.Max(0f, stage.bossTime) * 10f);
        if (tenths == shownTenths || BossTimeText == null) return;
        shownTenths = tenths;
        BossTimeText.text = (tenths / 10) + "." + (tenths % 10) + "s";
    }

    private static void Show(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown) obj.SetActive(shown);
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null && !ReferenceEquals(image.sprite, sprite)) image.sprite = sprite;
    }
}
