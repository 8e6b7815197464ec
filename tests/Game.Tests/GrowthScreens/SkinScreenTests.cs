/*
 * Drives the skin popup inside a running game and checks it against the game state behind it. Most
 * tests prepare a skin with Own and set a currency, open the popup through Open, then act by
 * pointer, by Taps or by a direct call, and compare the labels, buttons and counters. State has to
 * be prepared before Open, because the popup first draws from it. Input and selection take effect
 * over simulated frames, so RunFrames stands between an action and its check. xUnit builds a new
 * instance for each case, so no case sees the skins or currency of another.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.GrowthScreens;

/// <summary>The skin screen in the played game: the hold-to-feed timeline, the fill of the detail, the guards and the tooltip.</summary>
public sealed class SkinScreenTests : IDisposable
{
    private readonly GameFixture game = new();

    private GameManager Gm => game.Game;
    private SkinPopup Popup => Gm.skinPopup!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opens the popup first and selects second, with a frame after each, so that the selection
    /// lands on a popup that is already showing and its detail is up to date on return.
    /// </summary>
    private SkinPopup Open(int select)
    {
        Popup.Open();
        game.RunFrames(1);
        Popup.Select(select);
        game.RunFrames(1);
        return Popup;
    }

    /// <summary>
    /// Writes ownership, level and experience straight into the game's own record, with no price or
    /// items spent, and calls CheckOwnedEffect only when all three are set. Call it before Open.
    /// The returned skin is the live record, so a test can read later changes from it.
    /// </summary>
    private Skin Own(int id, int level = 1, int exp = 0)
    {
        var skin = SkinManager.Record(Gm, id)!;
        skin.playerSkin.owned = true;
        skin.playerSkin.level = level;
        skin.playerSkin.exp = exp;
        skin.CheckOwnedEffect();
        return skin;
    }

    /// <summary>
    /// The pointer calls take canvas positions, so the middle of a component's canvas rectangle is
    /// a point that presses it.
    /// </summary>
    private Vector2 Centre(Component c) => c.gameObject.rectTransform.CanvasRect.center;

    /// <summary>
    /// Holds the button with ten items in stock and records when each one goes. The gaps shrink
    /// from 0.3 s to 0.2 s, then 0.1 s, and end at one item a frame.
    /// </summary>
    [Fact]
    public void HoldingEnhanceSpendsOnTheTimelineUntilTheItemsRunOut()
    {
        Own(1);
        Gm.skinExpWater = 10;
        var popup = Open(1);
        var at = Centre(popup.EnhanceButton!);
        game.Runtime.Input.PointerDown(at);
        game.RunFrames(1);
        // Taken after the frame that handles the press, which already spends the first item. That
        // spend is therefore offset 0 and the stock reads 9.
        var pressed = Time.time;
        var spends = new List<float> { 0f };
        var left = Gm.skinExpWater;
        Assert.Equal(9, left);
        // Ninety frames are three seconds at 30 frames a second, about twice what the ten spends
        // need, so a late or surplus spend would still be seen.
        for (var frame = 0; frame < 90; frame++)
        {
            game.RunFrames(1);
            if (Gm.skinExpWater == left) continue;
            // A frame may spend one item at most; two in the same frame would fail here instead of
            // being recorded as one.
            Assert.Equal(left - 1, Gm.skinExpWater);
            left = Gm.skinExpWater;
            spends.Add(Time.time - pressed);
        }
        // Three gaps of 0.3 s reach 0.9, two of 0.2 s reach 1.3, two of 0.1 s reach 1.5, and the
        // last two items go on the next two frames. The tolerance of 0.005 s is far below a frame
        // of about 0.033 s, so a spend one frame off fails.
        float[] expected = { 0f, 0.3f, 0.6f, 0.9f, 1.1f, 1.3f, 1.4f, 1.5f, 1.5f + 1 / 30f, 1.5f + 2 / 30f };
        Assert.Equal(expected.Length, spends.Count);
        for (var i = 0; i < expected.Length; i++) Assert.True(Math.Abs(expected[i] - spends[i]) < 0.005f, $"spend {i} at {spends[i]}, expected {expected[i]}");
        // The pointer is still down here: running out of items disables the button and ends the
        // spending without a release.
        Assert.False(popup.EnhanceButton!.interactable);
        Assert.Equal("0/1", popup.ItemText!.text);
        game.Runtime.Input.PointerUp(at);
        game.RunFrames(1);
    }

    [Theory]
    [InlineData("release")]
    [InlineData("hide")]
    public void ReleasingOrHidingStopsTheRepeat(string how)
    {
        Own(1);
        Gm.skinExpWater = 10;
        var popup = Open(1);
        var at = Centre(popup.EnhanceButton!);
        game.Runtime.Input.PointerDown(at);
        // One frame for the press and 18 more make 0.6 s, which covers the spends at 0, 0.3 and
        // 0.6 s: 10 - 3 = 7. The next would come at 0.9 s.
        game.RunFrames(1 + 18);
        Assert.Equal(7, Gm.skinExpWater);
        if (how == "release") game.Runtime.Input.PointerUp(at);
        else popup.ClosePopup();
        // Two more seconds would empty the stock if the repeat went on, so an unchanged 7 shows
        // that it stopped.
        game.RunFrames(60);
        Assert.Equal(7, Gm.skinExpWater);
        Assert.False(popup.clickSts);
        // In the hide case the pointer stays down until after the checks, so closing the popup
        // alone must have stopped the repeat. It is lifted here to end the press.
        if (how == "hide") game.Runtime.Input.PointerUp(at);
        game.RunFrames(1);
    }

    /// <summary>
    /// Starts 100 experience short of the last level, at 9800 of 9900, so a single tap crosses it.
    /// Two items remain afterwards, which shows that the button goes off because of the level and
    /// not for want of items. The label empties while the bar stays full.
    /// </summary>
    [Fact]
    public void TheLastLevelEmptiesTheExperienceLabelAndDisablesEnhance()
    {
        var skin = Own(1, level: 99, exp: 9800);
        Gm.skinExpWater = 3;
        var popup = Open(1);
        Assert.Equal("9800/9900", popup.ExpText!.text);
        Taps.Tap(game, "SkinPopup/EnhanceButton");
        Assert.Equal(100, skin.playerSkin.level);
        Assert.Equal(2, Gm.skinExpWater);
        Assert.Equal("", popup.ExpText.text);
        Assert.Equal(popup.ExpBar!.maxValue, popup.ExpBar.value);
        Assert.False(popup.EnhanceButton!.interactable);
    }

    // Skin 0 is owned and worn from the start.
    [Theory]
    [InlineData(true, 0, 0, 1, true, false, false, false, "", "", "LV10", "LV20")]
    [InlineData(true, 1, 0, 20, true, true, false, false, "", "", "x25%", "x50%")]
    [InlineData(false, 4, 49999, 1, false, false, true, false, "50000", "", "LV10", "LV20")]
    [InlineData(false, 4, 50000, 1, false, false, true, true, "50000", "", "LV10", "LV20")]
    [InlineData(false, 5, 200000, 1, false, false, true, true, "200000", "", "LV10", "LV20")]
    [InlineData(false, 1, 900000, 1, false, false, false, false, "", "Obtainable upon first purchase.", "LV10", "LV20")]
    [InlineData(false, 3, 0, 1, false, false, false, false, "", "Obtainable by clearing Easy difficulty.", "LV10", "LV20")]
    [InlineData(false, 6, 0, 1, false, false, false, false, "", "Obtained when purchasing a pass.", "LV10", "LV20")]
    public void TheDetailFollowsOwnershipPriceWearAndLevel(bool owned, int id, int dia, int level, bool equipShown, bool equipEnabled,
        bool buyShown, bool buyEnabled, string price, string acquisition, string effect0, string effect1)
    {
        // Skin 0 needs no setup. The rows pair cases that differ in one thing: 49999 diamonds
        // against a price of 50000 leave the buy button shown but off, and 50000 turn it on. Skin
        // 1 with 900000 diamonds still has no buy button, because it is gained in another way,
        // which the acquisition line tells.
        if (owned && id != 0) Own(id, level);
        Gm.dia = dia;
        var popup = Open(id);
        Assert.Equal(equipShown, popup.EquipButton!.gameObject.activeSelf);
        Assert.Equal(owned, popup.EnhanceButton!.gameObject.activeSelf);
        Assert.Equal(owned, popup.SlateButton!.gameObject.activeSelf);
        // The enabled state is compared only while the button shows; the equipEnabled value in the
        // rows of unowned skins is not checked.
        if (equipShown) Assert.Equal(equipEnabled, popup.EquipButton.interactable);
        Assert.Equal(buyShown, popup.BuyButton!.gameObject.activeSelf);
        if (buyShown)
        {
            Assert.Equal(buyEnabled, popup.BuyButton.interactable);
            Assert.Equal(price, popup.PriceText!.text);
        }
        Assert.Equal(acquisition.Length > 0, popup.AcquisitionPanel!.activeSelf);
        if (acquisition.Length > 0) Assert.Equal(acquisition, popup.AcquisitionText!.text);
        Assert.Equal(effect0, popup.EffectTexts[0]!.text);
        Assert.Equal(effect1, popup.EffectTexts[1]!.text);
        // A cell's effect opens at its level. At level 1 the first two cells read LV10 and LV20
        // and the first icon is faded to 0.3; at level 20 both cells show their percentages and
        // the icon is opaque.
        Assert.Equal(level >= 10 ? 1f : 0.3f, popup.EffectIcons[0]!.color.a, 3);
        // The bonus depends on the grade in the skin's record and not on ownership, so it is
        // checked for unowned skins too.
        var grade = SkinManager.Record(Gm, id)!.grade;
        Assert.Equal(grade == "S" ? "+200%" : grade == "A" ? "+100%" : "+0%", popup.GradeBonusText!.text);
        Assert.Equal(grade != "B", popup.GradeBonusMark!.activeSelf);
        // Exactly one selection mark may be on, so the loop also checks that the other skins'
        // marks are off.
        for (var s = 0; s < ArtPaths.SkinCount; s++) Assert.Equal(s == id, popup.SelectSkinObj[s]!.activeSelf);
    }

    /// <summary>
    /// Follows one tap on Equip through four places: the worn skin's id, the button that goes off,
    /// the mark on the skin's card, and the equipment tab behind the popup, where only skin 1's
    /// figure may show.
    /// </summary>
    [Fact]
    public void EquipWearsTheSkinAndTheEquipmentTabShowsIt()
    {
        Own(1, 5);
        var popup = Open(1);
        Assert.True(popup.EquipButton!.interactable);
        Taps.Tap(game, "SkinPopup/EquipButton");
        Assert.Equal(1, Gm.currentSkin);
        Assert.False(popup.EquipButton.interactable);
        Assert.True(TapScript.Find(game.Runtime.Scenes, "SkinCard1/Equip") != null);
        Taps.Tap(game, "SkinPopup/CloseButton");
        var tab = popup.weaponMiddle!;
        for (var s = 0; s < ArtPaths.SkinCount; s++) Assert.Equal(s == 1, tab.SkinObj[s]!.activeSelf);
    }

    /// <summary>
    /// Calls BuySkin twice with enough diamonds for two purchases. 120000 - 50000 leaves 70000,
    /// which would still cover the price, so the second call is refused because the skin is owned
    /// and not for lack of money.
    /// </summary>
    [Fact]
    public void BuyingPaysOnceAndShowsTheSkinsPanel()
    {
        Gm.dia = 120000;
        var popup = Open(4);
        popup.BuySkin();
        popup.BuySkin();
        Assert.Equal(70000, Gm.dia);
        Assert.True(SkinManager.Record(Gm, 4)!.playerSkin.owned);
        var reward = Gm.inappRewardPopup!;
        Assert.True(reward.gameObject.activeSelf);
        Assert.True(reward.Skin4!.activeSelf);
        Assert.False(reward.Skin3!.activeSelf);
        Assert.False(reward.FirstPurchaseEventObj!.activeSelf);
        Taps.Tap(game, "InappRewardPopup/CloseButton");
        Assert.False(reward.gameObject.activeSelf);
    }

    /// <summary>
    /// Calls the manager directly instead of tapping, so the refusal is checked in EnhanceSkin
    /// itself, whatever state the button is in. Each case breaks one condition and keeps the stock
    /// and the experience as they were.
    /// </summary>
    [Theory]
    [InlineData("unowned")]
    [InlineData("top level")]
    [InlineData("no items")]
    public void EnhanceRefusesAndKeepsTheItem(string why)
    {
        var skin = SkinManager.Record(Gm, 4)!;
        if (why != "unowned") Own(4, why == "top level" ? 100 : 1);
        Gm.skinExpWater = why == "no items" ? 0 : 5;
        Assert.False(SkinManager.Instance!.EnhanceSkin(4));
        Assert.Equal(why == "no items" ? 0 : 5, Gm.skinExpWater);
        Assert.Equal(0, skin.playerSkin.exp);
    }

    [Fact]
    public void TheTooltipOpensBesideItsCellAndTheNextPressClosesIt()
    {
        var popup = Open(0);
        Taps.Tap(game, "SkinPopup/Effect0");
        Assert.True(popup.TooltipPanel!.activeSelf);
        Assert.Equal("<b>Level 10</b>\nHealth x25%", popup.TooltipText!.text);
        // The name label is no tooltip cell; pressing it shows that a press elsewhere closes the
        // tooltip.
        Taps.Tap(game, "SkinPopup/NameText");
        Assert.False(popup.TooltipPanel.activeSelf);
        // Opens the tooltip again so that closing the popup has something to hide; otherwise it
        // could stay on for the next opening.
        Taps.Tap(game, "SkinPopup/Effect4");
        popup.ClosePopup();
        Assert.False(popup.TooltipPanel.activeSelf);
    }

    /// <summary>
    /// The level in the heading is (cell + 1) * 10, so cell 4 gives 50 and cell 9 gives 100.
    /// Health, CriticalHit and AttackPower are worded with "x", GoldIncrease with "+".
    /// </summary>
    [Theory]
    [InlineData(0, "<b>Level 10</b>\nHealth x25%")]
    [InlineData(2, "<b>Level 30</b>\nCriticalHit x25%")]
    [InlineData(4, "<b>Level 50</b>\nGoldIncrease +25%")]
    [InlineData(9, "<b>Level 100</b>\nAttackPower x100%")]
    public void TooltipWordsMultiplyTheFirstThreeKindsAndAddTheOthers(int cell, string expected) =>
        Assert.Equal(expected, SkinPopup.TooltipWords(SkinManager.Record(Gm, 0)!, cell));
}
