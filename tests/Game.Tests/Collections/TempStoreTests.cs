/*
 * Exercises the temporary equipment store from drop to inventory, together with its window and the
 * object pool for UI items. Copies go into the manager's store; the window draws boxes from it,
 * and moving the store adds the copies to the inventory rows and empties it. The manager also
 * keeps a separate drop counter, which need not equal the number of copies held. Tests reach the
 * move either directly or by tapping the window's button.
 */
using IdleArcher.Engine;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.Collections;

public sealed class TempStoreTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private static EquipmentManager Manager => EquipmentManager.Instance!;
    private TempInventoryUI View => Gm.tempInventoryUI!;

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(0, 0, 3, 1, 2)]   // never owned: the first copy makes it level 1
    [InlineData(2, 0, 3, 2, 3)]   // owned: the copies wait for the player's level-up
    [InlineData(0, 0, 0, 0, 0)]
    public void Moving_the_store_adds_the_copies_and_owns_new_items(int level, int count, int waiting, int levelAfter, int countAfter)
    {
        var row = Gm.Row(EquipmentType.Necklace, EquipmentGrade.Rare, 2);
        row.level = level;
        row.currentCount = count;
        for (var i = 0; i < waiting; i++) Manager.AddEquipmentToTemp(row);
        // The counter is set by hand so that its return to 0 after the move can be observed.
        Manager.EquipmentTempCnt = waiting;

        Manager.SaveTempEquipmentsToInventory();

        Assert.Equal((levelAfter, countAfter), (row.level, row.currentCount));
        Assert.Equal(0, Manager.GetTotalTempEquipmentCount());
        Assert.Equal(0, Manager.EquipmentTempCnt);
    }

    [Fact]
    public void Drops_add_one_box_each_and_a_rebuild_shows_one_box_per_item_the_latest_row_first()
    {
        var early = Gm.Row(EquipmentType.Weapon, EquipmentGrade.Common, 1);
        var late = Gm.Row(EquipmentType.Shield, EquipmentGrade.Epic, 3);
        // Each drop stores the copy before it creates the box, because the box shows the number of
        // copies held at that moment: 1, then 2.
        Manager.AddEquipmentToTemp(early);
        View.CreateBox(early);
        Manager.AddEquipmentToTemp(early);
        View.CreateBox(early);
        Assert.Equal(new[] { "1", "2" }, Counts());

        // Five copies of four items are now stored. The shield must lead although boots and gloves
        // drop after it, so a rebuild follows the order of the inventory rows and not that of the
        // drops.
        Manager.AddEquipmentToTemp(late);
        Manager.AddEquipmentToTemp(Gm.Row(EquipmentType.Boots, EquipmentGrade.Rare, 1));
        Manager.AddEquipmentToTemp(Gm.Row(EquipmentType.Gloves, EquipmentGrade.Uncommon, 4));
        View.PopulateInventoryList();

        Assert.Equal(4, View.boxes.Count);
        Assert.Same(Resources.LoadSprite(late.equipmentImagePath), Image(View.boxes[0], "ItemImage").sprite);
        Assert.Same(Resources.LoadSprite(early.equipmentImagePath), Image(View.boxes[3], "ItemImage").sprite);
        Assert.Equal("2", Counts()[3]);
        // Never-owned items carry the red mark.
        Assert.True(View.boxes[0].transform.Find("RedMark")!.gameObject.activeSelf);
    }

    [Fact]
    public void The_move_button_moves_only_when_the_store_holds_copies_and_the_label_reads_the_copies()
    {
        // The fraction is dropped, not rounded: 49.9 gives room for 49, as the label shows below.
        Gm.pinballAbilities[EquipmentManager.TempCapacityAbility].abilityBaseValue = 49.9;
        View.gameObject.SetActive(true);
        var row = Gm.Row(EquipmentType.Boots, EquipmentGrade.Common, 1);
        // With nothing stored the tap has no effect and the window stays open.
        Tap(fixture, TempInventoryUI.PopupName + "/IntoInventoryButton");
        Assert.True(View.gameObject.activeSelf);

        for (var i = 0; i < 12; i++) Manager.AddEquipmentToTemp(row);
        // The drop counter drifts (it counts balls, not copies); the label and the button go by the copies.
        Manager.EquipmentTempCnt = 0;
        // The label is refreshed by a running frame, not by adding copies.
        fixture.RunFrames(1);
        Assert.Equal("12/49", View.TempInventoryCntText!.text);

        Tap(fixture, TempInventoryUI.PopupName + "/IntoInventoryButton");
        Assert.False(View.gameObject.activeSelf);
        // The row was never owned, so one of the 12 copies turns into level 1 and 11 remain.
        Assert.Equal((1, 11), (row.level, row.currentCount));
        Assert.Empty(View.boxes);
    }

    [Fact]
    public void Without_the_capacity_ability_the_store_holds_nothing_and_says_so_once()
    {
        Gm.pinballAbilities.Clear();
        Assert.Equal(0, Manager.TempCapacity());
        // The repeated call shows that the message is logged once and not for every query.
        Assert.Equal(0, Manager.TempCapacity());
        Assert.Single(fixture.Lines, l => l.Message.Contains("temporary equipment store holds nothing"));
    }

    [Fact]
    public void A_pool_grows_past_its_size_and_hands_out_only_objects_whose_own_flag_is_off()
    {
        var parent = new GameObject("Parent");
        var pool = new GameObject("Pool").AddComponent<ObjectPoolUI>();
        pool.poolSize = 3;
        pool.contentParent = parent.transform;
        pool.createObject = p => new GameObject("Item", p);
        var taken = Enumerable.Range(0, 3).Select(_ => Take(pool)).ToList();
        Assert.All(taken, t => Assert.Same(parent.transform, t.transform.parent));

        // The three prepared objects are all in use, so the pool adds one. It is created without a
        // parent, unlike the prepared ones, and the caller has to place it.
        var fourth = Take(pool);
        Assert.Equal(4, pool.pooledObjects.Count);
        Assert.Null(fourth.transform.parent);

        // Hiding the parent does not free its children: their users still hold them.
        parent.SetActive(false);
        Assert.DoesNotContain(pool.GetPooledObject(), taken);
        // Turning off the object's own flag is what returns it to the pool.
        taken[1].SetActive(false);
        Assert.Same(taken[1], pool.GetPooledObject());
    }

    /// <summary>
    /// Activates the object at once. Until its flag is on the pool regards it as free and could
    /// hand it out again on the next call.
    /// </summary>
    private static GameObject Take(ObjectPoolUI pool)
    {
        var obj = pool.GetPooledObject();
        obj.SetActive(true);
        return obj;
    }

    private string[] Counts() => View.boxes.Select(b => b.transform.Find("CntText/Text")!.GetComponent<Text>()!.text).ToArray();

    /// <summary>
    /// Searches inactive children too, and throws unless exactly one image has the name.
    /// </summary>
    private static Image Image(GameObject box, string child) =>
        box.GetComponentsInChildren<Image>(true).Single(i => i.gameObject.name == child);
}
