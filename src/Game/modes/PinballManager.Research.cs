using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The research: two timed slots (the second while ability 2 is learned), their video bonus and diamond finish, the
/// per-frame completion check with the board's two marks, and the claim.
/// </summary>
public partial class PinballManager
{
    public const int AbilityCount = 8;
    public const int SlotAbility = 2;
    public const float VideoBonusSeconds = 1800f;
    public const int DiamondsPerMinute = 50;
    public const int ResearchTutorialStage = 2;

    /// <summary>The board's marks: a research finished; a research could start.</summary>
    public bool upgradeRedMark, canUpgradeRedMark;

    private static IClock Clock => Runtime.Current.Clock;

    /// <summary>Slot <paramref name="i"/> may hold a research: slot 0 always, slot 1 once ability 2 is learned.</summary>
    public static bool SlotUsable(GameManager gm, int i) => i == 0 || (i == 1 && gm.pinballAbilities.Count > SlotAbility && gm.pinballAbilities[SlotAbility].abilityLevel > 0);

    public bool CheckSlot()
    {
        var gm = GameManager.Instance!;
        var slots = gm.upgradeSlots;
        for (var i = 0; i < slots.Length; i++)
            if (SlotUsable(gm, i) && !slots[i].isOccupied) return true;
        return false;
    }

    /// <summary>
    /// Starts <paramref name="ability"/> in the first free usable slot. Refused when none is free, when the ability is
    /// already under research in a slot (one payment per level) or at its maximum level.
    /// </summary>
    public bool StartUpgrade(PinballAbility ability)
    {
        var gm = GameManager.Instance!;
        if (ability.abilityLevel >= ability.abilityMaxLevel || Researching(gm, ability.num)) return false;
        var slots = gm.upgradeSlots;
        for (var i = 0; i < slots.Length; i++)
        {
            if (!SlotUsable(gm, i) || slots[i].isOccupied) continue;
            slots[i].ability = ability;
            slots[i].isOccupied = true;
            slots[i].completed = false;
            slots[i].StampStart(Clock);
            ability.isUpgrading = true;
            return true;
        }
        return false;
    }

    /// <summary>Whether ability <paramref name="num"/> runs in a slot now.</summary>
    public static bool Researching(GameManager gm, int num)
    {
        foreach (var slot in gm.upgradeSlots)
            if (slot.isOccupied && slot.ability != null && slot.ability.num == num) return true;
        return false;
    }

    /// <summary>The seconds the video took off slot <paramref name="i"/>'s research.</summary>
    public static float AdBonus(GameManager gm, int i) => (i == 0 ? gm.slot1SaveTimeAds : gm.slot2SaveTimeAds) ? VideoBonusSeconds : 0f;

    /// <summary>Seconds since slot <paramref name="i"/>'s research started, never below 0; an unreadable start restarts now.</summary>
    public double Elapsed(int i)
    {
        var slot = GameManager.Instance!.upgradeSlots[i];
        var start = slot.StartUtc();
        if (start == null)
        {
            Debug.LogWarning($"Research start time could not be read: {slot.upgradeEndTime}; restarted");
            slot.StampStart(Clock);
            start = slot.StartUtc();
        }
        return Math.Max(0, (Clock.UtcNow - start!.Value).TotalSeconds);
    }

    public float GetRemainingUpgradeTime(int i)
    {
        var gm = GameManager.Instance!;
        var slot = gm.upgradeSlots[i];
        if (!slot.isOccupied || slot.ability == null) return 0;
        var left = slot.ability.GetUpgradeTime() - Elapsed(i) - AdBonus(gm, i);
        return left > 0 ? (float)left : 0f;
    }

    public static int CalculateInstantCompleteCost(float remainingTime) =>
        remainingTime <= 0 ? 0 : (int)Math.Ceiling(remainingTime / 60.0) * DiamondsPerMinute;

    public bool InstantCompleteUpgrade(int slotIndex)
    {
        var gm = GameManager.Instance!;
        if (slotIndex < 0 || slotIndex >= gm.upgradeSlots.Length || !gm.upgradeSlots[slotIndex].isOccupied) return false;
        var cost = CalculateInstantCompleteCost(GetRemainingUpgradeTime(slotIndex));
        if (gm.dia < cost) return false;
        gm.dia -= cost;
        CompleteUpgrade(gm.upgradeSlots[slotIndex], slotIndex);
        return true;
    }

    public void CompleteUpgrade(AbilitySlot slot, int slotIndex) => GameManager.Instance!.upgradeSlots[slotIndex].completed = true;

    /// <summary>Marks finished researches and sets the board's two marks; idle until the tutorial is past stage 2.</summary>
    public void CheckUpgradeCompletion()
    {
        var gm = GameManager.Instance!;
        if (gm.currentStageIndex <= ResearchTutorialStage)
        {
            upgradeRedMark = canUpgradeRedMark = false;
            return;
        }
        var finished = false;
        var candidate = false;
        var slots = gm.upgradeSlots;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot.isOccupied)
            {
                if (slot.ability == null || slot.completed) continue;
                if (Elapsed(i) + AdBonus(gm, i) >= slot.ability.GetUpgradeTime())
                {
                    slot.completed = true;
                    finished = true;
                }
            }
            else if (!candidate && gm.pinballPoint > 0)
            {
                candidate = AnyAffordable(gm);
            }
        }
        if (finished) upgradeRedMark = true;
        canUpgradeRedMark = candidate;
    }

    private bool AnyAffordable(GameManager gm)
    {
        foreach (var a in gm.pinballAbilities)
            if (a.openSts && a.abilityLevel < a.abilityMaxLevel && gm.pinballPoint >= a.abilityBaseCost && !Researching(gm, a.num) && CheckSlot()) return true;
        return false;
    }

    /// <summary>Claims slot <paramref name="index"/>'s finished research: the live record of that number rises a level.</summary>
    public void UpgradeCompletion(int index)
    {
        var gm = GameManager.Instance!;
        var slot = gm.upgradeSlots[index];
        if (!slot.completed || slot.ability == null) return;
        var num = slot.ability.num;
        foreach (var a in gm.pinballAbilities)
            if (a.num == num) a.LevelUp();
        slot.isOccupied = false;
        slot.completed = false;
        if (index == 0) gm.slot1SaveTimeAds = false;
        else gm.slot2SaveTimeAds = false;
        foreach (var a in gm.pinballAbilities) a.CheckOpenState(gm.pinballAbilities);
        upgradeRedMark = false;
    }

    /// <summary>The research buttons' video placements: each takes half an hour off its slot's research.</summary>
    private void RegisterVideoRewards(GameManager gm)
    {
        gm.SetVideoReward("6-0", () => gm.slot1SaveTimeAds = true);
        gm.SetVideoReward("6-1", () => gm.slot2SaveTimeAds = true);
    }
}
