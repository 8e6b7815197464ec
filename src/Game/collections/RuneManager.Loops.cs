namespace IdleArcher.Game;

public partial class RuneManager
{
    /// <summary>True when an owned normal rune below the top level holds the copies for its next level.</summary>
    public bool CanLevelUpAnyNormalRune()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        foreach (var rune in gm.ownedRunes)
            if (rune.runeType == RuneType.Normal && rune.CanLevelUp())
                return true;
        return false;
    }

    /// <summary>True when an open rune slot is empty (nothing, or a rune with id 0).</summary>
    public bool NoneSlotCheck()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        var slots = gm.equippedRunes;
        for (var i = 0; i < gm.currentMaxRunes && i < slots.Count; i++)
            if (slots[i] == null || slots[i]!.id == 0) return true;
        return false;
    }
}
