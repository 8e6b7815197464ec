namespace IdleArcher.Game;

/// <summary>What a loadout slot cell shows: its lock, whether it holds something and at what level, and its marks.</summary>
public readonly record struct SlotState(bool Locked, bool Filled, int Level, bool RedMark, bool SelectMark, bool Enhanced);
