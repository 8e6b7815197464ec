/*
 * Checks the video button of the summon boxes: what a watched video grants, when it grants
 * nothing, and what the two ad-free packs change. Each test sets counters or flags on a fresh
 * SummonRig, invokes the button's click directly and then reads the result lists, the remaining
 * videos and the video's own state or the log. Results and Videos map a box name to the matching
 * GameManager members, with the rune box as the fallback for other names.
 */
namespace IdleArcher.Game.Tests.Summon;

public class SummonVideoTests
{
    /// <summary>
    /// Fewer videos left means a larger batch: the skill box gives 30 pulls with three left and 120
    /// with the last one.
    /// </summary>
    [Theory]
    [InlineData("SkillGachaBox", 3, 30)]
    [InlineData("SkillGachaBox", 1, 120)]
    [InlineData("CompanionGachaBox", 2, 60)]
    [InlineData("RuneGachaBox", 3, 15)]
    [InlineData("RuneGachaBox", 1, 60)]
    public void A_watched_video_takes_one_of_the_days_videos_and_pulls_its_batch_a_tenth_of_a_second_later(string box, int left, int pulls)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        (gm.SkillGachaAdsCnt, gm.CompanionGachaAdsCnt, gm.RuneGachaAdsCnt) = (left, left, left);
        var daily = gm.dailyQuests.First(q => q.questId == GameManager.VideoDailyQuestId);
        var watched = daily.progress1;

        rig.Button(box, "GachaButtonAds").onClick.Invoke();
        Assert.Equal(0, Results(gm, box));

        // SummonRig counts 30 frames to a second, so four frames are about 0.13 s, just past the
        // 0.1 s delay.
        rig.Fixture.RunFrames(4);
        Assert.Equal(pulls, Results(gm, box));
        Assert.Equal(left - 1, Videos(gm, box));
        // Progress stops at the goal, so a quest that is already full stays at goal1.
        Assert.Equal(Math.Min(watched + 1, daily.goal1), daily.progress1);
        Assert.True(rig.Fixture.Logged("analytics: " + GameManager.VideoFinishedEvent));
    }

    [Theory]
    [InlineData(true, false, 3)]   // the player closes the video early
    [InlineData(false, true, 3)]   // no video is ready
    [InlineData(false, false, 0)]  // no video left today: none is asked for
    public void A_video_not_watched_to_its_end_grants_nothing(bool closedEarly, bool notLoaded, int left)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.RuneGachaAdsCnt = left;
        var video = ADSManager.Instance!.video;
        video.closedEarly = closedEarly;
        video.loaded = !notLoaded;

        rig.Button("RuneGachaBox", "GachaButtonAds").onClick.Invoke();
        rig.Fixture.RunFrames(10);

        Assert.Equal((left, 0), (gm.RuneGachaAdsCnt, gm.runeGacha!.gachaResults.Count));
        // Only the video closed early was shown; the other two cases stop before that.
        Assert.Equal(closedEarly ? 1 : 0, video.shown);
    }

    [Fact]
    public void With_both_ad_free_packs_the_batch_comes_at_once_without_a_video_or_its_event()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.inapp5001Pack = gm.inapp5010Pack = true;

        rig.Button("SkillGachaBox", "GachaButtonAds").onClick.Invoke();

        // The same batch and remaining count as for three videos left in the first test.
        Assert.Equal((2, 30), (gm.SkillGachaAdsCnt, gm.skillGacha!.gachaResults.Count));
        Assert.Equal(0, ADSManager.Instance!.video.shown);
        Assert.False(rig.Fixture.Logged("analytics: " + GameManager.VideoFinishedEvent));
    }

    private static int Results(GameManager gm, string box) => box switch
    {
        "SkillGachaBox" => gm.skillGacha!.gachaResults.Count,
        "CompanionGachaBox" => gm.companionGacha!.gachaResults.Count,
        _ => gm.runeGacha!.gachaResults.Count,
    };

    private static int Videos(GameManager gm, string box) => box switch
    {
        "SkillGachaBox" => gm.SkillGachaAdsCnt,
        "CompanionGachaBox" => gm.CompanionGachaAdsCnt,
        _ => gm.RuneGachaAdsCnt,
    };
}
