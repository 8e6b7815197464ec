/*
 * Times and weighs the skin skills by stepping a SkinRig and reading the counters that SkinManager
 * keeps. Pirate King and Zombi start uses by the clock and land a series of blows; Tiger and Soda
 * strike by chance when the hero attacks. For the timed skins the hero's own attack is switched
 * off and Watch turns the counters into game times. For the chance skins LowDice settles the roll
 * and a raised atkTime brings the attack at once. The stage must be set fighting before a blow
 * hurts.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Growth;

/// <summary>The timed skills' cycle and blows, the chance strikes and their effect objects, on the rig's game clock.</summary>
public class SkinSkillTests
{
    /// <summary>
    /// Has to equal the step of the rig's Frames, since Watch divides seconds by it to get a frame
    /// count and AssertNear allows one such step of error.
    /// </summary>
    private const float Frame = 1f / 30f;
    /// <summary>
    /// Far more health than the skills here take away, so the target survives, while whole-number
    /// arithmetic keeps the loss exact to the unit.
    /// </summary>
    private static readonly BigInteger Tough = BigInteger.Pow(10, 15);

    /// <summary>Dice that always give the low end: every chance strike lands.</summary>
    private sealed class LowDice : IRandom
    {
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min;
        public float value => 0f;
        public Vector2 insideUnitCircle => Vector2.Zero;
    }

    /// <summary>A rig wearing a timed skin whose hero holds its fire (and cannot fall), so only the skill hurts.</summary>
    private static SkinRig TimedRig(int id, int level, params string[] nodes)
    {
        // The caller owns the returned rig and must dispose it. Motion is disabled only after
        // Wear, which has already computed the stats the skill uses.
        var rig = new SkinRig();
        rig.Wear(id, level, nodes);
        rig.Actors.Motion.enabled = false;
        return rig;
    }

    // Runs the rig for a while, noting the game time of each use start and of each blow.
    private static (List<float> Uses, List<float> Blows) Watch(SkinRig rig, float seconds)
    {
        var uses = new List<float>();
        var blows = new List<float>();
        // Counting starts from the present totals, so a second Watch on the same rig reports only
        // what happened since. Times are read after each frame and are therefore exact to one
        // frame; two blows in one frame would get the same time.
        int lastUses = rig.Skins.skillUses, lastBlows = rig.Skins.skillBlows;
        for (var i = 0; i < (int)Math.Ceiling(seconds / Frame); i++)
        {
            rig.Actors.Frames(1);
            for (; lastUses < rig.Skins.skillUses; lastUses++) uses.Add(rig.Now);
            for (; lastBlows < rig.Skins.skillBlows; lastBlows++) blows.Add(rig.Now);
        }
        return (uses, blows);
    }

    private static void AssertNear(float expected, float actual) =>
        Assert.True(MathF.Abs(expected - actual) <= Frame + 1e-3f, $"expected {expected:0.000}, got {actual:0.000}");

    /// <summary>
    /// A use lasts 5 seconds and the cooldown 10, which puts the next start at 15. Level 20 stays
    /// below Pirate King's first attack effect, so attack is 10 plus 20 for grade S. The 75 % skill
    /// increase it owns at that level does not enter these blows: each is exactly 30 × 100 = 3000.
    /// </summary>
    [Fact]
    public void Pirate_King_bombards_at_2_to_3_6_seconds_cools_from_5_and_is_ready_again_at_15()
    {
        using var rig = TimedRig(SkinManager.PirateKing, 20);
        var pirate = rig.Skin(SkinManager.PirateKing);
        var enemy = rig.Enemy(Tough, 0.8f);
        rig.Actors.Fight();
        var (uses, blows) = Watch(rig, 5.5f);

        var t0 = Assert.Single(uses);
        Assert.Equal(new[] { 2.0f, 2.4f, 2.8f, 3.2f, 3.6f }.Length, blows.Count);
        for (var i = 0; i < 5; i++) AssertNear(2.0f + 0.4f * i, blows[i] - t0);
        Assert.Equal(SkillState.OnCooldown, pirate.state);
        AssertNear(5f, pirate.lastUsedTime - t0);
        // Attack 30 (10 and grade S twice over) × 10000 % on each of five blows.
        Assert.Equal(Tough - 5 * 3000, enemy.hp);
        Assert.Equal(1, rig.Skins.effectsShown[SkinManager.ShipEffect]);

        // The first watch ended near 5.5 seconds, so ten more reach about 15.5: past the second
        // start but well short of a third.
        var (next, _) = Watch(rig, 10f);
        AssertNear(15f, Assert.Single(next) - t0);
    }

    /// <summary>
    /// With finalCoolTime at 7, starts 12 seconds apart leave 5 for the use itself. Starts at 0, 12
    /// and 24 all fit in the 25 seconds watched. The ten blows run from 0.5 to 2.3 seconds, 0.2
    /// apart.
    /// </summary>
    [Fact]
    public void Zombi_with_slate_2_nodes_4_and_8_starts_a_use_every_12_seconds()
    {
        using var rig = TimedRig(SkinManager.Zombi, 40, "2-4", "2-8");
        rig.Enemy(Tough, 0.8f);
        rig.Actors.Fight();
        var (uses, blows) = Watch(rig, 25f);

        Assert.Equal(3, uses.Count);
        AssertNear(12f, uses[1] - uses[0]);
        AssertNear(12f, uses[2] - uses[1]);
        AssertNear(0.5f, blows[0] - uses[0]);
        AssertNear(2.3f, blows[9] - uses[0]);
        Assert.Equal(7f, rig.Skin(SkinManager.Zombi).finalCoolTime);
    }

    /// <summary>
    /// The raise multiplies the skill's percentage: 10000 % is 100 times attack, and 100 × 2.5 =
    /// 250; likewise 50 × 2.5 = 125. Four seconds cover the last blow of either skin, at 3.6 and
    /// 2.3, but no second use.
    /// </summary>
    [Theory]
    [InlineData(SkinManager.PirateKing, 250)]  // 10000 % raised by 150 %
    [InlineData(SkinManager.Zombi, 125)]       // 5000 % raised by 150 %
    public void Slate_1_node_4_raises_every_blow_by_150_percent(int id, int timesAttack)
    {
        using var rig = TimedRig(id, 20, "1-4");
        var enemy = rig.Enemy(Tough, 0.8f);
        rig.Actors.Fight();
        Watch(rig, 4f);

        var blows = id == SkinManager.PirateKing ? 5 : 10;
        Assert.Equal(blows, rig.Skins.skillBlows);
        Assert.Equal(Tough - blows * rig.Player.finalAttackPower * timesAttack, enemy.hp);
    }

    /// <summary>
    /// The reset comes at 2.1 seconds, just after the first blow. The blows due at 2.4 to 3.6 still
    /// land, while a new use starts at once and adds five from 4.1 to 5.7. Blow 4, counting from
    /// zero, is thus the new use's first.
    /// </summary>
    [Fact]
    public void A_battle_reset_mid_use_makes_the_skill_ready_while_the_blows_under_way_go_on()
    {
        using var rig = TimedRig(SkinManager.PirateKing, 20);
        var pirate = rig.Skin(SkinManager.PirateKing);
        rig.Enemy(Tough, 0.8f);
        rig.Actors.Fight();
        var (uses, _) = Watch(rig, 2.1f);
        var t0 = Assert.Single(uses);
        Assert.True(rig.Effect(SkinManager.ShipEffect).activeSelf);

        rig.Actors.Motion.PlayerReset();
        Assert.Equal(SkillState.Ready, pirate.state);
        Assert.False(rig.Effect(SkinManager.ShipEffect).activeSelf);
        var (again, blows) = Watch(rig, 4f);

        AssertNear(2.1f, again[0] - t0);
        // The first use's last four blows, then the second use's, two seconds after it started.
        Assert.Equal(4 + 5, blows.Count);
        AssertNear(2.0f, blows[4] - again[0]);
    }

    /// <summary>
    /// With false, the damage is one amount passed along: near takes all 150 and falls to -50, and
    /// the 50 beyond its health goes to middle, leaving nothing for far. With true, each live
    /// monster takes the full amount, so middle goes from 50 to 20 and far from 100 to 70. The dead
    /// one stands nearest and is passed over both times.
    /// </summary>
    [Fact]
    public void Blows_hurt_only_live_monsters_nearest_first_and_only_while_the_stage_fights()
    {
        using var rig = new SkinRig();
        var far = rig.Enemy(100, 2.0f);
        var near = rig.Enemy(100, 0.5f);
        var middle = rig.Enemy(100, 1.0f);
        var dead = rig.Enemy(100, 0.2f);
        dead.live = false;

        rig.Skins.DealDamageToMonstersSkinSkill(150, false);
        Assert.Equal(new BigInteger(100), near.hp);  // the stage is not fighting

        rig.Actors.Fight();
        rig.Skins.DealDamageToMonstersSkinSkill(150, false);
        Assert.Equal((new BigInteger(-50), new BigInteger(50), new BigInteger(100), new BigInteger(100)), (near.hp, middle.hp, far.hp, dead.hp));

        rig.Skins.DealDamageToMonstersSkinSkill(30, true);
        Assert.Equal((new BigInteger(20), new BigInteger(70), new BigInteger(100)), (middle.hp, far.hp, dead.hp));
    }

    [Fact]
    public void Tiger_on_a_boss_shows_the_larger_claw_and_waits_until_both_claws_are_hidden()
    {
        using var rig = new SkinRig();
        rig.Actors.Motion.dice = new LowDice();
        rig.Wear(SkinManager.Tiger, 1);
        var boss = rig.Enemy(Tough, 0.6f, EnemyClass.Boss);
        rig.Actors.Fight();
        rig.Actors.Motion.atkTime = 10f;
        rig.Actors.Frames(2);

        Assert.Equal(1, rig.Skins.skillStrikes);
        var claw = rig.Effect(SkinManager.BossClawEffect);
        Assert.True(claw.activeSelf);
        Assert.False(rig.Effect(SkinManager.ClawEffect).activeSelf);
        // Placed where the boss stood when struck; it may have walked a step since.
        Assert.InRange(claw.transform.position.X - (boss.transform.position.X - 0.5f), -0.15f, 0.15f);
        // Tiger is grade A: attack 20, the strike 5000 % of it.
        Assert.Equal(Tough - 1000, boss.hp);

        // A second attack is forced while the claw is still showing, and the strike count has to
        // stay at 1 even with dice that pass every chance.
        rig.Actors.Motion.atkTime = 10f;
        rig.Actors.Frames(2);
        Assert.Equal(1, rig.Skins.skillStrikes);

        rig.Actors.Seconds(SkinSkillEffect.StrikeSeconds);
        Assert.False(claw.activeSelf);
        rig.Actors.Motion.atkTime = 10f;
        rig.Actors.Frames(2);
        Assert.Equal(2, rig.Skins.skillStrikes);
    }

    /// <summary>
    /// An effect of -1 matches no index in the closing loop, so that case demands that no effect
    /// object was shown, although the strike and its damage still count.
    /// </summary>
    [Theory]
    [InlineData(SkinManager.Tiger, 0, SkinManager.ClawEffect)]
    [InlineData(SkinManager.Soda, 0, SkinManager.FizzEffect)]
    [InlineData(SkinManager.Soda, 1, SkinManager.FizzEffect)]
    [InlineData(SkinManager.Tiger, 2, -1)]
    public void A_strike_shows_its_skins_effect_and_a_target_neither_normal_nor_boss_takes_it_without_one(int id, int type, int effect)
    {
        using var rig = new SkinRig();
        rig.Actors.Motion.dice = new LowDice();
        rig.Wear(id, 1);
        var target = rig.Enemy(Tough, 0.6f);
        target.type = type;
        rig.Actors.Fight();
        rig.Actors.Motion.atkTime = 10f;
        rig.Actors.Frames(2);

        Assert.Equal(1, rig.Skins.skillStrikes);
        var percent = id == SkinManager.Tiger ? 5000 : 10000;
        Assert.Equal(Tough - rig.Player.finalAttackPower * percent / 100, target.hp);
        for (var i = 0; i < SkinManager.EffectCount; i++) Assert.Equal(i == effect ? 1 : 0, rig.Skins.effectsShown[i]);
    }

    [Fact]
    public void The_skin_frame_and_a_ten_blow_use_on_15_monsters_allocate_nothing()
    {
        using var rig = TimedRig(SkinManager.Zombi, 20);
        // Health within a machine word: arithmetic on larger amounts allocates in the number type itself.
        for (var i = 0; i < 15; i++) rig.Enemy(BigInteger.Pow(10, 9), 0.2f + 0.1f * i);
        rig.Actors.Fight();
        // Two whole uses first, so the damage numbers' pool has grown to what a use shows at once.
        rig.Actors.Seconds(18f);

        var blows = rig.Skins.skillBlows;
        // By 18 seconds the uses begun at 0 and 15 have landed all their blows. Each further 15
        // seconds then holds one whole use, the next being 30 to 32.3 within 18 to 33, which is
        // why ten blows are expected for each run of the action.
        var (allocated, runs) = Allocations.Fewest(() => rig.Actors.Seconds(15f));

        Assert.Equal(10 * runs, rig.Skins.skillBlows - blows);
        Assert.Equal(0, allocated);
    }
}
