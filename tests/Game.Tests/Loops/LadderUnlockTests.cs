/*
 * Checks what opens as the player climbs the ladder of difficulty tier, stage and chapter, and at
 * two upgrade levels. Each test boots its own LoopRig, writes the position or level straight into
 * the store, runs frames so the game's loops react, then reads the store's limits and flags and
 * the page indexes the recording popup kept. Tests that look at one move first run a frame at a
 * starting position and clear the recorded pages, so that only the pages of that move remain.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Loops;

public class LadderUnlockTests
{
    /// <summary>
    /// A position equal to the point counts as reached. The higher part decides alone: Easy 3-1
    /// passes Easy 2-5 although its chapter is lower, and Easy 10-10 still falls short of Normal
    /// 1-1.
    /// </summary>
    [Theory]
    // position, point, satisfied
    [InlineData(DifficultyType.Easy, 9, 10, DifficultyType.Normal, 1, 1, false)]
    [InlineData(DifficultyType.Normal, 1, 1, DifficultyType.Normal, 1, 1, true)]
    [InlineData(DifficultyType.Hard, 1, 1, DifficultyType.Normal, 1, 1, true)]
    [InlineData(DifficultyType.Normal, 1, 0, DifficultyType.Normal, 1, 1, false)]
    [InlineData(DifficultyType.Easy, 2, 4, DifficultyType.Easy, 2, 5, false)]
    [InlineData(DifficultyType.Easy, 2, 5, DifficultyType.Easy, 2, 5, true)]
    [InlineData(DifficultyType.Easy, 3, 1, DifficultyType.Easy, 2, 5, true)]
    [InlineData(DifficultyType.Normal, 1, 1, DifficultyType.Easy, 10, 10, true)]
    [InlineData(DifficultyType.Easy, 10, 10, DifficultyType.Normal, 1, 1, false)]
    [InlineData(DifficultyType.Doom3, 1, 1, DifficultyType.Doom3, 10, 10, false)]
    public void Positions_compare_by_tier_then_stage_then_chapter(
        DifficultyType tier, int stage, int chapter, DifficultyType pointTier, int pointStage, int pointChapter, bool expected)
    {
        using var rig = new LoopRig();
        rig.MoveTo(tier, stage, chapter);
        Assert.Equal(expected, rig.Store.IsSatisfied(pointTier, pointStage, pointChapter));
    }

    [Fact]
    public void Reaching_a_slot_point_opens_its_page_once_and_one_more_slot()
    {
        using var rig = new LoopRig();
        rig.MoveTo(DifficultyType.Easy, 2, 3);
        rig.Frame();
        Assert.Equal(1, rig.Store.currentMaxSkills);
        Assert.DoesNotContain(9, rig.Pages.Shown);

        // Easy 2-4 is the point itself. Ten frames run so that a page asked for again on a later
        // frame would raise the count above one.
        rig.MoveTo(DifficultyType.Easy, 2, 4);
        rig.Frame(10);

        Assert.Equal(2, rig.Store.currentMaxSkills);
        Assert.Equal(1, rig.Pages.Shown.Count(p => p == 9));
    }

    [Fact]
    public void A_jump_up_the_ladder_opens_every_passed_page_in_turn_within_one_step()
    {
        using var rig = new LoopRig();
        rig.MoveTo(DifficultyType.Easy, 1, 1);
        rig.Frame();
        rig.Pages.Shown.Clear();

        rig.MoveTo(DifficultyType.Normal, 3, 1); // a cloud load lands far ahead
        rig.Frame();

        // The sequence is compared as it stands, so the order of opening matters as well as the
        // set, and it does not follow the page numbers.
        Assert.Equal(new[] { 28, 9, 10, 11, 12, 15, 16, 17, 21, 22, 5, 6, 7 }, rig.Pages.Shown);
        Assert.Equal(5, rig.Store.currentMaxSkills);
        Assert.Equal(4, rig.Store.currentMaxCompanions);
        Assert.Equal(3, rig.Store.currentMaxRunes);
        // Entries 6 and 7 are still shut at Normal 3-1; they open at Hard 1-1, on page 29.
        Assert.Equal(new[] { true, true, true, true, true, true, false, false }, rig.Store.stageConditionEquipment);
        rig.Pages.Shown.Clear();
        rig.Frame(5);
        Assert.Empty(rig.Pages.Shown);
    }

    [Fact]
    public void Necklace_and_shield_open_together_on_their_own_page()
    {
        using var rig = new LoopRig();
        rig.MoveTo(DifficultyType.Normal, 10, 10);
        rig.Frame();
        rig.Pages.Shown.Clear();

        rig.MoveTo(DifficultyType.Hard, 1, 1);
        rig.Frame();

        Assert.Equal(1, rig.Pages.Shown.Count(p => p == 29));
        // Page 28 belongs to the earlier equipment entries, so it must not come up again for these
        // two.
        Assert.DoesNotContain(28, rig.Pages.Shown);
        Assert.True(rig.Store.stageConditionEquipment[6] && rig.Store.stageConditionEquipment[7]);
    }

    [Fact]
    public void First_flags_follow_the_position_and_later_flags_stay_set()
    {
        using var rig = new LoopRig();
        rig.MoveTo(DifficultyType.Easy, 5, 4);
        rig.Frame();
        rig.MoveTo(DifficultyType.Easy, 1, 1); // moved back, as a developer reset would
        rig.Frame();

        // Flag 0 is worked out again from the present position and drops back, while flags 1 and 2
        // keep what was reached at Easy 5-4.
        Assert.False(rig.Store.stageConditionSkill[0]);
        Assert.True(rig.Store.stageConditionSkill[1] && rig.Store.stageConditionSkill[2]);
        // The limit stays at 2 although the position is now below Easy 2-4, where it first rises
        // from 1.
        Assert.Equal(2, rig.Store.currentMaxSkills);
    }

    [Fact]
    public void Upgrade_unlocks_open_their_page_once_at_their_levels()
    {
        using var rig = new LoopRig();
        // One level short of 200, which pins the double shot threshold from below.
        rig.Store.attackSpeedLevel = 199;
        rig.Frame();
        Assert.False(rig.Store.doubleShotOpen);

        // Both levels rise before the same frame, so neither page may crowd out the other.
        rig.Store.attackSpeedLevel = 200;
        rig.Store.multiShotChanceLevel = 1001;
        rig.Frame(5);

        Assert.True(rig.Store.doubleShotOpen && rig.Store.tripleShotOpen);
        Assert.Equal(1, rig.Pages.Shown.Count(p => p == GameManager.DoubleShotPage));
        Assert.Equal(1, rig.Pages.Shown.Count(p => p == GameManager.TripleShotPage));
    }
}
