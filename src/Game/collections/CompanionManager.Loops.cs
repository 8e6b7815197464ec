namespace IdleArcher.Game;

public partial class CompanionManager
{
    /// <summary>True as soon as one companion unit holds the copies for its next level.</summary>
    public bool CanLevelUpAnyCompanion()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        foreach (var unit in gm.companions)
            if (unit != null && unit.CanLevelUp()) return true;
        return false;
    }

    /// <summary>True when an unlocked companion slot is empty (nothing, or a record with number 0).</summary>
    public bool NoneSlotCheck()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        var slots = gm.equippedCompanions;
        for (var i = 0; i < gm.MaxCompanions && i < slots.Count; i++)
            if (i < gm.currentMaxCompanions && (slots[i] == null || slots[i]!.num == 0)) return true;
        return false;
    }
}
