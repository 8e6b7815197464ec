namespace IdleArcher.Game;

/// <summary>What completes a main quest, from its goal, training flag and dungeon.</summary>
public enum QuestGoalKind { Counted, Level, Dungeon, Stage }
