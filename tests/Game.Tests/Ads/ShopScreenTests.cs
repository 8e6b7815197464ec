/*
 * Drives the shop as a player would, by tapping named buttons, and checks what the screens show.
 * An audit made by RunSummary collects the screens visited and any clipped or overlapping text
 * while the taps go on, and its lists are asserted at the end. The tap paths form a sequence: a
 * popup is closed before the page behind it is used, and a page is chosen before its boxes are
 * tapped. Smaller tests cover the gifts, the tab indicator, the timed offers and the two text
 * helpers of ShopSkillPopup.
 */
using IdleArcher.Engine;
using IdleArcher.Game;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.Ads;

public class ShopScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_shop_page_popup_and_preview_reads_whole_and_apart(string language)
    {
        using var game = new GameFixture();
        game.FinishTutorialToday();
        // Set before the shop is opened, so that its pages are read in the language under test.
        LanguageManager.Instance!.currentLanguage = language;
        var audit = RunSummary.CreateAudit();
        // Taps, waits fifteen frames (half a second) and audits the result. The wait lets slides
        // finish and videos pay out, and auditing after each tap also catches screens that the
        // next tap closes.
        void Press(string path)
        {
            Tap(game, path);
            game.RunFrames(15);
            audit.Check(game.Runtime);
        }

        game.Game.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        Press("ShopMenu/BottomButton1");
        Press("DailyPage/FreeDiaBox");
        Press("DailyAdsRewardPopup/CloseButton");
        Press("DailyAdsBox2/AdsButton");
        Press("DailyAdsRewardPopup/CloseButton");
        Press("ShopMenu/BottomButton2");
        Press("PeriodicPage/FreeDiaBox");
        Press("DailyAdsRewardPopup/CloseButton");
        Press("ShopMenu/BottomButton3");
        Press("PackageInapp5006/EquipmentRewardBox");
        Press("ShopEquipmentPopup/CloseButton");
        Press("PackageInapp5004/SkinRewardBox");
        Press("SkinShopPopup/CloseButton");
        Press("PackageInapp5004/ShopRewardBox");
        // Asserted between two taps because the tooltip is a passing state that the end of the
        // test could not see.
        Assert.True(Component.FindObjectOfType<TooltipController>()!.IsShown);
        Press("PackageInapp5004/BuyButton");
        Press("PurchaseDialog/BuyButton");
        Press("InappRewardPopup/CloseButton");
        Press("ShopMenu/BottomButton4");
        Press("BuffButton");
        Press("BuffPopup/FreeButton0");
        Press("BuffPopup/AdsButton1");
        Press("BuffPopup/CloseButton");

        var gm = game.Game;
        // Each value is the result of taps above: the two gifts, the confirmed purchase of 5004
        // and the video for buff 1. The owned pack must also have left the package page.
        Assert.Equal((true, true, true, true), (gm.freeDia1, gm.freeDia2, gm.inapp5004Pack, gm.buffSts[1]));
        Assert.Null(GameObject.Find("PackageInapp5004"));
        // Guards the empty lists below: a screen that never opened would have no faults to report.
        // Visited entries are matched by their ending.
        foreach (var screen in new[] { "DailyPage", "PeriodicPage", "PackagePage", "DiaPage", "BuffPopup", "PurchaseDialog", "ShopEquipmentPopup", "SkinShopPopup", "InappRewardPopup" })
            Assert.Contains(audit.Visited, v => v.EndsWith(screen, StringComparison.Ordinal));
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
        Assert.Empty(LanguageManager.Instance.MissedTexts);
    }

    [Fact]
    public void A_taken_gift_hides_its_box_clears_its_red_mark_and_cannot_be_taken_twice()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        var shop = Component.FindObjectOfType<ShopMenu>()!;
        shop.ShowPanel(1);
        game.RunFrames(1);
        var dia = gm.dia;
        Assert.True(shop.BottomRedMark[1]!.activeSelf);

        // Called twice on purpose. The diamonds may rise by 100 just once, and the second gift,
        // with its own red mark on tab 2, must stay untouched.
        gm.ClickFreeDia(1);
        gm.ClickFreeDia(1);
        game.RunFrames(1);

        Assert.Equal(dia + 100, gm.dia);
        Assert.False(shop.BottomRedMark[1]!.activeSelf);
        Assert.True(shop.BottomRedMark[2]!.activeSelf);
        Assert.False(Component.FindObjectOfType<ShopPages>()!.DailyFreeDiaBox!.activeSelf);
        Assert.Equal("100", gm.dailyAdsRewardPopup!.CntText!.text);
    }

    [Fact]
    public void The_indicator_slides_to_the_chosen_tab_in_a_twentieth_of_a_second_and_each_opening_shows_the_summon_page()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        var shop = Component.FindObjectOfType<ShopMenu>()!;
        shop.ShowPanel(4);
        game.RunFrames(1);
        var halfway = shop.tap!.anchoredPosition.X;
        // The slide takes 0.05 s and a frame about 0.033 s, so after one frame the indicator has
        // left tab 0 but not reached tab 4. The second frame brings it to the end.
        Assert.InRange(halfway, ShopMenu.TabX(0) + 1, ShopMenu.TabX(4) - 1);
        game.RunFrames(1);
        Assert.Equal(ShopMenu.TabX(4), shop.tap.anchoredPosition.X, 3);
        Assert.True(shop.Page[4]!.activeSelf);

        // Page 4 was the last one chosen, so finding page 0 after these calls shows that the
        // choice is not kept from one opening to the next.
        gm.OpenMenu(GachaPage.PageIndex);
        gm.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        Assert.Equal(0, shop.shown);
        Assert.True(shop.Page[0]!.activeSelf);
        Assert.False(shop.Page[4]!.activeSelf);
    }
}

public class ShopOfferTests
{
    /// <summary>
    /// Reaching Normal 1 starts several offers at once. One is made to run out, two keep running,
    /// and 6003 stays at 0 because it has not started. The running 6002 is then followed from its
    /// entry on the page through its popup to the purchase.
    /// </summary>
    [Fact]
    public void Offers_reached_by_the_stage_run_their_time_show_on_the_package_page_and_leave_it_bought_or_out()
    {
        using var game = new GameFixture();
        game.FinishTutorialToday();
        var gm = game.Game;
        var audit = RunSummary.CreateAudit();
        (gm.difficulty, gm.stage) = (DifficultyType.Normal, 1);
        // Normal's gift skin is owned already, so its reward window does not open over the shop.
        SkinManager.Record(gm, GameManager.GiftSkinId)!.playerSkin.owned = true;
        // 0.05 s is less than two frames, so this offer has expired by the time the package page
        // is checked.
        gm.inapp6001PackTime = 0.05f;
        gm.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        // Reaching Normal announces what it opened; the player closes that window before going on.
        gm.NewContentPopup?.SetActive(false);
        Tap(game, "ShopMenu/BottomButton3");
        game.RunFrames(3);

        Assert.Equal((GameManager.OfferExpired, GameManager.OfferRunning, GameManager.OfferRunning, 0),
            (gm.inapp6001PackSts, gm.inapp5007PackSts, gm.inapp6002PackSts, gm.inapp6003PackSts));
        Assert.Null(GameObject.Find("OfferInapp6001"));
        Assert.NotNull(GameObject.Find("OfferInapp5007"));
        // A running offer has an entry on the page, but its popup must wait until the player taps
        // that entry.
        Assert.Null(GameObject.Find(OfferPopup.PopupName(PackCatalog.Find("inapp6002")!)));

        Tap(game, "OfferInapp6002");
        audit.Check(game.Runtime);
        Tap(game, "inapp6002PackPopup/SkillRewardBox");
        audit.Check(game.Runtime);
        // Compares by reference: the popup must hold the game's own skill object, not an equal
        // one.
        Assert.Same(gm.skills.Single(s => s.skillGrade == SkillGrade.Mythic && s.num == 1), gm.shopSkillPopup!.skill);
        Tap(game, "ShopSkillPopup/CloseButton");
        Tap(game, "inapp6002PackPopup/BuyButton");
        Tap(game, "PurchaseDialog/BuyButton");
        game.RunFrames(1);

        // Buying sets both the owned flag and the offer state, and closes the popup as well as
        // removing the entry.
        Assert.Equal((true, GameManager.OfferBought), (gm.inapp6002Pack, gm.inapp6002PackSts));
        Assert.Null(GameObject.Find("inapp6002PackPopup"));
        Assert.Null(GameObject.Find("OfferInapp6002"));
        // A level of at least 1 is what shows that the skill was really given, since the skill is
        // in the list before the purchase too.
        Assert.Contains(gm.skills, s => s.skillGrade == SkillGrade.Mythic && s.num == 1 && s.level >= 1);
        Assert.Contains(audit.Visited, v => v.EndsWith("inapp6002PackPopup", StringComparison.Ordinal));
        Assert.Contains(audit.Visited, v => v.EndsWith(ShopSkillPopup.PopupName, StringComparison.Ordinal));
        Assert.Empty(audit.Clipped);
        Assert.Empty(audit.Overlapping);
    }
}

public class ShopSkillPopupTests
{
    /// <summary>
    /// A null expectation means that the number part is taken from GetCoinText. So 99999 must
    /// appear digit by digit, while 150000 must match the shortened form.
    /// </summary>
    [Theory]
    [InlineData(99999, "<color=red>99999</color>")]
    [InlineData(150000, null)]
    public void The_damage_is_red_and_plain_below_a_hundred_thousand_and_in_units_from_there(long percent, string? expected)
    {
        var shown = ShopSkillPopup.PercentText(percent);
        Assert.Equal(expected ?? "<color=red>" + GameManager.GetCoinText(percent) + "</color>", shown);
        // Needed because the expected text for 150000 comes from GetCoinText itself: if that
        // returned plain digits, the check above would still pass.
        Assert.NotEqual("<color=red>150000</color>", shown);
    }

    /// <summary>
    /// The reduction is a percentage: 10 s less 20 % gives 8 s. With 0 the time stays at 10 s, and
    /// a negative reduction of -5 leaves 7 s as it was.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, "8 s")]
    [InlineData(10f, 0f, "10 s")]
    [InlineData(7f, -5f, "7 s")]
    public void The_cool_down_takes_off_the_heros_reduction(float cooldown, float reduction, string expected) =>
        Assert.Equal(expected, ShopSkillPopup.CoolDownText(cooldown, reduction, "s"));
}
