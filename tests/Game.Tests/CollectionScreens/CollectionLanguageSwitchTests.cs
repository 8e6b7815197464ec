/*
 * Switches the language while the collections page is open and checks that texts already on screen
 * are rewritten. Opened builds an English rig with records to show and opens the page; a test taps
 * its way to a popup or tab, and SwitchTo picks a language, runs a frame and audits the screen.
 * Captions are then read again, both in the open popup and on the page beneath it.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.CollectionScreens;

public class CollectionLanguageSwitchTests
{
    // Each row opens one popup of the collections page in English; the switch happens while it is open.
    [Theory]
    [InlineData(new[] { "MainWeaponBox0" }, "EquipmentPopup/LevelUpButton/Label", "레벨업")]
    [InlineData(new[] { "MainWeaponBox0" }, "EquipmentPopup/AttackPower/Caption", "공격력")]
    [InlineData(new[] { "LevelUpAllEquipment" }, "EnhanceResultPopup/Title", "레벨업 결과")]
    [InlineData(new[] { "WeaponMiddle/OddsButton" }, "ProbabilityTable/EquipmentOdds", "장비 확률")]
    [InlineData(new[] { "SkillTab", "MainSkilBox0" }, "SkillPopup/Caption1", "쿨타임")]
    [InlineData(new[] { "CompanionTab", "MainCompanionBox0" }, "CompanionPopup/Caption2", "보유 효과")]
    [InlineData(new[] { "RuneTab", "MainRuneBox0" }, "NormalRunePopup/EnhanceButton/Label", "강화")]
    [InlineData(new[] { "RuneTab", "ButtonSkillRune", "MainRuneBox0" }, "SkillRunePopup/BeforeCaption", "적용 전")]
    [InlineData(new[] { "RuneTab", "ButtonSupportRune", "MainRuneBox0" }, "SupportRunePopup/EquipButton/Label", "장착")]
    public void A_switch_to_Korean_relabels_the_open_popup_and_the_page_under_it(string[] taps, string caption, string korean)
    {
        using var rig = Opened();
        foreach (var path in taps) rig.Tap(path);
        var english = rig.TextOf(caption);
        // Guards the later check: a caption that was already Korean would pass without any
        // relabelling.
        Assert.NotEqual(korean, english);

        SwitchTo(rig, LanguageManager.Korean);

        Assert.Equal(korean, rig.TextOf(caption));
        Assert.Equal("장비", rig.TextOf("WeaponTab/Label"));
        Assert.Equal("룬", rig.TextOf("RuneTab/Label"));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
        // No text asked for may have been missing from the language tables.
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }

    [Fact]
    public void The_equipment_tab_and_the_skill_grid_and_slots_follow_the_language_both_ways()
    {
        using var rig = Opened();
        Assert.Equal("Skin", rig.TextOf("SkinButton/Label"));
        Assert.Equal("Equip Best", rig.TextOf("EquipHighestAttackPowerEquipment/Label"));
        rig.Tap("SkillTab");
        Assert.Equal("E", rig.TextOf("MainSkilBox0/EquipMark/Text"));
        var lockPath = "EquipSkillBox5/Lock/LockText";
        // LockText answers in the current language, so the expected text changes with the switch.
        // The English one is kept to show that the label really changed, and to compare once the
        // language is switched back.
        Assert.Equal(SkillScreen.LockText(5), rig.TextOf(lockPath));
        var englishLock = rig.TextOf(lockPath);

        SwitchTo(rig, LanguageManager.Korean);

        Assert.Equal("장착", rig.TextOf("MainSkilBox0/EquipMark/Text"));
        Assert.Equal(SkillScreen.LockText(5), rig.TextOf(lockPath));
        Assert.NotEqual(englishLock, rig.TextOf(lockPath));
        // This tab was not the one on show during the switch, so its captions must be right when
        // it comes back.
        rig.Tap("WeaponTab");
        Assert.Equal("스킨", rig.TextOf("SkinButton/Label"));
        Assert.Equal("최고 장비 장착", rig.TextOf("EquipHighestAttackPowerEquipment/Label"));
        Assert.Equal("잠재력", rig.TextOf("PotenButton/Label"));

        SwitchTo(rig, LanguageManager.English);

        Assert.Equal("Skin", rig.TextOf("SkinButton/Label"));
        rig.Tap("SkillTab");
        Assert.Equal(englishLock, rig.TextOf(lockPath));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
    }

    // Page 1 open in English, with weapons that can level up besides a record of each kind.
    private static ScreenRig Opened()
    {
        var rig = new ScreenRig(LanguageManager.English);
        // Two weapons with 40 copies each give the level-up-all button something to raise, without
        // which its result popup would have nothing to report.
        foreach (var e in rig.Game.equipments.Where(e => e.equipmentType == EquipmentType.Weapon).Take(2)) (e.level, e.currentCount) = (2, 40);
        rig.OwnOneOfEach();
        rig.Tap("MenuButton1");
        return rig;
    }

    private static void SwitchTo(ScreenRig rig, string language)
    {
        // The popup is searched for among inactive objects because the tests never open it. The
        // frame lets the texts be rewritten before the audit reads them; auditing earlier would
        // judge the old ones.
        rig.Fixture.Runtime.Scenes.FindObjectOfType<LanguagePopup>(includeInactive: true)!.SelectLanguage(language);
        rig.Fixture.RunFrames(1);
        rig.Audit.Check(rig.Fixture.Runtime);
    }
}
