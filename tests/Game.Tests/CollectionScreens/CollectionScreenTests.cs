/*
 * Drives the skill, companion and rune tabs as a player would and checks the screens against the
 * game's records. A test gives the player records through the rig, opens the page with MenuButton1
 * and a tab, taps boxes by path, and compares what is shown with the lists and slots of the
 * GameManager. Some tests write to records or slots directly to reach a state quickly; where the
 * page is already open, a frame must then run before the texts and buttons follow. Slot and box
 * numbers count from 0.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.CollectionScreens;

public class CollectionScreenTests
{
    [Fact]
    public void An_unowned_skill_reads_0_of_1_with_its_buttons_off_and_a_level_3_skill_with_4_copies_reads_4_of_5()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        var owned = rig.Own(gm.skills[1]);
        // Level and copies are overwritten right after, so the figures tested do not depend on
        // what LevelUp does to them.
        owned.LevelUp();
        (owned.level, owned.currentCount) = (3, 4);
        rig.Tap("MenuButton1");
        rig.Tap("SkillTab");

        Assert.Equal("0/1", rig.TextOf("MainSkilBox0/CntSlider/Text"));
        Assert.Equal("4/5", rig.TextOf("MainSkilBox1/CntSlider/Text"));
        Assert.False(rig.Shown("MainSkilBox1/RedDotMark"));
        // An unowned skill still opens its popup, only with both buttons off.
        rig.Tap("MainSkilBox0");
        var popup = gm.skillPopup!;
        Assert.Equal("0/1", popup.parts.CntText!.text);
        Assert.False(popup.parts.LevelUpButton!.interactable);
        Assert.False(popup.parts.EquipButton!.interactable);
        // Points the popup, still open, at another record, which must replace all it showed of the
        // first.
        gm.OpenSkillPopup(owned);
        rig.Fixture.RunFrames(1);
        Assert.Equal("4/5", popup.parts.CntText.text);
        Assert.False(popup.parts.LevelUpButton.interactable);
        // The fifth copy is written straight to the record with no event raised, so the popup has
        // to read it again on the next frame.
        owned.currentCount = 5;
        rig.Fixture.RunFrames(1);
        Assert.Equal("5/5", popup.parts.CntText.text);
        Assert.True(popup.parts.LevelUpButton.interactable);
    }

    [Fact]
    public void With_every_open_skill_slot_full_equip_opens_the_chooser_whose_locked_box_ignores_the_tap()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        var open = gm.currentMaxSkills;
        // At least one slot must be open to fill and at least one locked to tap, or the test would
        // have nothing to check.
        Assert.InRange(open, 1, 5);
        // Fills the open slots with skills 1 onward, leaving skill 0 owned but without a place.
        for (var i = 0; i < open; i++) gm.player!.EquipSkill(rig.Own(gm.skills[i + 1]));
        var skill = rig.Own(gm.skills[0]);
        rig.Tap("MenuButton1");
        rig.Tap("SkillTab");
        rig.Tap("MainSkilBox0");
        rig.Tap("SkillPopup/EquipButton");
        Assert.True(rig.Shown("SelectSkillPopup"));

        // With slots counted from 0, the number of open slots is also the index of the first
        // locked one: with two open, box 2 is locked.
        rig.Tap("SelectSkillPopup/EquipSkillBoxSelect" + open);
        Assert.True(rig.Shown("SelectSkillPopup"));
        Assert.Null(gm.equippedSkills[open]);

        // An open box swaps its skill for the new one and closes the skill popup as well as
        // settling the choice.
        rig.Tap("SelectSkillPopup/EquipSkillBoxSelect0");
        Assert.Same(skill, gm.equippedSkills[0]);
        Assert.False(rig.Shown(SkillPopup.PopupName));
    }

    [Theory]
    [InlineData(RuneType.Skill, true)]
    [InlineData(RuneType.Support, false)]
    public void Only_a_slotted_skill_rune_of_the_skill_lights_its_enhance_mark(RuneType kind, bool lit)
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        var skill = rig.Own(gm.skills[0]);
        gm.player!.EquipSkill(skill);
        // Matches the skill by grade and number for both kinds, so that only the rune's type
        // decides the result. The cast relies on the two grade enums having the same numeric
        // order.
        gm.equippedRunes[0] = new Rune { runeType = kind, runeGrade = (RuneGrade)(int)skill.skillGrade, id = skill.num };
        rig.Tap("MenuButton1");
        rig.Tap("SkillTab");
        gm.OpenSkillPopup(skill);
        rig.Fixture.RunFrames(1);

        Assert.Equal(lit, SkillScreen.Enhanced(gm, skill));
        // The grid cell, the slot and the popup must all agree with the one rule in SkillScreen.
        Assert.Equal(lit, rig.Shown("MainSkilBox0/EnhanceBg"));
        Assert.Equal(lit, rig.Shown("EquipSkillBox0/EnhanceBg"));
        Assert.Equal(lit, gm.skillPopup!.parts.EnhanceBg!.gameObject.activeSelf);
    }

    [Fact]
    public void A_locked_normal_rune_opens_no_popup_and_an_owned_one_opens_its_owned_record()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        rig.Tap("MenuButton1");
        rig.Tap("RuneTab");
        rig.Tap("MainRuneBox0");
        Assert.False(rig.Shown(NormalRunePopup.PopupName));

        // Eleven copies cover the step from level 5 to 6, which the tap on the enhance button then
        // takes.
        var rune = rig.Own(gm.normalRunes[0], level: 5, copies: 11);
        rig.Tap("MainRuneBox0");
        Assert.True(rig.Shown(NormalRunePopup.PopupName));
        var popup = rig.Find<NormalRunePopup>(NormalRunePopup.PopupName);
        // The popup must hold the player's own record, not the catalogue entry, or enhancing would
        // raise the wrong one.
        Assert.Same(rune, popup.rune);
        Assert.Equal(("LV 5", "LV 6", "11/" + rune.GetRequiredCountForNextLevel()), (popup.PrevLevelText!.text, popup.NextLevelText!.text, popup.CntText!.text));
        rig.Tap("NormalRunePopup/EnhanceButton");
        Assert.Equal(6, rune.level);
        Assert.Equal("LV 6", popup.PrevLevelText.text);
        (rune.level, rune.currentCount) = (Rune.MaxLevel, 0);
        // The maximum level is reached by writing it to the record, so a frame must pass before
        // the popup shows it.
        rig.Fixture.RunFrames(1);
        Assert.Equal("MAX", popup.CntText.text);
        Assert.True(popup.MaxObj!.activeSelf);
        Assert.False(popup.EnhanceButton!.interactable);
    }

    [Fact]
    public void The_tap_that_opens_the_stat_tooltip_leaves_it_open_and_the_next_press_anywhere_closes_it()
    {
        using var rig = new ScreenRig();
        rig.Tap("MenuButton1");
        rig.Tap("RuneTab");
        rig.Tap("NormalRuneValueBox0");
        var panel = rig.Find<PanelRune>("PanelRune");
        Assert.True(panel.tooltipPanel!.activeSelf);
        Assert.Equal(LanguageManager.Instance!.GetNormalruneNames("AttackPower"), panel.tooltipText!.text);

        var input = rig.Fixture.Runtime.Input;
        // Press and release are given separate frames so that the panel sees each of them. The tap
        // that opened the tooltip must not count as this closing press.
        input.PointerDown(new Vector2(5, 5));
        rig.Fixture.RunFrames(1);
        input.PointerUp(new Vector2(5, 5));
        rig.Fixture.RunFrames(1);
        Assert.False(panel.tooltipPanel.activeSelf);
    }

    [Fact]
    public void The_rune_tabs_switch_the_grid_and_the_strip_for_the_slots_whose_second_pair_stays_locked()
    {
        using var rig = new ScreenRig();
        rig.Tap("MenuButton1");
        rig.Tap("RuneTab");
        var panel = rig.Find<PanelRune>("PanelRune");
        Assert.Equal((0, true, false), (panel.currentPage, panel.NormalRuneInfo!.activeSelf, panel.EquipRuneInfo!.activeSelf));

        rig.Tap("ButtonSkillRune");
        Assert.Equal((1, false, true), (panel.currentPage, panel.NormalRuneInfo.activeSelf, panel.EquipRuneInfo.activeSelf));
        // The grids use the same box names, so the lookup has to land in the one now shown. The
        // scroll view is two parents above the box.
        Assert.Same(panel.ScrollViewes[1], TapScript.Find(rig.Fixture.Runtime.Scenes, "MainRuneBox0")!.transform.parent!.parent!.gameObject);
        Assert.True(rig.Shown("EquipSkillRuneBox0/Lock"));
        Assert.True(rig.Shown("EquipSupportRuneBox3/Lock"));
        Assert.Contains("3-10", rig.TextOf("EquipSkillRuneBox0/Lock/LockText"));
        // Tapping the tab already chosen keeps its page instead of switching back.
        rig.Tap("ButtonSkillRune");
        Assert.Equal(1, panel.currentPage);
    }

    [Fact]
    public void A_skill_rune_equipped_from_its_popup_takes_a_free_slot_and_a_tap_on_the_slot_takes_it_out()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // Ensures a free slot even if a new game starts with none open.
        gm.currentMaxRunes = Math.Max(gm.currentMaxRunes, 1);
        var rune = rig.Own(gm.skillRunes[0]);
        rig.Tap("MenuButton1");
        rig.Tap("RuneTab");
        rig.Tap("ButtonSkillRune");
        rig.Tap("MainRuneBox0");
        Assert.Same(rune, gm.skillRunePopup!.rune);
        rig.Tap("SkillRunePopup/EquipButton");
        Assert.Contains(rune, gm.equippedRunes);
        Assert.False(rig.Shown(SkillRunePopup.PopupName));
        Assert.True(rig.Shown("MainRuneBox0/EquipMark"));

        // The rune may land in any free slot, so the box to tap is found from its index in the
        // list.
        rig.Tap("EquipRuneBox" + gm.equippedRunes.IndexOf(rune));
        Assert.DoesNotContain(rune, gm.equippedRunes);
    }

    /// <summary>
    /// Each companion carries two soul marks. Three are always alike, and the fourth is either the
    /// same soul, making four, or 0, leaving three.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_soul_box_shows_once_four_marks_of_one_soul_are_equipped(int marks, bool shown)
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        var first = rig.Own(gm.companions[0]).data;
        var second = rig.Own(gm.companions[1]).data;
        (first.soul1, first.soul2, second.soul1, second.soul2) = (3, 3, 3, marks == 4 ? 3 : 0);
        (gm.equippedCompanions[0], gm.equippedCompanions[1]) = (first, second);
        rig.Tap("MenuButton1");
        rig.Tap("CompanionTab");
        var view = rig.Find<CompanionMiddle>("CompanionMiddle");
        Assert.Equal(shown, view.SoulBox!.activeSelf);
        if (shown) Assert.Equal("4", view.SoulCntText!.text);
    }

    [Fact]
    public void An_empty_open_companion_slot_is_marked_and_an_empty_locked_one_shows_its_label()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        rig.Tap("MenuButton1");
        rig.Tap("CompanionTab");
        // The count of open slots again serves as the index of the first locked one, which must
        // show its label but no red mark.
        var open = gm.currentMaxCompanions;
        Assert.InRange(open, 1, 5);
        Assert.True(rig.Shown("EquipCompanionBox0/RedMark"));
        Assert.False(rig.Shown("EquipCompanionBox" + open + "/RedMark"));
        Assert.Equal(LanguageManager.Instance!.GetCompanionLock(CompanionScreen.LockKeys[open]), rig.TextOf("EquipCompanionBox" + open + "/Lock/LockText"));
        Assert.Equal("0/1", rig.TextOf("MainCompanionBox0/CntSlider/Text"));
    }

    [Fact]
    public void A_companion_swapped_through_the_chooser_replaces_the_slots_unit_and_closes_the_popup()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // Companions 1 onward take every open slot, so the equip button has to ask which one
        // companion 0 replaces.
        for (var i = 0; i < gm.currentMaxCompanions; i++) gm.player!.EquipCompanion(rig.Own(gm.companions[i + 1]));
        var unit = rig.Own(gm.companions[0]);
        rig.Tap("MenuButton1");
        rig.Tap("CompanionTab");
        rig.Tap("MainCompanionBox0");
        Assert.True(gm.companionPopup!.parts.EquipButton!.interactable);
        rig.Tap("CompanionPopup/EquipButton");
        Assert.True(rig.Shown("SelectCompanionPopup"));
        rig.Tap("SelectCompanionPopup/EquipCompanionBoxSelect0");
        // Slots hold the companion's data and not the owned unit, so that is what must be
        // compared.
        Assert.Same(unit.data, gm.equippedCompanions[0]);
        Assert.False(rig.Shown(CompanionPopup.PopupName));
    }

    [Fact]
    public void The_active_soul_lights_in_the_slot_cells_and_in_the_popup_only_of_an_equipped_companion()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // All three companions carry soul 3 twice, but only two are equipped, which gives the four
        // marks that light the soul.
        var units = new[] { rig.Own(gm.companions[0]), rig.Own(gm.companions[1]), rig.Own(gm.companions[2]) };
        foreach (var unit in units) (unit.data.soul1, unit.data.soul2) = (3, 3);
        (gm.equippedCompanions[0], gm.equippedCompanions[1]) = (units[0].data, units[1].data);
        rig.Tap("MenuButton1");
        rig.Tap("CompanionTab");
        var slot = rig.Find<EquipCompanionBox>("EquipCompanionBox0");
        Assert.True(slot.Soul1Light!.enabled);

        gm.OpenCompanionPopup(units[0]);
        rig.Fixture.RunFrames(1);
        Assert.True(gm.companionPopup!.Soul1Light!.enabled);
        gm.OpenCompanionPopup(units[2]);
        rig.Fixture.RunFrames(1);
        // The third companion shows the same soul icon, but its light stays off because it is in
        // no slot.
        Assert.True(gm.companionPopup.Soul1!.activeSelf);
        Assert.False(gm.companionPopup.Soul1Light.enabled);
    }
}
