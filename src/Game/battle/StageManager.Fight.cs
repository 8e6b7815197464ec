using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class StageManager
{
    private void MainBattle()
    {
        if (stageSts == Fighting) FightStep();
        else if (stageSts == Walking) WalkStep();
        if (stageSts == Cleared && !IsInvoking(nameof(NextStage))) Invoke(nameof(NextStage), NextStageDelay);
        if (stageSts == Failed) FailStep();
    }

    private void FightStep()
    {
        if (!spwnSts)
        {
            spwnSts = true;
            if (!SpawnMainFight()) return;
        }
        // Settling the kills here makes the fight's end independent of the order in which enemies and the loop update.
        SettleKills();
        if (AnyEnemyAlive())
        {
            StageBossCheck();
            return;
        }
        stageSts = Cleared;
        if (bossSts) StageBossClear();
        else StageClear();
    }

    private void WalkStep()
    {
        ResetDamageTextOrder();
        if (!bossShow && bossSts && hud != null && !hud.BossChallengeShowing && gm!.stageCompleted)
        {
            hud.SetBossChallenge(true, FamilyAt(gm.stage, gm.chapter));
            bossShow = true;
            Invoke(nameof(BossChallengeHide), BossChallengeSeconds);
        }
        moveTime += Time.deltaTime;
        if (moveTime > WalkSeconds() && gm!.stageCompleted)
        {
            bossShow = false;
            moveTime = 0;
            spwnSts = false;
            enemyLineTouch = false;
            stageSts = Fighting;
        }
    }

    private void FailStep()
    {
        stageFails++;
        if (bossSts) hud?.SetBossFail(true);
        stageSts = WaitingRestart;
        Invoke(nameof(RestartStage), RestartDelay);
    }

    /// <summary>
    /// The boss timer: runs only while a boss is on the field and alive, so a walk, the banner or the fade of a dead
    /// boss never spend it.
    /// </summary>
    private void StageBossCheck()
    {
        if (!bossOnField) return;
        bossTime -= Time.deltaTime;
        if (bossTime > 0) return;
        stageSts = Failed;
        PlaySoundEffect(2);
    }

    /// <summary>Spawns the fight of the current position and step; false when there is nothing to fight.</summary>
    private bool SpawnMainFight()
    {
        var row = enemyManager?.GetEnemyData(gm!.difficulty, gm.stage, gm.chapter);
        if (row == null)
        {
            // A fight without enemies would count as won at once and move the ladder on; it is lost instead.
            Debug.LogWarning($"No enemies to fight at {gm!.difficulty} {gm.stage}-{gm.chapter}; the fight is lost.");
            stageSts = Failed;
            return false;
        }
        var gold = bossSts ? row.bossGoldReward : row.goldReward;
        var bonus = gm!.player != null ? gm.player.finalGetGoldIncrease : 0;
        if (bonus > 0) gold += gold * bonus / 100;
        enemyGoldDef = gold;
        var family = FamilyAt(gm.stage, gm.chapter);
        if (bossSts)
        {
            enemyHealthDef = row.bossHealth;
            enemyDmgDef = row.bossAttackPower;
            bossTime = bossTimeMax = BossTimeLimit;
            SetBossSpwn(family, EnemyClass.Boss);
            return true;
        }
        var step = HealthStepOf(gm.step);
        row.TryGetStepHealth(step, out enemyHealthDef);
        enemyDmgDef = row.attackPower;
        var count = WaveCount(gm.difficulty, gm.stage, gm.chapter, step);
        var templates = TemplateNumbers(count);
        for (var i = 0; i < count; i++) SetEnemySwpn(family, templates[i], count, i, EnemyClass.Normal);
        return true;
    }

    /// <summary>
    /// The health row of a step. A step of 4 outlives its called boss when the game was left during that fight; it is
    /// fought on the step-3 row, and its clear wraps the step to 0.
    /// </summary>
    private static int HealthStepOf(int step)
    {
        if (step is >= 0 and <= 3) return step;
        Debug.LogWarning($"Step {step} has no enemy health row; it is fought as step {(step < 0 ? 0 : 3)}.");
        return step < 0 ? 0 : 3;
    }

    // Easy 1-1 to 1-5 ease into the full waves of 3, 5, 7 and 9.
    private static readonly int[,] FirstChapterWaves =
    {
        { 3, 3, 3, 3 }, { 3, 3, 3, 5 }, { 3, 3, 5, 5 }, { 3, 5, 5, 5 }, { 3, 5, 5, 7 },
    };
    private static readonly int[] FullWaves = { 3, 5, 7, 9 };

    /// <summary>Number of ordinary enemies of step 0 to 3 at a position.</summary>
    public static int WaveCount(DifficultyType difficulty, int stage, int chapter, int step)
    {
        var s = Math.Clamp(step, 0, 3);
        if (difficulty == DifficultyType.Easy && stage == 1 && chapter is >= 1 and <= 5) return FirstChapterWaves[chapter - 1, s];
        return FullWaves[s];
    }

    private void SettleKills()
    {
        for (var i = fieldEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = fieldEnemies[i];
            if (enemy.live && enemy.hp <= 0) enemy.NoticeDeath();
        }
    }

    private bool AnyEnemyAlive()
    {
        for (var i = 0; i < fieldEnemies.Count; i++)
            if (fieldEnemies[i].live) return true;
        return false;
    }
}
