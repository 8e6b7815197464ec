namespace IdleArcher.Game;

/// <summary>The monster family; Bomb and Rune appear only in dungeons and borrow the Mud templates.</summary>
public enum EnemyType
{
    Ghost = 0, Wisp = 1, Stone = 2, Mud = 3, Bomb = 4, Rune = 5,
}
