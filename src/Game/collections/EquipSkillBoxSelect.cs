using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One of the six boxes of the skill popup's slot chooser; a tap on an open one puts the popup's skill there.</summary>
public sealed class EquipSkillBoxSelect : Behaviour
{
    public SkillPopup? skillPopup;
    public int num;
    public SlotCell? cell;
    private Skill? equipped;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(ChageSkill);
    }

    protected override void Update()
    {
        if (store == null || cell == null) return;
        equipped = SkillScreen.DrawSlot(cell, store, num, select: true);
    }

    /// <summary>A locked box takes no skill: it would never cast from there.</summary>
    public void ChageSkill()
    {
        if (store == null || num >= store.currentMaxSkills) return;
        skillPopup?.ChangeSkill(num);
    }
}
