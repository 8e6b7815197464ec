/*
 * Drives the equipment page as a player would and checks what it shows. The constructor clears the
 * rows, opens the page and runs a frame; tests then change game state directly or tap objects by
 * name, run frames so that the screen catches up, and read the components. Objects are found by
 * name, so renaming one breaks the tests that look for it. The last test walks through the screens
 * in two languages with one audit that gathers its findings on the way.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class EquipmentScreenTests : IDisposable
{
    private readonly GameFixture fixture = new();
    /// <summary>
    /// Read anew on each use, so it still gives the running game after the language test restarts
    /// the fixture.
    /// </summary>
    private GameManager Gm => fixture.Game;

    /// <summary>
    /// The field initialiser has built the fixture by now. Rows are zeroed before the page opens,
    /// and one frame runs so that the page is up to date when a test looks for its boxes.
    /// </summary>
    public EquipmentScreenTests()
    {
        foreach (var e in Gm.equipments) (e.level, e.currentCount) = (0, 0);
        Gm.OpenMenu(MainBattleScene.CollectionsPage);
        fixture.RunFrames(1);
    }

    public void Dispose() => fixture.Dispose();

    private WeaponMiddle Tab => Component.FindObjectOfType<WeaponMiddle>()!;
    private MainWeaponBox Cell(int index) => GameObject.Find("MainWeaponBox" + index)!.GetComponent<MainWeaponBox>()!;
    /// <summary>
    /// The number in the object name is the type's enum value, whereas grid cells count through
    /// grades and numbers.
    /// </summary>
    private EquipWeaponBox Slot(EquipmentType type) => GameObject.Find("EquipWeaponBox" + (int)type)!.GetComponent<EquipWeaponBox>()!;
    private EquipmentPopup Popup => Gm.equipmentPopup!;

    /// <summary>
    /// At level 0 held copies stay hidden: 3 of them still read 0/1 with an empty slider. At level
    /// 3 the price is 7, so the red dot comes with 7 copies and not with 4; at level 100 the price
    /// is 250.
    /// </summary>
    [Theory]
    // level, copies, worn => lock, level mark, text, level label, red dot, worn mark
    [InlineData(0, 0, false, true, false, "0/1", null, false, false)]
    [InlineData(0, 3, false, true, false, "0/1", null, false, false)]
    [InlineData(3, 4, false, false, true, "4/7", "Lv.3", false, false)]
    [InlineData(3, 7, true, false, true, "7/7", "Lv.3", true, true)]
    [InlineData(100, 10, false, false, true, "10/250", "Lv.100", false, false)]
    public void A_grid_cell_shows_ownership_level_copies_and_marks(int level, int copies, bool worn, bool locked, bool levelShown, string count,
        string? levelText, bool redDot, bool wornMark)
    {
        var cell = Cell(0);
        var item = cell.equipment!;
        (item.level, item.currentCount) = (level, copies);
        if (worn) Gm.player!.EquipItem(item);
        fixture.RunFrames(1);

        Assert.Equal((EquipmentGrade.Common, 1, EquipmentType.Weapon), (item.equipmentGrade, item.num, item.equipmentType));
        Assert.Equal(locked, cell.LockMark!.activeSelf);
        Assert.Equal(levelShown, cell.LevelMark!.activeSelf);
        Assert.Equal(count, cell.CntText!.text);
        Assert.Equal(level > 0 ? copies : 0, cell.CntSlider!.value);
        // The label is left unchecked where the level mark is hidden.
        if (levelText != null) Assert.Equal(levelText, cell.LevelText!.text);
        Assert.Equal(redDot, cell.RedDotMark!.activeSelf);
        Assert.Equal(wornMark, cell.EquipMark!.activeSelf);
    }

    [Fact]
    public void Selecting_another_slot_re_targets_every_cell_to_the_same_grade_and_number()
    {
        Taps.Tap(fixture, "EquipWeaponBox" + (int)EquipmentType.Boots);

        Assert.Equal(EquipmentType.Boots, Tab.SelectWeaponType);
        Assert.All(Tab.mainWeaponBoxes, c => Assert.Equal(EquipmentType.Boots, c.equipment!.equipmentType));
        // Each grade takes five cells: index 13 is 2 x 5 + 3, hence the third grade, Rare, and
        // number 4.
        Assert.Equal((EquipmentGrade.Rare, 4), (Cell(13).equipment!.equipmentGrade, Cell(13).equipment!.num));
        Assert.True(Slot(EquipmentType.Boots).SelectWeaponMark!.activeSelf);
        Assert.False(Slot(EquipmentType.Weapon).SelectWeaponMark!.activeSelf);
        // The first tap on a slot only selects it; opening the popup takes a tap on the slot
        // already selected.
        Assert.False(Popup.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_on_the_selected_slot_opens_its_worn_item_and_does_nothing_when_it_is_empty()
    {
        // Slot 0 is the weapon slot, selected when the page opens, and nothing is worn in it yet.
        Taps.Tap(fixture, "EquipWeaponBox0");
        Assert.False(Popup.gameObject.activeSelf);

        var bow = Gm.Row(EquipmentType.Weapon, EquipmentGrade.Epic, 2);
        (bow.level, bow.currentCount) = (12, 0);
        Gm.player!.EquipItem(bow);
        fixture.RunFrames(1);
        Assert.Equal("LV12", Slot(EquipmentType.Weapon).WeaponLevelText!.text);
        Assert.Equal(bow.gradeImagePath, Slot(EquipmentType.Weapon).BgImage!.sprite!.Path);

        Taps.Tap(fixture, "EquipWeaponBox0");
        Assert.True(Popup.gameObject.activeSelf);
        Assert.Same(bow, Popup.equipment);
    }

    [Fact]
    public void With_slot_four_open_and_six_shut_the_last_two_boxes_are_locked_and_show_no_red_dot()
    {
        // Flag 4 governs gloves and helmet, flag 6 necklace and shield.
        Gm.stageConditionEquipment[4] = true;
        Gm.stageConditionEquipment[6] = false;
        // Both items could rise, as level 1 costs 3 and 5 copies are held, so only the lock can
        // keep the necklace's red dot off.
        foreach (var type in new[] { EquipmentType.Gloves, EquipmentType.Necklace })
            (Gm.Row(type, EquipmentGrade.Common, 1).level, Gm.Row(type, EquipmentGrade.Common, 1).currentCount) = (1, 5);
        Gm.EquipmentPotenLevel[(int)EquipmentType.Gloves] = 23;
        fixture.RunFrames(1);

        foreach (var type in new[] { EquipmentType.Gloves, EquipmentType.Helmet })
        {
            Assert.False(Slot(type).WeaponLock!.activeSelf);
            Assert.True(Slot(type).TypeObj!.activeSelf);
        }
        foreach (var type in new[] { EquipmentType.Necklace, EquipmentType.Shield })
        {
            Assert.True(Slot(type).WeaponLock!.activeSelf);
            Assert.False(Slot(type).PotenMark!.activeSelf);
            Assert.False(Slot(type).RedDotMark!.activeSelf);
            Assert.Equal("", Slot(type).WeaponLevelText!.text);
        }
        Assert.True(Slot(EquipmentType.Gloves).RedDotMark!.activeSelf);
        Assert.Equal("23", Slot(EquipmentType.Gloves).PotenLevelText!.text);
        // Level 23 is shown as a number and also picks the picture at index 2.
        Assert.Equal(PotenManager.LevelBoxSprites[2], Slot(EquipmentType.Gloves).PotenImage!.sprite!.Path);
    }

    [Theory]
    [InlineData(DifficultyType.Easy, true)]
    [InlineData(DifficultyType.Normal, false)]
    public void The_potential_button_stays_locked_on_easy(DifficultyType difficulty, bool locked)
    {
        Gm.difficulty = difficulty;
        // The text adds up the weapon levels, 40 + 2 = 42, since the constructor zeroed the other
        // rows. The same levels on Easy leave the button locked, so here the difficulty decides.
        Gm.Row(EquipmentType.Weapon, EquipmentGrade.Rare, 1).level = 40;
        Gm.Row(EquipmentType.Weapon, EquipmentGrade.Epic, 1).level = 2;
        fixture.RunFrames(1);

        Assert.Equal(locked, Tab.PotenLock!.activeSelf);
        Assert.Equal(!locked, Tab.PotenButton!.interactable);
        if (!locked) Assert.Equal("42", Tab.PotenLevelText!.text);
    }

    [Fact]
    public void Equip_best_wears_the_strongest_owned_item_of_each_slot_and_leaves_empty_slots_alone()
    {
        var weak = Gm.Row(EquipmentType.Boots, EquipmentGrade.Common, 1);
        var strong = Gm.Row(EquipmentType.Boots, EquipmentGrade.Rare, 2);
        // Both are owned, so the choice rests on attack power. No shield is owned, and equipping
        // must leave that slot null.
        weak.level = strong.level = 1;
        Taps.Tap(fixture, "EquipHighestAttackPowerEquipment");

        Assert.Same(strong, Gm.player!.GetEquippedItemByType(EquipmentType.Boots));
        Assert.Null(Gm.player.GetEquippedItemByType(EquipmentType.Shield));
    }

    [Fact]
    public void The_popup_of_an_item_never_obtained_disables_equip_and_levels_only_with_a_copy_held()
    {
        // Cell 2 is the third Common weapon, at level 0 with no copies: its popup opens, but it
        // can be neither worn nor raised.
        var item = Cell(2).equipment!;
        Taps.Tap(fixture, "MainWeaponBox2");
        Assert.True(Popup.gameObject.activeSelf);
        Assert.Same(item, Popup.equipment);
        Assert.Equal("0/1", Popup.CntText!.text);
        Assert.False(Popup.EquipButton!.interactable);
        Assert.False(Popup.LevelUpButton!.interactable);
        Assert.False(Popup.EquipMark!.activeSelf);

        // One copy is the price of the first level. Having that level is what opens the equip
        // button, which shuts again once the item is worn.
        item.currentCount = 1;
        fixture.RunFrames(1);
        Assert.True(Popup.LevelUpButton.interactable);
        Taps.Tap(fixture, "EquipmentPopup/LevelUpButton");
        Assert.Equal(1, item.level);
        Assert.True(Popup.EquipButton.interactable);

        Taps.Tap(fixture, "EquipmentPopup/EquipButton");
        Assert.Same(item, Gm.player!.GetEquippedItemByType(EquipmentType.Weapon));
        Assert.True(Popup.EquipMark.activeSelf);
        Assert.False(Popup.EquipButton.interactable);
        Taps.Tap(fixture, "EquipmentPopup/CloseButton");
        Assert.False(Popup.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, true)]
    [InlineData(EquipmentType.Necklace, true)]
    [InlineData(EquipmentType.Helmet, false)]
    [InlineData(EquipmentType.Shield, false)]
    public void The_popup_shows_the_stat_lines_above_zero_under_the_captions_of_the_slot_s_kind(EquipmentType type, bool attack)
    {
        var item = Gm.Row(type, EquipmentGrade.Legendary, 1);
        item.level = 1;
        (item.attackPower, item.critDamage, item.normalMonsterDamage, item.bossMonsterDamage, item.skillDamage) = (99999, 0, 120000, 0, 5);
        item.bonusAttackPower = 450;
        Gm.OpenEquipmentPopup(item);
        fixture.RunFrames(1);

        Assert.Equal(attack, Popup.ATKTextObj1!.activeSelf);
        Assert.Equal(!attack, Popup.HPTextObj2!.activeSelf);
        Assert.Equal("+" + GameManager.GetCoinText(450) + "%", Popup.BonusAttackPowerText!.text);
        Assert.Equal(new[] { true, false, true, false, true }, Popup.StatLines.Select(l => l!.activeSelf));
        Assert.Equal("+" + GameManager.GetCoinText(99999) + "%", Popup.PowerTexts[0]!.text);
        Assert.Equal("+" + GameManager.GetCoinText(120000) + "%", Popup.PowerTexts[2]!.text);
        // No gap where the hidden critical line would stand.
        Assert.Equal(Popup.StatLines[0]!.rectTransform.anchoredPosition.Y - 92, Popup.StatLines[2]!.rectTransform.anchoredPosition.Y);
        Assert.Equal(LanguageManager.Instance!.GetEquipmentName(type, EquipmentGrade.Legendary, 1), Popup.NameText!.text);
    }

    [Fact]
    public void The_page_opens_on_equipment_and_each_tab_shows_its_panel_alone_with_the_loop_s_mark()
    {
        string[] tabs = { "WeaponTab", "SkillTab", "CompanionTab", "RuneTab" };
        string[] panels = { "WeaponMiddle", "SkillMiddle", "CompanionMiddle", "PanelRune" };
        Assert.True(GameObject.Find("WeaponMiddle")!.activeSelf);
        // Find gives nothing for an inactive object, so null here means that the panel is hidden.
        Assert.Null(GameObject.Find("SkillMiddle"));
        var marks = new[] { Gm.Menu2TapWeaponRedMark, Gm.Menu2TapSkillRedMark, Gm.Menu2TapCompanionRedMark, Gm.Menu2TapRuneRedMark };
        // The marks held by the game must be the very objects under the tabs; with any others,
        // switching a mark would not show on its tab.
        for (var i = 0; i < tabs.Length; i++) Assert.Same(GameObject.Find(tabs[i])!.transform.Find("RedMark")!.gameObject, marks[i]);

        // A tab takes taps once its first slot is open.
        Gm.stageConditionSkill[1] = Gm.stageConditionCompanion[1] = Gm.stageConditionRune[1] = true;
        fixture.RunFrames(1);
        // Going backwards leaves the weapon tab, whose panel is open at the start, for last, so
        // each tap really changes the panel.
        for (var i = tabs.Length - 1; i >= 0; i--)
        {
            Taps.Tap(fixture, tabs[i]);
            for (var j = 0; j < panels.Length; j++) Assert.Equal(i == j, GameObject.Find(panels[j]) != null);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_equipment_screen_reads_whole_and_apart_in_both_languages(string language)
    {
        // Switched before the restart, so the game starts up in this language; the game is then
        // read again, since the rows set below must belong to the running one.
        LanguageManager.Instance!.SwitchLanguage(language);
        fixture.Restart();
        var gm = Gm;
        // At level 2, 40 copies pay 5 + 7 + 9 + 11 = 32, so a row can reach level 6 with 8 left.
        // This gives the level-all press something to list in its result popup.
        foreach (var type in WeaponMiddle.SlotOrder)
            foreach (var e in gm.equipments.Where(e => e.equipmentType == type).Take(6)) (e.level, e.currentCount) = (2, 40);
        gm.stageConditionEquipment[6] = true;
        // Skin 3 is Normal's gift; owned already, its reward window does not cover the screens.
        SkinManager.Record(gm, GameManager.GiftSkinId)!.playerSkin.owned = true;
        gm.difficulty = DifficultyType.Normal;
        gm.dia = 5000;
        // Reaching Normal announces the second equipment pair; the player closes that window before going on.
        fixture.RunFrames(1);
        gm.NewContentPopup?.SetActive(false);
        var audit = RunSummary.CreateAudit();
        // The frames run before the audit looks, so it sees the screen after the tap has taken
        // effect. One audit object collects the findings of all presses.
        void Press(string path, float seconds = 0.2f)
        {
            Taps.Tap(fixture, path);
            fixture.RunFrames((int)(seconds / GameFixture.Frame));
            audit.Check(fixture.Runtime);
        }

        Press("MenuButton1");
        // The run loaded its save: the cells show the store's rows, not the catalogue's first copies.
        Assert.Same(gm.GetEquipment(EquipmentGrade.Common, EquipmentType.Weapon, 1), Cell(0).equipment);
        Press("MainWeaponBox0");
        Press("EquipmentPopup/CloseButton");
        Press("EquipHighestAttackPowerEquipment");
        Press("LevelUpAllEquipment", 3f);
        Press("EnhanceResultPopup/CloseButton");
        Press("WeaponMiddle/OddsButton");
        Press("NextPage");
        Press("ProbabilityTable/CloseButton");
        Press("MenuButton4");
        Press("RuneGachaBox/OddsButton");
        Press("RuneProbabilityTable/CloseButton");

        // An audit without findings proves nothing about a screen that never opened, so each one
        // must be among the visited paths.
        foreach (var screen in new[] { "WeaponMiddle", EquipmentPopup.PopupName, EnhanceResultPopup.PopupName, ProbabilityTable.PopupName, RuneProbabilityTable.PopupName })
            Assert.Contains(audit.Visited, v => v.EndsWith("/" + screen, StringComparison.Ordinal));
        // The joined list in the message names the findings when this fails.
        Assert.True(audit.Clipped.Count == 0, string.Join("\n", audit.Clipped));
        Assert.True(audit.Overlapping.Count == 0, string.Join("\n", audit.Overlapping));
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }
}
