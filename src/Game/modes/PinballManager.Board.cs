using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The board's rules: the free-ball, automatic-drop and button timers, the three kinds of drop with their caps, the
/// landings, and clearing the board. The panel only reads the state kept here.
/// </summary>
public partial class PinballManager : IBallCatcher
{
    public const int ButtonDropCap = 200, AutoDropCap = 100;
    public const float HoldRepeatSeconds = 0.05f, ButtonCooldownSeconds = 0.1f;
    public const int HighBallGaugeFull = 100;
    public const int DrawLevelMax = 20;
    public const int AnalyzeLimit = 9999;
    public const int HandBallsOver = 30, HandStageLast = 4;
    public const float DropHalfWidth = 3f, AutoDropY = 0f, ButtonDropY = 1f;
    public const int HighBallAbility = 6, FreeBallAbility = 0, AutoDropAbility = 1;
    public const int OpenSound = 3;

    public float timeAuto, timeClick, makeBallTime, clickTime, clickTime2;
    public bool spwnAutoSts, spwnClickSts, clickSts, clickSts2;
    public int spwnCnt;
    public double pinAbility0, pinAbility1;
    /// <summary>Landings per equipment type since the last map change.</summary>
    public readonly int[] ballCount = new int[8];
    public int ballTotal;
    public bool PinballAnalyze = true;
    public bool changeMapSts;
    public float coinSpreadRadiusX = 0.8f, coinSpreadRadiusY = 0.8f;

    /// <summary>What the panel shows, worked out each frame.</summary>
    public bool dropButtonEnabled, highBallButtonEnabled, upgradeButtonEnabled, handShown, fullBag;
    public int storedItems, capacity, shownRow;
    public float spawnGauge, makeBallGauge, expGauge;

    /// <summary>This run's tallies, for the summary.</summary>
    public int dropped, highLanded, rescued, refunded;
    public readonly int[] landed = new int[8];

    /// <summary>The board: its maps (one per skin), its pocket rows and its two ball pools.</summary>
    public Transform? NormalPachin;
    public GameObject?[] BottomObj = new GameObject?[3];
    public Bottom[]?[] pocketRows = new Bottom[]?[3];
    public PinballPool? pinballPool;
    public PinballPool2? pinballPool2;

    protected override void Update()
    {
        if (!init) return;
        var gm = GameManager.Instance;
        if (gm == null) return;
        var dt = Time.deltaTime;
        PinballActing(gm, dt);
        CheckUpgradeCompletion();
        dropButtonEnabled = storedItems + spwnCnt < capacity && spwnClickSts && gm.PinballCnt > 0 && spwnCnt < ButtonDropCap;
        if (clickSts && dropButtonEnabled)
        {
            clickTime -= dt;
            if (clickTime <= 0)
            {
                clickTime = HoldRepeatSeconds;
                ClcikCreateBall(gm.ballCreateCount);
            }
        }
        if (clickSts2 && highBallButtonEnabled)
        {
            clickTime2 -= dt;
            if (clickTime2 <= 0)
            {
                clickTime2 = HoldRepeatSeconds;
                ClcikCreateHighBall();
            }
        }
        handShown = gm.PinballCnt > HandBallsOver && !gm.stageInProgress && gm.difficulty == DifficultyType.Easy && gm.stage <= HandStageLast;
        upgradeButtonEnabled = gm.currentStageIndex > 2 || (gm.currentStageIndex == 2 && gm.stageInProgress);
    }

    private void PinballActing(GameManager gm, float dt)
    {
        shownRow = gm.difficulty switch { DifficultyType.Easy => 0, DifficultyType.Normal => 1, _ => 2 };
        for (var i = 0; i < BottomObj.Length; i++) BottomObj[i]?.SetActive(i == shownRow);
        var abilities = gm.pinballAbilities;
        highBallButtonEnabled = abilities[HighBallAbility].abilityLevel > 0 && spwnClickSts && gm.highBallCnt > 0;
        if (gm.highBallChanceCnt > HighBallGaugeFull)
        {
            gm.highBallChanceCnt -= HighBallGaugeFull;
            gm.highBallCnt++;
        }
        var levels = EquipmentManager.Instance?.gachaLevels;
        expGauge = gm.equipmentGachaLevel >= DrawLevelMax || levels == null ? 1f
            : gm.equipmentExperience / (float)Math.Max(1, GachaLevel.Row(levels, gm.equipmentGachaLevel).requiredExperience);
        var half = gm.inapp5001Pack ? 0.5 : 1.0;
        pinAbility0 = abilities[FreeBallAbility].abilityBaseValue * half;
        pinAbility1 = abilities[AutoDropAbility].abilityBaseValue * half;
        storedItems = EquipmentManager.Instance?.GetTotalTempEquipmentCount() ?? 0;
        capacity = (int)Math.Truncate(abilities[EquipmentManager.TempCapacityAbility].abilityBaseValue);
        if (timeAuto < pinAbility1)
        {
            spwnAutoSts = false;
            timeAuto += dt;
            if (timeAuto >= pinAbility1)
            {
                spwnAutoSts = true;
                if (gm.PinballAuto) CreateBall();
            }
        }
        else
        {
            spwnAutoSts = true;
            timeAuto = (float)pinAbility1;
            if (gm.PinballAuto) CreateBall();
        }
        if (!spwnClickSts)
        {
            timeClick += dt;
            if (timeClick >= ButtonCooldownSeconds)
            {
                spwnClickSts = true;
                timeClick = 0;
            }
        }
        spawnGauge = pinAbility1 <= 0 ? 1f : Math.Clamp((float)(timeAuto / pinAbility1), 0f, 1f);
        if (gm.PinballCnt < gm.PinballSaveBallMax)
        {
            makeBallTime += dt;
            if (makeBallTime > pinAbility0)
            {
                makeBallTime = 0;
                gm.PinballCnt++;
            }
            makeBallGauge = pinAbility0 <= 0 ? 0f : Math.Clamp((float)(makeBallTime / pinAbility0), 0f, 1f);
        }
        else
        {
            makeBallTime = 0;
            makeBallGauge = 0;
        }
        fullBag = storedItems + spwnCnt >= capacity;
    }

    /// <summary>One automatic drop, when the board is shown, the store has room and the timer is full.</summary>
    public void CreateBall()
    {
        var gm = GameManager.Instance!;
        if (changeMapSts || storedItems + spwnCnt >= capacity || !spwnAutoSts || gm.PinballCnt <= 0 || spwnCnt >= AutoDropCap) return;
        if (!Drop(pinballPool, AutoDropY)) return;
        gm.PinballCnt--;
        dropped++;
        timeAuto = 0;
    }

    /// <summary>
    /// A button drop of <paramref name="cnt"/> balls: the room is tested once for the whole press. Refused while the
    /// board is hidden, so no ball falls where nobody sees it land.
    /// </summary>
    public void ClcikCreateBall(int cnt)
    {
        var gm = GameManager.Instance!;
        if (changeMapSts || storedItems + spwnCnt >= capacity || !spwnClickSts || gm.PinballCnt < cnt) return;
        for (var i = 0; i < cnt; i++)
        {
            if (!Drop(pinballPool, ButtonDropY)) break;
            gm.PinballCnt--;
            dropped++;
        }
        spwnClickSts = false;
        timeClick = 0;
    }

    /// <summary>A high ball: not held back by the store's room or the balls on the board.</summary>
    public void ClcikCreateHighBall()
    {
        var gm = GameManager.Instance!;
        if (changeMapSts || !spwnClickSts || gm.highBallCnt <= 0) return;
        if (!Drop(pinballPool2, ButtonDropY)) return;
        gm.highBallCnt--;
        spwnClickSts = false;
        timeClick = 0;
    }

    private bool Drop(PinballPool? pool, float y)
    {
        if (pool == null) return false;
        var ball = pool.GetBall();
        ball.Drop(new Vector2(Runtime.Current.Random.Range(-DropHalfWidth, DropHalfWidth), y));
        spwnCnt++;
        return true;
    }

    /// <summary>A ball reached <paramref name="pocket"/>: it leaves the board and becomes one equipment draw of its type.</summary>
    public void Catch(Bottom pocket, PinballBall ball, bool rescued)
    {
        if (!ball.gameObject.activeSelf) return;
        var high = ball.gameObject.tag == Bottom.HighBallTag;
        if (!high && ball.gameObject.tag != Bottom.BallTag) return;
        if (rescued)
        {
            this.rescued++;
            Debug.LogWarning($"Stuck ball landed in pocket {(int)pocket.weaponType}");
        }
        ball.Remove();
        spwnCnt = Math.Max(0, spwnCnt - 1);
        if (high)
        {
            highLanded++;
            GetWeaponHigh(pocket.weaponType);
        }
        else
        {
            landed[(int)pocket.weaponType]++;
            GetWeapon(pocket.weaponType);
        }
        pocket.SetCount(this);
        pocket.PlayGet();
        var gm = GameManager.Instance!;
        if (!high && gm.pinballAbilities[HighBallAbility].abilityLevel > 0) gm.highBallChanceCnt++;
    }

    /// <summary>The pocket nearest below a ball, in the row now shown.</summary>
    public Bottom? PocketBelow(PinballBall ball)
    {
        var row = pocketRows[shownRow];
        return row == null ? null : PinballBoardKit.Nearest(row, ball.transform.localPosition.X);
    }

    public void GetWeapon(EquipmentType input)
    {
        GameManager.Instance!.equipmentGacha?.PerformGacha(input);
        BattleServices.ReportTutorialStep(0, 5);
    }

    public void GetWeaponHigh(EquipmentType input)
    {
        GameManager.Instance!.equipmentGacha?.PerformGachaHigh(input);
        BattleServices.ReportTutorialStep(0, 5);
    }

    /// <summary>Sets the store's drop counter to the copies actually waiting (after a cloud load).</summary>
    public void SetPinballCount()
    {
        var equipment = EquipmentManager.Instance;
        if (equipment != null) equipment.EquipmentTempCnt = equipment.GetTotalTempEquipmentCount();
    }

    /// <summary>Takes every ball off the board and gives it back to its owner's count; nothing is drawn for them.</summary>
    public void AllBallHide()
    {
        var gm = GameManager.Instance!;
        var normal = pinballPool?.RemoveAll() ?? 0;
        var high = pinballPool2?.RemoveAll() ?? 0;
        gm.PinballCnt += normal;
        gm.highBallCnt += high;
        refunded += normal + high;
        spwnCnt = 0;
    }

    /// <summary>Clears and hides the board (a dungeon takes its place until it ends).</summary>
    public void PinballHide()
    {
        changeMapSts = true;
        AllBallHide();
        NormalPachin?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Balls in flight count as owned in a save, as clearing the board would refund them, so a restart loses none.
    /// </summary>
    public static int NormalBallsOnBoard() => SceneLookup<PinballManager>.Current?.OnBoard ?? 0;

    public static int HighBallsOnBoard() => SceneLookup<PinballManager>.Current?.OnBoardHigh ?? 0;

    /// <summary>Normal and high balls now falling.</summary>
    public int OnBoard => pinballPool?.ActiveCount() ?? 0;
    public int OnBoardHigh => pinballPool2?.ActiveCount() ?? 0;

    // Button handlers.
    public void ClickDown()
    {
        if (dropButtonEnabled) clickSts = true;
    }

    public void ClickUp()
    {
        clickSts = false;
        clickTime = 0;
    }

    public void ClickDown2()
    {
        if (highBallButtonEnabled) clickSts2 = true;
    }

    public void ClickUp2()
    {
        clickSts2 = false;
        clickTime2 = 0;
    }

    public void BallCreateCountChange()
    {
        var gm = GameManager.Instance!;
        gm.ballCreateCount = gm.ballCreateCount == 1 ? 10 : 1;
    }

    public void AutoStart()
    {
        var gm = GameManager.Instance!;
        gm.PinballAuto = !gm.PinballAuto;
    }

    public void OpenTempInventory()
    {
        var view = GameManager.Instance!.tempInventoryUI;
        if (view == null) return;
        if (view.gameObject.activeSelf)
        {
            view.gameObject.SetActive(false);
            BattleServices.ReportTutorialStep(0, 13);
            return;
        }
        BattleServices.PlaySound(OpenSound);
        view.gameObject.SetActive(true);
        view.PopulateInventoryList();
        BattleServices.ReportTutorialStep(0, 10);
    }
}
