/*
 * Exercises the training boxes on an ActorRig's store. Box builds a whole panel over that store
 * and picks the box of one stat; a test then sets gold or levels, presses or upgrades, and runs
 * frames so that holds and labels catch up. Purchases are read from the store's levels, while the
 * static helpers for maximum levels and value texts are checked without running a hold.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>The training boxes: hold-to-repeat on frame time, the maximum levels, labels and reports.</summary>
public class UpgradePanelTests
{
    /// <summary>
    /// The panel's boxes must stand in the order of Player.StatKeys, since the key's index picks
    /// the box. Each call builds another panel on the same store, and the frame lets it fill in its
    /// texts.
    /// </summary>
    private static PlayerUpgradeBox Box(ActorRig rig, string key)
    {
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        var panel = StatUpgradePanel.Build(canvas.gameObject.rectTransform, rig.Store);
        rig.Frames(1);
        return panel.boxes[Array.IndexOf(Player.StatKeys, key)];
    }

    [Fact]
    public void Holding_buys_at_once_then_after_three_tenths_thrice_two_tenths_twice_a_tenth_twice_and_then_every_frame()
    {
        using var rig = new ActorRig();
        // Gold enough that price never ends the hold, leaving time as the only limit.
        rig.Store.gold = BigInteger.Pow(10, 30);
        var box = Box(rig, Player.HealthKey);
        var start = rig.Store.healthLevel;
        box.ClickDown();
        var bought = new List<int>();
        for (var frame = 1; frame <= 60; frame++)
        {
            rig.Frames(1);
            // Entry i is the count after frame i + 1. At 1/30 s a frame, the waits are 9, 6 and 3
            // frames long, so repeats fall on frames 9, 18 and 27, then 33 and 39, then 42 and 45,
            // and from there on each frame.
            bought.Add(rig.Store.healthLevel - start);
        }
        // Whole frames of 1/30 s: each interval ends on the first frame at or past it.
        Assert.Equal(1, bought[7]);   // 0.27 s
        Assert.Equal(2, bought[8]);   // 0.30 s
        Assert.Equal(4, bought[26]);  // 0.9 s
        Assert.Equal(5, bought[32]);
        Assert.Equal(6, bought[38]);
        Assert.Equal(7, bought[41]);
        Assert.Equal(8, bought[44]);
        Assert.Equal(bought[45] + 1, bought[46]);
        Assert.Equal(bought[58] + 1, bought[59]);
        box.ClickUp();
        var held = rig.Store.healthLevel;
        rig.Frames(20);
        Assert.Equal(held, rig.Store.healthLevel);
    }

    [Fact]
    public void Running_out_of_gold_ends_the_hold_and_new_gold_does_not_restart_it()
    {
        using var rig = new ActorRig();
        var box = Box(rig, Player.AttackPowerKey);
        // Pays for two and a half purchases at the first price, fewer than a two-second hold would
        // make, so the hold ends for want of gold.
        rig.Store.gold = box.price * 2 + box.price / 2;
        rig.Frames(1);
        box.ClickDown();
        Assert.True(box.clickSts);
        rig.Seconds(2f);
        Assert.False(box.clickSts);
        Assert.False(box.UpgradeButton!.interactable);
        var level = rig.Store.attackPowerLevel;
        // New gold turns the button back on, but buying needs a new press because the hold flag is
        // already down.
        rig.Store.gold = BigInteger.Pow(10, 30);
        rig.Seconds(1f);
        Assert.Equal(level, rig.Store.attackPowerLevel);
        Assert.True(box.UpgradeButton.interactable);
    }

    /// <summary>
    /// The cap differs by stat, and reaching it counts as maximum. The two shot chances end one
    /// level after critical chance, so 1000 is the cap for critical chance but one short for them.
    /// </summary>
    [Theory]
    [InlineData(Player.AttackPowerKey, 49_999, false)]
    [InlineData(Player.AttackPowerKey, 50_000, true)]
    [InlineData(Player.HealthRegenKey, 50_000, true)]
    [InlineData(Player.AttackSpeedKey, 249, false)]
    [InlineData(Player.AttackSpeedKey, 250, true)]
    [InlineData(Player.CriticalChanceKey, 999, false)]
    [InlineData(Player.CriticalChanceKey, 1000, true)]
    [InlineData(Player.MultiShotChanceKey, 1000, false)]
    [InlineData(Player.MultiShotChanceKey, 1001, true)]
    [InlineData(Player.TripleShotChanceKey, 1001, true)]
    public void The_last_level_shows_the_maximum_button(string key, int level, bool atMax)
    {
        Assert.Equal(atMax, PlayerUpgradeBox.IsMaxLevel(key, level));
    }

    [Fact]
    public void A_box_at_its_maximum_hides_the_buy_button_and_buys_nothing()
    {
        using var rig = new ActorRig();
        rig.Store.gold = BigInteger.Pow(10, 30);
        // Set before the panel is built, so the box starts at its cap. The buy button's object is
        // hidden, not merely made inactive to taps.
        rig.Store.attackSpeedLevel = 250;
        var box = Box(rig, Player.AttackSpeedKey);
        rig.Frames(1);
        Assert.False(box.UpgradeButton!.gameObject.activeSelf);
        Assert.True(box.MaxButton!.activeSelf);
        Assert.Equal("Lv 250", box.ActLevelText!.text);
    }

    [Fact]
    public void Labels_show_level_value_and_price()
    {
        using var rig = new ActorRig();
        var speed = Box(rig, Player.AttackSpeedKey);
        Assert.Equal("1.00", speed.ActValueText!.text);
        Assert.Equal("Lv 1", speed.ActLevelText!.text);
        Assert.Equal(GameManager.GetCoinText(speed.price), speed.ActPriceText!.text);
        // Critical chance is kept in tenths of a percent, so 15 reads 1.5%. Attack speed is kept
        // in hundredths, so 349 reads 3.49.
        rig.Player.finalCriticalChance = 15;
        Assert.Equal("1.5%", PlayerUpgradeBox.ValueText(Player.CriticalChanceKey, rig.Player));
        rig.Player.finalAttackSpeed = 349;
        Assert.Equal("3.49", PlayerUpgradeBox.ValueText(Player.AttackSpeedKey, rig.Player));
    }

    [Fact]
    public void A_purchase_advances_only_the_current_quest_of_its_stat()
    {
        using var rig = new ActorRig();
        rig.Store.gold = BigInteger.Pow(10, 30);
        var quest = new Quest(4, "health", 10, DifficultyType.Easy, 1, 1, RewardType.Dia, 10, 0, false, "");
        rig.Store.sequentialQuests = new List<Quest> { quest };
        rig.Quests.CurrentQuest = quest;
        // Upgrade is called directly, without a hold, so each call is one purchase and the quest
        // can advance by one at most.
        Box(rig, Player.CriticalDamageKey).Upgrade();
        Assert.Equal(0, quest.progress);
        Box(rig, Player.HealthKey).Upgrade();
        Assert.Equal(1, quest.progress);
    }
}
