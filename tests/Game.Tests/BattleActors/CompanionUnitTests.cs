/*
 * Measures how often companions shoot and how much damage a shot carries. Field sets up one enemy,
 * makes it the hero's target and starts the fight; Unit then equips a companion, and running the
 * rig lets it gather attack time and fire. The tests read shotsFired and ShotsInFlight on the
 * manager, and script the dice where a roll decides the damage.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>Companion units fighting beside the hero in the actor rig, with the hero's own volleys held.</summary>
public class CompanionUnitTests
{
    private sealed class Field : IDisposable
    {
        public readonly ActorRig Rig = new(withDrops: false);
        public readonly CompanionManager Manager;
        public readonly Enemy Enemy;

        public Field(EnemyClass enemyClass = EnemyClass.Normal)
        {
            Manager = new GameObject("CompanionManager").AddComponent<CompanionManager>();
            Rig.Store.currentMaxCompanions = 6;
            Rig.Motion.enabled = false;
            // Health of 10^30 outlasts the shots of a test, so the target does not die midway.
            Enemy = enemyClass == EnemyClass.Boss
                ? Rig.SpawnBoss(BigInteger.Pow(10, 30), 1, new Vector3(0.6f, 1.4f, 0f))
                : Rig.Spawn(0, BigInteger.Pow(10, 30), new Vector3(0.6f, 1.4f, 0f), enemyClass);
            // The hero's motion is switched off and will not choose a target, yet the units attack
            // what it holds, so the target is assigned by hand.
            Rig.Motion.Target = Enemy.gameObject;
            Rig.Fight();
        }

        /// <summary>
        /// Adds the unit to the store while it is inactive, then equips it. The equip must succeed,
        /// which the limit of six set in the constructor leaves room for.
        /// </summary>
        public Companion Unit(float attackSpeed = 1f, string attack = "1000", CompanionGrade grade = CompanionGrade.Rare, int num = 1)
        {
            var unit = new GameObject("Unit").AddComponent<Companion>();
            unit.data = new CompanionData { num = num, companionGrade = grade, attackPower = BigInteger.Parse(attack), attackSpeed = attackSpeed, level = 1 };
            unit.projectileTemplate = CompanionManager.ProjectileBand(grade);
            unit.effectSprite = ArtPaths.CompanionFlash(grade.ToString());
            unit.SetFigure(ArtPaths.CompanionFigure(grade.ToString(), num));
            unit.gameObject.SetActive(false);
            Rig.Store.companions.Add(unit);
            Assert.True(Rig.Player.EquipCompanion(unit));
            return unit;
        }

        /// <summary>
        /// Replaces all three bonuses at once: one left out goes back to 0. The recalculation
        /// carries the store's values into the player's final stats.
        /// </summary>
        public void Bonuses(int attack = 0, int speed = 0, int crit = 0)
        {
            Rig.Store.companionAttakIncrease = attack;
            Rig.Store.companionAttackSpeedIncrease = speed;
            Rig.Store.companionCritChance = crit;
            Rig.Player.CalculateFinalStats();
        }

        public void RunUntilShot()
        {
            // Stops on the frame of the first shot, so it is still in flight for inspection; 300
            // frames cap the wait at 10 s.
            for (var i = 0; i < 300 && Manager.shotsFired == 0; i++) Rig.Frames(1);
            Assert.Equal(1, Manager.shotsFired);
        }

        public void Dispose() => Rig.Dispose();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_unit_shoots_once_per_period_even_below_a_second(float period)
    {
        using var field = new Field();
        field.Unit(attackSpeed: period);
        const float seconds = 12f;

        field.Rig.Seconds(seconds);

        var shots = field.Manager.shotsFired;
        // A shot may come up to a frame late. For period 0.5 the lower bound is 12 / 0.533, cut to
        // 22, and the upper is 24.
        Assert.InRange(shots, (int)(seconds / (period + ActorRig.Frame)), (int)Math.Ceiling(seconds / period));
    }

    [Fact]
    public void Half_the_period_from_a_speed_bonus_doubles_the_shots_and_no_bonus_goes_below_a_tenth_of_a_second()
    {
        using var field = new Field();
        field.Unit(attackSpeed: 1.4f);
        field.Rig.Seconds(14f);
        var plain = field.Manager.shotsFired;

        field.Bonuses(speed: 50);
        field.Manager.shotsFired = 0;
        field.Rig.Seconds(14f);
        var quick = field.Manager.shotsFired;

        // The period drops from 1.4 to 0.7 s, so about 10 shots become about 20; the margin of 2
        // absorbs frame rounding and any time already gathered when the count was reset.
        Assert.InRange(quick, 2 * plain - 2, 2 * plain + 2);
        // A bonus of 100 would leave a period of zero and 250 a negative one; both are held at the
        // minimum.
        Assert.Equal(Companion.MinAttackPeriod, Companion.AttackPeriod(1.4f, 100));
        Assert.Equal(Companion.MinAttackPeriod, Companion.AttackPeriod(1.4f, 250));
        Assert.Equal(0.7f, Companion.AttackPeriod(1.4f, 50), 5);
    }

    [Fact]
    public void Without_a_hero_target_the_attack_timer_stands_still_and_outside_a_fight_nothing_moves()
    {
        using var field = new Field();
        var unit = field.Unit(attackSpeed: 0.5f);
        // Five frames are about 0.17 s, short of the 0.5 s period, so time has gathered without a
        // shot.
        field.Rig.Frames(5);
        var gathered = unit.atkTime;
        Assert.True(gathered > 0f);

        field.Rig.Motion.Target = null;
        field.Rig.Seconds(3f);
        Assert.Equal(gathered, unit.atkTime);
        Assert.Equal(0, field.Manager.shotsFired);

        field.Rig.Motion.Target = field.Enemy.gameObject;
        field.Rig.Stage.stageSts = StageManager.Cleared;
        var state = unit.state;
        field.Rig.Seconds(3f);
        Assert.Equal((gathered, 0, state), (unit.atkTime, field.Manager.shotsFired, unit.state));

        field.Rig.Stage.stageSts = StageManager.Walking;
        field.Rig.Frames(1);
        Assert.Equal(CompanionState.Moving, unit.state);
    }

    [Fact]
    public void A_shot_carries_the_bonus_then_the_critical_then_the_boss_bonus_then_the_soul()
    {
        using var field = new Field(EnemyClass.Boss);
        field.Bonuses(attack: 25, crit: 10);
        field.Manager.enabled = false;
        field.Manager.actSoulNum = 3;
        field.Manager.actSoulChance = 3f;
        field.Manager.actSoulDamage = 300;
        var unit = field.Unit(attackSpeed: 1f);
        // The first roll is for the critical, 1 against a chance of 10; the second is for the
        // soul, 3 against a chance of 3, so a roll equal to the chance succeeds.
        field.Rig.Dice.Ints.Enqueue(1);
        field.Rig.Dice.Ints.Enqueue(3);

        field.RunUntilShot();

        Assert.Equal((BigInteger)1875, unit.resultDmg);
        var shot = Assert.Single(field.Manager.ShotsInFlight);
        // 1000 plus 25% is 1250, the critical makes it 1875, the boss bonus 2250, and the soul
        // adds 300% on top: 2250 * 4 = 9000. The unit's resultDmg holds the value before the boss
        // step.
        Assert.Equal((BigInteger)9000, shot.damage);
        Assert.True(shot.isCritical && shot.soulDeal);
        Assert.Equal(Companion.CriticalShotColor, shot.GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(new[] { (1, 101), (1, 101) }, field.Rig.Dice.IntCalls.TakeLast(2));

        Assert.Equal((BigInteger)2250, Companion.TargetDamage(1875, EnemyClass.Dungeon, 0));
        Assert.Equal((BigInteger)1875, Companion.TargetDamage(1875, EnemyClass.Normal, 0));
        Assert.Equal((BigInteger)1250, Companion.ShotDamage(1000, 25));
    }

    [Fact]
    public void Without_an_active_soul_a_shot_rolls_only_for_its_critical_and_lands_on_its_enemy()
    {
        using var field = new Field();
        var unit = field.Unit(attackSpeed: 1f, grade: CompanionGrade.Common);
        var health = field.Enemy.hp;
        field.Rig.Dice.Ints.Enqueue(100);

        field.RunUntilShot();
        Assert.Equal(1, field.Rig.Dice.IntCalls.Count(c => c == (1, 101)));
        var shot = Assert.Single(field.Manager.ShotsInFlight);
        Assert.False(shot.isCritical || shot.soulDeal);
        Assert.Equal((BigInteger)1000, shot.damage);
        var flash = Engine.Component.FindObjectOfType<CompanionFlash>()!;
        Assert.Equal(unit.transform.position.X + Companion.CommonFlashOffset, flash.transform.position.X, 4);

        // Clearing the hero's target stops further shots, so the health lost comes from the one in
        // flight, which keeps its own enemy.
        field.Rig.Motion.Target = null;
        field.Rig.Seconds(1f);
        Assert.Equal(health - 1000, field.Enemy.hp);
        Assert.Empty(field.Manager.ShotsInFlight);
    }
}
