/*
 * Runs one equipped-companion slot by polling: Update redraws the slot and remembers the unit
 * found there, and the two button handlers act on that remembered unit. An empty slot leaves it
 * null, so taps do nothing.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One of the companion tab's six slots: the portrait opens the popup, the corner button unequips.</summary>
public sealed class EquipCompanionBox : Behaviour
{
    public int num;
    public SlotCell? cell;
    public Button? portrait;
    public GameObject? Soul1, Soul2;
    public Image? Soul1Light, Soul2Light, Soul1Image, Soul2Image;
    private Companion? companion;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(UnequipCompanion);
        portrait?.onClick.AddListener(OpenCompanionPopup);
    }

    protected override void Update()
    {
        if (store == null || cell == null) return;
        companion = CompanionScreen.DrawSlot(cell, store, num, select: false);
        // DrawSlot returns a unit even for a locked slot, so the lock is tested again here; with
        // three open slots, num 3 fails. Passing soul id 0 then hides the marks.
        var shown = companion != null && num < store.currentMaxCompanions;
        CompanionScreen.DrawSoul(Soul1, Soul1Image, Soul1Light, shown ? companion!.data.soul1 : 0, true);
        CompanionScreen.DrawSoul(Soul2, Soul2Image, Soul2Light, shown ? companion!.data.soul2 : 0, true);
    }

    public void OpenCompanionPopup()
    {
        if (companion != null) store?.OpenCompanionPopup(companion);
    }

    public void UnequipCompanion()
    {
        if (companion != null) store?.player?.UnequipCompanion(companion);
    }
}
