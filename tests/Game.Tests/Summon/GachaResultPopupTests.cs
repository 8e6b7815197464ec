/*
 * Checks the popup that reveals summon results box by box, through real pulls and through lists
 * handed to it directly. A reveal runs over game time, so the tests advance the clock and look at
 * it before and after completion. While it runs, closing and pulling again are blocked; once
 * complete, the buttons return or the automatic repeat starts the next pull. The balances in the
 * game store decide which buttons appear and when the repeat ends.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Summon;

public class GachaResultPopupTests
{
    [Fact]
    public void Sixty_boxes_scroll_to_the_newest_from_the_31st_on_and_thirty_never_scroll()
    {
        using var rig = new SummonRig();
        var popup = rig.Popup;
        rig.Game.skillGacha!.PerformGacha(30);
        // The scroll is put at the top (1) by hand, so a later 1 means nothing moved it and 0
        // means the popup went to the bottom.
        popup.scrollRect!.verticalNormalizedPosition = 1f;
        rig.Seconds(2f);
        Assert.True(popup.Complete);
        Assert.Equal(30, popup.content!.childCount);
        Assert.Equal(1f, popup.scrollRect.verticalNormalizedPosition);

        rig.Game.skillGacha.PerformGacha(60);
        popup.scrollRect.verticalNormalizedPosition = 1f;
        rig.Seconds(3f);
        // 60 boxes, not 90: the new pull clears the 30 left from the one before.
        Assert.Equal(60, popup.content.childCount);
        Assert.Equal(0f, popup.scrollRect.verticalNormalizedPosition);
    }

    [Fact]
    public void A_first_epic_copy_shows_slowly_once_the_rest_fast_and_taps_during_the_reveal_do_nothing()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var epic = gm.skills.First(s => s.skillGrade == SkillGrade.Epic);
        var common = gm.skills.First(s => s.skillGrade == SkillGrade.Common);
        var uncommon = gm.skills.First(s => s.skillGrade == SkillGrade.Uncommon);
        // All three are marked as unseen, so the differences below come from the grade alone.
        epic.first = common.first = uncommon.first = true;
        gm.skillGachaTicket = 10;
        var popup = rig.Popup;
        // The list is passed in without a pull, so the test has to open the popup itself.
        popup.gameObject.SetActive(true);

        popup.ShowPopupSkill(new List<Skill> { epic, epic, common, uncommon });

        Assert.Equal(1, popup.content!.childCount);
        Assert.Equal(GachaResultPopup.SlowDelay, popup.Delay);
        // The mark is cleared as soon as the box appears, so the second epic in the same list is
        // no longer a first copy and goes fast.
        Assert.False(epic.first);
        // Both calls come during the reveal and must change nothing: the popup stays open and the
        // 10 tickets are not spent.
        popup.ClosePopup();
        popup.GetGachaTicket(10);
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(10, gm.skillGachaTicket);
        // The slow delay outlasts 0.9 s, so there is still one box. By 1.2 s it has ended and the
        // three fast boxes have followed.
        rig.Seconds(0.9f);
        Assert.Equal(1, popup.content.childCount);
        Assert.False(popup.CloseButton!.activeSelf);
        rig.Seconds(0.3f);
        Assert.Equal(4, popup.content.childCount);
        var states = Enumerable.Range(0, 4).Select(i => popup.content.GetChild(i).gameObject.GetComponent<Animator>()!.GetInteger("State"));
        Assert.Equal(new[] { 1, 0, 0, 0 }, states);
        // Common and uncommon skills get no slow reveal, and showing them here leaves their marks
        // set.
        Assert.True(common.first && uncommon.first);
        Color Light(int i) => popup.content!.GetChild(i).gameObject.GetComponent<GachaResultBox>()!.BackLight!.color;
        // Boxes keep the order of the list. The colour index does not follow the order in which
        // these grades were passed: epic uses 3, common 1 and uncommon 0.
        Assert.Equal((popup.GradeColor[3], popup.GradeColor[1], popup.GradeColor[0]), (Light(0), Light(2), Light(3)));

        rig.Seconds(0.6f);
        Assert.True(popup.Complete);
        Assert.True(popup.CloseButton.activeSelf);
        popup.ClosePopup();
        Assert.False(popup.gameObject.activeSelf);
    }

    /// <summary>
    /// A pull of thirty costs 30 tickets or 2700 diamonds. 65 tickets go to 35 and then 5; 5400
    /// diamonds go to 2700 and then 0. In the second case 3000 diamonds would cover another pull,
    /// but a repeat begun on tickets does not switch.
    /// </summary>
    [Theory]
    [InlineData(65, 0, 2, 5, 0)]        // two pulls by tickets, then too few for a third
    [InlineData(35, 3000, 1, 5, 3000)]  // the tickets run short: the diamonds are not used
    [InlineData(0, 5400, 2, 0, 0)]      // two pulls by diamonds
    public void The_automatic_repeat_runs_thirty_pulls_until_the_resource_it_used_runs_short(int tickets, int diamonds, int pulls, int ticketsLeft,
        int diamondsLeft)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.dia = 0;
        // This first pull gives the popup a kind to repeat. The balances are set only after its
        // reveal, so they count the repeat's spending alone.
        gm.skillGacha!.PerformGacha(10);
        rig.Seconds(1f);
        (gm.skillGachaTicket, gm.dia) = (tickets, diamonds);
        var popup = rig.Popup;

        popup.StartAutoGacha();
        Assert.True(popup.IsAutoGacha);
        rig.Fixture.RunFrames(2);
        Assert.True(popup.StopAutoButton!.gameObject.activeSelf);
        Assert.False(popup.GachaButtons!.activeSelf);
        // Four seconds a pull leave room for the reveal and the step to the next one.
        rig.Seconds(4f * pulls);

        Assert.False(popup.IsAutoGacha);
        Assert.True(popup.Complete);
        Assert.Equal((ticketsLeft, diamondsLeft), (gm.skillGachaTicket, gm.dia));
        // The results hold the last pull only, not the sum of the repeats.
        Assert.Equal(30, gm.skillGacha.gachaResults.Count);
        Assert.True(popup.CloseButton!.activeSelf);
        Assert.True(popup.GachaButtons.activeSelf);
    }

    [Fact]
    public void Hidden_during_a_reveal_the_popup_finishes_itself_and_the_next_pull_starts_clean()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.skillGachaTicket = 60;
        gm.skillGacha!.PerformGacha(30);
        rig.Seconds(1f);
        var popup = rig.Popup;
        popup.StartAutoGacha();
        rig.Fixture.RunFrames(3);
        Assert.False(popup.Complete);

        // Closing all menus hides the popup in mid-reveal, a path on which the blocked close
        // button plays no part.
        gm.CloseAllMenu();
        rig.Fixture.RunFrames(1);

        Assert.False(popup.gameObject.activeSelf);
        // The popup must still count as complete; if it did not, its guard against taps during a
        // reveal would block the next use.
        Assert.True(popup.Complete);
        Assert.False(popup.IsAutoGacha);
        Assert.Equal(0, popup.content!.childCount);
        var tickets = gm.skillGachaTicket;
        rig.Seconds(2f);
        // The ticket count holds for two more seconds, so no repeat goes on spending behind the
        // hidden popup.
        Assert.Equal(tickets, gm.skillGachaTicket);

        gm.runeGacha!.PerformGacha(10);
        Assert.Equal(GachaResultPopup.RuneType, popup.GachaType);
        rig.Fixture.RunFrames(1);
        // Ticket boxes are indexed by kind, 2 for runes and 0 for skills. The skill box must be
        // off, or the earlier pull would show through.
        Assert.True(popup.TicketCntBox[2]!.activeSelf);
        Assert.False(popup.TicketCntBox[0]!.activeSelf);
    }

    /// <summary>
    /// The ten-pull button shows tickets from 10 up and diamonds below that, even when the diamonds
    /// do not suffice, as with 9 and 999. Auto needs 30 tickets or the full diamond price: 29 and
    /// 5999 miss both by one, while 10 and 2700 pass on diamonds.
    /// </summary>
    [Theory]
    [InlineData("Skill", 9, 999, false, false, "1000", "2700")]
    [InlineData("Skill", 10, 2700, true, true, "1000", "2700")]
    [InlineData("Rune", 29, 5999, true, false, "2000", "6000")]
    [InlineData("Rune", 30, 0, true, true, "2000", "6000")]
    public void The_repeat_buttons_show_the_kinds_prices_and_the_auto_button_when_a_thirty_pull_can_be_paid(string kind, int tickets, int diamonds,
        bool ticket10, bool auto, string price10, string price30)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.skillGachaTicket = gm.runeGachaTicket = 0;
        gm.dia = 0;
        // One pull sets the kind the popup repeats; its reveal has to end before the buttons are
        // shown.
        if (kind == "Rune") gm.runeGacha!.PerformGacha(1);
        else gm.skillGacha!.PerformGacha(1);
        rig.Seconds(2f);
        (gm.skillGachaTicket, gm.runeGachaTicket, gm.dia) = (tickets, tickets, diamonds);
        var popup = rig.Popup;

        // The buttons pick up balances changed directly in the store on the next frame.
        rig.Fixture.RunFrames(1);

        Assert.Equal(ticket10, popup.GachaButtonTicket10!.gameObject.activeSelf);
        Assert.Equal(!ticket10, popup.GachaButtonDia10!.gameObject.activeSelf);
        Assert.Equal(auto, popup.AutoButton!.gameObject.activeSelf);
        Assert.Equal((price10, price30), (popup.DiaPriceText10!.text, popup.DiaPriceText30!.text));
        Assert.Same(popup.TicketSprite[kind == "Rune" ? 2 : 0], popup.TicketImage10!.sprite);
    }
}
