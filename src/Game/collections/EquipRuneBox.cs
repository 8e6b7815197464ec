using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One of the seven rune slots under the skill and support tabs; a tap unequips its rune.</summary>
public sealed class EquipRuneBox : Behaviour
{
    public int num;
    public SlotCell? cell;
    private Rune? equipped;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(UnequipRune);
    }

    protected override void Update()
    {
        if (store != null && cell != null) equipped = RuneScreen.DrawSlot(cell, store, num, select: false);
    }

    public void UnequipRune()
    {
        if (equipped != null) RuneManager.Instance?.UnequipRune(equipped);
    }
}
