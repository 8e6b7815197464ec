/*
 * Rebuilds the hero's final stats from the store's base values and adds each growth source on top.
 * CalculateFinalStats drives the steps: reset, worn items and possession bonuses work from the
 * bases, then the attack, health and critical damage reached so far are frozen as snapshots, and
 * later percentages of those three are taken of the snapshots. The steps only add to shared final
 * fields, so the reset must come first and the snapshots must sit exactly between the possession
 * bonuses and the masteries. Current health and combat power follow last because they read the
 * finished values.
 */
using System.Numerics;

namespace IdleArcher.Game;

public partial class Player
{
    /// <summary>Cap of the tile game's regenerating touches before mastery nodes add to it.</summary>
    public const int BaseTileTouchMax = 15;

    // Percentages after the possession bonuses are taken of this snapshot, so later sources add up.
    private BigInteger attackSnapshot, healthSnapshot, critSnapshot;

    /// <summary>
    /// Recomputes every final stat from the bases and all growth sources, in their fixed order, then the combat power.
    /// Safe to call at any time on the main thread, also before the battle actor has run.
    /// </summary>
    public void CalculateFinalStats()
    {
        var gm = Store;
        // Must be read before ResetToBase overwrites finalHealth; FollowMaximumHealth needs the
        // old maximum to work out the gain.
        var previousMaximum = finalHealth;
        // The later steps add to the fields, so without this reset a second call would stack the
        // same bonuses again.
        ResetToBase(gm);
        AddEquippedItems(gm);
        AddPossessionBonuses(gm);
        // With a snapshot of 1,500, a 10 % mastery and a 20 % rune add 150 + 300 and give 1,950;
        // compounding would give 1,980. Taking the snapshots later would make the result depend on
        // the order of the sources.
        attackSnapshot = finalAttackPower;
        healthSnapshot = finalHealth;
        critSnapshot = finalCriticalDamage;
        AddMasteries(gm);
        AddStatRunes(gm);
        AddSupportRunes(gm);
        AddSkins(gm);
        AddPotentials(gm);
        AddBuffs(gm);
        AddWornSkinGrade(gm);
        AddSlates(gm);
        // Runs once health is complete, because clamping against a half-built maximum would cost
        // the hero health.
        FollowMaximumHealth(gm, previousMaximum);
        CalculateCombatPower();
    }

    /// <summary>V × p / 100 with truncating division: one percent bonus on its own.</summary>
    public static BigInteger PercentOf(BigInteger value, BigInteger percent) => value * percent / 100;

    /// <summary>
    /// A final stat that any step adds to needs its line here, or it would grow with each
    /// recalculation.
    /// </summary>
    private void ResetToBase(GameManager gm)
    {
        finalAttackPower = gm.baseAttackPower;
        finalHealth = gm.baseHealth;
        finalHealthRegen = gm.healthRegen;
        finalAttackSpeed = gm.attackSpeed;
        finalCriticalDamage = gm.criticalDamage;
        finalCriticalChance = gm.criticalChance;
        finalMultiShotChance = gm.multiShotChance;
        finalTripleShotChance = gm.tripleShotChance;
        finalNormalMonsterDamage = gm.normalMonsterDamage;
        finalBossMonsterDamage = gm.bossMonsterDamage;
        finalSkillDamage = gm.skillDamage;
        finalGetGoldIncrease = gm.getGoldIncrease;
        finalMovingSpeed = gm.movingSpeed;
        finalCompanionAttakIncrease = gm.companionAttakIncrease;
        finalCompanionAttackSpeedIncrease = gm.companionAttackSpeedIncrease;
        finalMasterPointIncrease = gm.masterPointIncrease;
        finalEvasion = gm.evasion;
        finalLifesteal = gm.lifesteal;
        finalSkillCooldown = gm.skillCooldown;
        finalDamageReduction = gm.damageReduction;
        finalSkillDamageIncrease = gm.skillDamageIncrease;
        finalSkillCritChance = gm.skillCritChance;
        finalSkillDoubleShotChance = gm.skillDoubleShotChance;
        finalCompanionCritChance = gm.companionCritChance;
    }

    /// <summary>Weapon, boots, gloves and necklace raise attack; the other four slots raise health.</summary>
    public static bool IsAttackSlot(EquipmentType type) =>
        type is EquipmentType.Weapon or EquipmentType.Boots or EquipmentType.Gloves or EquipmentType.Necklace;

    /// <summary>
    /// An item's attackPower is a percentage, taken of the base and not of the running total: with
    /// base 100, items of 25 and 10 give 135. This step runs before the snapshots, so an item's
    /// critical damage also enlarges later critical percentages.
    /// </summary>
    private void AddEquippedItems(GameManager gm)
    {
        foreach (var item in gm.equippedItems)
        {
            if (item == null) continue;
            if (IsAttackSlot(item.equipmentType)) finalAttackPower += PercentOf(gm.baseAttackPower, item.attackPower);
            else finalHealth += PercentOf(gm.baseHealth, item.attackPower);
            finalCriticalDamage += item.critDamage;
            finalNormalMonsterDamage += item.normalMonsterDamage;
            finalBossMonsterDamage += item.bossMonsterDamage;
            finalSkillDamage += item.skillDamage;
        }
    }

    /// <summary>
    /// Each source is taken of the base and truncated on its own. With base 10, skills at 5 and
    /// companions at 5 add 0 + 0, while one joint 10 % would add 1. Skills and companions raise
    /// attack only.
    /// </summary>
    private void AddPossessionBonuses(GameManager gm)
    {
        var equipmentAttack = OwnedEquipmentBonus(gm, attackSlots: true);
        var equipmentHealth = OwnedEquipmentBonus(gm, attackSlots: false);
        var skills = OwnedSkillBonus(gm);
        var companions = OwnedCompanionBonus(gm);
        if (equipmentAttack > 0) finalAttackPower += PercentOf(gm.baseAttackPower, equipmentAttack);
        if (equipmentHealth > 0) finalHealth += PercentOf(gm.baseHealth, equipmentHealth);
        if (skills > 0) finalAttackPower += PercentOf(gm.baseAttackPower, skills);
        if (companions > 0) finalAttackPower += PercentOf(gm.baseAttackPower, companions);
    }

    private void AddMasteries(GameManager gm)
    {
        // Touches and walking bonus are collected over the whole loop and applied once after it.
        // Walking nodes of 20 and 30 divide the moving speed once, by 1.5.
        var tileTouches = 0;
        var walkBonus = 0;
        foreach (var node in gm.masteries)
        {
            // A node below level 1 is not learned yet and gives nothing.
            if (node == null || node.currentLevel < 1) continue;
            var v = node.value;
            switch (node.masteryType)
            {
                case MasteryType.AttackPower: finalAttackPower += PercentOf(attackSnapshot, v); break;
                case MasteryType.Health: finalHealth += PercentOf(healthSnapshot, v); break;
                // Regeneration has no snapshot; its percentages are taken of the base, which no
                // earlier step has changed.
                case MasteryType.HealthRegen: finalHealthRegen += PercentOf(gm.healthRegen, v); break;
                case MasteryType.CriticalHit: finalCriticalDamage += PercentOf(critSnapshot, v); break;
                case MasteryType.NormalMonster: finalNormalMonsterDamage += v; break;
                case MasteryType.BossMonster: finalBossMonsterDamage += v; break;
                case MasteryType.GoldIncrease: finalGetGoldIncrease += v; break;
                case MasteryType.MovingSpeed: walkBonus += v; break;
                case MasteryType.CompanionAttackPower: finalCompanionAttakIncrease += v; break;
                case MasteryType.CompanionAttackSpeed: finalCompanionAttackSpeedIncrease += v; break;
                case MasteryType.MasterPointIncrease: finalMasterPointIncrease += v; break;
                case MasteryType.TileTouchIncrease: tileTouches += v; break;
            }
        }
        // Written to the store on each run, also when no node adds touches, so the cap drops back
        // to 15 once the nodes are gone. Nodes of 3 and 2 make it 20.
        gm.tileTouchCntMax = BaseTileTouchMax + tileTouches;
        // A moving-speed bonus makes the hero walk faster, so the walk before each fight gets shorter.
        if (walkBonus > 0) finalMovingSpeed = gm.movingSpeed / (1f + walkBonus / 100f);
    }

    /// <summary>
    /// These runes count from level 1 without having to sit in a slot, unlike the support runes of
    /// the next step.
    /// </summary>
    private void AddStatRunes(GameManager gm)
    {
        foreach (var rune in gm.normalRunes)
        {
            if (rune == null || rune.level < 1) continue;
            // The fraction is dropped before the bonus is applied, so a value of 7.9 works as 7,
            // both as a percentage and as plain points.
            var v = Whole(rune.value);
            switch (rune.normalRuneType)
            {
                case NormalRuneType.AttackPower: finalAttackPower += PercentOf(attackSnapshot, v); break;
                case NormalRuneType.Health: finalHealth += PercentOf(healthSnapshot, v); break;
                case NormalRuneType.HealthRegen: finalHealthRegen += PercentOf(gm.healthRegen, v); break;
                case NormalRuneType.CriticalDamage: finalCriticalDamage += PercentOf(critSnapshot, v); break;
                case NormalRuneType.NormalMonsterDamage: finalNormalMonsterDamage += v; break;
                case NormalRuneType.BossMonsterDamage: finalBossMonsterDamage += v; break;
                case NormalRuneType.GoldGain: finalGetGoldIncrease += v; break;
                case NormalRuneType.CompanionDamage: finalCompanionAttakIncrease += v; break;
                case NormalRuneType.Evasion: finalEvasion += v; break;
                case NormalRuneType.Lifesteal: finalLifesteal += v; break;
                case NormalRuneType.SkillCooldown: finalSkillCooldown += v; break;
            }
        }
    }

    /// <summary>
    /// Only slotted runes of the Support type count here. Their values are added as plain points,
    /// to fields that stat runes and slates may also raise, such as the skill cooldown.
    /// </summary>
    private void AddSupportRunes(GameManager gm)
    {
        foreach (var rune in gm.equippedRunes)
        {
            if (rune == null || rune.runeType != RuneType.Support) continue;
            var v = Whole(rune.value);
            switch (rune.supportRuneFeature)
            {
                case SupportRuneFeature.SkillDamageIncrease: finalSkillDamageIncrease += v; break;
                case SupportRuneFeature.SkillCooldownReduction: finalSkillCooldown += v; break;
                case SupportRuneFeature.SkillCritChance: finalSkillCritChance += v; break;
                case SupportRuneFeature.SkillDoubleShotChance: finalSkillDoubleShotChance += v; break;
                case SupportRuneFeature.CompanionCritChance: finalCompanionCritChance += v; break;
                case SupportRuneFeature.Evasion: finalEvasion += v; break;
                case SupportRuneFeature.Lifesteal: finalLifesteal += v; break;
                case SupportRuneFeature.DamageReduction: finalDamageReduction += v; break;
                case SupportRuneFeature.GoldGain: finalGetGoldIncrease += v; break;
            }
        }
    }

    /// <summary>
    /// Owned skins all count, worn or not; the extra for the worn one comes from AddWornSkinGrade.
    /// Attack, health and critical bonuses are percentages of the snapshots, the other three plain
    /// points.
    /// </summary>
    private void AddSkins(GameManager gm)
    {
        foreach (var skin in gm.skinData)
        {
            if (skin?.playerSkin == null || !skin.playerSkin.owned) continue;
            if (skin.SkinAttackBonus > 0) finalAttackPower += PercentOf(attackSnapshot, skin.SkinAttackBonus);
            if (skin.SkinHealthBonus > 0) finalHealth += PercentOf(healthSnapshot, skin.SkinHealthBonus);
            if (skin.SkinCriticalBonus > 0) finalCriticalDamage += PercentOf(critSnapshot, skin.SkinCriticalBonus);
            finalGetGoldIncrease += skin.SkinGoldBonus;
            finalCompanionAttakIncrease += skin.SkinCompanionBonus;
            finalSkillDamageIncrease += skin.SkinSkillBonus;
        }
    }

    private void AddPotentials(GameManager gm)
    {
        var levels = gm.EquipmentPotenLevel;
        if (levels == null) return;
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] <= 0) continue;
            var bonus = PotenManager.GetEnhancementBonus(levels[i]);
            // The array index is the numeric value of EquipmentType, so reordering that enum would
            // move potential levels to other slots. The slot type decides which stat the
            // percentage raises.
            switch (EquipmentManager.FindEquipmentStatByType((EquipmentType)i))
            {
                case EquipmentManager.EquipmentPoten.AttackPower: finalAttackPower += PercentOf(attackSnapshot, bonus); break;
                case EquipmentManager.EquipmentPoten.Health: finalHealth += PercentOf(healthSnapshot, bonus); break;
                case EquipmentManager.EquipmentPoten.CriticalHit: finalCriticalDamage += PercentOf(critSnapshot, bonus); break;
            }
        }
    }

    /// <summary>
    /// Buff 0 is a percentage of attack, 1 plain gold points and 2 a percentage of critical damage.
    /// </summary>
    private void AddBuffs(GameManager gm)
    {
        if (BuffOn(gm, 0)) finalAttackPower += PercentOf(attackSnapshot, gm.buffValue[0]);
        if (BuffOn(gm, 1)) finalGetGoldIncrease += gm.buffValue[1];
        if (BuffOn(gm, 2)) finalCriticalDamage += PercentOf(critSnapshot, gm.buffValue[2]);
    }

    /// <summary>
    /// Checks the length of both arrays, so a true result also allows the caller to read buffValue
    /// at the same index.
    /// </summary>
    private static bool BuffOn(GameManager gm, int i) =>
        gm.buffSts != null && gm.buffValue != null && i < gm.buffSts.Length && i < gm.buffValue.Length && gm.buffSts[i];

    /// <summary>
    /// Grade A adds the attack snapshot once and S twice: 1,500 gains 1,500 or 3,000. Other grades
    /// add nothing.
    /// </summary>
    private void AddWornSkinGrade(GameManager gm)
    {
        var grade = SkinManager.Worn(gm).grade;
        if (grade == "A") finalAttackPower += attackSnapshot;
        else if (grade == "S") finalAttackPower += 2 * attackSnapshot;
    }

    private void AddSlates(GameManager gm)
    {
        // Common nodes are summed first and applied once after the loop, so truncation happens
        // once: two 1 % nodes on a snapshot of 150 add 3, where applying each alone would add 1 +
        // 1.
        int attack = 0, health = 0, crit = 0, gold = 0;
        SlateManager? slates = null;
        foreach (var userNode in gm.UserNodes)
        {
            // Only active nodes of the skin now worn count, so changing the skin calls for a
            // recalculation.
            if (userNode == null || userNode.SkinId != gm.currentSkin || userNode.Sts != NodeStatus.Active) continue;
            // The manager is looked up only when a node counts. While there is none, the node is
            // skipped and the next one tries again.
            slates ??= SlateManager.Instance;
            var node = slates?.FindNode(userNode.SkinId, userNode.NodeId, userNode.NodeNum);
            if (node == null) continue;
            var v = Whole(node.Value);
            if (node.Rank == NodeRank.Common)
            {
                switch (node.Type)
                {
                    case NodeType.AttackPowerIncrease: attack += v; break;
                    case NodeType.HealthIncrease: health += v; break;
                    case NodeType.CritDamageIncrease: crit += v; break;
                    case NodeType.GoldAcquisitionIncrease: gold += v; break;
                }
                // Keeps Common nodes out of the second switch; the types listed there take effect
                // only at other ranks.
                continue;
            }
            switch (node.Type)
            {
                case NodeType.AllSkillDamage: finalSkillDamageIncrease += v; break;
                case NodeType.AllSkillCooldown: finalSkillCooldown += v; break;
                case NodeType.CompanionDamage: finalCompanionAttakIncrease += v; break;
                case NodeType.CompanionASPD: finalCompanionAttackSpeedIncrease += v; break;
            }
        }
        if (attack > 0) finalAttackPower += PercentOf(attackSnapshot, attack);
        if (health > 0) finalHealth += PercentOf(healthSnapshot, health);
        if (crit > 0) finalCriticalDamage += PercentOf(critSnapshot, crit);
        if (gold > 0) finalGetGoldIncrease += gold;
    }

    /// <summary>
    /// A gain of maximum health heals the hero by the gain; a fall clamps the current health to the new maximum, so
    /// the hero never stands above it.
    /// </summary>
    private void FollowMaximumHealth(GameManager gm, BigInteger previousMaximum)
    {
        var motion = gm.playerMotion;
        // Health is left alone unless the hero is alive, so a raised maximum cannot revive it. The
        // lines below also rely on this check to rule out a null motion.
        if (!IsAlive(motion)) return;
        // When the maximum goes from 100 to 150, a current health of 40 becomes 90. When it falls
        // back to 100, 90 stays and 120 would be cut to 100.
        var gain = finalHealth - previousMaximum;
        if (gain > 0) motion!.currentHealth += gain;
        if (motion!.currentHealth > finalHealth) motion.currentHealth = finalHealth;
    }

    /// <summary>A rune or slate value truncated toward zero to a whole number.</summary>
    private static int Whole(double value)
    {
        var t = Math.Truncate(value);
        // NaN fails both range comparisons below and would reach the cast, whose result for NaN is
        // not defined.
        if (double.IsNaN(t)) return 0;
        // Values beyond the int range stop at its ends, since an unchecked cast of them gives no
        // dependable number.
        return t >= int.MaxValue ? int.MaxValue : t <= int.MinValue ? int.MinValue : (int)t;
    }
}
