/*
 * Pins how CalculateFinalStats folds gear, possessions, masteries, runes, skins, buffs and
 * potentials into the hero's final stats. Equipped and owned gear is applied first; the result
 * becomes a snapshot, and the later percentages are each taken from that snapshot and added. The
 * table cases run through Fold, which arranges the store, recalculates and compares attack, health
 * and critical damage together. Separate tests cover whole-number stats, slates, moving speed and
 * current health. Changing the store has no effect on the final stats until CalculateFinalStats
 * runs again.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

public class FinalStatFoldTests
{
    /// <summary>One source set on a new hero, and the final attack, health and critical damage it must give.</summary>
    public sealed record Case(string Name, Action<GameManager> Arrange, int Attack, int Health, int Crit)
    {
        /// <summary>
        /// The record's generated text would list the delegate and the numbers as well; the bare
        /// name keeps a failing case readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// percent works while the item is in equippedItems, bonus while it is in equipments, so a case
    /// sets the one it needs and leaves the other at 0. Despite the field names, both raise health
    /// for pieces such as the helmet or shield.
    /// </summary>
    private static Equipment Item(EquipmentType type, int percent, int level = 1, int bonus = 0) =>
        new() { equipmentType = type, attackPower = percent, level = level, bonusAttackPower = bonus };

    private static Mastery Node(MasteryType type, int value, int level = 1) => new() { masteryType = type, value = value, currentLevel = level };

    /// <summary>
    /// Level 1 makes the rune owned, which is enough for a normal rune to count from normalRunes
    /// without being equipped; level 0 switches it off.
    /// </summary>
    private static Rune StatRune(NormalRuneType type, double value, int level = 1) =>
        new() { id = 1, runeType = RuneType.Normal, normalRuneType = type, value = value, level = level };

    /// <summary>
    /// Skin bonuses apply to owned skins, worn or not, while the grade counts only for the worn
    /// one. No table case sets currentSkin, and id 0 acts as the worn skin there.
    /// </summary>
    private static Skin OwnedSkin(int id, string grade, bool owned = true, int attack = 0, int health = 0, int crit = 0) =>
        new() { playerSkin = new PlayerSkin(id, owned, 1, 0), grade = grade, SkinAttackBonus = attack, SkinHealthBonus = health, SkinCriticalBonus = crit };

    /// <summary>
    /// Expected values start from attack 10, health 100 and critical damage 120 unless a case
    /// changes the base. Percentages are cut to whole points: a 15 % weapon gives 10 + 1.5, so 11.
    /// Because each case states all three stats, it also proves that a source leaves the other two
    /// alone. A buff needs its flag as well as its value: in the crit buff case buffValue[0] is 90
    /// with buffSts[0] off, and attack stays 10.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new[]
    {
        new Case("nothing owned", _ => { }, 10, 100, 120),
        new Case("weapon 50 %", gm => gm.equippedItems.Add(Item(EquipmentType.Weapon, 50)), 15, 100, 120),
        new Case("helmet 50 % raises health only", gm => gm.equippedItems.Add(Item(EquipmentType.Helmet, 50)), 10, 150, 120),
        new Case("weapon 15 % truncates", gm => gm.equippedItems.Add(Item(EquipmentType.Weapon, 15)), 11, 100, 120),
        new Case("empty slot entries are skipped", gm => gm.equippedItems.Add(null!), 10, 100, 120),
        new Case("item crit damage adds plainly", gm => gm.equippedItems.Add(new Equipment { equipmentType = EquipmentType.Boots, critDamage = 7 }), 10, 100, 127),
        new Case("owned gloves and shield possession", gm =>
        {
            // Gloves give 30 % of 10 attack, so 13, and the shield 20 % of 100 health, so 120,
            // once and not per level. The weapon at level 0 is not owned, and its 500 is ignored.
            gm.equipments.Add(Item(EquipmentType.Gloves, 0, level: 1, bonus: 30));
            gm.equipments.Add(Item(EquipmentType.Shield, 0, level: 2, bonus: 20));
            gm.equipments.Add(Item(EquipmentType.Weapon, 0, level: 0, bonus: 500));
        }, 13, 120, 120),
        new Case("owned skill and companion possession", gm =>
        {
            // The owned skill's 40 and the companion's 20 make 60 % of 10, so attack is 16; the
            // level 0 skill stays out.
            gm.skills.Add(new Skill { level = 1, bonusAttackPower = 40 });
            gm.skills.Add(new Skill { level = 0, bonusAttackPower = 900 });
            var unit = new GameObject("c").AddComponent<Companion>();
            unit.data = new CompanionData { level = 1, bonusAttackPower = 20 };
            gm.companions.Add(unit);
        }, 16, 100, 120),
        new Case("later percents add up on one snapshot", gm =>
        {
            // 10 + 10 + 20 points on the snapshot of 100 give 140; compounding them would give
            // about 145.
            gm.baseAttackPower = 100;
            gm.masteries.Add(Node(MasteryType.AttackPower, 10));
            gm.normalRunes.Add(StatRune(NormalRuneType.AttackPower, 10));
            gm.buffSts[0] = true;
            gm.buffValue[0] = 20;
        }, 140, 100, 120),
        new Case("percents are truncated one by one", gm =>
        {
            // Each 10 % of 15 is 1.5 and is cut to 1, so two nodes give 17. Adding the percentages
            // first would give 20 % = 3, and 18.
            gm.baseAttackPower = 15;
            gm.masteries.Add(Node(MasteryType.AttackPower, 10));
            gm.masteries.Add(Node(MasteryType.AttackPower, 10));
        }, 17, 100, 120),
        new Case("mastery at level 0 does nothing", gm => gm.masteries.Add(Node(MasteryType.AttackPower, 1000, level: 0)), 10, 100, 120),
        new Case("rune value 10.99 counts as 10", gm => { gm.baseAttackPower = 100; gm.normalRunes.Add(StatRune(NormalRuneType.AttackPower, 10.99)); }, 110, 100, 120),
        new Case("unowned stat rune does nothing", gm => gm.normalRunes.Add(StatRune(NormalRuneType.Health, 50, level: 0)), 10, 100, 120),
        new Case("health and crit masteries", gm => { gm.masteries.Add(Node(MasteryType.Health, 25)); gm.masteries.Add(Node(MasteryType.CriticalHit, 50)); }, 10, 125, 180),
        new Case("owned skins add to the snapshot", gm =>
        {
            gm.skinData.Add(OwnedSkin(0, "B", attack: 50, health: 10));
            gm.skinData.Add(OwnedSkin(1, "B", owned: false, attack: 900));
        }, 15, 110, 120),
        new Case("worn grade S adds twice the snapshot", gm => { gm.baseAttackPower = 1000; gm.skinData.Add(OwnedSkin(0, "S")); }, 3000, 100, 120),
        new Case("worn grade A adds the snapshot", gm => { gm.baseAttackPower = 1000; gm.skinData.Add(OwnedSkin(0, "A")); }, 2000, 100, 120),
        new Case("grade of an unworn skin counts for nothing", gm => { gm.baseAttackPower = 1000; gm.skinData.Add(OwnedSkin(3, "S")); gm.skinData.Add(OwnedSkin(0, "B")); }, 1000, 100, 120),
        new Case("weapon potential level 1 (10 %)", gm => { gm.baseAttackPower = 100; gm.EquipmentPotenLevel[0] = 1; }, 110, 100, 120),
        new Case("helmet potential raises crit", gm => gm.EquipmentPotenLevel[5] = 5, 10, 100, 240),
        new Case("crit buff on, gold buff ignored here", gm => { gm.buffSts[2] = true; gm.buffValue[2] = 50; gm.buffValue[0] = 90; }, 10, 100, 180),
        new Case("snapshot taken after possession", gm =>
        {
            // The weapon doubles 10 to 20 before the snapshot, so the mastery adds half of 20 and
            // attack is 30; half of the base 10 would give 25.
            gm.equippedItems.Add(Item(EquipmentType.Weapon, 100));
            gm.masteries.Add(Node(MasteryType.AttackPower, 50));
        }, 30, 100, 120),
    }.Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Fold(Case c)
    {
        using var rig = new BattleRig(withLoop: false);
        c.Arrange(rig.Store);
        rig.Player.CalculateFinalStats();
        // The cast from BigInteger throws when a value does not fit an int, so a runaway result
        // fails the case and does not wrap round.
        Assert.Equal((c.Attack, c.Health, c.Crit),
            ((int)rig.Player.finalAttackPower, (int)rig.Player.finalHealth, (int)rig.Player.finalCriticalDamage));
    }

    [Fact]
    public void Float_and_plain_sources_are_whole_numbers()
    {
        using var rig = new BattleRig(withLoop: false);
        var gm = rig.Store;
        gm.normalRunes.Add(StatRune(NormalRuneType.Evasion, 2.9));
        gm.normalRunes.Add(StatRune(NormalRuneType.Lifesteal, 0.5));
        gm.equippedRunes[0] = new Rune { id = 3, runeType = RuneType.Support, supportRuneFeature = SupportRuneFeature.DamageReduction, value = 7.8 };
        // Carries the damage reduction feature but is a Normal rune, so its 50 must not count; the
        // Support rune's 7.8 alone gives 7.
        gm.equippedRunes[1] = new Rune { id = 4, runeType = RuneType.Normal, supportRuneFeature = SupportRuneFeature.DamageReduction, value = 50 };
        gm.masteries.Add(Node(MasteryType.GoldIncrease, 5));
        gm.masteries.Add(Node(MasteryType.TileTouchIncrease, 3));
        gm.buffSts[1] = true;
        gm.buffValue[1] = 20;
        rig.Player.CalculateFinalStats();
        Assert.Equal(2f, rig.Player.finalEvasion);
        Assert.Equal(0f, rig.Player.finalLifesteal);
        Assert.Equal(7, rig.Player.finalDamageReduction);
        // The mastery's 5 and the buff's 20 add up plainly.
        Assert.Equal(25, rig.Player.finalGetGoldIncrease);
        // The new-game limit of 15 plus the mastery's 3; the result is written back to the store,
        // not kept on the player.
        Assert.Equal(18, gm.tileTouchCntMax);
    }

    [Fact]
    public void Slates_count_only_for_the_worn_skin()
    {
        using var rig = new BattleRig(withLoop: false);
        var slates = new GameObject("SlateManager").AddComponent<SlateManager>();
        var gm = rig.Store;
        gm.baseAttackPower = 100;
        gm.currentSkin = 1;
        // Must run before Activate, which looks for an existing user node and throws when there is
        // none.
        slates.InitializeUserNodes();
        // Slate 1 node 1 of every skin is a common attack node.
        var common = slates.Nodes.First(n => n.SkinId == 1 && n.Rank == NodeRank.Common && n.Type == NodeType.AttackPowerIncrease);
        Activate(gm, 1, common);
        Activate(gm, 0, slates.Nodes.First(n => n.SkinId == 0 && n.Rank == NodeRank.Common && n.Type == NodeType.AttackPowerIncrease));
        rig.Player.CalculateFinalStats();
        // With a base of 100, a node's percentage equals the points it adds, so the node value can
        // be added directly. The active node of skin 0 would show up as extra attack if it
        // counted.
        Assert.Equal(100 + (int)common.Value, (int)rig.Player.finalAttackPower);
    }

    /// <summary>
    /// A user node is matched by skin, NodeId and NodeNum together, so that the same slate position
    /// on another skin is not switched on.
    /// </summary>
    private static void Activate(GameManager gm, int skin, Node node) =>
        gm.UserNodes.First(u => u.SkinId == skin && u.NodeId == node.NodeId && u.NodeNum == node.NodeNum).Sts = NodeStatus.Active;

    [Fact]
    public void A_moving_speed_bonus_shortens_the_walk()
    {
        using var rig = new BattleRig(withLoop: false);
        rig.Store.masteries.Add(Node(MasteryType.MovingSpeed, 25));
        rig.Store.masteries.Add(Node(MasteryType.MovingSpeed, 75));
        rig.Player.CalculateFinalStats();
        // The two bonuses are summed to 100 % and divide the base: 2 / (1 + 1) = 1. Dividing by
        // 1.25 and 1.75 in turn would give about 0.91.
        Assert.Equal(1f, rig.Player.finalMovingSpeed, 5);
    }

    [Fact]
    public void Current_health_follows_a_gain_and_is_clamped_after_a_fall()
    {
        using var rig = new BattleRig(withLoop: false);
        // The rig's first recalculation saw a previous maximum of 0 and healed by the full 100.
        Assert.Equal(new BigInteger(100), rig.Motion.currentHealth);

        var plate = Item(EquipmentType.ChestArmor, 50);
        rig.Store.equippedItems.Add(plate);
        // Starts below the maximum so that a gain can be told from a refill: the maximum grows
        // from 100 to 150, and the same 50 is added to 80, giving 130, not 150.
        rig.Motion.currentHealth = 80;
        rig.Player.CalculateFinalStats();
        Assert.Equal(new BigInteger(130), rig.Motion.currentHealth);

        rig.Store.equippedItems.Remove(plate);
        rig.Player.CalculateFinalStats();
        Assert.Equal(new BigInteger(100), rig.Player.finalHealth);
        // After the fall, 130 is cut to the new maximum of 100; taking the lost 50 away again
        // would leave 80.
        Assert.Equal(new BigInteger(100), rig.Motion.currentHealth);
    }
}
