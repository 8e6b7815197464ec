namespace IdleArcher.Game;

/// <summary>The role of a spawned enemy: it decides the enemy's drops and which counters its kill feeds.</summary>
public enum EnemyClass
{
    Normal = 0, Boss = 1, Dungeon = 2,
}
