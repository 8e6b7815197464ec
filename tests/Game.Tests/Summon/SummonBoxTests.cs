/*
 * Checks the summon boxes as the player meets them: which buttons they show, what a press costs,
 * and when a box is locked, free or at its top level. Tests set tickets, diamonds and video counts
 * on the game, let a frame or Refresh bring the box up to date, then read the buttons or press
 * them. A press leads to the box's pull method, which checks and takes the price and runs the
 * batch, whose results and popup are then compared. Skill and companion boxes share GachaBox,
 * while the rune box has higher prices and premium pulls.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Summon;

public class SummonBoxTests
{
    /// <summary>
    /// Rows sit on both sides of the limits. A ticket button replaces the diamond button from 10 or
    /// 30 tickets up. Diamond prices are 1000 and 2700 for skills, 2000 and 6000 for runes. Fewer
    /// videos left means more pulls per video: 30, 60, 120 for skills and 15, 30, 60 for runes, and
    /// the last amount stays on show at zero.
    /// </summary>
    public static TheoryData<string, int, int, int, bool[], string, string> ButtonStates => new()
    {
        // box, tickets, diamonds, videos left; shown/usable: ticket10, dia10, dia10 usable, ticket30, dia30, dia30 usable, video usable
        { "SkillGachaBox", 25, 900, 3, new[] { true, false, false, false, true, false, true }, "(3/3)", "x30" },
        { "SkillGachaBox", 30, 5000, 2, new[] { true, false, true, true, false, true, true }, "(2/3)", "x60" },
        { "SkillGachaBox", 9, 2700, 1, new[] { false, true, true, false, true, true, true }, "(1/3)", "x120" },
        { "SkillGachaBox", 29, 999, 0, new[] { true, false, false, false, true, false, false }, "(0/3)", "x120" },
        { "CompanionGachaBox", 10, 1000, 3, new[] { true, false, true, false, true, false, true }, "(3/3)", "x30" },
        { "RuneGachaBox", 29, 5999, 3, new[] { true, false, true, false, true, false, true }, "(3/3)", "x15" },
        { "RuneGachaBox", 9, 2000, 2, new[] { false, true, true, false, true, false, true }, "(2/3)", "x30" },
        { "RuneGachaBox", 9, 1999, 1, new[] { false, true, false, false, true, false, true }, "(1/3)", "x60" },
        { "RuneGachaBox", 30, 6000, 0, new[] { true, false, true, true, false, true, false }, "(0/3)", "x60" },
    };

    [Theory]
    [MemberData(nameof(ButtonStates))]
    public void The_boxes_show_the_ticket_or_the_diamond_button_of_each_batch_and_the_videos_left(string box, int tickets, int diamonds,
        int videos, bool[] expected, string videosLeft, string videoPulls)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.dia = diamonds;
        (gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket) = (tickets, tickets, tickets);
        (gm.SkillGachaAdsCnt, gm.CompanionGachaAdsCnt, gm.RuneGachaAdsCnt) = (videos, videos, videos);
        // The boxes pick up the new amounts while a frame runs; without it the buttons would still
        // show the state from the start.
        rig.Fixture.RunFrames(1);

        Button B(string name) => rig.Button(box, name);
        // Usable is read for a diamond button even when it is hidden. With 30 tickets and 5000
        // diamonds both diamond buttons are out of sight and still count as usable.
        var state = new[]
        {
            B("GachaButtonTicket10").gameObject.activeSelf, B("GachaButtonDia10").gameObject.activeSelf, B("GachaButtonDia10").interactable,
            B("GachaButtonTicket30").gameObject.activeSelf, B("GachaButtonDia30").gameObject.activeSelf, B("GachaButtonDia30").interactable,
            B("GachaButtonAds").interactable,
        };
        Assert.Equal(expected, state);
        Assert.Equal(videosLeft, Label(box, "GachaButtonAds/GachaAdsUseCnt"));
        Assert.Equal(videoPulls, Label(box, "GachaButtonAds/GachaAdsCnt"));
        Assert.False(GameObject.Find(box)!.transform.Find("Lock")!.gameObject.activeSelf);
    }

    /// <summary>
    /// Pairs of rows sit at a price and one below it. 1999 diamonds buy ten skill pulls and leave
    /// 999, but buy no rune pulls at all. A refused press leaves the balance whole.
    /// </summary>
    [Theory]
    [InlineData("SkillGachaBox", "GachaButtonDia10", 1999, 0, 999, 0, 10)]
    [InlineData("SkillGachaBox", "GachaButtonDia10", 999, 0, 999, 0, 0)]
    [InlineData("SkillGachaBox", "GachaButtonDia30", 2700, 0, 0, 0, 30)]
    [InlineData("SkillGachaBox", "GachaButtonTicket10", 0, 10, 0, 0, 10)]
    [InlineData("SkillGachaBox", "GachaButtonTicket30", 0, 29, 0, 29, 0)]
    [InlineData("RuneGachaBox", "GachaButtonDia10", 2000, 0, 0, 0, 10)]
    [InlineData("RuneGachaBox", "GachaButtonDia10", 1999, 0, 1999, 0, 0)]
    [InlineData("RuneGachaBox", "GachaButtonDia30", 5999, 0, 5999, 0, 0)]
    [InlineData("RuneGachaBox", "GachaButtonDia30", 6000, 0, 0, 0, 30)]
    [InlineData("RuneGachaBox", "GachaButtonTicket10", 0, 9, 0, 9, 0)]
    [InlineData("RuneGachaBox", "GachaButtonTicket30", 0, 30, 0, 0, 30)]
    public void A_press_pays_its_price_before_the_batch_or_does_nothing(string box, string button, int diamonds, int tickets, int diamondsLeft,
        int ticketsLeft, int pulls)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.dia = diamonds;
        gm.skillGachaTicket = gm.runeGachaTicket = tickets;

        // Invoking the event reaches the handler even if the button is hidden or disabled, so the
        // refusals here come from the price check behind it.
        rig.Button(box, button).onClick.Invoke();

        var skill = box == "SkillGachaBox";
        Assert.Equal(diamondsLeft, gm.dia);
        Assert.Equal(ticketsLeft, skill ? gm.skillGachaTicket : gm.runeGachaTicket);
        Assert.Equal(pulls, skill ? gm.skillGacha!.gachaResults.Count : gm.runeGacha!.gachaResults.Count);
        // A refused press must not open an empty result popup.
        Assert.Equal(pulls > 0, rig.Popup.gameObject.activeSelf);
    }

    /// <summary>
    /// Only stages 3 and 5 are free. Stage 4 lies between them, so a test for a range of stages
    /// would fail here.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void During_the_summon_tutorials_the_skill_and_companion_buttons_pull_free_and_show_the_free_button(int stage, bool free)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.stageInProgress = true;
        gm.currentStageIndex = stage;
        // Refreshed directly so that no frame has to run while a stage is set as in progress.
        rig.Box<GachaBox>("SkillGachaBox").Refresh();
        rig.Box<GachaBox>("CompanionGachaBox").Refresh();

        Assert.Equal(free, rig.Button("SkillGachaBox", "FreeGachaButton").gameObject.activeSelf);
        Assert.Equal(free, rig.Button("CompanionGachaBox", "FreeGachaButton").gameObject.activeSelf);
        Assert.False(rig.Button("RuneGachaBox", "FreeGachaButton").gameObject.activeSelf);
        // One box is asked through the diamond path and the other through the ticket path, since
        // both have to be free.
        rig.Box<GachaBox>("CompanionGachaBox").GetGacha(30);
        rig.Box<GachaBox>("SkillGachaBox").GetGachaTicket(10);

        Assert.Equal(free ? 30 : 0, gm.companionGacha!.gachaResults.Count);
        Assert.Equal(free ? 10 : 0, gm.skillGacha!.gachaResults.Count);
        // The game holds no diamonds here, so a charge on a free pull would show as a negative
        // balance.
        Assert.Equal(0, gm.dia);
    }

    [Fact]
    public void Premium_pulls_take_at_most_thirty_tickets_after_the_batch_and_are_off_without_tickets()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        // More than one batch can use, so the limit of thirty shows: 45 - 30 leaves 15.
        gm.runeMileageGachaTicket = 45;
        var box = rig.Box<GachaBoxRune>("RuneGachaBox");

        box.PrimiumButton!.onClick.Invoke();

        // Thirty pulls over the table's skill and support runes repeat some: their mileage pays tickets of its own.
        var earned = rig.Runes.tempGachaMileage;
        Assert.True(earned > 0);
        // Mileage earned in the batch turns into tickets at five each. With 12 earned, 15 + 2 = 17
        // tickets remain and the mileage stands at 2.
        Assert.Equal((15 + earned / 5, earned % 5), (gm.runeMileageGachaTicket, gm.gachaMileage));
        Assert.Equal(30, gm.runeGacha!.gachaResults.Count);
        Assert.All(gm.runeGacha.gachaResults, r => Assert.NotEqual(RuneType.Normal, r.runeType));
        // Premium draws skip the first roll, and the grade roll starts at Uncommon.
        Assert.All(gm.runeGacha.gachaResults, r => Assert.NotEqual(RuneGrade.Common, r.runeGrade));
        gm.runeMileageGachaTicket = 0;
        box.Refresh();
        Assert.False(box.PrimiumButton.interactable);
    }

    [Fact]
    public void A_fresh_game_keeps_the_boxes_locked_and_the_mileage_box_stays_locked_at_any_point()
    {
        using var fresh = new GameFixture();
        fresh.Game.OpenMenu(GachaPage.PageIndex);
        fresh.RunFrames(1);
        // A locked box shows its Lock and hides its Content, and both are checked because they are
        // separate objects.
        foreach (var box in new[] { "SkillGachaBox", "CompanionGachaBox", "RuneGachaBox", "GachaMileageRuneBox" })
        {
            Assert.True(GameObject.Find(box)!.transform.Find("Lock")!.gameObject.activeSelf, box);
            Assert.False(GameObject.Find(box)!.transform.Find("Content")!.gameObject.activeSelf, box);
        }
        // The rig has the skill, companion and rune boxes open, which makes the mileage box the
        // one that must still be locked.
        using var rig = new SummonRig();
        Assert.True(GameObject.Find("GachaMileageRuneBox")!.transform.Find("Lock")!.gameObject.activeSelf);
    }

    [Fact]
    public void The_level_reads_its_experience_toward_the_next_level_and_max_at_the_top()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var box = rig.Box<GachaBox>("SkillGachaBox");
        gm.skillGachaLevel = 3;
        gm.skillExperience = 17;
        box.Refresh();
        // Level 3 needs 240 experience for the next level, and text and slider must both show 17
        // of it.
        Assert.Equal(("LV 3", "17/240"), (box.LevelText!.text, box.ExpText!.text));
        Assert.Equal((240f, 17f), (box.ExpSlider!.maxValue, box.ExpSlider.value));

        // Experience still holds 17 here. The top level ignores it and sets the slider to 1 of 1,
        // so the bar looks full.
        gm.skillGachaLevel = 20;
        box.Refresh();
        Assert.Equal(("LV 20", "Max"), (box.LevelText.text, box.ExpText.text));
        Assert.Equal((1f, 1f), (box.ExpSlider.maxValue, box.ExpSlider.value));
    }

    /// <summary>
    /// Reads a text by its path below the box's Content. A wrong name fails with a null reference
    /// instead of a failed comparison.
    /// </summary>
    private static string Label(string box, string path) =>
        GameObject.Find(box)!.transform.Find("Content/" + path)!.gameObject.GetComponent<Text>()!.text;
}
