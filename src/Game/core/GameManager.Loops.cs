using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The store's two loops: each frame play time, the clock stamp, the autosave and the memory watch; each fixed step
/// the content unlocks along the stage ladder, the live-operation timers, tile touches, attendance, the profile text
/// and leaderboard push, the tutorial marks, menu locks, upgrade unlocks, skin 3 and the red marks.
/// </summary>
public partial class GameManager
{
    public const float PlayTimeCap = 86_400f;
    public const float TileTouchInterval = 600f;
    public const float CleanupInterval = 600f;
    public const long MemoryCeilingBytes = 314_572_800;
    public const int MemoryCheckFrames = 30;
    public const float CeilingCleanupSpacing = 60f;
    public const int DoubleShotUnlockLevel = 200, TripleShotUnlockLevel = 1001;
    public const int DoubleShotPage = 1, TripleShotPage = 2;
    public const int FinishedTutorialStage = 8;
    public const int GiftSkinId = 3;

    private const int GlovesHelmetPage = 28;
    // The second equipment pair is Necklace and Shield: its own page, not the Gloves and Helmet one.
    private const int NecklaceShieldPage = 29;
    private const int NoPage = -1;

    private static readonly UnlockPoint[] SkillUnlocks =
    {
        new(DifficultyType.Easy, 1, 4, NoPage), new(DifficultyType.Easy, 2, 4, 9), new(DifficultyType.Easy, 5, 4, 10),
        new(DifficultyType.Easy, 8, 4, 11), new(DifficultyType.Normal, 2, 4, 12), new(DifficultyType.Normal, 7, 4, 13),
    };
    private static readonly UnlockPoint[] CompanionUnlocks =
    {
        new(DifficultyType.Easy, 2, 7, NoPage), new(DifficultyType.Easy, 4, 7, 15), new(DifficultyType.Easy, 7, 7, 16),
        new(DifficultyType.Normal, 1, 7, 17), new(DifficultyType.Normal, 6, 7, 18), new(DifficultyType.Hard, 2, 7, 19),
    };
    private static readonly UnlockPoint[] RuneUnlocks =
    {
        new(DifficultyType.Easy, 4, 1, NoPage), new(DifficultyType.Easy, 7, 1, 21), new(DifficultyType.Easy, 10, 1, 22),
        new(DifficultyType.Normal, 4, 1, 23), new(DifficultyType.Normal, 7, 1, 24), new(DifficultyType.Normal, 10, 1, 25),
        new(DifficultyType.Hard, 6, 1, 26),
    };
    private static readonly UnlockPoint[] DungeonUnlocks =
    {
        new(DifficultyType.Easy, 1, 6, NoPage), new(DifficultyType.Easy, 2, 1, 5), new(DifficultyType.Easy, 2, 6, 6),
        new(DifficultyType.Easy, 3, 6, 7),
    };
    // Tutorial stage k (2 to 7) advances once the ladder reaches TutorialMarks[k - 2].
    private static readonly UnlockPoint[] TutorialMarks =
    {
        new(DifficultyType.Easy, 1, 3, NoPage), new(DifficultyType.Easy, 1, 4, NoPage), new(DifficultyType.Easy, 1, 6, NoPage),
        new(DifficultyType.Easy, 2, 7, NoPage), new(DifficultyType.Easy, 3, 1, NoPage), new(DifficultyType.Easy, 4, 1, NoPage),
    };
    // Bottom button b opens at tutorial stage BottomButtonStages[b]; button 1 is always open.
    private static readonly int[] BottomButtonStages = { 1, -1, 4, 6, 3 };

    // Scene objects the loops drive. The scene builder binds them; an unbound one is skipped.
    public Text? MemoryText;
    public Text? CombatPowerText;
    public Image? ProfileImage;
    public Sprite?[] SkinImage = Array.Empty<Sprite?>();
    /// <summary>The five bottom-menu buttons' lock covers; a hidden cover means the button is open.</summary>
    public GameObject?[] BottomButtonLocks = Array.Empty<GameObject?>();
    /// <summary>Whether each bottom-menu button takes presses; the buttons read it.</summary>
    public bool[] BottomButtonsInteractable = new bool[5];
    public GameObject? Menu2RedMark, Menu4RedMark;
    public GameObject? Menu2TapWeaponRedMark, Menu2TapSkillRedMark, Menu2TapCompanionRedMark, Menu2TapRuneRedMark;
    public GameObject? UpBoxDoubleShotLock, UpBoxTripleShotLock;
    public GameObject?[] MenuObj = Array.Empty<GameObject?>();
    public GameObject?[] MenuButtonClose = Array.Empty<GameObject?>();
    public GameObject?[] MenuButtonMark = Array.Empty<GameObject?>();
    public GameObject? GachaResultPopup;
    public GameObject? InappRewardPopup;
    public InappRewardPopup? inappRewardPopup;
    public GameObject? NewContentPopup;
    public NewContentPopup? newContentPopup;
    public GameObject? SpinRedMark, ButtonsList, ButtonsListButton, ButtonsListRedMark, PostRedMark;

    private const int BuffStrengthPerLevel = 20, BuffTopLevel = 10;
    private const float BuffRunSeconds = 1200f;
    public const float SpinRestSeconds = 300f;

    private GameObject? buttonsListOnMark, buttonsListOffMark;
    private double playTimeSum;
    /// <summary>The ceiling new stores start with; a test process, whose heap holds many games at once, lifts it.</summary>
    internal static long DefaultMemoryCeiling = MemoryCeilingBytes;
    /// <summary>The heap size above which memory is freed early.</summary>
    public long memoryCeiling = DefaultMemoryCeiling;
    private float nextCeilingCleanupTime;

    // What the profile text and the combat-power label were last built from: they are rebuilt only on a change.
    private bool profileBuilt;
    private int profileSkin, profileStage, profileChapter;
    private DifficultyType profileDifficulty;
    private BigInteger profilePower, shownCombatPower = BigInteger.MinusOne;

    protected override void Update()
    {
        if (isDuplicate) return;
        var frameTime = Time.deltaTime;
        playTime = AddPlayTime(ref playTimeSum, playTime, frameTime);
        var now = Runtime.Current.Clock.Now;
        currentDate = now;
        lastLoginTime = now;
        RunAutosave(frameTime);
        CheckMemoryUsage();
    }

    protected override void FixedUpdate()
    {
        if (isDuplicate) return;
        var stepTime = Time.fixedDeltaTime;
        CheckEquipmentBoxOpen();
        CheckSkillBoxOpen();
        CheckCompanionBoxOpen();
        CheckRuneBoxOpen();
        CheckDungeonOpen();
        BuffCheck();
        SpinCheck();
        DailyAdsBoxCheck();
        CheckButtonsListRedMark();
        RegenerateTileTouches(stepTime);
        CheckAttendanceIfDue();
        ShowProfile();
        PushLeaderboard(stepTime);
        AdvanceTutorial();
        RefreshBottomMenu();
        SetActive(Menu2RedMark, menu2MarkSts);
        CheckUpgradeUnlocks();
        GrantSkinThree();
        RefreshCollectionRedMarks();
        ShowCombatPower();
        RefreshMenuButtons();
    }

    /// <summary>True when the ladder position is at or past the given point: tier first, then stage, then chapter.</summary>
    public bool IsSatisfied(DifficultyType currentDifficulty, int currentStage, int currentChapter)
    {
        if (difficulty != currentDifficulty) return difficulty > currentDifficulty;
        if (stage != currentStage) return stage > currentStage;
        return chapter >= currentChapter;
    }

    /// <summary>Smooths the frame time and, every 30th frame, refreshes the memory label and frees memory when due.</summary>
    public void CheckMemoryUsage()
    {
        var frameTime = Time.deltaTime;
        deltaTime += (frameTime - deltaTime) * 0.1f;
        runTime += frameTime;
        if (Time.frameCount % MemoryCheckFrames != 0) return;
        var heap = GC.GetTotalMemory(false);
        if (MemoryText != null)
        {
            var fps = deltaTime > 0f ? 1f / deltaTime : 0f;
            MemoryText.text = string.Format(CultureInfo.InvariantCulture, "{0} fps {1:0.} ({2}m)", FormatPlayTime(runTime), fps, heap / 1_048_576);
        }
        if (runTime >= nextCleanupTime)
        {
            ReleaseUnusedMemory();
            nextCleanupTime += CleanupInterval;
        }
        else if (heap > memoryCeiling && runTime >= nextCeilingCleanupTime)
        {
            ReleaseUnusedMemory();
        }
    }

    /// <summary>Equipment slots 0 to 3 are always open; Gloves and Helmet open at Normal 1-1, Necklace and Shield at Hard 1-1.</summary>
    public void CheckEquipmentBoxOpen()
    {
        var flags = stageConditionEquipment;
        for (var i = 0; i < 4 && i < flags.Length; i++) flags[i] = true;
        OpenEquipmentPair(flags, 4, DifficultyType.Normal, GlovesHelmetPage);
        OpenEquipmentPair(flags, 6, DifficultyType.Hard, NecklaceShieldPage);
    }

    /// <summary>Skill slot unlocks; <see cref="currentMaxSkills"/> becomes the number of open slots.</summary>
    public void CheckSkillBoxOpen() => currentMaxSkills = CheckUnlocks(stageConditionSkill, SkillUnlocks);

    /// <summary>Companion slot unlocks; <see cref="currentMaxCompanions"/> becomes the number of open slots.</summary>
    public void CheckCompanionBoxOpen() => currentMaxCompanions = CheckUnlocks(stageConditionCompanion, CompanionUnlocks);

    /// <summary>Rune slot unlocks; <see cref="currentMaxRunes"/> becomes the number of open slots.</summary>
    public void CheckRuneBoxOpen() => currentMaxRunes = CheckUnlocks(stageConditionRune, RuneUnlocks);

    /// <summary>Dungeon unlocks.</summary>
    public void CheckDungeonOpen() => CheckUnlocks(stageConditionDungeon, DungeonUnlocks);

    /// <summary>
    /// One step of tile-touch regeneration. While the count is full the countdown is held at its full length, so a
    /// touch spent from a full count comes back a full interval later; a large negative timer (after time away) gives
    /// back one touch per step until it is positive again or the count is full.
    /// </summary>
    public void RegenerateTileTouches(float stepTime)
    {
        if (tileTouchCnt >= tileTouchCntMax)
        {
            tileTouchCoolTime = TileTouchInterval;
            return;
        }
        tileTouchCoolTime -= stepTime;
        if (tileTouchCoolTime > 0f) return;
        tileTouchCoolTime += TileTouchInterval;
        tileTouchCnt++;
    }

    /// <summary>Shows the new-content window on a page.</summary>
    public void OpenNewContentPopup(int page)
    {
        if (NewContentPopup != null) NewContentPopup.SetActive(true);
        newContentPopup?.SetPage(page);
    }

    /// <summary>
    /// Sums play time in double precision: a single-precision sum of 1/30 s frames drifts by seconds over hours. A
    /// value set from outside (a load) is taken up as the new start.
    /// </summary>
    internal static float AddPlayTime(ref double sum, float shown, float frameTime)
    {
        if ((float)sum != shown) sum = shown;
        if (sum >= PlayTimeCap) return shown;
        sum += frameTime;
        return (float)sum;
    }

    private void RunAutosave(float frameTime)
    {
        timeSinceLastSave += frameTime;
        // While a tutorial step is shown the time keeps growing, so the first frame after it saves at once.
        if (timeSinceLastSave < saveInterval || stageInProgress) return;
        TriggerSave();
        timeSinceLastSave = 0f;
    }

    /// <summary>
    /// A background full collection: the frames go on while it runs. A heap that stays above the ceiling is
    /// collected again only after <see cref="CeilingCleanupSpacing"/>, not every check.
    /// </summary>
    private void ReleaseUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        nextCeilingCleanupTime = runTime + CeilingCleanupSpacing;
    }

    // The managers the loops drive, found through the cached lookup on each use: a manager that arrives after the
    // first step (or replaces a destroyed one) is picked up, and one that is present costs no search.
    private static BackendManager? LoopBackend => SceneLookup<BackendManager>.Current;
    private static TutorialManager? LoopTutorial => SceneLookup<TutorialManager>.Current;
    private static AttendanceManager? LoopAttendance => SceneLookup<AttendanceManager>.Current;
    private static EquipmentManager? LoopEquipment => SceneLookup<EquipmentManager>.Current;
    private static SkillManager? LoopSkills => SceneLookup<SkillManager>.Current;
    private static CompanionManager? LoopCompanions => SceneLookup<CompanionManager>.Current;
    private static RuneManager? LoopRunes => SceneLookup<RuneManager>.Current;

    private bool IsSatisfied(in UnlockPoint point) => IsSatisfied(point.Difficulty, point.Stage, point.Chapter);

    /// <summary>
    /// The first flag follows the position every step without a window; every later flag is tested only while
    /// clear and, when it turns true, opens its page. Returns the number of set flags.
    /// </summary>
    private int CheckUnlocks(bool[] flags, UnlockPoint[] points)
    {
        var count = Math.Min(flags.Length, points.Length);
        if (count == 0) return 0;
        flags[0] = IsSatisfied(points[0]);
        for (var i = 1; i < count; i++)
        {
            if (flags[i] || !IsSatisfied(points[i])) continue;
            flags[i] = true;
            OpenNewContentPopup(points[i].Page);
        }
        var open = 0;
        foreach (var flag in flags) if (flag) open++;
        return open;
    }

    private void OpenEquipmentPair(bool[] flags, int first, DifficultyType tier, int page)
    {
        if (flags.Length < first + 2 || (flags[first] && flags[first + 1])) return;
        if (!IsSatisfied(tier, 1, 1)) return;
        flags[first] = flags[first + 1] = true;
        OpenNewContentPopup(page);
    }

    private void CheckAttendanceIfDue()
    {
        if (currentStageIndex < FinishedTutorialStage || attendanceData.consecutiveDays >= attendanceRewards.Count) return;
        LoopAttendance?.CheckAttendance();
    }

    /// <summary>The profile picture and the leaderboard profile text "skin|tier|stage|chapter|power", rebuilt when one part changed.</summary>
    private void ShowProfile()
    {
        if (ProfileImage != null && currentSkin >= 0 && currentSkin < SkinImage.Length) ProfileImage.sprite = SkinImage[currentSkin];
        var power = player != null ? player.combatPower : BigInteger.Zero;
        if (profileBuilt && profileSkin == currentSkin && profileDifficulty == difficulty && profileStage == stage
            && profileChapter == chapter && profilePower == power) return;
        profileBuilt = true;
        profileSkin = currentSkin;
        profileDifficulty = difficulty;
        profileStage = stage;
        profileChapter = chapter;
        profilePower = power;
        extraData = BuildExtraData(currentSkin, difficulty, stage, chapter, power);
    }

    /// <summary>The leaderboard profile text: skin, tier name, stage, chapter and the combat power's amount text, joined by "|".</summary>
    public static string BuildExtraData(int skin, DifficultyType tier, int stageNumber, int chapterNumber, BigInteger combatPower) =>
        skin.ToString(CultureInfo.InvariantCulture) + "|" + tier.ToString() + "|" + stageNumber.ToString(CultureInfo.InvariantCulture)
        + "|" + chapterNumber.ToString(CultureInfo.InvariantCulture) + "|" + GetCoinText(combatPower);

    private void PushLeaderboard(float stepTime)
    {
        if (!IsSatisfied(DifficultyType.Normal, 1, 1)) return;
        var backend = LoopBackend;
        if (backend == null || !backend.loginSts) return;
        rankTimeSinceLastSave += stepTime;
        if (rankTimeSinceLastSave < rankSaveInterval || stageInProgress) return;
        MyScoreCalculate();
        rankTimeSinceLastSave = 0f;
    }

    /// <summary>
    /// The gate of waiting tutorial stages. Stage 0 has no gate of its own (it only waits when a run had no table), and
    /// stage 1 also starts once main quest 2 was claimed, so a save that missed that claim's start is not held for good.
    /// </summary>
    private void AdvanceTutorial()
    {
        var k = currentStageIndex;
        if (k > 7 || stageInProgress || !stageCompleted) return;
        if (GachaResultPopup != null && GachaResultPopup.activeSelf) return;
        if (TutorialGateReached(k)) LoopTutorial?.ProceedToNextStage();
    }

    /// <summary>Whether the progress opens tutorial stage <paramref name="k"/>: quests for stages 0 and 1, the ladder for 2 to 7.</summary>
    public bool TutorialGateReached(int k) => k switch
    {
        0 => true,
        1 => currentQuestIndex > 2 || repeatCicle > 0,
        >= 2 and <= 7 => IsSatisfied(TutorialMarks[k - 2]),
        _ => false,
    };

    private void RefreshBottomMenu()
    {
        for (var b = 0; b < BottomButtonStages.Length; b++)
        {
            var stageOfButton = BottomButtonStages[b];
            var open = stageOfButton < 0 || currentStageIndex > stageOfButton || (currentStageIndex == stageOfButton && stageInProgress);
            if (b < BottomButtonLocks.Length) SetActive(BottomButtonLocks[b], !open);
            if (b < BottomButtonsInteractable.Length) BottomButtonsInteractable[b] = open;
        }
        var shopOpen = BottomButtonsInteractable.Length > 4 && BottomButtonsInteractable[4];
        SetActive(Menu4RedMark, shopOpen && !(freeDia1 && freeDia2));
    }

    private void CheckUpgradeUnlocks()
    {
        doubleShotOpen = CheckUpgradeUnlock(doubleShotOpen, attackSpeedLevel >= DoubleShotUnlockLevel, UpBoxDoubleShotLock, DoubleShotPage);
        tripleShotOpen = CheckUpgradeUnlock(tripleShotOpen, multiShotChanceLevel >= TripleShotUnlockLevel, UpBoxTripleShotLock, TripleShotPage);
    }

    private bool CheckUpgradeUnlock(bool isOpen, bool reached, GameObject? lockCover, int page)
    {
        if (!isOpen && reached)
        {
            SetActive(lockCover, false);
            OpenNewContentPopup(page);
            return true;
        }
        SetActive(lockCover, !isOpen);
        return isOpen;
    }

    private void GrantSkinThree()
    {
        if (difficulty < DifficultyType.Normal) return;
        foreach (var skin in skinData)
        {
            if (skin.playerSkin.id != GiftSkinId || skin.playerSkin.owned) continue;
            skin.playerSkin.owned = true;
            SetActive(InappRewardPopup, true);
            if (inappRewardPopup != null)
            {
                SetActive(inappRewardPopup.Skin3, true);
                SetActive(inappRewardPopup.FirstPurchaseEventObj, false);
            }
        }
    }

    private void RefreshCollectionRedMarks()
    {
        menu2MarkSts = false;
        var equipment = LoopEquipment;
        ShowTabMark(Menu2TapWeaponRedMark, equipment != null
            && (equipment.HasHigherAttackPowerEquipment() || equipment.CanLevelUpAnyEquipmentOfType()));
        var skills = LoopSkills;
        ShowTabMark(Menu2TapSkillRedMark, skills != null && (skills.CanLevelUpAnySkill() || skills.NoneSlotCheck()));
        var companions = LoopCompanions;
        ShowTabMark(Menu2TapCompanionRedMark, companions != null && (companions.CanLevelUpAnyCompanion() || companions.NoneSlotCheck()));
        var runes = LoopRunes;
        ShowTabMark(Menu2TapRuneRedMark, runes != null && (runes.CanLevelUpAnyNormalRune() || runes.NoneSlotCheck()));
    }

    private void ShowTabMark(GameObject? mark, bool marked)
    {
        SetActive(mark, marked);
        if (marked) menu2MarkSts = true;
    }

    private void ShowCombatPower()
    {
        if (CombatPowerText == null || player == null || player.combatPower == shownCombatPower) return;
        shownCombatPower = player.combatPower;
        CombatPowerText.text = GetCoinText(shownCombatPower);
    }

    private void RefreshMenuButtons()
    {
        for (var j = 0; j < MenuObj.Length; j++)
        {
            var shown = MenuObj[j] != null && MenuObj[j]!.activeSelf;
            if (j < MenuButtonClose.Length) SetActive(MenuButtonClose[j], shown);
            if (j < MenuButtonMark.Length) SetActive(MenuButtonMark[j], !shown);
        }
    }

    /// <summary>Ad buffs: strength from level; a running buff counts down, and one that runs out levels by its runs and ends.</summary>
    public void BuffCheck()
    {
        var stepTime = Time.fixedDeltaTime;
        for (var i = 0; i < buffSts.Length && i < buffTime.Length && i < buffLevel.Length; i++)
        {
            buffValue[i] = BuffStrengthPerLevel * buffLevel[i] + BuffStrengthPerLevel;
            if (buffSts[i])
            {
                buffTime[i] -= stepTime;
                if (buffTime[i] > 0f) continue;
                buffTime[i] = 0f;
                buffSts[i] = false;
                buffExp[i]++;
                buffFirst[i] = true;
                if (buffLevel[i] <= BuffTopLevel - 1 && buffExp[i] >= 2 * buffLevel[i] + 2)
                {
                    buffExp[i] = 0;
                    buffLevel[i]++;
                }
                player?.CalculateFinalStats();
            }
            else if (buffAuto)
            {
                buffTime[i] = BuffRunSeconds;
                buffSts[i] = true;
                player?.CalculateFinalStats();
            }
        }
    }

    /// <summary>Luck-wheel rest timer and red mark, from the end of the tutorial on.</summary>
    public void SpinCheck()
    {
        if (currentStageIndex < FinishedTutorialStage) return;
        if (spinCnt <= 0)
        {
            SetActive(SpinRedMark, false);
            return;
        }
        if (spinOn)
        {
            SetActive(SpinRedMark, true);
            spinCoolTime = SpinRestSeconds;
            return;
        }
        SetActive(SpinRedMark, false);
        spinCoolTime -= Time.fixedDeltaTime;
        if (spinCoolTime <= 0f) spinOn = true;
    }

    /// <summary>Counts every running daily ad box cool-down down by the step.</summary>
    public void DailyAdsBoxCheck()
    {
        var stepTime = Time.fixedDeltaTime;
        for (var i = 0; i < dailyAdsCoolTime.Length; i++)
            if (dailyAdsCoolTime[i] > 0f) dailyAdsCoolTime[i] -= stepTime;
    }

    /// <summary>The side list's fold marks and red marks: a daily claim waiting, a spin ready after the tutorial, or mail.</summary>
    public void CheckButtonsListRedMark()
    {
        if (ButtonsList != null && ButtonsListButton != null)
        {
            var listShown = ButtonsList.activeSelf;
            buttonsListOnMark ??= ButtonsListButton.transform.Find("OnMark")?.gameObject;
            buttonsListOffMark ??= ButtonsListButton.transform.Find("OffMark")?.gameObject;
            SetActive(buttonsListOnMark, !listShown);
            SetActive(buttonsListOffMark, listShown);
        }
        var marked = currentStageIndex > FinishedTutorialStage - 1 && spinCnt > 0 && spinOn;
        foreach (var quest in dailyQuests)
            if (quest.isRewardAvailable) { marked = true; break; }
        var hasPost = BackendPost.Instance is { HasPosts: true };
        SetActive(PostRedMark, hasPost);
        SetActive(ButtonsListRedMark, marked || hasPost);
    }

    /// <summary>From Normal 1-1 on: rebuilds the profile text and the score, and uploads a score that beats the best.</summary>
    public void MyScoreCalculate()
    {
        if (!IsSatisfied(DifficultyType.Normal, 1, 1)) return;
        var power = player != null ? player.combatPower : BigInteger.Zero;
        extraData = BuildExtraData(currentSkin, difficulty, stage, chapter, power);
        CurrentScore = CalculateScore((int)difficulty, stage, chapter, GetCoinText(power));
        if (HighScore >= CurrentScore) return;
        HighScore = CurrentScore;
        var backend = LoopBackend;
        backend?.RankInsert(HighScore);
        backend?.GetMyRank();
    }

    /// <summary>
    /// The leaderboard score: stage part (tier × 100 + stage × 10 + chapter − 10), then the unit's two digits and the
    /// power's three. A power text without a single unit letter has no score (0, which never beats the best).
    /// </summary>
    public static int CalculateScore(int difficultyNumber, int stageNumber, int chapterNumber, string combatPowerText)
    {
        var power = CalculatePowerScore(combatPowerText);
        if (power.Length == 0) return 0;
        var stagePart = difficultyNumber * 100 + stageNumber * 10 + chapterNumber - 10;
        return long.TryParse(stagePart.ToString(CultureInfo.InvariantCulture) + power, NumberStyles.None, CultureInfo.InvariantCulture, out var score)
            && score <= int.MaxValue ? (int)score : 0;
    }

    /// <summary>The five-digit power part of a combat-power text such as "45.6B" ("02045"); empty without a single capital unit.</summary>
    public static string CalculatePowerScore(string combatPowerText)
    {
        if (string.IsNullOrEmpty(combatPowerText) || combatPowerText.Length < 2) return "";
        var unit = combatPowerText[^1];
        if (unit < 'A' || unit > 'Z') return "";
        if (!double.TryParse(combatPowerText.AsSpan(0, combatPowerText.Length - 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return "";
        return (unit - 64).ToString("D2", CultureInfo.InvariantCulture) + ((int)Math.Floor(number)).ToString("D3", CultureInfo.InvariantCulture);
    }

    private static void SetActive(GameObject? target, bool active) => target?.SetActive(active);

    /// <summary>A point of the stage ladder and the new-content page it opens (none for the first flag of a kind).</summary>
    private readonly record struct UnlockPoint(DifficultyType Difficulty, int Stage, int Chapter, int Page);
}
