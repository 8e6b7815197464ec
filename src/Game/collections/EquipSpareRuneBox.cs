using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A cell of the second pair of rune lists (skill-rune or support-rune entries) with its fixed unlock label; nothing
/// opens those entries, so in play these cells show locked. A tap empties the entry.
/// </summary>
public sealed class EquipSpareRuneBox : Behaviour
{
    public int num;
    public bool support;
    public SlotCell? cell;
    private Rune? equipped;
    private GameManager? store;

    protected override void Start()
    {
        store = GameManager.Instance;
        cell?.button?.onClick.AddListener(Unequip);
    }

    protected override void Update()
    {
        if (store == null || cell == null) return;
        var list = support ? store.equippedSupportRunes : store.equippedSkillRunes;
        var open = support ? store.currentMaxSupportRunes : store.currentMaxSkillRunes;
        equipped = num < list.Count ? list[num] : null;
        var state = new SlotState(num >= open, equipped != null, 0, false, false, false);
        var labels = support ? CollectionTexts.SupportRuneLabels : CollectionTexts.SkillRuneLabels;
        cell.Apply(state, equipped?.gradeImagePath ?? "", equipped?.runeImagePath ?? "",
            state.Locked ? CollectionTexts.Words(labels[Math.Clamp(num, 0, labels.Length - 1)]) : "", Color.white);
    }

    public void Unequip()
    {
        if (equipped == null || RuneManager.Instance is not { } runes) return;
        if (support) runes.UnequipSupportRune(equipped);
        else runes.UnequipSkillRune(equipped);
    }
}
