/*
 * Pins the hero's combat power, the single figure computed from stats and equipped gear, by
 * comparing it with the known total of a new hero. The weight cases change one source in the
 * store, call CalculateFinalStats and expect the baseline plus a fixed amount. That call is needed
 * because combatPower holds the last result and does not follow the store by itself. Further tests
 * cover the toast that reports a change and the possession totals. The stage loop is off
 * throughout, so no fight disturbs the figures.
 */
using IdleArcher.Engine;
using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

public class CombatPowerTests
{
    /// <summary>
    /// Baseline for the sums below; a change to the starting stats or to a weight they use moves
    /// it, and the toast texts with it.
    /// </summary>
    private const long NewGame = 130_235;

    [Fact]
    public void A_new_hero_weighs_130235()
    {
        using var rig = new BattleRig(withLoop: false);
        Assert.Equal(new BigInteger(NewGame), rig.Player.combatPower);
    }

    /// <summary>
    /// Each row gives a case name, a change to a new hero's store and the combat power it must add.
    /// Level 20 of a legendary skill adds 20 x 150,000,000 = 3,000,000,000, and evasion 2.9 is cut
    /// to 2 and adds 2 x 1,000,000. Entries with id or num 0 count as empty, and a rune at index 1
    /// is out of reach while currentMaxRunes is 1.
    /// </summary>
    public static IEnumerable<object[]> Additions() => new (string name, Action<GameManager> arrange, string added)[]
    {
        ("double shot level 2", gm => gm.multiShotChanceLevel = 2, "2"),
        ("double shot level 3", gm => gm.multiShotChanceLevel = 3, "3"),
        ("triple shot level 2", gm => gm.tripleShotChanceLevel = 2, "2"),
        ("evasion 2.9 counts whole", gm => gm.evasion = 2.9f, "2000000"),
        ("lifesteal 0.5 counts nothing", gm => gm.lifesteal = 0.5f, "0"),
        ("common rune in a usable slot", gm => { gm.currentMaxRunes = 1; gm.equippedRunes[0] = new Rune { id = 5, runeGrade = RuneGrade.Common }; }, "0"),
        ("uncommon rune in a usable slot", gm => { gm.currentMaxRunes = 1; gm.equippedRunes[0] = new Rune { id = 5, runeGrade = RuneGrade.Uncommon }; }, "100000"),
        ("rune beyond the usable slots", gm => { gm.currentMaxRunes = 1; gm.equippedRunes[1] = new Rune { id = 5, runeGrade = RuneGrade.Exotic }; }, "0"),
        ("rune with id 0", gm => { gm.currentMaxRunes = 7; gm.equippedRunes[0] = new Rune { id = 0, runeGrade = RuneGrade.Exotic }; }, "0"),
        ("legendary skill level 15", gm => gm.equippedSkills[5] = new Skill { skillGrade = SkillGrade.Legendary, level = 15 }, "2250000000"),
        ("legendary skill level 20", gm => gm.equippedSkills[0] = new Skill { skillGrade = SkillGrade.Legendary, level = 20 }, "3000000000"),
        ("exotic skill level 3", gm => gm.equippedSkills[0] = new Skill { skillGrade = SkillGrade.Exotic, level = 3 }, "3000000000000"),
        ("equipped companion", gm => gm.equippedCompanions[2] = new CompanionData { num = 4, attackPower = 777 }, "777"),
        ("companion record with num 0", gm => gm.equippedCompanions[2] = new CompanionData { num = 0, attackPower = 777 }, "0"),
        ("attack speed level 2", gm => { gm.attackSpeedLevel = 2; gm.attackSpeed = 101; }, "100"),
    }.Select(c => new object[] { c.name, c.arrange, c.added });

    [Theory]
    [MemberData(nameof(Additions))]
    public void Weights(string name, Action<GameManager> arrange, string added)
    {
        using var rig = new BattleRig(withLoop: false);
        arrange(rig.Store);
        rig.Player.CalculateFinalStats();
        // The name is passed as the failure message, since a bare true/false check would not tell
        // which source has the wrong weight.
        Assert.True(NewGame + BigInteger.Parse(added) == rig.Player.combatPower, name);
    }

    [Fact]
    public void Each_recalculation_toasts_a_change_and_an_unchanged_figure_not_at_all()
    {
        using var rig = new BattleRig(withLoop: false);
        // The toast needs a canvas to live on and must exist before the recalculations below, or
        // there would be nothing to show their result.
        ToastManager.Build(GameObject.CreateUI("ToastCanvas").AddComponent<Canvas>().gameObject.rectTransform);
        rig.Frames(1);
        var toast = ToastManager.Instance!;
        rig.Player.CalculateFinalStats();
        Assert.False(toast.toastCombatPanel!.activeSelf);
        // Gives the hero gold to spend, as the level is bought through LevelUpStat and not set
        // directly.
        rig.Store.gold = 10;
        rig.Player.LevelUpStat("attackPower");
        Assert.True(toast.toastCombatPanel.activeSelf);
        Assert.Equal("10", toast.DifferenceText!.text);
        Assert.True(toast.UpMark!.activeSelf);
        Assert.Equal(new BigInteger(NewGame + 10), rig.Player.combatPower);
        // Undoes the purchase by hand, level and base together, so the next recalculation falls
        // from 130,245 to 130,235 and shows -10.
        rig.Store.attackPowerLevel = 1;
        rig.Store.baseAttackPower = 10;
        rig.Player.CalculateFinalStats();
        Assert.Equal("130.2A", toast.CombatText!.text);
        Assert.Equal("-10", toast.DifferenceText.text);
        Assert.True(toast.DownMark!.activeSelf);
    }

    [Fact]
    public void Bonus_totals_sum_the_owned_collection()
    {
        using var rig = new BattleRig(withLoop: false);
        Assert.Equal((BigInteger.Zero, BigInteger.Zero), (rig.Player.GetTotalBonusAttack(), rig.Player.GetTotalBonusHealth()));
        var gm = rig.Store;
        gm.equipments.Add(new Equipment { equipmentType = EquipmentType.Necklace, level = 1, bonusAttackPower = 5 });
        gm.equipments.Add(new Equipment { equipmentType = EquipmentType.LegArmor, level = 3, bonusAttackPower = 7 });
        // Level 0 means not owned, so its 100 is left out: attack is 5 from the necklace plus 11
        // from the skill, 16. The leg armor goes to health, and its 7 counts once despite level 3.
        gm.equipments.Add(new Equipment { equipmentType = EquipmentType.Weapon, level = 0, bonusAttackPower = 100 });
        gm.skills.Add(new Skill { level = 2, bonusAttackPower = 11 });
        Assert.Equal((new BigInteger(16), new BigInteger(7)), (rig.Player.GetTotalBonusAttack(), rig.Player.GetTotalBonusHealth()));
    }
}
