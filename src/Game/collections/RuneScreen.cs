using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>What the rune views show of a rune, apart from drawing it.</summary>
public static class RuneScreen
{
    public static readonly string[] LockKeys = { "Easy3-10", "Easy6-10", "Easy9-10", "Normal3-10", "Normal6-10", "Normal9-10", "Hard5-10" };

    /// <summary>The owned record with the rune's key, or null.</summary>
    public static Rune? Owned(GameManager gm, Rune rune)
    {
        foreach (var owned in gm.ownedRunes)
            if (owned.SameKey(rune)) return owned;
        return null;
    }

    public static bool IsSlotted(Rune rune) => RuneManager.Instance is { } m && GameManager.Instance != null && m.IsRuneEquipped(rune);

    /// <summary>
    /// A grid cell: a normal rune shows its level and copies ("MAX" at the top level) once owned at level 1 or more;
    /// a skill or support rune shows only whether it is owned and slotted.
    /// </summary>
    public static CellState Cell(GameManager gm, Rune rune)
    {
        var owned = Owned(gm, rune);
        if (owned == null || (rune.runeType == RuneType.Normal && owned.level <= 0)) return CellState.Unowned(false);
        if (rune.runeType != RuneType.Normal) return CellState.OwnedAt(owned.level, owned.currentCount, 1, false, IsSlotted(owned), false);
        var max = owned.level >= Rune.MaxLevel;
        return CellState.OwnedAt(owned.level, owned.currentCount, owned.GetRequiredCountForNextLevel(), owned.CanLevelUp(), false, false, max);
    }

    /// <summary>A normal rune's value in the colour given, with two decimals.</summary>
    public static string Coloured(string colour, double value) =>
        "<color=" + colour + ">" + value.ToString("F2", CultureInfo.InvariantCulture) + "</color>";

    /// <summary>The rune's description with <paramref name="figure"/> in its placeholder.</summary>
    public static string Describe(string format, string figure)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, figure); }
        catch (FormatException)
        {
            Debug.LogWarning("Rune description has placeholders it cannot fill: " + format);
            return format;
        }
    }

    /// <summary>The stat strip's line: the owned value (grey while the rune is at level 0), "+0%" in grey unowned.</summary>
    public static string StripText(Rune? catalogue, Rune? owned)
    {
        if (owned == null) return "<color=grey>+0%</color>";
        var colour = catalogue != null && catalogue.level == 0 ? "grey" : "white";
        return "<color=" + colour + ">+" + owned.value.ToString("F2", CultureInfo.InvariantCulture) + "%</color>";
    }

    /// <summary>The skill's percent before the rune: the final one, or the base one while the final is 0.</summary>
    public static BigInteger Before(Skill skill) => skill.finalAttackPercentage.IsZero ? skill.attackPercentage : skill.finalAttackPercentage;

    /// <summary>The percent with the rune: applied to the skill's own percent, so a rune already slotted is not counted twice.</summary>
    public static BigInteger After(Skill skill, Rune rune) => Skill.RunePercentage(skill.attackPercentage, rune.value);

    /// <summary>A percent with "%" in red: plain digits below 100000, the short amount text from there.</summary>
    public static string PercentText(BigInteger percent) => SkillScreen.PercentText(percent, "%");

    /// <summary>The skill's description before (<paramref name="after"/> false) or after the rune.</summary>
    public static string SkillLine(string format, Skill skill, BigInteger before, BigInteger after, bool withRune)
    {
        if (!skill.IsAttackSpeedSkill) return Describe(format, PercentText(withRune ? after : before));
        var rate = "<color=red>" + ((float)before * 0.01f).ToString("F2", CultureInfo.InvariantCulture) + "</color>";
        var seconds = withRune ? "<color=red>20</color>" : "<color=red>5</color>";
        try { return string.Format(CultureInfo.InvariantCulture, format, rate, seconds); }
        catch (FormatException) { return format; }
    }

    public static SlotState Slot(GameManager gm, int index, bool select, out Rune? held)
    {
        var locked = index >= gm.currentMaxRunes;
        held = index < gm.equippedRunes.Count ? gm.equippedRunes[index] : null;
        if (held is { id: 0 }) held = null;
        return new SlotState(locked, held != null, 0, false, select && !locked, false);
    }

    /// <summary>Draws slot <paramref name="index"/> on its cell; returns the rune it holds.</summary>
    public static Rune? DrawSlot(SlotCell cell, GameManager gm, int index, bool select)
    {
        var state = Slot(gm, index, select, out var held);
        cell.Apply(state, held?.gradeImagePath ?? "", held?.runeImagePath ?? "", state.Locked ? LockText(index) : "", Color.white);
        if (held != null) cell.SetPictureY(held.runeType == RuneType.Support ? -5 : 0);
        return held;
    }

    public static string LockText(int index)
    {
        var key = LockKeys[Math.Clamp(index, 0, LockKeys.Length - 1)];
        return LanguageManager.Instance?.GetRuneLock(key) ?? key;
    }
}
