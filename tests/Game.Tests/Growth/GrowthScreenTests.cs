/*
 * Drives the mastery and potential windows the way a player would, tapping named buttons through a
 * ScreenRig and reading back what the screen shows. A test first puts levels, points and diamonds
 * straight into the GameManager, then opens the window, because the texts are checked against that
 * prepared state. Two mastery tests skip the taps and call OpenMasteryPopup directly, one of them
 * on a GameFixture whose data lacks the mastery table. The longer walks end by asking the rig's
 * audit for clipped or overlapping elements.
 */
using IdleArcher.Engine;
using IdleArcher.Game;
using IdleArcher.Game.Tests.CollectionScreens;

namespace IdleArcher.Game.Tests.Growth;

public class GrowthScreenTests
{
    private static Mastery Node(GameManager gm, int step, int num) => gm.masteries.Single(m => m.step == step && m.num == num);

    [Theory]
    [InlineData("en", "ATK x0%", "Level 1")]
    [InlineData("ko", "공격력 x0%", "레벨 1")]
    public void The_mastery_window_researches_buys_off_and_announces_from_the_menu_reading_whole(string language, string effectNow, string levelText)
    {
        using var rig = new ScreenRig(language);
        var gm = rig.Game;
        var node = Node(gm, 0, 0);
        // Exactly one research is affordable, so the zero asserted after the start shows that the
        // full cost was taken.
        gm.masterPoint = node.cost;
        gm.dia = 100_000;

        rig.Tap("MenuButton3");
        rig.Tap("MenuPage3/MasteryButton");
        Assert.True(rig.Shown("MasteryMainPopup"));
        Assert.Equal(effectNow, rig.TextOf("PrevBoxObj/ScriptText"));
        rig.Tap("MasteryMainPopup/EnhanceButton");
        Assert.True(gm.upgradeMaster.isOccupied);
        Assert.Equal(0, gm.masterPoint);
        // The label is expected four frames short of the full time, so changing how many frames
        // pass between the start and this reading, for instance by adding a tap, breaks the check.
        Assert.Equal(MasteryMainPopup.FormatTime(node.time - 4 * GameFixture.Frame), rig.TextOf("ProceedingObj/ProceedingTime"), ignoreCase: false, ignoreWhiteSpaceDifferences: true);
        rig.Tap("MasteryMainPopup/InstantCompleteButton");

        Assert.True(rig.Shown("MasteryCompletePopup"));
        Assert.Equal(levelText, rig.TextOf("MasteryCompletePopup/LevelText"));
        Assert.Equal(1, node.currentLevel);
        rig.Tap("MasteryCompletePopup/CloseButton");
        rig.Tap("MasteryMainPopup/NextPageButton");
        Assert.Equal(1, gm.masteryMainPopup!.GetComponent<MasteryMainPopup>()!.currentPage);
        rig.Tap("MasteryMainPopup/PrevPageButton");
        rig.Tap("MasteryMainPopup/CloseButton");

        Assert.False(rig.Shown("MasteryMainPopup"));
        // Proves the audit really saw the completion popup; without this, the empty lists below
        // could pass without having covered it.
        Assert.Contains(rig.Audit.Visited, v => v.EndsWith("/MasteryCompletePopup", StringComparison.Ordinal));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }

    [Fact]
    public void A_node_of_one_level_shows_zero_now_and_its_value_next_then_zero_as_the_previous_value()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // The node is reshaped to a single level worth 7 with no growth. Level 0 must then read 0%
        // now and 7% next, although the value field already holds 7.
        var node = Node(gm, 0, 0);
        (node.maxLevel, node.value, node.valueIncrease) = (1, 7, 0);
        gm.masterPoint = node.cost;
        gm.dia = 100_000;
        rig.Tap("MenuButton3");
        rig.Tap("MenuPage3/MasteryButton");
        Assert.Equal(("ATK x0%", "ATK x7%"), (rig.TextOf("PrevBoxObj/ScriptText"), rig.TextOf("NextBoxObj/ScriptText")));

        rig.Tap("MasteryMainPopup/EnhanceButton");
        rig.Tap("MasteryMainPopup/InstantCompleteButton");

        // After completion the popup still has to show the step just taken, 0 to 7, and not the
        // node's new standing. One level fills this node, which is why the next one opens and gets
        // selected.
        Assert.Equal(("ATK x0%", "ATK x7%"), (rig.TextOf("MasteryCompletePopup/PrevValueText"), rig.TextOf("MasteryCompletePopup/NextValueText")));
        // The selection has moved on to the node the completion opened.
        Assert.Same(Node(gm, 0, 1), MasteryManager.Instance!.masteryMainPopup!.selectMastery);
    }

    [Fact]
    public void Opening_with_the_whole_tree_done_shows_page_zero_with_its_last_cell_selected()
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // Level and state are both written by hand, so no node is left open for the window to
        // pick, and it has to fall back to cell 11 of page 0.
        foreach (var m in gm.masteries) (m.currentLevel, m.state) = (m.maxLevel, MasteryState.Complete);
        gm.OpenMasteryPopup();
        var popup = MasteryManager.Instance!.masteryMainPopup!;
        Assert.Equal(0, popup.currentPage);
        Assert.Same(Node(gm, 0, 11), popup.selectMastery);
    }

    [Fact]
    public void Without_the_mastery_table_the_window_still_opens_and_pages_empty()
    {
        var folder = Path.Combine(Path.GetTempPath(), "idlearcher-masteries-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The work sits in its own method so that its fixture is disposed on return, before
            // the finally block deletes the folder the fixture reads from.
            NoTable(folder);
        }
        finally
        {
            // The existence check matters when setup fails early: deleting a missing folder would
            // throw and hide the first error.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static void NoTable(string folder)
    {
        using var game = new GameFixture(dataRoot: GameFixture.DataWithout(folder, "masteries"));
        Assert.True(game.Logged("Cannot find abilities.json file."));
        game.RunFrames(1);
        game.Game.OpenMasteryPopup();
        var popup = MasteryManager.Instance!.masteryMainPopup!;
        // Paging and then running frames exercises the window's updates while nothing is selected;
        // the page number must advance even with no nodes to show.
        popup.NextPage();
        game.RunFrames(3);

        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(1, popup.currentPage);
        Assert.Null(popup.selectMastery);
        Assert.False(MasteryManager.Instance.StartUpgrade(new Mastery()));
    }

    /// <summary>
    /// A total of 150 caps the slot at 5, so level 4 may try and level 5 sees the requirement. A
    /// total of 5000 lifts the cap to 100, so 99 may still try, while 100 has neither a try nor a
    /// requirement left.
    /// </summary>
    [Theory]
    [InlineData(4, 150, true, false, false)]
    [InlineData(5, 150, false, true, false)]
    [InlineData(99, 5000, true, false, false)]
    [InlineData(100, 5000, false, false, true)]
    public void The_potential_window_offers_a_try_below_the_cap_the_requirement_at_it_and_only_the_banner_at_100(int level, int total,
        bool enhance, bool condition, bool banner)
    {
        using var rig = new ScreenRig();
        var gm = rig.Game;
        // One weapon carries the whole total, which the condition box later reads back as 150.
        gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon).level = total;
        gm.EquipmentPotenLevel[0] = level;
        gm.dia = 5000;
        rig.Tap("MenuButton1");
        rig.Tap("WeaponMiddle/PotenButton");

        Assert.Equal((enhance, condition, banner), (rig.Shown("PotenBottom/EnhanceButton"), rig.Shown("PotenBottom/ConditionBox"), rig.Shown("PotenBottom/MaxBanner")));
        // The chance stays visible at the cap as well, as in the 5 of 150 case, and goes only at
        // level 100.
        Assert.Equal(level < 100, rig.Shown("PotenBottom/ChanceText"));
        if (level == 99) Assert.Equal(("0.025%", "1000"), (rig.TextOf("PotenBottom/ChanceText"), rig.TextOf("EnhanceButton/PriceText")));
        if (condition) Assert.Equal(("150", "151"), (rig.TextOf("ConditionBox/CurLevelText"), rig.TextOf("ConditionBox/NextLevelText")));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
    }

    [Fact]
    public void Selecting_follows_the_tab_both_ways_a_shut_slot_takes_none_and_any_hiding_goes_back()
    {
        using var rig = new ScreenRig("ko");
        var gm = rig.Game;
        var manager = PotenManager.Instance!;
        var tab = manager.weaponMiddle!;
        gm.dia = 1000;
        rig.Tap("MenuButton1");
        // Chosen on the tab before the window opens, so the window has to pick the slot up from
        // the tab; the box tap further down checks the opposite direction.
        tab.SelectWeapon(EquipmentType.Boots);
        rig.Tap("WeaponMiddle/PotenButton");
        Assert.Equal(EquipmentType.Boots, manager.equipmentType);

        rig.Tap("PotenMiddle/EquipmentBox1/Button");
        Assert.Equal((EquipmentType.ChestArmor, EquipmentType.ChestArmor), (manager.equipmentType, tab.SelectWeaponType));
        rig.Tap("PotenMiddle/EquipmentBox6/Button");
        Assert.Equal(EquipmentType.ChestArmor, manager.equipmentType);

        // A first try costs 100 and has a 100% chance, so level 1 is certain here without
        // scripting the random source.
        rig.Tap("PotenBottom/EnhanceButton");
        Assert.Equal(1, gm.EquipmentPotenLevel[(int)EquipmentType.ChestArmor]);
        // After the second tap the weapon page is usable again, as its PotenButton is tapped next,
        // but the popup must not have come back with it.
        rig.Tap("MenuButton1");
        rig.Tap("MenuButton1");
        Assert.False(rig.Shown("PotenPopup"));
        rig.Tap("WeaponMiddle/PotenButton");
        Assert.True(rig.Shown("PotenPopup"));
        rig.Tap("PotenPopup/CloseButton");
        Assert.False(rig.Shown("PotenPopup"));

        Assert.Contains(rig.Audit.Visited, v => v.EndsWith("/PotenPopup", StringComparison.Ordinal));
        Assert.Empty(rig.Audit.Clipped);
        Assert.Empty(rig.Audit.Overlapping);
        Assert.Empty(LanguageManager.Instance!.MissedTexts);
    }
}
