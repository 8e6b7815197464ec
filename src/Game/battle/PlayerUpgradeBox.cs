using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One box of the training panel: the stat's level, final value and next price, a buy button that buys on a press
/// and, while held, again after 0.3, 0.3, 0.3, 0.2, 0.2, 0.1, 0.1 and then every 0.01 seconds, and a maximum marker
/// in its place once the stat is at its last level. Holding stops on release, at the maximum and when gold runs short.
/// </summary>
public partial class PlayerUpgradeBox : Behaviour
{
    public const float FirstRepeat = 0.3f;
    public const int UpgradeSound = 4;
    public const int AttackTutorialStage = 1, AttackTutorialStep = 4;

    private static readonly int[] AttackQuests = { 3, 8, 16, 23, 29, 36, 41, 47, 56, 61, 70, 75, 81, 91, 96, 105, 110, 116, 124, 129 };
    private static readonly int[] HealthQuests = { 4, 9, 17, 24, 30, 37, 42, 48, 57, 62, 71, 76, 82, 92, 97, 106, 111, 117, 125, 130 };
    private static readonly int[] RegenQuests = { 10 };
    private static readonly int[] SpeedQuests = { 11 };
    private static readonly int[] CritChanceQuests = { 18 };
    private static readonly int[] NoQuests = Array.Empty<int>();

    /// <summary>The stat key of the box (one of <see cref="Player.StatKeys"/>).</summary>
    public string typeStr = Player.AttackPowerKey;
    public Text? ActNameText, ActLevelText, ActValueText, ActPriceText;
    public Button? UpgradeButton;
    public GameObject? MaxButton;
    public GameObject? RedMark;
    public Animator? animator;

    public int level;
    public BigInteger value;
    public BigInteger price;
    public bool clickSts;
    public float clickTime;
    public float clickTimeMax = FirstRepeat;
    public int clickCnt;
    public bool maxLevelSts;

    private GameManager? store;
    private int shownLevel = -1;
    private BigInteger shownPrice = -1;
    private string shownValue = "";
    private int shownValueKey = int.MinValue;
    private BigInteger shownValueAmount = -1;

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        store ??= GameManager.Instance;
        clickSts = false;
        clickTime = 0f;
        clickCnt = 0;
        // Named here, not when the panel is built: the text service wakes with the scene, after the builder ran.
        if (ActNameText != null) LiveText.Bind(ActNameText, () => BattleUi.StatName(typeStr));
        if (UpgradeButton == null) return;
        UpgradeButton.onPointerDown.AddListener(ClickDown);
        UpgradeButton.onPointerUp.AddListener(ClickUp);
    }

    protected override void OnDisable() => clickSts = false;

    protected override void Update()
    {
        var gm = store;
        var hero = gm?.player;
        if (gm == null || hero == null || UpgradeButton == null) return;
        Refresh(gm, hero);
        ShowButtons();
        var affordable = gm.gold >= price;
        UpgradeButton.interactable = affordable;
        if (!affordable) clickSts = false;
        Repeat(Time.deltaTime);
        if (animator != null && animator.GetBool("Oning") != clickSts) animator.SetBool("Oning", clickSts);
    }

    /// <summary>Press: buys once and starts holding, when the button can be used.</summary>
    public void ClickDown()
    {
        if (UpgradeButton == null || !UpgradeButton.interactable) return;
        Upgrade();
        clickSts = true;
        clickCnt = 0;
        clickTime = 0f;
        clickTimeMax = FirstRepeat;
    }

    /// <summary>Release: holding ends.</summary>
    public void ClickUp() => clickSts = false;

    /// <summary>One purchase at the price shown; refused (ending the hold) when the gold no longer covers it.</summary>
    public void Upgrade()
    {
        var gm = store ??= GameManager.Instance;
        var hero = gm?.player;
        if (gm == null || hero == null) return;
        if (gm.gold < price)
        {
            clickSts = false;
            if (UpgradeButton != null) UpgradeButton.interactable = false;
            return;
        }
        BattleServices.PlaySound(UpgradeSound);
        hero.LevelUpStat(typeStr);
        ReportQuests();
    }

    /// <summary>Whether a stat at <paramref name="statLevel"/> has no further level to buy.</summary>
    public static bool IsMaxLevel(string key, int statLevel) => key switch
    {
        Player.AttackSpeedKey => statLevel >= 250,
        Player.CriticalChanceKey => statLevel >= 1000,
        Player.MultiShotChanceKey or Player.TripleShotChanceKey => statLevel > 1000,
        _ => statLevel > 49_999,
    };

    /// <summary>The value label of a stat as the box shows it.</summary>
    public static string ValueText(string key, Player hero) => key switch
    {
        Player.AttackPowerKey => GameManager.GetCoinText(hero.finalAttackPower),
        Player.HealthKey => GameManager.GetCoinText(hero.finalHealth),
        Player.HealthRegenKey => GameManager.GetCoinText(hero.finalHealthRegen),
        Player.AttackSpeedKey => (hero.finalAttackSpeed * 0.01).ToString("F2", CultureInfo.InvariantCulture),
        Player.CriticalDamageKey => GameManager.GetCoinText(hero.finalCriticalDamage) + "%",
        Player.CriticalChanceKey => Tenths(hero.finalCriticalChance),
        Player.MultiShotChanceKey => Tenths(hero.finalMultiShotChance),
        Player.TripleShotChanceKey => Tenths(hero.finalTripleShotChance),
        _ => "",
    };

    /// <summary>The main quests a purchase of the stat advances, in order.</summary>
    public static int[] QuestsOf(string key) => key switch
    {
        Player.AttackPowerKey => AttackQuests,
        Player.HealthKey => HealthQuests,
        Player.HealthRegenKey => RegenQuests,
        Player.AttackSpeedKey => SpeedQuests,
        Player.CriticalChanceKey => CritChanceQuests,
        _ => NoQuests,
    };

    private static string Tenths(int perMille) => (perMille * 0.1).ToString("F1", CultureInfo.InvariantCulture) + "%";

    private void Refresh(GameManager gm, Player hero)
    {
        level = hero.GetStatLevel(typeStr);
        price = hero.GetLevelUpCost(typeStr);
        maxLevelSts = IsMaxLevel(typeStr, level);
        ShowValue(hero);
        if (level != shownLevel && ActLevelText != null)
        {
            shownLevel = level;
            ActLevelText.text = "Lv " + level;
        }
        if (price != shownPrice && ActPriceText != null)
        {
            shownPrice = price;
            ActPriceText.text = GameManager.GetCoinText(price);
        }
        if (RedMark != null && RedMark.activeSelf) RedMark.SetActive(false);
    }

    // The label is re-formatted only when the number behind it moved.
    private void ShowValue(Player hero)
    {
        var (key, amount) = ValueKey(hero);
        value = amount;
        if (key == shownValueKey && amount == shownValueAmount && shownValue.Length > 0) return;
        shownValueKey = key;
        shownValueAmount = amount;
        shownValue = ValueText(typeStr, hero);
        if (ActValueText != null) ActValueText.text = shownValue;
    }

    private (int Key, BigInteger Amount) ValueKey(Player hero) => typeStr switch
    {
        Player.AttackPowerKey => (0, hero.finalAttackPower),
        Player.HealthKey => (0, hero.finalHealth),
        Player.HealthRegenKey => (0, hero.finalHealthRegen),
        Player.AttackSpeedKey => (hero.finalAttackSpeed, BigInteger.Zero),
        Player.CriticalDamageKey => (0, hero.finalCriticalDamage),
        Player.CriticalChanceKey => (hero.finalCriticalChance, BigInteger.Zero),
        Player.MultiShotChanceKey => (hero.finalMultiShotChance, BigInteger.Zero),
        Player.TripleShotChanceKey => (hero.finalTripleShotChance, BigInteger.Zero),
        _ => (0, BigInteger.Zero),
    };

    private void ShowButtons()
    {
        var buttonObject = UpgradeButton!.gameObject;
        if (buttonObject.activeSelf == maxLevelSts) buttonObject.SetActive(!maxLevelSts);
        if (MaxButton != null && MaxButton.activeSelf != maxLevelSts) MaxButton.SetActive(maxLevelSts);
        if (maxLevelSts) clickSts = false;
    }

    private void Repeat(float dt)
    {
        if (!clickSts || !UpgradeButton!.interactable) return;
        clickTime += dt;
        if (clickTime < clickTimeMax) return;
        Upgrade();
        clickTime = 0f;
        clickCnt++;
        if (clickCnt >= 7) clickTimeMax = 0.01f;
        else if (clickCnt >= 5) clickTimeMax = 0.1f;
        else if (clickCnt >= 3) clickTimeMax = 0.2f;
    }

    private void ReportQuests()
    {
        var quests = SceneLookup<QuestManager>.Current;
        var ids = QuestsOf(typeStr);
        if (quests != null)
            for (var i = 0; i < ids.Length; i++) quests.UpdateQuestProgress(ids[i], 1, true);
        if (typeStr == Player.AttackPowerKey) BattleServices.ReportTutorialStep(AttackTutorialStage, AttackTutorialStep);
    }
}
