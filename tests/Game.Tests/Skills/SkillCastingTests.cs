/*
 * Checks when skills cast, hit, cool down and become ready again, by running the frames of a fight
 * set up through SkillRig. A test fills slots, mostly adds an enemy, starts the fight, then taps
 * through UseClickSkill or turns autoSkillEnabled on; TimeWhen runs frames until a condition holds
 * and gives the time. A slotted skill goes from Ready to InUse to OnCooldown and back, while a
 * rune's random cast runs beside it with its own state in rig.Skills.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Skills;

public class SkillCastingTests
{
    /// <summary>
    /// One step of game time in seconds. Something due at time t shows in the first frame at or
    /// after t, so the ranges below run from t to t + Frame, with 0.001 on both sides for rounding.
    /// </summary>
    private const float Frame = 1f / 30f;

    [Fact]
    public void With_auto_on_three_ready_skills_cast_in_slot_order_half_a_second_apart()
    {
        using var rig = new SkillRig();
        var skills = new[] { rig.Slot(0, SkillRig.Make(num: 1)), rig.Slot(1, SkillRig.Make(num: 2)), rig.Slot(2, SkillRig.Make(num: 3)) };
        // With this much hp the enemy outlasts the casts, so the fight does not end while times
        // are being taken.
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Store.autoSkillEnabled = true;
        rig.Fight();
        var start = rig.Now;

        // ToArray runs the waits one after another, each going on from the frame where the one
        // before stopped. A skill that cast out of slot order would be noticed too late or too
        // early and fall outside its range.
        var starts = skills.Select(s => rig.TimeWhen(() => s.state == SkillState.InUse, 3f) - start).ToArray();

        Assert.InRange(starts[0], 0f, Frame + 1e-3f);
        Assert.InRange(starts[1] - starts[0], 0.5f - 1e-3f, 0.5f + Frame + 1e-3f);
        Assert.InRange(starts[2] - starts[1], 0.5f - 1e-3f, 0.5f + Frame + 1e-3f);
        Assert.Equal(3, rig.Skills.casts);
    }

    [Fact]
    public void With_auto_off_nothing_casts_by_itself_and_the_gate_stands_still()
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make());
        rig.Fight();
        // Two seconds of fighting with a ready skill, four times the gap between automatic casts.
        rig.Frames(60);
        Assert.Equal(SkillState.Ready, skill.state);
        Assert.Equal(0, rig.Skills.casts);
    }

    [Theory]
    [InlineData(StageManager.Walking, false)]
    [InlineData(StageManager.Fighting, true)]
    [InlineData(StageManager.Cleared, false)]
    [InlineData(StageManager.Failed, false)]
    public void A_tap_casts_only_during_a_fight(int phase, bool casts)
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make());
        // The phase is set directly and the skill is ready, so the phase alone decides whether the
        // tap is taken.
        rig.Actors.Stage.stageSts = phase;

        rig.Skills.UseClickSkill(skill);

        Assert.Equal(casts, skill.state == SkillState.InUse);
        Assert.Equal(casts, rig.Skills.skillOn);
    }

    [Fact]
    public void A_tap_ignores_the_gate_but_closes_it_for_the_automatic_casts()
    {
        using var rig = new SkillRig();
        var first = rig.Slot(0, SkillRig.Make(num: 1));
        var second = rig.Slot(1, SkillRig.Make(num: 2));
        rig.Fight();
        rig.Skills.UseClickSkill(first);
        // UseSkill is the automatic way in and is refused because the tap just closed the gate.
        // The tap on the same skill then works with no frame in between, so only the gate stood in
        // the way.
        rig.Skills.UseSkill(second);
        Assert.Equal(SkillState.Ready, second.state);
        rig.Skills.UseClickSkill(second);
        Assert.Equal(SkillState.InUse, second.state);
    }

    [Fact]
    public void The_cooldown_runs_from_the_end_of_the_cast_shortened_by_the_hero_stat()
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make(cooldown: 10f, useDuration: 1.5f));
        // A percentage: a cooldown of 10 seconds less 20 percent gives the 8 seconds expected
        // below.
        rig.Actors.Player.finalSkillCooldown = 20f;
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Fight();
        rig.Skills.UseClickSkill(skill);
        var cast = rig.Now;

        var ended = rig.TimeWhen(() => skill.state == SkillState.OnCooldown, 3f);
        Assert.InRange(ended - cast, 1.5f - 1e-3f, 1.5f + Frame + 1e-3f);
        Assert.Equal(8f, skill.finalCoolTime, 3);
        // 120 frames are 4 seconds, half of the 8. At that point the share gone and the share left
        // are equal, so this assert does not show which of them the method returns.
        rig.Frames(120);
        var halfway = skill.GetCooldownPercentage();
        Assert.InRange(halfway, 0.45f, 0.55f);
        var ready = rig.TimeWhen(() => skill.state == SkillState.Ready, 10f);
        // Counted from the end of the cast. A cooldown that ran from the tap would be over 8 - 1.5
        // = 6.5 seconds after it.
        Assert.InRange(ready - ended, 8f - 1e-3f, 8f + Frame + 1e-3f);
    }

    [Fact]
    public void A_double_shot_chance_of_100_makes_the_skill_ready_as_soon_as_its_cast_ends()
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make(useDuration: 1f));
        // At 100 the roll cannot fail, so the test needs no fixed dice.
        rig.Actors.Player.finalSkillDoubleShotChance = 100;
        rig.Fight();
        rig.Skills.UseClickSkill(skill);
        // Stops at the first frame in which the cast is over. Finding Ready there shows that the
        // skill did not spend even one frame on cooldown.
        rig.TimeWhen(() => skill.state != SkillState.InUse, 2f);
        Assert.Equal(SkillState.Ready, skill.state);
    }

    /// <summary>
    /// A hit due at 1.0 in a cast of 1.0 seconds falls on the closing frame and must still land, so
    /// hits have to be dealt before the cast is ended. One due at 1.2 finds the cast already over.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0f, 1)]
    [InlineData(1.2f, 1.0f, 0)]
    public void A_hit_time_at_the_cast_end_hits_in_its_last_frame_and_one_past_it_never_does(float hitTime, float useDuration, int hits)
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make(useDuration: useDuration, hitTime: hitTime, percent: 100));
        var enemy = rig.Enemy(1_000_000);
        rig.Fight();
        rig.Actors.Player.finalAttackPower = 1000;
        rig.Skills.UseClickSkill(skill);
        var before = enemy.hp;

        rig.TimeWhen(() => skill.state != SkillState.InUse, 2f);

        // One hit takes 100 percent of the attack power of 1000, so the loss is 1000 or nothing.
        Assert.Equal(before - hits * 1000, enemy.hp);
    }

    [Fact]
    public void A_cast_deals_its_hits_hit_cool_apart_from_the_hit_time()
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make(hitTime: 0.3f, hitCount: 3, hitCool: 0.2f));
        var enemy = rig.Enemy(1_000_000);
        rig.Fight();
        rig.Actors.Player.finalAttackPower = 1000;
        rig.Skills.UseClickSkill(skill);
        var cast = rig.Now;
        var times = new List<float>();
        var last = enemy.hp;
        for (var i = 0; i < 45; i++)
        {
            rig.Frames(1);
            // Notes a time only in frames where the hp changed. Two hits landing in one frame
            // would leave a single entry and fail the count of three.
            if (enemy.hp != last) times.Add(rig.Now - cast);
            last = enemy.hp;
        }

        Assert.Equal(3, times.Count);
        // Hit h is due at 0.3 + 0.2 * h, that is 0.3, 0.5 and 0.7 seconds after the tap.
        for (var h = 0; h < 3; h++) Assert.InRange(times[h], 0.3f + 0.2f * h - 1e-3f, 0.3f + 0.2f * h + Frame + 1e-3f);
        Assert.Equal(1_000_000 - 3000, (int)enemy.hp);
    }

    [Fact]
    public void A_newly_slotted_skill_waits_out_its_last_cooldown_from_the_slotting()
    {
        using var rig = new SkillRig();
        var fresh = SkillRig.Make(num: 1);
        var used = SkillRig.Make(num: 2);
        // A cooldown length left from earlier use is what sets this skill apart from the fresh
        // one, which is ready after a single frame. EquipSkill has to start the wait anew at the
        // moment of slotting.
        used.finalCoolTime = 4f;
        rig.Actors.Player.EquipSkill(fresh);
        rig.Actors.Player.EquipSkill(used);
        var slotted = rig.Now;

        rig.Frames(1);
        Assert.Equal(SkillState.Ready, fresh.state);
        var ready = rig.TimeWhen(() => used.state == SkillState.Ready, 6f);
        Assert.InRange(ready - slotted, 4f - 1e-3f, 4f + Frame + 1e-3f);
    }

    [Fact]
    public void A_random_skill_rune_casts_a_copy_of_an_equipped_skill_of_its_grade_every_ten_seconds_of_fighting()
    {
        using var rig = new SkillRig();
        var epic = rig.Slot(2, SkillRig.Make(SkillGrade.Epic, 4, percent: 200));
        epic.finalAttackPercentage = 900;
        // Keeps the slotted skill from casting during the test, so the hp lost below can come only
        // from the rune's copy.
        epic.state = SkillState.OnCooldown;
        epic.finalCoolTime = 1000f;
        rig.Store.equippedRunes[4] = rig.SupportRune(RuneGrade.Epic, SupportRuneFeature.RandomSkill);
        var enemy = rig.Enemy(1_000_000);
        rig.Actors.Player.finalAttackPower = 1000;
        rig.Fight();
        var start = rig.Now;

        var cast = rig.TimeWhen(() => rig.Skills.state == SkillState.InUse, 11f);

        Assert.InRange(cast - start, 10f - 1e-3f, 10f + 2 * Frame);
        Assert.True(rig.Skills.supportRandomSkillOn);
        Assert.Equal(1, rig.Skills.randomCasts);
        // Random casts have their own counter, so the one for regular casts must not move.
        Assert.Equal(0, rig.Skills.casts);
        var effect = rig.Skills.InstantSkillObj;
        Assert.NotNull(effect);
        Assert.Equal("SkillEffect_Epic_4", effect!.name);
        var before = enemy.hp;
        rig.TimeWhen(() => rig.Skills.state == SkillState.OnCooldown, 2f);
        // One frame past the end of the cast, by which time the copy's effect object must be
        // destroyed and the reference to it cleared.
        rig.Frames(1);
        // The copy hits with the table percentage, not the slotted skill's rune-raised one.
        Assert.Equal(before - 2000, enemy.hp);
        Assert.True(effect.IsDestroyed);
        Assert.Null(rig.Skills.InstantSkillObj);
        Assert.Equal(SkillState.OnCooldown, epic.state);
    }

    [Fact]
    public void A_random_skill_rune_with_no_skill_of_its_grade_resets_its_timer_and_casts_nothing()
    {
        using var rig = new SkillRig();
        // The skill is Rare and the rune Epic, so the rune finds nothing to copy. The long
        // cooldown keeps the skill itself out of the way.
        rig.Slot(0, SkillRig.Make(SkillGrade.Rare, 1)).state = SkillState.OnCooldown;
        rig.Store.equippedSkills[0]!.finalCoolTime = 1000f;
        rig.Store.equippedRunes[0] = rig.SupportRune(RuneGrade.Epic, SupportRuneFeature.RandomSkill);
        rig.Fight();
        // 301 frames are just over the ten seconds. A timer that was not reset would read about
        // 10.03 and fail the range below.
        rig.Frames(301);
        Assert.Equal(0, rig.Skills.randomCasts);
        Assert.InRange(rig.Skills.supportRandomSkillTime, 0f, 0.1f);
    }

    /// <summary>
    /// Tries both orders of ending, since the bonus is shared by two overlapping casts of the same
    /// skill and the one that ends first must not take it away from the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attack_speed_bonus_lasts_until_no_cast_of_that_skill_runs(bool randomEndsFirst)
    {
        using var rig = new SkillRig();
        var speed = rig.Slot(0, SkillRig.Make(SkillGrade.Uncommon, 1, useDuration: 5.5f, hitTime: 0.3f, percent: 50));
        // The slotted skill gives 80 and the rune's copy the table value of 50, so the number in
        // force tells which cast it comes from.
        speed.finalAttackPercentage = 80;
        rig.Store.equippedRunes[0] = rig.SupportRune(RuneGrade.Uncommon, SupportRuneFeature.RandomSkill);
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Fight();
        // The random cast is 0.1 s away; the regular cast starts before it or well after it.
        rig.Skills.supportRandomSkillTime = 9.9f;
        if (!randomEndsFirst) rig.Skills.UseClickSkill(speed);
        rig.Frames(30);
        Assert.Equal(SkillState.InUse, rig.Skills.state);
        if (randomEndsFirst) rig.Skills.UseClickSkill(speed);
        rig.Frames(30);
        Assert.Equal(SkillState.InUse, speed.state);

        // Both casts last 5.5 seconds, so the one begun first ends first. A tap at the start ends
        // about 0.1 seconds before the random cast, and a tap after one second ends about 0.9
        // after it.
        var firstEnd = rig.TimeWhen(() => rig.Skills.state != SkillState.InUse || speed.state != SkillState.InUse, 7f);
        // The value must change over to that of the cast still running: 80 when the random one
        // ended first, 50 when the slotted one did.
        var stillRunning = randomEndsFirst ? speed.finalAttackPercentage : speed.attackPercentage;
        Assert.Equal(stillRunning, rig.Motion.skillAtkSpeed);
        rig.TimeWhen(() => rig.Skills.state != SkillState.InUse && speed.state != SkillState.InUse, 7f);
        Assert.Equal(BigInteger.Zero, rig.Motion.skillAtkSpeed);
        Assert.True(firstEnd > 0f);
    }

    [Fact]
    public void The_reset_before_a_fight_readies_slotted_skills_hides_their_effects_and_ends_a_cut_short_attack_speed_bonus()
    {
        using var rig = new SkillRig();
        var speed = rig.Slot(0, SkillRig.Make(SkillGrade.Uncommon, 1, useDuration: 5.5f, percent: 50));
        var effect = SkillEffectBuilder.Create(speed, rig.Skills.transform);
        // Effects are stored per grade with skill num at index num - 1, so num 1 goes to index 0.
        rig.Store.SetSkillEffects(SkillGrade.Uncommon, new GameObject?[] { effect });
        rig.Fight();
        rig.Skills.UseClickSkill(speed);
        // Half a second into a cast of 5.5, so the reset cuts it short and the cast's own ending
        // never gets to take the bonus back.
        rig.Frames(15);
        Assert.True(effect.activeSelf);
        Assert.Equal(new BigInteger(50), rig.Motion.skillAtkSpeed);

        // No frame runs after this call, so the skill state, the effect and the bonus all have to
        // be put right inside it.
        rig.Motion.PlayerReset();

        Assert.Equal(SkillState.Ready, speed.state);
        Assert.False(effect.activeSelf);
        Assert.Equal(BigInteger.Zero, rig.Motion.skillAtkSpeed);
    }

    [Fact]
    public void An_effect_plays_for_its_cast_with_its_particles_and_then_hides_itself()
    {
        using var rig = new SkillRig();
        var skill = rig.Slot(0, SkillRig.Make(useDuration: 1f));
        var effect = SkillEffectBuilder.Create(skill, rig.Skills.transform);
        rig.Store.SetSkillEffects(SkillGrade.Common, new GameObject?[] { effect });
        var sparks = effect.GetComponent<NewSkillController>()!.particles[0]!;
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Fight();

        rig.Skills.UseClickSkill(skill);
        rig.Frames(3);
        Assert.True(effect.activeSelf);
        Assert.True(sparks.gameObject.activeSelf && sparks.isPlaying);
        // With the 3 frames before, this makes 33, or 1.1 seconds, just past the end of the
        // one-second cast.
        rig.Frames(30);

        Assert.False(effect.activeSelf);
        Assert.False(sparks.gameObject.activeSelf);
        // Shown again by the next cast, it plays afresh rather than hiding at once.
        skill.state = SkillState.Ready;
        rig.Skills.UseClickSkill(skill);
        rig.Frames(2);
        Assert.True(effect.activeSelf);
        Assert.False(effect.GetComponent<SkillController>()!.ActiveOff);
    }

    [Fact]
    public void A_skill_without_an_effect_object_casts_bare_and_says_so_once()
    {
        using var rig = new SkillRig();
        // The short cast and the cooldown of 0 make the skill ready again at once, so a second tap
        // can follow.
        var skill = rig.Slot(0, SkillRig.Make(SkillGrade.Mythic, 4, useDuration: 0.2f, cooldown: 0f));
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Fight();

        rig.Skills.UseClickSkill(skill);
        rig.TimeWhen(() => skill.state == SkillState.Ready && rig.Skills.casts == 1 && rig.Now > 0.5f, 2f);
        rig.Skills.UseClickSkill(skill);

        Assert.Equal(2, rig.Skills.casts);
        // Two casts but one message: the warning must not come back with each cast and flood the
        // log.
        Assert.Single(rig.Log, l => l.Message == "Skill Mythic 4 has no effect object; it casts without one.");
    }

    [Fact]
    public void Six_skills_casting_on_auto_with_their_effects_and_hits_allocate_nothing_per_frame()
    {
        using var rig = new SkillRig();
        // Grade, num and whether the skill hits all enemies. The two kinds are mixed so that both
        // ways of dealing hits are measured.
        var worn = new[] { (SkillGrade.Common, 1, false), (SkillGrade.Common, 2, true), (SkillGrade.Uncommon, 1, false),
            (SkillGrade.Uncommon, 2, true), (SkillGrade.Rare, 1, false), (SkillGrade.Rare, 2, true) };
        foreach (var grade in new[] { SkillGrade.Common, SkillGrade.Uncommon, SkillGrade.Rare })
            rig.Store.SetSkillEffects(grade, new GameObject?[2]);
        for (var i = 0; i < worn.Length; i++)
        {
            var (grade, num, all) = worn[i];
            // Uncommon 1 is the attack speed skill, which gets its longer cast of 5.5 seconds
            // here; the others get 1.5.
            var speed = grade == SkillGrade.Uncommon && num == 1;
            var skill = rig.Slot(i, SkillRig.Make(grade, num, totalAttack: all, hitCount: 3, useDuration: speed ? 5.5f : 1.5f));
            rig.Store.SkillEffects(grade)[num - 1] = SkillEffectBuilder.Create(skill, rig.Skills.transform);
        }
        // Every cast ends straight back to ready, so one starts every half second.
        rig.Actors.Player.finalSkillDoubleShotChance = 100;
        // A fixed seed makes the rolls the same in each run of the test.
        rig.Skills.dice = new SeededRandom(3);
        rig.Store.autoSkillEnabled = true;
        rig.Enemy(BigInteger.Pow(10, 9));
        rig.Enemy(BigInteger.Pow(10, 9), 1.2f);
        rig.Fight();
        // Twenty seconds of warm-up, so that one-time allocations such as growing lists and first
        // calls are over before anything is measured.
        rig.Frames(600);
        // A busy test process is far over the memory ceiling: the store's clean-up would collect while the frames
        // are measured, and a collection's bookkeeping reads as this thread's allocation.
        rig.Store.memoryCeiling = long.MaxValue;
        rig.Store.nextCleanupTime = float.MaxValue;

        var casts = rig.Skills.casts;
        // The 600 frames may be run more than once, and runs says how often, so the number of
        // casts has to be judged against it.
        var (allocated, runs) = Allocations.Fewest(() => rig.Frames(600));

        // Guards against a zero that means nothing was cast. One run is 20 seconds, which at a
        // cast every half second gives about 40, and 35 leaves some room.
        Assert.True(rig.Skills.casts - casts >= 35 * runs, $"{rig.Skills.casts - casts} casts in {runs} runs");
        Assert.Equal(0, allocated);
    }
}
