/*
 * Plays the summon page through taps on its canvas objects and has a layout audit inspect the
 * screens on the way. SummonRig supplies the game, Tap turns an object path into pointer input,
 * and one InterfaceAudit per test gathers what was visited, clipped or overlapping, so the asserts
 * at the end cover the checks made before them. The second test reaches its states through game
 * fields and direct calls instead of taps.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Summon;

public class SummonPageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void From_20000_diamonds_a_skill_and_a_rune_ten_pull_tapped_and_closed_leave_17000_and_every_screen_whole(string language)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.dia = 20000;
        gm.OpenMenu(GachaPage.PageIndex);
        rig.Fixture.Restart();
        // Read again through the rig, because the restart may have put another GameManager behind
        // the fixture.
        gm = rig.Game;
        LanguageManager.Instance!.currentLanguage = language;
        var audit = RunSummary.CreateAudit();
        rig.Fixture.RunFrames(2);

        Tap(rig, audit, "MenuButton4");
        Tap(rig, audit, "SkillGachaBox/GachaButtonDia10");
        rig.Seconds(1.5f);
        audit.Check(rig.Fixture.Runtime);
        Tap(rig, audit, "GachaResultPopup/CloseButton");
        Tap(rig, audit, "RuneGachaBox/GachaButtonDia10");
        rig.Seconds(4f);
        audit.Check(rig.Fixture.Runtime);
        Tap(rig, audit, "GachaResultPopup/CloseButton");

        // Both ten-pulls together cost 3000, so 20000 becomes 17000.
        Assert.Equal(17000, gm.dia);
        Assert.Equal((1, 10), (gm.skillGachaLevel, gm.skillExperience));
        Assert.Contains(gm.skills, s => s.level >= 1);
        Assert.NotEmpty(gm.ownedRunes);
        Assert.Null(GameObject.Find(GachaResultPopup.PopupName));
        // The null check above would also pass if the popup had never opened; the visited list
        // proves that it did.
        Assert.Contains(audit.Visited, v => v.EndsWith("/" + GachaResultPopup.PopupName, StringComparison.Ordinal));
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
    }

    [Fact]
    public void The_buttons_of_every_state_lie_apart_tickets_tutorial_premium_and_the_automatic_repeat()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        (gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket, gm.runeMileageGachaTicket) = (40, 40, 40, 7);
        gm.stageInProgress = true;
        gm.currentStageIndex = GachaShop.SkillTutorialStage;
        var audit = RunSummary.CreateAudit();
        rig.Fixture.RunFrames(1);
        audit.Check(rig.Fixture.Runtime);

        gm.skillGacha!.PerformGacha(10);
        rig.Seconds(1f);
        rig.Popup.StartAutoGacha();
        rig.Fixture.RunFrames(2);
        audit.Check(rig.Fixture.Runtime);

        Assert.True(rig.Button("SkillGachaBox", "FreeGachaButton").gameObject.activeSelf);
        Assert.True(rig.Popup.StopAutoButton!.gameObject.activeSelf);
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
    }

    /// <summary>
    /// Down and up fall in separate frames, so the input code sees a press and then a release. The
    /// path is resolved at each call and must name an active object.
    /// </summary>
    private static void Tap(SummonRig rig, InterfaceAudit audit, string path)
    {
        var target = TapScript.Find(rig.Fixture.Runtime.Scenes, path);
        Assert.True(target != null, "nothing active at " + path);
        var at = target!.CanvasRect.center;
        rig.Fixture.Runtime.Input.PointerDown(at);
        rig.Fixture.RunFrames(1);
        rig.Fixture.Runtime.Input.PointerUp(at);
        rig.Fixture.RunFrames(2);
        audit.Check(rig.Fixture.Runtime);
    }
}
