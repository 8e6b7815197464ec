using System.Globalization;
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>What the skill views show of a skill record, apart from drawing it.</summary>
public static class SkillScreen
{
    /// <summary>From this percent on the popup writes the short amount text.</summary>
    public static readonly BigInteger ShortFrom = 100000;
    public static readonly string[] LockKeys = { "Easy1-3", "Easy2-3", "Easy5-3", "Easy8-3", "Normal2-3", "Normal7-3" };

    /// <summary>A slotted skill rune of this skill's grade and number lights the enhance mark; other kinds never do.</summary>
    public static bool Enhanced(GameManager gm, Skill skill)
    {
        foreach (var rune in gm.equippedRunes)
            if (rune is { runeType: RuneType.Skill } && skill.RuneFits(rune)) return true;
        return false;
    }

    public static bool Equipped(GameManager gm, Skill skill) => gm.player != null && gm.player.IsSkillEquipped(skill);

    public static CellState Cell(GameManager gm, Skill skill)
    {
        var enhanced = Enhanced(gm, skill);
        if (skill.level <= 0) return CellState.Unowned(enhanced);
        return CellState.OwnedAt(skill.level, skill.currentCount, skill.GetRequiredCountForNextLevel(), skill.CanLevelUp(), Equipped(gm, skill), enhanced);
    }

    /// <summary>The damage percent shown: the final percent (the base one while that is 0), raised by the hero's skill damage.</summary>
    public static BigInteger DamagePercent(Skill skill, int increase)
    {
        var percent = skill.finalAttackPercentage.IsZero ? skill.attackPercentage : skill.finalAttackPercentage;
        return increase > 0 ? percent + percent * increase / 100 : percent;
    }

    /// <summary>The percent in red: plain digits below 100000, the short amount text from there.</summary>
    public static string PercentText(BigInteger percent, string suffix = "") =>
        "<color=red>" + (percent < ShortFrom ? percent.ToString(CultureInfo.InvariantCulture) : GameManager.GetCoinText(percent)) + suffix + "</color>";

    /// <summary>The seconds of the cooldown after the hero's cooldown reduction.</summary>
    public static float Cooldown(Skill skill, float cut)
    {
        return cut > 0 ? skill.cooldown - skill.cooldown * cut / 100 : skill.cooldown;
    }

    public static string CooldownText(float seconds) => string.Format(CultureInfo.InvariantCulture, "{0:F0} {1}", seconds, "s");

    /// <summary>
    /// The description with its figures: the attack-speed skill shows its percent divided by 100 and the seconds
    /// <paramref name="seconds"/>, every other skill its percent text.
    /// </summary>
    public static string Description(string format, Skill skill, BigInteger percent, string percentText, string seconds)
    {
        try
        {
            if (!skill.IsAttackSpeedSkill) return string.Format(CultureInfo.InvariantCulture, format, percentText);
            var rate = "<color=red>" + ((float)percent * 0.01f).ToString("F2", CultureInfo.InvariantCulture) + "</color>";
            return string.Format(CultureInfo.InvariantCulture, format, rate, seconds);
        }
        catch (FormatException)
        {
            Engine.Debug.LogWarning("Skill description of " + skill.skillGrade + " " + skill.num + " has placeholders it cannot fill: " + format);
            return format;
        }
    }

    /// <summary>A loadout slot: locked at or past the open count; empty when it holds nothing or a number-0 record.</summary>
    public static SlotState Slot(GameManager gm, int index, bool select, out Skill? held)
    {
        var locked = index >= gm.currentMaxSkills;
        held = index < gm.equippedSkills.Count ? gm.equippedSkills[index] : null;
        if (held is { num: 0 }) held = null;
        var filled = held != null;
        return new SlotState(locked, filled, held?.level ?? 0, !select && !filled, select && !locked, filled && Enhanced(gm, held!));
    }

    /// <summary>Draws slot <paramref name="index"/> on its cell; returns the skill it holds.</summary>
    public static Skill? DrawSlot(SlotCell cell, GameManager gm, int index, bool select)
    {
        var state = Slot(gm, index, select, out var held);
        cell.Apply(state, held?.gradeImagePath ?? "", held?.skillImagePath ?? "", state.Locked ? LockText(index) : "",
            CollectionView.GradeColor(held == null ? 0 : (int)held.skillGrade));
        return held;
    }

    public static string LockText(int index) =>
        LanguageManager.Instance?.GetSkillLock(LockKeys[Math.Clamp(index, 0, LockKeys.Length - 1)]) ?? LockKeys[Math.Clamp(index, 0, LockKeys.Length - 1)];
}
