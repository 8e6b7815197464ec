/*
 * Checks what buying a pack gives and how purchases survive a restart. The first tests call
 * GameManager.IAPReward directly and compare currencies, owned flags and the reward panel with the
 * values before. The later ones go through LocalStore, where Buy opens a dialog, Confirm pays and
 * records the purchase, and Cancel drops it. Restart tests quit one game and build the next
 * GameFixture on the same SaveDir, so saved state and the purchase book carry over. Static members
 * such as LocalStore.Instance are read again after each new start.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Ads;

public class PackGrantTests
{
    /// <summary>Pack id, then what it adds: diamonds, skill tickets, rune tickets, skin water, and the flags it sets.</summary>
    [Theory]
    [InlineData("inapp2001", 100000, 0, 0, 0, "2001")]
    [InlineData("inapp2002", 100000, 210, 90, 0, "2002")]
    [InlineData("inapp3002", 500000, 840, 480, 0, "3002")]
    [InlineData("inapp4001", 1500000, 1680, 840, 0, "4001")]
    [InlineData("inapp5002", 15000, 0, 0, 0, "5002")]
    [InlineData("inapp5004", 100000, 0, 0, 2000, "5004")]
    [InlineData("inapp5009", 500000, 0, 3000, 0, "5009")]
    [InlineData("inapp6003", 0, 270, 270, 0, "6003")]
    [InlineData("inapp5007", 200000, 0, 1050, 0, "5007")]
    [InlineData("inapp7004", 0, 0, 0, 0, "7001,7002,7003,7004")]
    [InlineData("inapp5010", 50000, 0, 0, 0, "5001,5010")]
    public void A_pack_adds_its_lines_sets_its_flags_and_shows_its_panel(string id, int dia, int skillTickets, int runeTickets, int water, string flags)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Amounts are compared as differences from this snapshot, so the test does not depend on
        // what a new game starts with.
        var before = (gm.dia, gm.skillGachaTicket, gm.runeGachaTicket, gm.skinExpWater, gm.dungeonTicketGold, gm.gold);

        Assert.True(gm.IAPReward(id));

        Assert.Equal((before.dia + dia, before.skillGachaTicket + skillTickets, before.runeGachaTicket + runeTickets, before.skinExpWater + water),
            (gm.dia, gm.skillGachaTicket, gm.runeGachaTicket, gm.skinExpWater));
        Assert.Equal(flags.Split(','), gm.OwnedPackIds().OrderBy(f => f));
        var popup = gm.inappRewardPopup!;
        Assert.True(popup.gameObject.activeSelf);
        // The slice drops the five letters of "inapp", so "inapp5004" looks up the panel
        // "Inapp5004". The next check makes sure that no second panel is open with it.
        Assert.True(popup.panels["Inapp" + id[5..]].activeSelf);
        Assert.Single(popup.panels.Values, p => p.activeSelf);
        // Extra contents that the table has no column for are checked here, for the packs that
        // have a case; the others pass through.
        switch (id)
        {
            case "inapp2001": Assert.Equal(before.dungeonTicketGold + 5, gm.dungeonTicketGold); break;
            case "inapp5002": Assert.True(gm.buffAuto); break;
            case "inapp5004": Assert.True(gm.SkinOwned(2)); break;
            case "inapp7004": Assert.True(gm.SkinOwned(GameManager.PackSkinId)); break;
            case "inapp5010": Assert.True(gm.OwnsAdFreePacks()); break;
            case "inapp6003":
                Assert.Equal(before.gold + 500000000, gm.gold);
                Assert.Equal(GameManager.OfferBought, gm.inapp6003PackSts);
                Assert.True(gm.equipments.Single(e => e.equipmentType == EquipmentType.Weapon && e.equipmentGrade == EquipmentGrade.Legendary && e.num == 2).level >= 1);
                break;
            case "inapp5007": Assert.Contains(gm.ownedRunes, r => r.runeType == RuneType.Skill && r.runeGrade == RuneGrade.Legendary && r.id == 2); break;
        }
    }

    [Fact]
    public void A_single_pass_track_opens_at_once_and_shows_its_event_panel_only_on_a_first_grant()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // This grant uses up the first-grant event. Without it 7002 would itself be the first
        // grant and the closed popup could not be expected to stay closed.
        gm.IAPReward("inapp2001");
        gm.inappRewardPopup!.ClosePopup();
        gm.IAPReward("inapp7002");
        Assert.True(gm.inapp7002Pack);
        // The single track must not set the flag of the bundle, though buying the bundle sets the
        // flags of the tracks.
        Assert.False(gm.inapp7004Pack);
        Assert.False(gm.inappRewardPopup.gameObject.activeSelf);
    }

    [Fact]
    public void The_first_grant_owns_skin_one_and_marks_its_panel_and_later_grants_do_not()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // NextGrantIsFirst has to be asked before the grant, since the grant itself turns it to
        // false.
        Assert.True(gm.NextGrantIsFirst());
        gm.IAPReward("inapp1001");
        var popup = gm.dailyAdsRewardPopup!;
        Assert.True(popup.FirstPurchaseEventObj!.activeSelf);
        Assert.True(gm.SkinOwned(GameManager.FirstGrantSkinId));
        Assert.True(GameManager.FirstGrantDone);
        Assert.False(gm.NextGrantIsFirst());

        // The two packs report through different popups: 1001 uses dailyAdsRewardPopup and 2002
        // uses inappRewardPopup, so the event mark is checked on each one.
        gm.IAPReward("inapp2002");
        Assert.False(gm.inappRewardPopup!.FirstPurchaseEventObj!.activeSelf);
    }

    [Fact]
    public void A_diamond_pack_pays_its_first_of_week_amount_once_a_week()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var dia = gm.dia;
        gm.IAPReward("inapp1003");
        gm.IAPReward("inapp1003");
        // The first purchase pays 89000 and the second in the same week 35000, 124000 together.
        // The popup shows the amount of the latest grant, not the sum.
        Assert.Equal(dia + 89000 + 35000, gm.dia);
        Assert.Equal("35000", gm.dailyAdsRewardPopup!.CntText!.text);
        // The first game must stop before the next one opens the same save folder, which is how
        // the purchases of last week reach the new week.
        game.Quit();

        using var nextWeek = new GameFixture(game.SaveDir, startLocal: GameFixture.DefaultStart.AddDays(7));
        var later = nextWeek.Game;
        // Read afresh after the restart, so that only the purchase itself is measured.
        var before = later.dia;
        later.IAPReward("inapp1003");
        Assert.Equal(before + 89000, later.dia);
    }

    [Fact]
    public void An_unknown_id_grants_nothing_at_all()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var dia = gm.dia;
        Assert.False(gm.IAPReward("inapp9999"));
        Assert.True(game.Logged("Unknown pack id: inapp9999"));
        // A refusal is counted in packsRefused, and it must not use up the first-grant event or
        // its skin.
        Assert.Equal((dia, 1), (gm.dia, gm.packsRefused));
        Assert.False(gm.SkinOwned(GameManager.FirstGrantSkinId));
        Assert.False(GameManager.FirstGrantDone);
        Assert.Empty(gm.OwnedPackIds());
    }

    [Fact]
    public void A_test_purchase_pays_once_is_recorded_and_the_owned_pack_is_not_sold_again()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var store = LocalStore.Instance!;
        var dia = gm.dia;

        // Buy only opens the dialog and returns true; the diamonds arrive at Confirm.
        Assert.True(store.Buy("inapp5004"));
        Assert.True(store.dialog!.gameObject.activeSelf);
        Assert.Equal("$14.99", store.dialog.PriceText!.text);
        var record = store.Confirm()!;

        Assert.Equal(dia + 100000, gm.dia);
        Assert.Equal(PurchaseRecord.Granted, record.state);
        Assert.Contains(record.receiptId, gm.grantedReceipts);
        // The book is read from disk while the game still runs, which proves that the row was
        // written at the purchase and not at quitting.
        var book = JsonNode.Parse(File.ReadAllText(Path.Combine(game.SaveDir, PurchaseBook.FileName)))!["purchases"]!.AsArray();
        Assert.Equal("inapp5004", (string)book.Single()!["productId"]!);
        Assert.Equal("granted", (string)book.Single()!["state"]!);
        Assert.False(store.Buy("inapp5004"));

        Assert.True(store.Buy("inapp1001"));
        // A cancelled purchase leaves neither diamonds nor a row, so the book still holds the one
        // from before.
        store.Cancel();
        Assert.Equal(dia + 100000, gm.dia);
        Assert.Single(store.book.purchases);
    }

    [Fact]
    public void Pending_rows_are_delivered_at_the_next_start_and_a_granted_receipt_is_refused()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.IAPReward("inapp2001");
        var receipts = new[] { "r-1", "r-2", "r-3" };
        // Stands for a game that paid r-1 and stopped before its row was updated. The receipt must
        // be added before Quit to be in the save that the second game loads.
        gm.grantedReceipts.Add("r-1");
        var saved = gm.dia;
        game.Quit();
        var rows = new JsonArray(
            Row("r-1", "inapp1001"),   // granted before the game stopped, its row never updated
            Row("r-2", "inapp1001"),
            Row("r-3", "inapp0000"));
        // The book is written between the two games, so that the second one finds these rows when
        // it starts.
        File.WriteAllText(Path.Combine(game.SaveDir, PurchaseBook.FileName), new JsonObject { ["purchases"] = rows }.ToJsonString());

        using var second = new GameFixture(game.SaveDir);
        var later = second.Game;
        second.RunFrames(2);

        // Of the three rows r-2 alone pays, 12000 diamonds. The row of r-1 becomes granted without
        // a second payment, and r-3 is refused for its unknown id; both add to packsRefused, which
        // gives 2.
        Assert.Equal(saved + 12000, later.dia);
        Assert.True(second.Logged("Purchase r-1 already granted"));
        Assert.True(second.Logged("Unknown pack id: inapp0000"));
        Assert.Equal(2, later.packsRefused);
        var states = LocalStore.Instance!.book.purchases.Select(p => p.state);
        Assert.Equal(new[] { "granted", "granted", "refused" }, states);
        second.Quit();

        using var third = new GameFixture(game.SaveDir);
        var again = third.Game.dia;
        third.RunFrames(2);
        Assert.Equal(again, third.Game.dia);
        // The refused r-3 never enters the granted receipts, yet its row stays in the book, which
        // still holds three.
        Assert.Equal(new[] { "r-1", "r-2" }, third.Game.grantedReceipts);
        Assert.Equal(receipts.Length, LocalStore.Instance!.book.purchases.Count);
    }

    [Fact]
    public void A_pack_naming_a_missing_catalogue_row_is_logged_and_not_sold()
    {
        // A new Guid in the name keeps runs from sharing a folder, as this test edits the tables
        // in it.
        var data = Path.Combine(Path.GetTempPath(), "idlearcher-packs-" + Guid.NewGuid().ToString("N"));
        GameFixture.DataWithout(data);
        var table = Path.Combine(data, "JsonData", "equipments.json");
        var root = JsonNode.Parse(File.ReadAllText(table))!;
        var rows = root["equipments"]!.AsArray();
        // First throws when the row is not in the table, so the test cannot pass without having
        // removed something.
        rows.Remove(rows.First(r => (string)r!["equipmentType"]! == "Boots" && (string)r["equipmentGrade"]! == "Legendary" && (int)r["num"]! == 5));
        File.WriteAllText(table, root.ToJsonString());
        try
        {
            // Declared inside the try block, the game is disposed before the finally clause
            // deletes the folder it reads from.
            using var game = new GameFixture(dataRoot: data);
            Assert.True(game.Logged("Pack inapp5006: no Legendary Boots 5"));
            Assert.False(LocalStore.Instance!.Buy("inapp5006"));
            // Just the pack with the missing row is held back; another one can still be bought.
            Assert.True(LocalStore.Instance.Buy("inapp5004"));
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>
    /// Builds one pending row with the keys the purchase book uses. Each call returns a new object,
    /// which is needed because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Row(string receipt, string product) => new()
    {
        ["receiptId"] = receipt, ["productId"] = product, ["state"] = "pending", ["time"] = "2025-03-12T10:00:00",
    };
}
