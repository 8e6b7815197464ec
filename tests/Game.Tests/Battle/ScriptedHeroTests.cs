using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>
/// A headless hero whose arrows are scripted from its final stats (one arrow of <see cref="Player.finalAttackPower"/>
/// per attack interval at the first live enemy; kills pay the enemy's gold), climbing on the committed tables.
/// </summary>
public class ScriptedHeroTests
{
    private sealed class ScriptedArcher
    {
        private readonly BattleRig rig;
        private readonly bool buys;
        private float sinceShot;
        private int lastPhase;
        public int BossFailures;

        public ScriptedArcher(BattleRig rig, bool buys)
        {
            this.rig = rig;
            this.buys = buys;
        }

        public void Frame()
        {
            var stage = rig.Stage;
            if (stage.stageSts == StageManager.WaitingRestart && lastPhase != StageManager.WaitingRestart && stage.bossSts) BossFailures++;
            lastPhase = stage.stageSts;
            // The player presses the boss button whenever it is offered.
            if (rig.Store.stepBoss && !stage.bossSts && stage.stageSts == StageManager.Walking) stage.CallBoss();
            if (stage.stageSts != StageManager.Fighting)
            {
                if (buys) SpendGold();
                return;
            }
            sinceShot += BattleRig.Frame;
            var interval = 100f / rig.Player.finalAttackSpeed;
            if (sinceShot <= interval) return;
            sinceShot = 0;
            foreach (var enemy in stage.FieldEnemies)
            {
                if (!enemy.live || enemy.hp <= 0) continue;
                enemy.HpDown(rig.Player.finalAttackPower, false);
                if (enemy.hp <= 0) rig.Store.gold += enemy.rewardGold;
                return;
            }
        }

        private void SpendGold()
        {
            while (true)
            {
                string? cheapest = null;
                BigInteger price = 0;
                foreach (var key in new[] { "attackPower", "health", "healthRegen", "attackSpeed", "criticalDamage" })
                {
                    var p = rig.Player.GetLevelUpCost(key);
                    if (cheapest == null || p < price) (cheapest, price) = (key, p);
                }
                if (rig.Store.gold < price) return;
                rig.Player.LevelUpStat(cheapest!);
            }
        }
    }

    [Fact]
    public void A_hero_who_buys_levels_climbs_through_the_first_chapters()
    {
        using var rig = new BattleRig();
        var archer = new ScriptedArcher(rig, buys: true);
        rig.RunUntil(() => rig.Store.stage == 2, 30 * 60 * 40, archer.Frame);
        Assert.True(rig.Store.attackPowerLevel > 10, "levels bought: " + rig.Store.attackPowerLevel);
        Assert.True(archer.BossFailures <= 3, "boss failures: " + archer.BossFailures);
    }

    [Fact]
    public void A_hero_who_never_buys_stalls_in_the_opening_chapters()
    {
        using var rig = new BattleRig();
        var archer = new ScriptedArcher(rig, buys: false);
        for (var i = 0; i < 30 * 60 * 10; i++)
        {
            archer.Frame();
            rig.Frames(1);
        }
        // The opening bosses fall to level-1 stats; past them the bosses or the strikes of the growing waves stop it.
        Assert.True(rig.Store.difficulty == DifficultyType.Easy && rig.Store.stage == 1 && rig.Store.chapter is > 3 and <= 5, rig.Position);
        Assert.True(rig.Stage.stageFails >= 10, "fights lost: " + rig.Stage.stageFails);
    }
}
