/*
 * Checks skill batches run through skillGacha: the skills drawn, the copies and experience gained,
 * and the level, quest and popup that follow.
 */
namespace IdleArcher.Game.Tests.Summon;

public class SkillGachaTests
{
    [Fact]
    public void Thirty_pulls_at_level_one_draw_common_skills_and_reach_level_two_counting_for_the_quests()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var daily = gm.dailyQuests.First(q => q.questId == SkillGacha.DailyQuestId);
        var before = daily.progress1;

        // No rolls are queued, as every draw at level one has to be Common whatever the dice give.
        gm.skillGacha!.PerformGacha(30);

        Assert.Equal(30, gm.skillGacha.gachaResults.Count);
        Assert.All(gm.skillGacha.gachaResults, s => Assert.Equal(SkillGrade.Common, s.skillGrade));
        // One experience per pull: thirty are exactly the price of level two, so nothing is left
        // over.
        Assert.Equal((2, 0), (gm.skillGachaLevel, gm.skillExperience));
        // The quest may already have progress and stops at its goal.
        Assert.Equal(Math.Min(before + 30, daily.goal1), daily.progress1);
        Assert.True(rig.Popup.gameObject.activeSelf);
        Assert.Equal(GachaResultPopup.SkillType, rig.Popup.GachaType);
    }

    [Fact]
    public void A_skill_drawn_three_times_stands_three_times_in_the_results_and_gains_three_copies()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var skill = gm.skills.First(s => s.skillGrade == SkillGrade.Common && s.num == 2);
        for (var i = 0; i < 3; i++)
        {
            rig.Dice.Floats.Enqueue(0.5f);
            // The index counts from zero, so 1 picks the Common skill with num 2.
            rig.Dice.Ints.Enqueue(1);
        }

        gm.skillGacha!.PerformGacha(3);

        Assert.Equal(new[] { skill, skill, skill }, gm.skillGacha.gachaResults);
        // The first copy owns it at level 1; the two others wait for the next level.
        Assert.Equal((1, 2), (skill.level, skill.currentCount));
        Assert.Equal(3, gm.skillExperience);
    }
}
