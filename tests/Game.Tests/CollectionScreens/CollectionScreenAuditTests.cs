/*
 * Walks through the skill, companion and rune tabs in both languages, opening and closing each
 * popup, while the rig's audit collects clipped and overlapping texts. One record of each kind is
 * owned first, since a locked rune opens no popup.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.CollectionScreens;

public class CollectionScreenAuditTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_tab_and_popup_of_the_skill_companion_and_rune_panels_reads_whole(string language)
    {
        using var rig = new ScreenRig(language);
        var gm = rig.Game;
        Assert.Equal(language, LanguageManager.Instance!.GetCurrentLanguage());
        // Confirms that the scene was really built in the requested language before the walk
        // begins.
        Assert.Equal(language == "ko" ? "레벨업" : "Level Up", gm.skillPopup!.parts.LevelUpButton!.transform.Find("Label")!.gameObject.GetComponent<Text>()!.text);
        rig.OwnOneOfEach();

        rig.Tap("MenuButton1");
        rig.Tap("SkillTab");
        rig.Tap("MainSkilBox0");
        rig.Tap("SkillPopup/CloseButton");
        rig.Tap("CompanionTab");
        rig.Tap("MainCompanionBox0");
        rig.Tap("CompanionPopup/CloseButton");
        rig.Tap("RuneTab");
        rig.Tap("MainRuneBox0");
        rig.Tap("NormalRunePopup/CloseButton");
        rig.Tap("NormalRuneValueBox0");
        rig.Tap("ButtonSkillRune");
        rig.Tap("MainRuneBox0");
        rig.Tap("SkillRunePopup/CloseButton");
        rig.Tap("ButtonSupportRune");
        rig.Tap("MainRuneBox0");
        rig.Tap("SupportRunePopup/CloseButton");

        // Empty fault lists prove nothing for a screen that never opened, so each one must be
        // among those the audit visited.
        foreach (var screen in new[] { "SkillMiddle", "SkillPopup", "CompanionMiddle", "CompanionPopup", "PanelRune", "NormalRunePopup", "SkillRunePopup", "SupportRunePopup" })
            Assert.Contains(rig.Audit.Visited, v => v.EndsWith("/" + screen, StringComparison.Ordinal));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }
}
