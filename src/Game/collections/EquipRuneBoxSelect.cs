using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One cell of a rune popup's slot chooser; an open one takes the waiting rune.</summary>
public sealed class EquipRuneBoxSelect : Behaviour
{
    public int num;
    public SlotCell? cell;
    public SelectRunePopup? selectRunePopup;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(ChangeRune);
    }

    protected override void Update()
    {
        if (store != null && cell != null) RuneScreen.DrawSlot(cell, store, num, select: true);
    }

    /// <summary>A locked slot takes no rune: the change would empty it and find no open slot for the new one.</summary>
    public void ChangeRune()
    {
        if (store == null || num >= store.currentMaxRunes) return;
        selectRunePopup?.ChangeRune(num);
    }
}
