using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The four dungeons, fought by the stage loop while <see cref="BattleSts"/> holds the kind: 1 Bomb Ball Raid (balls),
/// 2 Monster Wave (gold), 3 Boss Wave (diamonds), 4 Magic Stone Raid (pin points). A run walks and fights its waves
/// against one 60-second countdown, releases five reward balls into the dungeon board as it goes, and pays once all
/// five have landed.
/// </summary>
public partial class StageManager
{
    public const int BallRaid = 1, MonsterWave = 2, BossWave = 3, StoneRaid = 4;
    public const float DungeonSeconds = 60f;
    public const int RewardBalls = 5, KillsPerBall = 7, SweepStagesBelowLimit = 6;
    /// <summary>Daily quests 4 to 7 count the clears of kinds 1 to 4.</summary>
    public const int FirstDungeonQuestId = 4;
    public const int FailSound = 2;

    public static readonly string[] DungeonNameKeys = { "", "Bomb Ball Raid", "Monster Wave", "Boss Wave", "Magic Stone Raid" };
    private static readonly int[] WaveCounts = { 0, 1, 3, 4, 1 };
    private static readonly int[] MonsterWaveSizes = { 0, 9, 12, 15 };
    private static readonly float[] BallThresholds = { 80, 60, 40, 20, 0 };
    private static readonly EnemyType[] BossWaveFamilies = { EnemyType.Ghost, EnemyType.Wisp, EnemyType.Stone, EnemyType.Mud };
    private static readonly int[] BossWaveHealthSteps = { 0, 0, 30, 60, 90 };
    // Single-precision factors, widened, as the small rewards have always been computed.
    private static readonly float[] SmallBonusFactors = { 0.1f, 0.2f, 0.3f };

    /// <summary>Kind of the dungeon entered or swept last.</summary>
    public int dungeonNum;
    public int dungeonStage;
    public int dungeonWave, dungeonWaveMax;
    public float dungeonTime, dungeonTimeMax;
    /// <summary>The countdown has started.</summary>
    public bool dungeonTimeCheck;
    /// <summary>A dungeon is running (from entry to exit).</summary>
    public bool dungeonBossSts;
    /// <summary>The single boss of kinds 1 and 4.</summary>
    public Enemy? BossEnemy;
    /// <summary>Dungeon kills not yet turned into reward balls.</summary>
    public int clearEnemyCnt;
    /// <summary>Reward ball k has been released, at index k − 1.</summary>
    public readonly bool[] rewardGiven = new bool[RewardBalls];
    /// <summary>Balls released: the target of the reward bar.</summary>
    public int targetSliderValue;
    /// <summary>Reward balls that have landed.</summary>
    public int dungeonRewardCnt;
    /// <summary>The pocket type of each landed ball, in landing order.</summary>
    public readonly List<int> dungeonRewardList = new(RewardBalls);
    /// <summary>Monster Wave template numbers by [wave, slot]; row 0 is never read.</summary>
    public int[,] dungeonGoldWave = BuildGoldWaves();
    /// <summary>The dungeon screen: name, countdown, reward bar, ball markers, bonus icons and popups.</summary>
    public DungeonCanvas? dungeonUi;

    /// <summary>
    /// Enters dungeon <paramref name="kind"/> at its selected stage: the field is cleared (the main fight in progress
    /// is abandoned; the ladder position stays), the board switches to the kind's slots and the run starts with a walk.
    /// </summary>
    public void CallDungeon(int kind)
    {
        if (!IsDungeonKind(kind) || gm == null)
        {
            Debug.LogWarning($"CallDungeon: no dungeon {kind}.");
            return;
        }
        ClearFieldForNewBattle();
        CancelInvoke(nameof(NextStage));
        dungeonNum = kind;
        bossSts = false;
        dungeonBossSts = true;
        stageSts = Walking;
        spwnSts = false;
        moveTime = 0;
        dungeonWave = 1;
        dungeonTime = dungeonTimeMax = DungeonSeconds;
        dungeonTimeCheck = false;
        BattleSts = kind;
        dungeonWaveMax = WaveCounts[kind];
        dungeonStage = DungeonStage(kind);
        BossEnemy = null;
        PinballManager.Instance?.OpenDungeonPinball(kind);
        targetSliderValue = dungeonRewardCnt = clearEnemyCnt = 0;
        Array.Clear(rewardGiven);
        dungeonRewardList.Clear();
        dungeonUi?.StartRun(kind);
    }

    /// <summary>The give-up button: a running fight or walk is lost; a cleared run is not.</summary>
    public void DungeonGiveUp()
    {
        if (BattleSts == 0 || stageSts is not (Walking or Fighting)) return;
        stageSts = Failed;
    }

    /// <summary>A reward ball landed in a pocket of type <paramref name="type"/>; a ball landing after the run is ignored.</summary>
    public void GetReward(int type)
    {
        if (BattleSts == 0 || !dungeonBossSts) return;
        dungeonRewardList.Add(type);
        dungeonRewardCnt++;
        dungeonUi?.AddBonusIcon(dungeonNum, type);
    }

    /// <summary>
    /// Pays the run: the base reward and the bonus of every landed ball (10, 20 or 30 %; type 3 a box), unlocks the
    /// next stage when the highest was cleared, takes one key (never below 0) and shows the clear popup.
    /// </summary>
    public void DungeonReward()
    {
        var reward = enemyGoldDef;
        var bonus = BigInteger.Zero;
        var boxes = 0;
        foreach (var type in dungeonRewardList)
        {
            if (type is >= 0 and <= 2) bonus += Bonus(reward, type);
            else if (type == 3) boxes++;
            else Debug.LogWarning("Unknown reward type: " + type);
        }
        Pay(dungeonNum, reward);
        Pay(dungeonNum, bonus);
        ref var limit = ref StageLimit(dungeonNum);
        ref var selected = ref SelectedStageRef(dungeonNum);
        if (selected >= limit)
        {
            limit++;
            selected = limit;
        }
        TakeKey(dungeonNum);
        PinballManager.Instance?.CloseDungeonPinball();
        dungeonUi?.ShowClear(dungeonNum, reward, bonus, boxes);
    }

    /// <summary>
    /// Pays a sweep of <paramref name="kind"/> at its selected stage: the base reward only, one key taken (never below
    /// 0); no bonus, box, unlock or daily quest.
    /// </summary>
    public void DungeonRewardSweep(int kind)
    {
        if (!IsDungeonKind(kind) || gm == null) return;
        dungeonNum = kind;
        var row = enemyManager?.GetDungeonData(kind, 0);
        if (row == null) return;
        enemyGoldDef = BaseReward(kind, row, DungeonStage(kind));
        Pay(kind, enemyGoldDef);
        TakeKey(kind);
        dungeonUi?.ShowSweep(kind, enemyGoldDef);
    }

    /// <summary>Leaves the dungeon after its result: the main stage resumes with a walk and the enter popup reopens.</summary>
    public void ReturnStage()
    {
        ClearFieldForNewBattle();
        stageSts = Walking;
        moveTime = 0;
        bossSts = dungeonBossSts = spwnSts = false;
        BossEnemy = null;
        PinballManager.Instance?.CloseDungeonPinball();
        BattleSts = 0;
        dungeonUi?.EndRun();
        OpenDungeonEnterPopup(dungeonNum);
    }

    /// <summary>Shows the enter popup for <paramref name="kind"/>.</summary>
    public void OpenDungeonEnterPopup(int kind)
    {
        if (IsDungeonKind(kind)) dungeonUi?.enterPopup?.Open(kind);
    }

    /// <summary>
    /// The reward of one run or sweep of <paramref name="kind"/> at <paramref name="stage"/>: an amount added per
    /// stage, or for the Monster Wave a factor per stage taken exactly.
    /// </summary>
    public static BigInteger BaseReward(int kind, DungeonData row, int stage)
    {
        var steps = Math.Max(0, stage - 1);
        return kind == MonsterWave
            ? row.reward * BigInteger.Pow(row.rewardIncrease, steps)
            : row.reward + (BigInteger)row.rewardIncrease * steps;
    }

    /// <summary>
    /// The whole part of <paramref name="factor"/> to the power <paramref name="steps"/>, in double precision as the
    /// tables are tuned; a power too large for a double is taken exactly from the factor's binary value instead.
    /// </summary>
    public static BigInteger GrowthPower(float factor, int steps)
    {
        var power = Math.Pow(factor, steps);
        if (double.IsFinite(power)) return new BigInteger(Math.Truncate(power));
        var bits = BitConverter.DoubleToInt64Bits(Math.Abs((double)factor));
        var exponent = (int)((bits >> 52) & 0x7FF);
        var mantissa = bits & 0xFFFFFFFFFFFFFL;
        if (exponent == 0) exponent++;
        else mantissa |= 1L << 52;
        exponent -= 1075;
        var value = BigInteger.Pow(mantissa, steps);
        var shift = (long)exponent * steps;
        value = shift >= 0 ? value << (int)shift : value >> (int)-shift;
        return factor < 0 && steps % 2 == 1 ? -value : value;
    }

    /// <summary>The bonus of one landed ball of type 0, 1 or 2 on <paramref name="reward"/>.</summary>
    public static BigInteger Bonus(BigInteger reward, int type)
    {
        if (reward > 100000) return reward / 100 * (10 * (type + 1));
        return new BigInteger(Math.Truncate((double)reward * SmallBonusFactors[type]));
    }

    partial void DungeonBattle()
    {
        dungeonUi?.ShowName(dungeonNum);
        if (stageSts == Fighting) DungeonFightStep();
        else if (stageSts == Walking) DungeonWalkStep();
        if (stageSts == Failed) DungeonFailStep();
        if (stageSts == Cleared)
        {
            DailyQuestManager.Instance?.UpdateQuestProgress(FirstDungeonQuestId + dungeonNum - 1, 1);
            // A clear lets out every ball still held back, so the run can always be paid.
            for (var k = 1; k <= RewardBalls; k++) ReleaseBall(k);
            stageSts = DungeonCleared;
        }
        if (stageSts == DungeonCleared && dungeonRewardCnt >= RewardBalls)
        {
            DungeonReward();
            stageSts = DungeonRewarded;
        }
    }

    private void DungeonFightStep()
    {
        if (!spwnSts)
        {
            spwnSts = true;
            if (!SpawnDungeonWave())
            {
                stageSts = Failed;
                return;
            }
        }
        SettleKills();
        ReleaseEarnedBalls();
        if (!AnyEnemyAlive())
        {
            // The wave is over when nothing is left standing, fading bodies or not; the countdown stops with it.
            dungeonWave++;
            stageSts = dungeonWave > dungeonWaveMax ? Cleared : Walking;
            return;
        }
        dungeonUi?.MoveRewardBar(targetSliderValue, Time.deltaTime);
        RunCountdown();
    }

    private void DungeonWalkStep()
    {
        ResetDamageTextOrder();
        moveTime += Time.deltaTime;
        var walk = dungeonNum is BallRaid or StoneRaid ? 2f : 1f;
        if (moveTime <= walk) return;
        moveTime = 0;
        spwnSts = false;
        enemyLineTouch = false;
        stageSts = Fighting;
    }

    private void DungeonFailStep()
    {
        PinballManager.Instance?.CloseDungeonPinball();
        dungeonUi?.ShowFail();
        stageSts = WaitingRestart;
    }

    private void RunCountdown()
    {
        var started = dungeonNum == BossWave ? dungeonWave >= 4 : dungeonWave >= 1;
        if (!started) return;
        dungeonTimeCheck = true;
        dungeonUi?.ShowCountdown(dungeonTime, dungeonTimeMax);
        dungeonTime -= Time.deltaTime;
        if (dungeonTime > 0f) return;
        stageSts = Failed;
        PlaySoundEffect(FailSound);
    }

    /// <summary>Spawns the current wave; false when the kind has no table row.</summary>
    private bool SpawnDungeonWave()
    {
        var row = enemyManager?.GetDungeonData(dungeonNum, 0);
        if (row == null)
        {
            Debug.LogWarning($"Dungeon {dungeonNum} has no table row; the run is lost.");
            return false;
        }
        var steps = dungeonStage - 1;
        enemyHealthDef = row.health * GrowthPower(row.healthIncrease, steps);
        enemyDmgDef = row.attackPower * GrowthPower(row.attackPowerIncrease, steps);
        enemyGoldDef = BaseReward(dungeonNum, row, dungeonStage);
        switch (dungeonNum)
        {
            case MonsterWave:
                var count = MonsterWaveSizes[Math.Clamp(dungeonWave, 1, 3)];
                var random = Runtime.Current.Random;
                for (var i = 0; i < count; i++)
                    SetEnemySwpn((EnemyType)random.Range(0, 6), dungeonGoldWave[Math.Clamp(dungeonWave, 1, 3), i], count, i, EnemyClass.Dungeon);
                break;
            case BossWave:
                var health = enemyHealthDef;
                for (var wave = 2; wave <= Math.Min(dungeonWave, 4); wave++) health += health * BossWaveHealthSteps[wave] / 100;
                enemyHealthDef = health;
                SetBossSpwn(BossWaveFamilies[Math.Min(dungeonWave, 4) - 1], EnemyClass.Dungeon);
                break;
            default:
                BossEnemy = SpawnDungeonBoss();
                break;
        }
        return true;
    }

    private Enemy SpawnDungeonBoss()
    {
        var obj = new GameObject("DungeonBoss" + dungeonNum, EnemyRoot);
        obj.transform.localPosition = BossSpwn;
        obj.AddComponent<SpriteRenderer>().sprite = Runtime.Current.Resources.LoadSprite(DungeonBossPainter.Path(dungeonNum));
        var enemy = obj.AddComponent<Enemy>();
        enemy.maxHp = enemy.hp = enemyHealthDef;
        enemy.dmg = enemyDmgDef;
        enemy.rewardGold = enemyGoldDef;
        enemy.enemyType = dungeonNum == BallRaid ? EnemyType.Bomb : EnemyType.Rune;
        enemy.enemyClass = EnemyClass.Dungeon;
        enemy.type = 1;
        enemy.num = 0;
        SetDrawOrder(enemy, 1);
        Register(enemy);
        return enemy;
    }

    /// <summary>Lets out the balls the fight has earned so far, by the kind's rule.</summary>
    private void ReleaseEarnedBalls()
    {
        switch (dungeonNum)
        {
            case MonsterWave:
                if (clearEnemyCnt < KillsPerBall) return;
                clearEnemyCnt -= KillsPerBall;
                ReleaseNextBall();
                break;
            case BossWave:
                if (clearEnemyCnt < 1) return;
                clearEnemyCnt--;
                ReleaseNextBall();
                // The last boss carries the last two balls.
                if (dungeonWave >= dungeonWaveMax) ReleaseNextBall();
                break;
            default:
                if (BossEnemy == null) return;
                var percent = BossEnemy.maxHp > 0 ? (float)(BossEnemy.hp * 100 / BossEnemy.maxHp) : 0f;
                for (var k = 1; k <= RewardBalls; k++)
                    if (percent <= BallThresholds[k - 1]) ReleaseBall(k);
                break;
        }
    }

    private void ReleaseNextBall()
    {
        for (var k = 1; k <= RewardBalls; k++)
        {
            if (rewardGiven[k - 1]) continue;
            ReleaseBall(k);
            return;
        }
    }

    private void ReleaseBall(int k)
    {
        if (rewardGiven[k - 1]) return;
        rewardGiven[k - 1] = true;
        PinballManager.Instance?.CreateDungeonBall(k);
        dungeonUi?.SetBallMarker(k, true);
        targetSliderValue = Math.Max(targetSliderValue, k);
    }

    private void Pay(int kind, BigInteger amount)
    {
        switch (kind)
        {
            case BallRaid: gm!.PinballCnt += amount; break;
            case MonsterWave: gm!.gold += amount; break;
            case BossWave: gm!.dia = (int)BigInteger.Min(int.MaxValue, BigInteger.Max(int.MinValue, gm.dia + amount)); break;
            case StoneRaid: gm!.pinballPoint += amount; break;
        }
    }

    private void TakeKey(int kind)
    {
        ref var key = ref Key(kind);
        key = Math.Max(0, key - 1);
    }

    private ref int SelectedStageRef(int kind)
    {
        switch (kind)
        {
            case BallRaid: return ref gm!.dungeonStagePinball;
            case MonsterWave: return ref gm!.dungeonStageGold;
            case BossWave: return ref gm!.dungeonStageDia;
            default: return ref gm!.dungeonStagePinpoint;
        }
    }

    private ref int StageLimit(int kind)
    {
        switch (kind)
        {
            case BallRaid: return ref gm!.dungeonStageLimitPinball;
            case MonsterWave: return ref gm!.dungeonStageLimitGold;
            case BossWave: return ref gm!.dungeonStageLimitDia;
            default: return ref gm!.dungeonStageLimitPinpoint;
        }
    }

    private ref int Key(int kind)
    {
        switch (kind)
        {
            case BallRaid: return ref gm!.dungeonTicketPinball;
            case MonsterWave: return ref gm!.dungeonTicketGold;
            case BossWave: return ref gm!.dungeonTicketDia;
            default: return ref gm!.dungeonTicketPinpoint;
        }
    }

    private static bool IsDungeonKind(int kind) => kind is >= BallRaid and <= StoneRaid;

    private static int[,] BuildGoldWaves()
    {
        int[][] rows =
        {
            Array.Empty<int>(),
            new[] { 4, 4, 4, 4, 5, 5, 5, 1, 0 },
            new[] { 4, 4, 4, 4, 5, 5, 5, 5, 0, 0, 0, 2 },
            new[] { 0, 0, 1, 2, 3, 2, 0, 1, 1, 3, 3, 3, 2, 1, 2 },
        };
        var table = new int[4, 15];
        for (var wave = 1; wave < rows.Length; wave++)
            for (var slot = 0; slot < rows[wave].Length; slot++) table[wave, slot] = rows[wave][slot];
        return table;
    }
}
