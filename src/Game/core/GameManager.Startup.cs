using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    private static readonly int[] DailyAdsMaxViews = { 5, 5, 1, 5, 5, 5, 2, 2, 2, 2, 2, 2, 2, 2 };
    private static readonly int[] DailyAdsAmounts = { 1, 1500, 500, 30, 30, 30, 1, 1, 1, 1, 15, 1, 1, 5 };
    private static readonly float[] DailyAdsCoolDowns = { 300, 300, 0, 600, 600, 600, 0, 0, 0, 0, 1800, 1800, 1800, 300 };
    private static readonly int[] MasterModePotential = { 80, 85, 75, 85, 80, 65, 75, 75 };
    public const int GachaAdsPerDay = 3;
    public const int PackSkinId = 6;
    public const float NewGameMovingSpeed = 2f;

    /// <summary>Set once the start-up has built or loaded the game; nothing is saved before, so a save is never replaced by an unbuilt store.</summary>
    public bool startupDone { get; private set; }

    /// <summary>
    /// Creation hook: the first store becomes the instance (a later copy removes itself), then memory nothing uses is
    /// released. Screen sleep, vertical sync and the 30 fps target are the host's settings: the engine exposes none.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        ReleaseUnusedMemory();
    }

    /// <summary>
    /// The start-up order. Each step's failure is logged with the step's name and the next step runs, so one broken
    /// table or neighbour never leaves the run without saves; only a failed load keeps saving off, since the save
    /// it could not read would otherwise be replaced by a new game.
    /// </summary>
    protected override void Start()
    {
        RunStep(nameof(ResolveSceneReferences), ResolveSceneReferences);
        RunStep(nameof(SetDefaultValues), SetDefaultValues);
        if (!RunStep(nameof(LoadDataAsync), LoadDataAsync)) KeepSavesOffAfterFailedLoad();
        RunStep(nameof(TutorialManager.StartTutorial), StartTutorial);
        RunStep("CalculateFinalStats", CalculateFinalStats);
        RunStep(nameof(WeekCheck), WeekCheck);
        RunStep(nameof(TalkToBackend), TalkToBackend);
        RunStep(nameof(FixUpPacks), FixUpPacks);
        RunStep(nameof(CheckPackRows), CheckPackRows);
        RunStep(nameof(PayInterruptedSpin), PayInterruptedSpin);
        startupDone = true;
    }

    private static bool RunStep(string name, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Start-up step {name} failed: {e.GetType().Name}: {e.Message}");
            Debug.LogException(e);
            return false;
        }
    }

    private void KeepSavesOffAfterFailedLoad()
    {
        savesBlocked = true;
        Debug.LogError("The save could not be loaded; saving is off for this run so it is not overwritten.");
        RunStep(nameof(SetDefaultValues), SetDefaultValues);
    }

    /// <summary>Counts done the stages an old save went past, then starts the tutorial where the save left it.</summary>
    private void StartTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial == null)
        {
            ReportMissing(nameof(TutorialManager));
            return;
        }
        tutorial.EnsureLoaded();
        tutorial.CatchUp(this);
        tutorial.StartTutorial();
    }

    private void CalculateFinalStats()
    {
        StartupTrace.Note("CalculateFinalStats");
        if (player == null) ReportMissing(nameof(Player));
        else player.CalculateFinalStats();
    }

    /// <summary>A neighbour the start-up calls on is not in the scene: its step is skipped, by name.</summary>
    private static void ReportMissing(string manager) =>
        Debug.LogWarning($"Start-up: no {manager} in the scene; its step is skipped.");

    /// <summary>
    /// The new-game set-up: every field to its new-game value, then every catalogue filled from its table, in the
    /// order the loaders depend on. A loader whose table is missing or broken is reported and the next one runs.
    /// </summary>
    public void SetDefaultValues()
    {
        StartupTrace.Note(nameof(SetDefaultValues));
        adsViewsCnt = 0;
        if (MasterMode) SetMasterModePlayerValues();
        else SetNewPlayerValues();
        SetCommonValues();
        SetSlotValues();
        PinballSaveBallMax = 10000;
        autoSkillEnabled = false;
        skillExperience = companionExperience = 0;
        equipmentGachaLevel = 1;
        equipmentExperience = 0;
        SetDerivedValues();
        LoadCatalogues();
    }

    /// <summary>
    /// The period resets of the shop: daily pack flags and gacha ad pulls on a new date, weekly packs and first-purchase
    /// bonuses on a new week, the monthly pack on a new month. Each period is kept with its year
    /// (<see cref="GetDayKey"/>, <see cref="GetWeekKey"/>, <see cref="GetMonthKey"/>), so the same date a year later
    /// is a new day.
    /// </summary>
    public void WeekCheck()
    {
        StartupTrace.Note(nameof(WeekCheck));
        var now = Runtime.Current.Clock.Now;
        var day = GetDayKey(now);
        var week = GetWeekKey(now);
        var month = GetMonthKey(now);
        if (!SamePeriod(lastBonusDay, day, YearlessDayLimit))
        {
            inapp2001Pack = inapp2002Pack = inapp2003Pack = false;
            SkillGachaAdsCnt = CompanionGachaAdsCnt = RuneGachaAdsCnt = GachaAdsPerDay;
        }
        if (!SamePeriod(lastBonusWeek, week, YearlessWeekLimit))
        {
            inapp3001Pack = inapp3002Pack = inapp3003Pack = false;
            inapp1001Bonus = inapp1002Bonus = inapp1003Bonus = inapp1004Bonus = inapp1005Bonus = inapp1006Bonus = false;
        }
        if (month != lastBonusMonth) inapp4001Pack = false;
        lastBonusDay = day;
        lastBonusWeek = week;
        lastBonusMonth = month;
    }

    private void ResolveSceneReferences()
    {
        player ??= FindObjectOfType<Player>();
        tileManager ??= FindObjectOfType<TileManager>();
        analyticsManager ??= FindObjectOfType<AnalyticsManager>();
    }

    private void SetNewPlayerValues()
    {
        currentStageIndex = 0;
        stageCompleted = false;
        PinballCnt = 10;
        pinballPoint = 0;
        gold = 0;
        dia = 0;
        masterPoint = 0;
        tileTouchCnt = 15;
        SetDungeonTickets(2);
        currentSkin = 0;
        playerSkin = PlayerData.NewGameSkins();
        skillGachaTicket = companionGachaTicket = runeGachaTicket = 0;
        runeMileageGachaTicket = 0;
        highBallCnt = 0;
        SetPosition(DifficultyType.Easy);
        skinExpWater = 0;
        SetStatLevels(1, 1, 1);
        skillGachaLevel = companionGachaLevel = 1;
        stageInProgress = true;
        SetDungeonStages(1);
        EquipmentPotenLevel = new int[Enum.GetValues<EquipmentType>().Length];
    }

    private void SetMasterModePlayerValues()
    {
        currentStageIndex = 8;
        stageCompleted = true;
        PinballCnt = 3000;
        pinballPoint = 100_000_000;
        gold = BigInteger.Pow(10, 42);
        dia = 1_000_000;
        masterPoint = 100_000;
        tileTouchCnt = 100;
        SetDungeonTickets(50);
        currentSkin = 2;
        playerSkin = PlayerData.NewGameSkins();
        foreach (var row in playerSkin) { row.owned = true; row.level = 90; }
        skillGachaTicket = companionGachaTicket = runeGachaTicket = 9000;
        runeMileageGachaTicket = 0;
        SetPosition(DifficultyType.Hard);
        SetStatLevels(5000, 150, 500);
        skillGachaLevel = companionGachaLevel = 5;
        highBallCnt = 1000;
        stageInProgress = false;
        skinExpWater = 100_000;
        SetDungeonStages(30);
        EquipmentPotenLevel = (int[])MasterModePotential.Clone();
    }

    private void SetCommonValues()
    {
        EquipmentPotenValue = new int[EquipmentPotenLevel.Length];
        EquipmentPotenFailCnt = new int[EquipmentPotenLevel.Length];
        SkillGachaAdsCnt = CompanionGachaAdsCnt = RuneGachaAdsCnt = GachaAdsPerDay;
        highBallChanceCnt = 0;
        ballCreateCount = 1;
        PinballAuto = true;
        tileTouchCntMax = 15;
        tileTouchCoolTime = 600;
        tileItemBomb = tileItemRainbow = 2;
        currentStepIndex = 0;
        daliyAdsRewardMaxCnt = (int[])DailyAdsMaxViews.Clone();
        dailyAdsRewardCnt = (int[])DailyAdsMaxViews.Clone();
        dailyAdsReward = (int[])DailyAdsAmounts.Clone();
        dailyAdsCoolMaxTime = (float[])DailyAdsCoolDowns.Clone();
        dailyAdsCoolTime = new float[DailyAdBoxes];
        buffAuto = false;
        buffTime = new float[3];
        buffLevel = new int[3];
        buffExp = new int[3];
        buffValue = new int[3];
        buffFirst = new bool[3];
        buffSts = new bool[3];
        spinOn = true;
        spinCnt = 5;
        spinCoolTime = 300;
        masterySaveTimeAds = slot1SaveTimeAds = slot2SaveTimeAds = false;
        equippedItems = new List<Equipment>();
    }

    private void SetSlotValues()
    {
        MaxSkills = SkillSlots;
        MaxCompanions = CompanionSlots;
        MaxSkillRunes = 3;
        MaxSupportRunes = 4;
        currentMaxSkills = currentMaxCompanions = currentMaxRunes = currentMaxSkillRunes = currentMaxSupportRunes = 0;
        equippedSkills = PlayerData.EmptySlots<Skill>(SkillSlots);
        equippedCompanions = PlayerData.EmptySlots<CompanionData>(CompanionSlots);
        equippedSkillRunes = PlayerData.EmptySlots<Rune>(SpareRuneSlots);
        equippedSupportRunes = PlayerData.EmptySlots<Rune>(SpareRuneSlots);
        equippedRunes = PlayerData.EmptySlots<Rune>(RuneSlots);
        stageConditionCompanion = new bool[CompanionSlots];
        stageConditionSkill = new bool[SkillSlots];
        stageConditionEquipment = new bool[Enum.GetValues<EquipmentType>().Length];
        stageConditionSkillRune = new bool[3];
        stageConditionRune = new bool[RuneSlots];
        stageConditionSupportRune = new bool[4];
        stageConditionDungeon = new bool[4];
    }

    private void SetDerivedValues()
    {
        baseAttackPower = 10 * (BigInteger)attackPowerLevel;
        baseHealth = 10 * (BigInteger)healthLevel + 90;
        BigInteger regen = healthRegenLevel;
        healthRegen = regen + regen * regen / 10 + 4;
        dungeonTicketPinballAds = dungeonTicketGoldAds = dungeonTicketDiaAds = dungeonTicketPinpointAds = 2;
        masterPointIncrease = 0;
        evasion = lifesteal = skillCooldown = 0;
        getGoldIncrease = companionAttakIncrease = companionAttackSpeedIncrease = 0;
        movingSpeed = NewGameMovingSpeed;
        playTime = 0;
        criticalChance = criticalChanceLevel;
        multiShotChance = multiShotChanceLevel - 1;
        tripleShotChance = tripleShotChanceLevel - 1;
        attackSpeed = attackSpeedLevel + 99;
        criticalDamage = criticalDamageLevel + 119;
        playTimeRewardCount = 0;
        firstStartGameTime = Runtime.Current.Clock.Now;
    }

    private void LoadCatalogues()
    {
        // The loaders append to these, so a second set-up in one scene must not double them.
        UserNodes = new List<UserNode>();
        easyStagePassUser = new List<StagePassUser>();
        normalStagePassUser = new List<StagePassUser>();
        hardStagePassUser = new List<StagePassUser>();
        ownedRunes = new List<Rune>();
        carriedRows = new CarriedRows();
        var equipment = EquipmentManager.Instance;
        var dailyQuestManager = DailyQuestManager.Instance;
        var stagePass = StagePassManager.Instance;
        var skins = SkinManager.Instance;
        RunLoader(equipment, static m => m.LoadEquipmentsFromJson());
        RunLoader(equipment, static m => m.LoadEquipmentsTempFromJson());
        RunLoader(dailyQuestManager, static m => m.LoadDailyQuests());
        RunLoader(AttendanceManager.Instance, static m => m.LoadAttendanceData());
        RunLoader(QuestManager.Instance, static m => m.LoadQuestsFromJson());
        RunLoader(PinballManager.Instance, static m => m.LoadPinballAbilitiesFromJson());
        RunLoader(CompanionManager.Instance, static m => m.LoadCompanionsFromJson());
        RunLoader(SkillManager.Instance, static m => m.LoadSkillsFromJson());
        RunLoader(RuneManager.Instance, static m => m.LoadRunesFromJson());
        RunLoader(MasteryManager.Instance, static m => m.LoadMasteryAbilitiesFromJson());
        RunLoader(stagePass, static m => m.LoadStagePass());
        RunLoader(skins, static m => m.InitializeDefaultSkins());
        RunLoader(stagePass, static m => m.StagePassCheck());
        RunLoader(SlateManager.Instance, static m => m.InitializeUserNodes());
    }

    /// <summary>Runs one loader; a broken table or a missing manager is logged and the set-up goes on with the next.</summary>
    private static void RunLoader<T>(T? manager, Action<T> load) where T : class
    {
        if (manager == null)
        {
            ReportMissing(typeof(T).Name);
            return;
        }
        try { load(manager); }
        catch (Exception e)
        {
            Debug.LogError($"Start-up: a {typeof(T).Name} loader failed: {e.GetType().Name}: {e.Message}");
            Debug.LogException(e);
        }
    }

    /// <summary>The start-up score upload and the mail poll; also run when a login completes in the main scene.</summary>
    public void TalkToBackend()
    {
        var backend = BackendManager.Instance;
        if (backend == null) ReportMissing(nameof(BackendManager));
        if (backend == null || !backend.loginSts) return;
        if (IsSatisfied(DifficultyType.Normal, 1, 1))
        {
            backend.RankInsert(HighScore);
            backend.GetMyRank();
        }
        backend.CheckPost();
    }

    /// <summary>Packs that imply one another: the pass bundle owns skin 6, 5001 implies 5010. Only the bundle's own grant sets the bundle.</summary>
    private void FixUpPacks()
    {
        if (inapp7004Pack)
            foreach (var skin in skinData)
                if (skin.playerSkin.id == PackSkinId) skin.playerSkin.owned = true;
        if (inapp5001Pack) inapp5010Pack = true;
    }

    private void SetDungeonTickets(int count) =>
        dungeonTicketPinball = dungeonTicketGold = dungeonTicketDia = dungeonTicketPinpoint = count;

    private void SetDungeonStages(int stageNumber)
    {
        dungeonStagePinball = dungeonStageGold = dungeonStageDia = dungeonStagePinpoint = stageNumber;
        dungeonStageLimitPinball = dungeonStageLimitGold = dungeonStageLimitDia = dungeonStageLimitPinpoint = stageNumber;
    }

    private void SetPosition(DifficultyType tier)
    {
        difficulty = tier;
        stage = 1;
        chapter = 1;
        step = 0;
    }

    /// <summary>Attack, health, regeneration and critical damage at <paramref name="main"/>, attack speed at <paramref name="speed"/>, the three chances at <paramref name="chances"/>.</summary>
    private void SetStatLevels(int main, int speed, int chances)
    {
        attackPowerLevel = healthLevel = healthRegenLevel = criticalDamageLevel = main;
        attackSpeedLevel = speed;
        criticalChanceLevel = multiShotChanceLevel = tripleShotChanceLevel = chances;
    }
}
