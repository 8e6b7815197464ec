/*
 * Fires arrows by hand at placed enemies and checks who loses health and when the arrow ends. Fire
 * fills in an Arrow and launches it, while QuietRig switches off the hero's own shooting; the test
 * that needs the hero's volley builds a plain ActorRig instead. Two further tests cover the arc
 * calculation by itself and a Projectile, which ends early when its target does.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>Arrows hit only their lane, miss cleanly, and give back an enemy they were expected to kill.</summary>
public class ArrowFlightTests
{
    /// <summary>A rig whose hero holds its fire, so only the test's arrows fly.</summary>
    private static ActorRig QuietRig()
    {
        var rig = new ActorRig();
        rig.Motion.enabled = false;
        return rig;
    }

    private static Arrow Fire(ActorRig rig, Enemy target, BigInteger damage, float flight = 0.5f)
    {
        var arrow = new GameObject("Arrow").AddComponent<Arrow>();
        var at = ActorRig.HeroAt;
        arrow.Target = target.gameObject;
        arrow.targetNum = target.num;
        arrow.dmg = damage;
        arrow.speed = flight;
        arrow.StartTran = new Vector2(at.X, at.Y);
        arrow.stage = rig.Stage;
        arrow.Launch();
        return arrow;
    }

    [Fact]
    public void An_arrow_passes_through_other_lanes_and_hits_its_own()
    {
        using var rig = QuietRig();
        // Stands at x -0.6, between the hero at -1.6 and the target at 0.6 and at the same height,
        // so the arrow has to pass it.
        var blocker = rig.Spawn(1, 1000, new Vector3(-0.6f, 1.4f, 0));
        var aimed = rig.Spawn(2, 1000, new Vector3(0.6f, 1.4f, 0));
        rig.Fight();
        rig.Frames(1);
        // Keep both still: they stand at their places.
        blocker.atkSts = aimed.atkSts = true;
        var arrow = Fire(rig, aimed, 10);
        rig.Seconds(0.6f);
        Assert.Equal(new BigInteger(1000), blocker.hp);
        Assert.Equal(new BigInteger(990), aimed.hp);
        Assert.False(arrow.Flying);
    }

    [Fact]
    public void An_arrow_whose_target_is_removed_flies_on_and_misses()
    {
        using var rig = QuietRig();
        var target = rig.Spawn(0, 1000, new Vector3(0.6f, 1.4f, 0));
        rig.Fight();
        rig.Frames(1);
        var arrow = Fire(rig, target, 10);
        target.EndFunc();
        rig.Frames(1);
        // Still in the air one frame after its target ended; the 0.5 s flight runs out within the
        // 0.6 s waited next.
        Assert.True(arrow.Flying);
        rig.Seconds(0.6f);
        Assert.False(arrow.Flying);
        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void An_enemy_marked_to_die_is_unmarked_when_the_killing_arrow_misses()
    {
        using var rig = QuietRig();
        var target = rig.Spawn(0, 5, new Vector3(0.6f, 1.4f, 0));
        rig.Fight();
        rig.Frames(1);
        target.atkSts = true;
        var arrow = Fire(rig, target, 10);
        // The test does by hand what the hero does on a killing shot: the enemy is marked, and the
        // arrow keeps a reference to it so that a miss can take the mark back. Damage 10 against
        // health 5 makes the kill expected.
        target.MarkKill();
        arrow.killMark = target;
        // The enemy steps out of the arrow's path before it lands.
        target.transform.localPosition = new Vector3(0.6f, 3.5f, 0);
        Assert.True(target.soonDie);
        rig.Seconds(0.6f);
        Assert.False(arrow.Flying);
        Assert.Equal(new BigInteger(5), target.hp);
        Assert.False(target.soonDie);
    }

    [Fact]
    public void The_hero_marks_a_target_its_arrow_will_kill_and_the_hit_kills_it()
    {
        using var rig = new ActorRig();
        rig.Player.finalAttackPower = 50;
        // With no critical and no extra arrows, a single hit of 50 against 30 health decides the
        // outcome, whatever the dice give.
        rig.Player.finalCriticalChance = rig.Player.finalMultiShotChance = rig.Player.finalTripleShotChance = 0;
        var target = rig.Spawn(0, 30, new Vector3(0f, 1.4f, 0));
        rig.Fight();
        rig.Frames(1);
        rig.Seconds(PlayerMotion.LaunchDelaySeconds + 0.01f);
        Assert.True(target.soonDie);
        rig.Seconds(0.8f);
        Assert.False(target.live);
    }

    [Fact]
    public void The_arc_starts_and_ends_on_the_line_and_peaks_half_a_unit_above_it()
    {
        var flight = new ArcFlight();
        flight.Begin(Vector2.Zero, new Vector2(2, 0), 1f);
        Assert.True(flight.Step(0.5f, ArcFlight.DefaultCurve, out var middle));
        Assert.Equal(new Vector3(1f, 0.5f, 0f), middle);
        // The step that reaches the end still returns true with the end point; the next one
        // returns false. Halfway through, x is 1 of 2 and the height is at its 0.5 peak.
        Assert.True(flight.Step(0.5f, ArcFlight.DefaultCurve, out var end));
        Assert.Equal(new Vector3(2f, 0f, 0f), end);
        Assert.False(flight.Step(0.1f, ArcFlight.DefaultCurve, out _));
    }

    [Fact]
    public void A_projectile_whose_target_is_destroyed_is_removed_on_its_next_frame()
    {
        using var rig = new ActorRig();
        var target = rig.Spawn(0, 100, new Vector3(0.6f, 1.4f, 0));
        rig.Fight();
        var shot = new GameObject("Shot").AddComponent<Projectile>();
        shot.Target = target.gameObject;
        shot.targetNum = 0;
        shot.damage = 1;
        shot.StartTran = new Vector2(-1.6f, 1.4f);
        rig.Frames(1);
        target.EndFunc();
        rig.Frames(2);
        Assert.True(shot.IsDestroyed);
    }
}
