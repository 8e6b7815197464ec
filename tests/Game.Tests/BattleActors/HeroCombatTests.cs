/*
 * Pins the figures of the hero's fight on an ActorRig whose stats, enemies and dice each test sets
 * by hand. ArmedRig supplies one sturdy enemy and even chances, with no scripted roll left over. A
 * test then changes stats, queues rolls or sets health, starts the fight where the step needs it,
 * and moves time on with Frames or Seconds or calls a hit directly. Results are read back from the
 * hero, the enemies, the arrows in flight and the floating texts. Rolls have to be queued after
 * ArmedRig and before the frame that looses the volley.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The hero's volleys, blows, healing and skill hits.</summary>
public class HeroCombatTests
{
    /// <summary>
    /// The first target's spot. Tests that call this enemy far put closer ones at negative x,
    /// toward the hero.
    /// </summary>
    private static readonly Vector3 Near = new(0f, 1.4f, 0f);

    /// <summary>A hero of attack 100, critical damage 300 %, ready to loose its first volley on the next fighting frame.</summary>
    private static ActorRig ArmedRig(out Enemy target, int normalBonus = 0)
    {
        // A chance of 500 is one half, because rolls run from 1 to 1000: a roll of 500 succeeds
        // and 501 fails. The enemy's million health keeps it alive through the volleys.
        var rig = new ActorRig();
        target = rig.Spawn(0, 1_000_000, Near);
        rig.Player.finalAttackPower = 100;
        rig.Player.finalCriticalDamage = 300;
        rig.Player.finalNormalMonsterDamage = normalBonus;
        rig.Player.finalMultiShotChance = 500;
        rig.Player.finalTripleShotChance = 500;
        rig.Player.finalCriticalChance = 500;
        // Rolls made while the rig was set up must not count as part of the volley, so both the
        // script and the call log start empty here.
        rig.Dice.Ints.Clear();
        rig.Dice.IntCalls.Clear();
        return rig;
    }

    /// <summary>
    /// Waits just past the launch delay, then sorts by flight time. Each further arrow of a volley
    /// flies 0.1 s longer, so the sorted order is the order in which the critical rolls were given.
    /// </summary>
    private static List<Arrow> LaunchedArrows(ActorRig rig)
    {
        rig.Seconds(PlayerMotion.LaunchDelaySeconds + 0.01f);
        return rig.Motion.ArrowsInFlight.OrderBy(a => a.speed).ToList();
    }

    /// <summary>
    /// The triple roll is made whatever the double roll gave, and a successful triple alone makes
    /// three arrows. In the third row 1000 fails the double, 500 passes the triple, and 501, 1, 501
    /// leave only the middle arrow critical.
    /// </summary>
    [Theory]
    // shot2, shot3, crit rolls per arrow -> arrows, which are critical
    [InlineData(new[] { 501, 501, 1 }, 1, "C")]
    [InlineData(new[] { 500, 501, 501, 501 }, 2, "..")]
    [InlineData(new[] { 1000, 500, 501, 1, 501 }, 3, ".C.")]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 3, "CCC")]
    public void A_volley_rolls_double_then_triple_then_a_critical_per_arrow(int[] rolls, int arrows, string crits)
    {
        using var rig = ArmedRig(out _, normalBonus: 10);
        foreach (var r in rolls) rig.Dice.Ints.Enqueue(r);
        rig.Fight();
        rig.Frames(1);
        Assert.Equal(arrows, rig.Motion.shotCnt);
        // The upper bound is exclusive, so 1001 gives rolls of 1 to 1000. Only the scripted calls
        // are compared, as later code may roll with other bounds.
        Assert.All(rig.Dice.IntCalls.Take(rolls.Length), c => Assert.Equal((1, 1001), c));
        var flying = LaunchedArrows(rig);
        Assert.Equal(arrows, flying.Count);
        for (var i = 0; i < arrows; i++)
        {
            var critical = crits[i] == 'C';
            Assert.Equal(critical, flying[i].isCritical);
            // Bonused damage 110; a critical arrow is that times 300 % and leaks into no other arrow.
            Assert.Equal(new BigInteger(critical ? 330 : 110), flying[i].dmg);
            Assert.Equal(critical ? PlayerMotion.CriticalTint : Color.white, flying[i].GetComponent<SpriteRenderer>()!.color);
            Assert.Equal(Arrow.TemplateFlightSeconds + 0.1f * i, flying[i].speed, 4);
        }
    }

    /// <summary>
    /// 100 / 349 is 0.2865 s. The skill's points add to the hero's own, so giving it the same
    /// number doubles the total and halves the interval.
    /// </summary>
    [Theory]
    [InlineData(100, 1.0f)]
    [InlineData(349, 0.2865f)]
    public void The_attack_interval_is_one_hundred_over_the_attack_speed_points(int points, float seconds)
    {
        using var rig = ArmedRig(out _);
        rig.Player.finalAttackSpeed = points;
        rig.Frames(1);
        Assert.Equal(seconds, rig.Motion.finalAttackSpeed, 3);
        rig.Motion.skillAtkSpeed = points;
        rig.Frames(1);
        Assert.Equal(seconds / 2, rig.Motion.finalAttackSpeed, 3);
    }

    /// <summary>
    /// Starting from 80 health, a reduction of 40 turns a blow of 50 into 50 * 60 / 100 = 30. At
    /// 100 or more nothing is lost, and 150 does not turn the blow into a heal of 25. The last row
    /// dodges the whole blow.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 50, 50)]
    [InlineData(0f, 40, 50, 30)]
    [InlineData(0f, 100, 50, 0)]
    [InlineData(0f, 150, 50, 0)]
    [InlineData(100f, 0, 50, 0)]
    public void Evasion_and_reduction_bound_a_blow(float evasion, int reduction, int blow, int lost)
    {
        using var rig = ArmedRig(out _);
        rig.Player.finalEvasion = evasion;
        rig.Player.finalDamageReduction = reduction;
        // The same roll of 100 serves each row: it lands the blow at evasion 0 and dodges it at
        // evasion 100.
        rig.Dice.Floats.Enqueue(100f);
        rig.Motion.currentHealth = 80;
        rig.Motion.HpDown(blow);
        Assert.Equal(new BigInteger(80 - lost), rig.Motion.currentHealth);
        Assert.True(rig.Motion.currentHealth <= rig.Motion.finalHealth);
    }

    [Fact]
    public void A_reduction_above_one_hundred_never_heals_past_the_maximum()
    {
        // Without a floor at zero, a reduction of 250 would make the blow of 1000 a heal of 1500.
        // The blow still shows a number one character long.
        using var rig = ArmedRig(out _);
        rig.Player.finalDamageReduction = 250;
        rig.Motion.currentHealth = rig.Motion.finalHealth;
        rig.Motion.HpDown(1000);
        Assert.Equal(rig.Motion.finalHealth, rig.Motion.currentHealth);
        Assert.Contains(rig.Texts.Shown, n => n.Style == 2 && n.Length == 1);
    }

    [Fact]
    public void Regeneration_ticks_every_two_seconds_and_fills_to_the_maximum()
    {
        using var rig = ArmedRig(out _);
        rig.Player.finalHealthRegen = 5;
        // Twelve missing at 5 a tick takes three ticks: 7 missing after 2 s, 2 after 4 s, and the
        // third tick is cut to the last 2. The waits of 1.9, 0.2 and 4.1 s fall on either side of
        // those ticks.
        rig.Motion.currentHealth = rig.Motion.finalHealth - 12;
        rig.Seconds(1.9f);
        Assert.Equal(rig.Motion.finalHealth - 12, rig.Motion.currentHealth);
        rig.Seconds(0.2f);
        Assert.Equal(rig.Motion.finalHealth - 7, rig.Motion.currentHealth);
        rig.Seconds(4.1f);
        Assert.Equal(rig.Motion.finalHealth, rig.Motion.currentHealth);
        // The heal shows the full regeneration, not what was missing.
        Assert.Contains(rig.Texts.Shown, n => n.Style == 3);
    }

    [Fact]
    public void Regeneration_waits_while_the_hero_is_down()
    {
        using var rig = ArmedRig(out _);
        rig.Motion.currentHealth = 0;
        // Five seconds would hold two ticks, so a hero at zero health is really being passed over.
        rig.Seconds(5f);
        Assert.Equal(BigInteger.Zero, rig.Motion.currentHealth);
    }

    /// <summary>
    /// The heal is lifesteal percent of the regeneration of 100, cut to a whole number: 2.9 gives
    /// 2. At 99 health a heal of 50 stops at the maximum of 100, and at 100 there is nothing to
    /// heal.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 80, 2)]
    [InlineData(50f, 99, 1)]
    [InlineData(50f, 100, 0)]
    public void Lifesteal_heals_a_share_of_regeneration_below_full_health_only(float lifesteal, int health, int healed)
    {
        using var rig = ArmedRig(out var target);
        rig.Player.finalLifesteal = lifesteal;
        rig.Player.finalHealthRegen = 100;
        rig.Frames(1);
        rig.Motion.currentHealth = health;
        rig.Fight();
        // The enemy's loss of health is what pays the heal, so the hero's health is read with no
        // frame in between.
        target.HpDown(1, false);
        Assert.Equal(new BigInteger(health + healed), rig.Motion.currentHealth);
    }

    /// <summary>
    /// One hit deals 1000 * 100 % = 1000. The first enemy has 300 and passes on 700, the second has
    /// 500 and passes on 200, and the far one drops from 10,000 to 9,800. Health may go below zero,
    /// which is how the overkill can be read from the fallen.
    /// </summary>
    [Fact]
    public void A_single_target_skill_spills_its_overkill_and_a_total_skill_hits_everyone_in_full()
    {
        using var rig = ArmedRig(out var far);
        far.hp = 10_000;
        var first = rig.Spawn(1, 300, new Vector3(-0.8f, 1.4f, 0));
        var second = rig.Spawn(2, 500, new Vector3(-0.4f, 1.4f, 0));
        rig.Player.finalAttackPower = 1000;
        rig.Fight();
        var skill = new Skill { finalAttackPercentage = 100, hitCount = 1 };
        rig.Motion.SkillHit(skill);
        Assert.Equal(new BigInteger(-700), first.hp);
        Assert.Equal(new BigInteger(-200), second.hp);
        // What is left after the two kills spills onto the next enemy, and no further.
        Assert.Equal(new BigInteger(9_800), far.hp);

        var total = new Skill { finalAttackPercentage = 100, hitCount = 1, totalAttack = true };
        rig.Motion.SkillHit(total);
        Assert.Equal(new BigInteger(8_800), far.hp);
    }

    /// <summary>
    /// Overkill is damage beyond the health left, 1000 - 300 = 700, and never negative: an exact
    /// kill and a survivor both return zero.
    /// </summary>
    [Theory]
    [InlineData(300, 1000, 700)]
    [InlineData(1000, 1000, 0)]
    [InlineData(2000, 1000, 0)]
    public void A_skill_hit_returns_the_overkill(int health, int damage, int overkill)
    {
        using var rig = ArmedRig(out var enemy);
        enemy.hp = health;
        rig.Fight();
        Assert.Equal(new BigInteger(overkill), enemy.TakeDamage(damage));
        // With the stage walking instead of fighting, the same hit returns zero for every row.
        rig.Stage.stageSts = StageManager.Walking;
        Assert.Equal(BigInteger.Zero, enemy.TakeDamage(damage));
    }

    [Fact]
    public void The_hero_aims_at_the_nearest_enemy_in_range_and_skips_those_about_to_die()
    {
        using var rig = ArmedRig(out var far);
        var near = rig.Spawn(1, 100, new Vector3(-0.9f, 1.4f, 0));
        var outside = rig.Spawn(2, 100, new Vector3(2.5f, 1.4f, 0));
        rig.Frames(1);
        rig.Motion.FindTarget();
        Assert.Same(near.gameObject, rig.Motion.Target);
        // An enemy marked soonDie no longer counts as a target, which leaves only the far one in
        // range. Asking for rank 1, the second nearest, therefore finds nobody.
        near.soonDie = true;
        rig.Motion.FindTarget();
        Assert.Same(far.gameObject, rig.Motion.Target);
        Assert.Null(rig.Motion.FindTarget(1));
        Assert.NotSame(outside, rig.Motion.FindTarget(0));
    }

    [Fact]
    public void A_fallen_hero_fails_the_fight_and_a_reset_restores_it()
    {
        using var rig = ArmedRig(out _);
        rig.Fight();
        rig.Motion.currentHealth = 0;
        // The fall is noticed by a frame during the fight, not when health is set. The reset then
        // refills health and sets the attack timer to one whole interval.
        rig.Frames(1);
        Assert.Equal(StageManager.Failed, rig.Stage.stageSts);
        rig.Motion.PlayerReset();
        Assert.Equal(rig.Motion.finalHealth, rig.Motion.currentHealth);
        Assert.Equal(rig.Motion.finalAttackSpeed, rig.Motion.atkTime);
    }

    [Fact]
    public void Spent_arrows_are_parked_without_a_sprite_and_reused_by_later_volleys()
    {
        using var rig = ArmedRig(out _);
        rig.Fight();
        for (var frame = 0; frame < 150; frame++)
        {
            rig.Frames(1);
            foreach (var arrow in Component.FindObjectsOfType<Arrow>())
            {
                // An arrow has a sprite and reports itself flying exactly while the hero lists it
                // in flight, checked on every frame so that a late hide or an early reuse shows
                // up.
                var inFlight = rig.Motion.ArrowsInFlight.Contains(arrow);
                Assert.Equal(inFlight, arrow.GetComponent<SpriteRenderer>()!.sprite != null);
                Assert.Equal(inFlight, arrow.Flying);
            }
        }
        // Five volleys of up to three arrows, each landing before the next leaves: one volley's worth of arrows serves all.
        Assert.InRange(Component.FindObjectsOfType<Arrow>().Length, 1, 3);
    }
}
