/*
 * Covers small parts of the battle screen with fixed inputs: the viewport rectangle for a screen
 * size, the scroll factor for a stage phase, the wrap of a tile, and the marker for automatic
 * skills. The camera and factor checks call static methods. The tile and the button are placed in
 * an ActorRig and given a frame to react.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The camera fit, the backdrop speeds and the auto-skill switch.</summary>
public class BattlefieldPieceTests
{
    [Theory]
    [InlineData(1080, 2280, 1f, 1f)]
    [InlineData(900, 1600, 16f / 19f, 1f)]
    [InlineData(900, 2100, 1f, 19f / 21f)]
    public void The_camera_keeps_a_centred_nine_by_nineteen_frame(float width, float height, float w, float h)
    {
        // A 900 by 1600 screen is wider than 9:19, so the width shrinks to (9/19) / (9/16) = 16/19
        // and the rest is split evenly left and right; 900 by 2100 is taller and loses height
        // instead.
        var r = CameraFixed.Fit(width, height);
        Assert.Equal(w, r.width, 4);
        Assert.Equal(h, r.height, 4);
        Assert.Equal((1 - w) / 2, r.x, 4);
        Assert.Equal((1 - h) / 2, r.y, 4);
    }

    [Theory]
    [InlineData(StageManager.Walking, false, 1f)]
    [InlineData(StageManager.Fighting, false, ScrollingBackground.FightCreep)]
    [InlineData(StageManager.Fighting, true, 0f)]
    [InlineData(StageManager.Cleared, false, 0f)]
    public void Backdrops_scroll_while_walking_creep_while_fighting_and_stop_at_the_line(int phase, bool lineTouched, float factor)
    {
        using var rig = new ActorRig();
        rig.Stage.stageSts = phase;
        rig.Stage.enemyLineTouch = lineTouched;
        Assert.Equal(factor, ScrollingBackground.Factor(rig.Stage));
    }

    [Fact]
    public void A_tile_wraps_without_losing_its_overshoot()
    {
        using var rig = new ActorRig();
        var tile = new GameObject("Tile").AddComponent<ScrollingBackground>();
        tile.speed = 3f;
        tile.startPositionX = 10f;
        tile.endPositionX = -10f;
        tile.stageManager = rig.Stage;
        tile.transform.localPosition = new System.Numerics.Vector3(-9.95f, 0, 0);
        rig.Stage.stageSts = StageManager.Walking;
        rig.Frames(1);
        // At speed 3 a frame moves the tile 0.1, from -9.95 to -10.05; the 0.05 beyond the end is
        // kept, giving 10 - 0.05.
        Assert.Equal(9.95f, tile.transform.localPosition.X, 3);
    }

    [Fact]
    public void The_auto_skill_marker_follows_the_switch()
    {
        using var rig = new ActorRig();
        var go = GameObject.CreateUI("Auto");
        go.AddComponent<Button>();
        var marker = GameObject.CreateUI("On", go.transform);
        var button = go.AddComponent<AutoSkillButton>();
        button.AutoImage = marker;
        rig.Frames(1);
        // Hidden without a click, as the button copies the state of the switch, which is off in a
        // new rig.
        Assert.False(marker.activeSelf);
        button.Toggle();
        rig.Frames(1);
        Assert.True(rig.Store.autoSkillEnabled);
        Assert.True(marker.activeSelf);
    }
}
