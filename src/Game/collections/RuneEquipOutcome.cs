namespace IdleArcher.Game;

/// <summary>What a rune popup's equip button led to: the rune sits in a slot, or every open slot is taken and the slot chooser must open.</summary>
public enum RuneEquipOutcome
{
    Equipped = 0,
    ChooseSlot = 1,
}
