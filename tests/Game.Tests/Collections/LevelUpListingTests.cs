/*
 * Checks the shared level-up popup by its state after a given number of simulated frames. A test
 * makes equipment rows ready to rise, starts a level-all through the equipment manager or the
 * equipment page, then runs frames and reads the popup's entries, shown count and close button.
 * The listing grows over time, so an assertion holds only for the time run before it. The fixture
 * builds a fresh game for each test and is disposed after it.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class LevelUpListingTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private EnhanceResultPopup Popup => EquipmentManager.Instance!.enhanceResultPopup!;
    private bool CloseShown => Popup.CloseButton!.activeSelf;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Puts the first rows of the slot at level 1 with exactly the copies that level requires, so a
    /// level-all takes them from 1 to 2. A slot with fewer rows than asked for yields a shorter
    /// list.
    /// </summary>
    private List<Equipment> Rising(EquipmentType type, int count)
    {
        var rows = Gm.equipments.Where(e => e.equipmentType == type).Take(count).ToList();
        foreach (var row in rows) (row.level, row.currentCount) = (1, EquipmentManager.RequiredCount(1));
        return rows;
    }

    /// <summary>
    /// Rounds to a whole number of frames, because the float division can land just under an
    /// integer and a plain cast would then lose a frame.
    /// </summary>
    private void Seconds(float seconds) => fixture.RunFrames((int)Math.Round(seconds / GameFixture.Frame));

    [Fact]
    public void The_three_managers_share_the_scene_s_one_popup()
    {
        Assert.NotNull(EquipmentManager.Instance!.enhanceResultPopup);
        Assert.Same(Popup, SkillManager.Instance!.enhanceResultPopup);
        Assert.Same(Popup, CompanionManager.Instance!.enhanceResultPopup);
        Assert.False(Popup.gameObject.activeSelf);
    }

    [Fact]
    public void Twenty_lines_fill_in_about_a_second_and_the_close_button_waits_for_the_last()
    {
        Rising(EquipmentType.Boots, 20);
        EquipmentManager.Instance!.LevelUpAllEquipmentOfType2(EquipmentType.Boots);
        Assert.True(Popup.gameObject.activeSelf);
        Assert.False(CloseShown);

        // Twenty lines in about a second is one per 0.05 s, so some ten are due here; the range
        // allows for frame timing.
        Seconds(0.5f);
        Assert.InRange(Popup.ShownCount, 9, 12);
        Assert.False(CloseShown);

        // The time run is now 1.05 s in total, just past the last line. A scroll position of 0 is
        // the bottom of the list.
        Seconds(0.55f);
        Assert.Equal(20, Popup.ShownCount);
        Assert.True(CloseShown);
        Assert.Equal(0f, Popup.scrollRect!.verticalNormalizedPosition);
    }

    [Fact]
    public void The_equipment_tab_s_eight_level_alls_make_one_listing_in_slot_order()
    {
        // The weapons are prepared first but expected last, so the listing's order cannot come
        // from the order of this set-up.
        var weapon = Rising(EquipmentType.Weapon, 2);
        var boots = Rising(EquipmentType.Boots, 1);
        var shield = Rising(EquipmentType.Shield, 1);

        Gm.OpenMenu(MainBattleScene.CollectionsPage);
        Component.FindObjectOfType<WeaponMiddle>()!.LevelUpAllEquipment();
        Seconds(0.5f);

        Assert.Equal(boots.Concat(shield).Concat(weapon), Popup.Entries.Select(e => (Equipment)e.Item));
        Assert.Equal(4, Popup.ShownCount);
        Assert.True(CloseShown);
        Assert.All(Popup.Entries, e => Assert.Equal((1, 2), (e.PreviousLevel, e.CurrentLevel)));
    }

    [Fact]
    public void A_later_show_replaces_a_listing_still_running()
    {
        Rising(EquipmentType.Boots, 20);
        EquipmentManager.Instance!.LevelUpAllEquipmentOfType2(EquipmentType.Boots);
        Seconds(0.2f);
        Assert.InRange(Popup.ShownCount, 3, 6);

        var helmet = Rising(EquipmentType.Helmet, 2);
        EquipmentManager.Instance.LevelUpAllEquipmentOfType2(EquipmentType.Helmet);
        // Two lines need about 0.1 s. The extra time would let leftovers of the boots listing
        // appear if it were still running.
        Seconds(0.3f);

        Assert.Equal(helmet, Popup.Entries.Select(e => (Equipment)e.Item));
        Assert.Equal(2, Popup.ShownCount);
        // Counts active children, since rows of the replaced listing may stay under the parent
        // while hidden.
        Assert.Equal(2, Popup.contentParent!.Children.Count(c => c.gameObject.activeSelf));
        Assert.True(CloseShown);
    }

    [Fact]
    public void An_empty_list_shows_its_close_button_at_once_and_closing_leaves_nothing_for_the_next_show()
    {
        Popup.gameObject.SetActive(true);
        Popup.ShowLevelUpPopup(new List<SkillLevelUpInfo>());
        Assert.True(CloseShown);
        fixture.RunFrames(1);
        Assert.Equal(0, Popup.ShownCount);

        Rising(EquipmentType.Gloves, 3);
        EquipmentManager.Instance!.LevelUpAllEquipmentOfType2(EquipmentType.Gloves);
        Seconds(0.3f);
        Popup.ClosePopup();
        Assert.False(Popup.gameObject.activeSelf);
        Assert.Empty(Popup.Entries);
        Assert.DoesNotContain(Popup.contentParent!.Children, c => c.gameObject.activeSelf);

        // Readies one glove row again. If the three entries of the closed listing had stayed, the
        // next show would hold four instead of one.
        Rising(EquipmentType.Gloves, 1);
        EquipmentManager.Instance.LevelUpAllEquipmentOfType2(EquipmentType.Gloves);
        fixture.RunFrames(1);
        Assert.Single(Popup.Entries);
        Assert.Equal(1, Popup.ShownCount);
    }
}
