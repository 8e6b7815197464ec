/*
 * Runs one skill slot by polling: Update draws it through SkillScreen.DrawSlot and keeps the
 * returned skill, which both button handlers then use.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One of the skill tab's six loadout slots: its button unequips, its picture opens the skill's popup.</summary>
public sealed class EquipSkillBox : Behaviour
{
    public int num;
    public SlotCell? cell;
    public Button? portrait;
    private Skill? equipped;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(UnequipSkill);
        portrait?.onClick.AddListener(OpenSkillPopup);
    }

    protected override void Update()
    {
        if (store == null || cell == null) return;
        equipped = SkillScreen.DrawSlot(cell, store, num, select: false);
    }

    public void UnequipSkill()
    {
        // Acts on the skill found by the last Update; with none there, or before Start has set
        // store, the tap does nothing.
        if (equipped != null) store?.player?.UnequipSkill(equipped);
    }

    public void OpenSkillPopup()
    {
        if (equipped != null) store?.OpenSkillPopup(equipped);
    }
}
