using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One of the six boxes of the companion popup's swap chooser; an open one takes the popup's companion.</summary>
public sealed class EquipCompanionBoxSelect : Behaviour
{
    public CompanionPopup? companionPopup;
    public int num;
    public SlotCell? cell;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(ChageCompanion);
    }

    protected override void Update()
    {
        if (store != null && cell != null) CompanionScreen.DrawSlot(cell, store, num, select: true);
    }

    /// <summary>A locked slot takes no change.</summary>
    public void ChageCompanion()
    {
        if (store == null || num >= store.currentMaxCompanions) return;
        companionPopup?.ChangeCompanion(num);
    }
}
