/*
 * Checks decoration that moves by itself: AutoMove shuttling between two points, and
 * BackgroundMove shifting the far backdrop layer within one tile width. The first two tests place
 * a bare shuttle in an ActorRig and read its position after running frames. The last one builds
 * the game through GameFixture, inspects the layers of the backdrops, then walks for 360 frames
 * and checks that hills and bird keep within their bounds.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The shuttling bird and the far backdrop's loop mover, alone and as the main scene places them.</summary>
public class BattlefieldDecorTests
{
    [Fact]
    public void A_shuttle_turns_at_each_point_and_never_overshoots()
    {
        using var rig = new ActorRig();
        var shuttle = new GameObject("Decor").AddComponent<AutoMove>();
        shuttle.move = true;
        shuttle.speed = 1.5f;
        shuttle.right = true;
        shuttle.TargetL = new Vector3(-1f, 2f, 5f);
        shuttle.TargetR = new Vector3(2f, 2f, 5f);
        // Starts on the left point but at depth 0, while both targets have depth 5; the loop below
        // expects the depth to stay 0.
        shuttle.transform.position = new Vector3(-1f, 2f, 0f);

        var turns = new List<float>();
        var heading = shuttle.right;
        for (var frame = 0; frame < 200; frame++)
        {
            rig.Frames(1);
            var p = shuttle.transform.position;
            Assert.InRange(p.X, -1.0001f, 2.0001f);
            Assert.Equal((2f, 0f), (p.Y, p.Z));
            if (shuttle.right != heading) turns.Add(p.X);
            heading = shuttle.right;
        }
        // 3 units at 1.5 a second: a leg takes 2 s, so 6.7 s of frames turn at the right, the left and the right.
        Assert.Equal(3, turns.Count);
        // The turns fall near 2, 4 and 6 s; the next would come at 8 s, after the 200 frames have
        // ended.
        Assert.Equal(2f, turns[0], 3);
        Assert.Equal(-1f, turns[1], 3);
        Assert.Equal(2f, turns[2], 3);
    }

    [Fact]
    public void A_shuttle_switched_off_parks_at_its_rest_point()
    {
        using var rig = new ActorRig();
        var shuttle = new GameObject("Decor").AddComponent<AutoMove>();
        shuttle.transform.position = new Vector3(3f, 3f, 1f);
        rig.Frames(1);
        Assert.Equal(AutoMove.RestPosition, shuttle.transform.position);
    }

    [Fact]
    public void The_main_scene_moves_its_far_layer_as_a_loop_and_flies_a_drawn_bird_over_each_outdoor_backdrop()
    {
        using var game = new GameFixture();
        var stage = Component.FindObjectOfType<StageManager>()!;
        for (var i = 0; i < stage.BackGrounds.Length; i++)
        {
            var backdrop = stage.BackGrounds[i]!.transform;
            var far = backdrop.Find(ArtPaths.BackdropFar)!;
            var mover = far.GetComponent<BackgroundMove>();
            Assert.True(mover != null, "backdrop " + i + " has no loop mover on its far layer");
            // The loop length must equal one tile's width, or the layer would visibly jump when it
            // returns to its start.
            Assert.Equal(far.Children[0].GetComponent<SpriteRenderer>()!.sprite!.WorldSize.X, mover!.posValue, 3);
            // A tile with its own scroller would be moved twice, once by itself and once with its
            // parent layer.
            Assert.All(far.Children, t => Assert.Null(t.GetComponent<ScrollingBackground>()));
            var bird = backdrop.Find("Bird");
            Assert.Equal(i < ArtPaths.DungeonBackdrop, bird != null);
            if (bird != null) Assert.Equal(ArtPaths.Bird, bird.GetComponent<SpriteRenderer>()!.sprite!.Path);
        }

        var farLayer = stage.BackGrounds[0]!.transform.Find(ArtPaths.BackdropFar)!;
        var loop = farLayer.GetComponent<BackgroundMove>()!;
        var flyer = stage.BackGrounds[0]!.transform.Find("Bird")!;
        var camera = Camera.main!;
        var start = flyer.position;
        stage.stageSts = StageManager.Walking;
        var moved = false;
        for (var frame = 0; frame < 30 * 12; frame++)
        {
            game.RunFrames(1);
            // Set again after each frame, since the running game may change the phase by itself.
            stage.stageSts = StageManager.Walking;
            // The far hills stay within one loop behind their start, so their two tiles always cover the frame.
            Assert.InRange(farLayer.position.X, loop.startPos.X - loop.posValue, loop.startPos.X);
            Assert.InRange(flyer.position.X, -camera.WorldWidth / 2, camera.WorldWidth / 2);
            // Collected over the whole run, because the layer may be back near its start when the
            // last frame ends.
            moved |= farLayer.position.X < loop.startPos.X - 0.01f;
        }
        Assert.True(moved, "the far layer did not move while the hero walked");
        Assert.NotEqual(start, flyer.position);
    }
}
