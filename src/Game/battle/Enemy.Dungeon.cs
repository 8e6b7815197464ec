/*
 * Adds a dungeon enemy's death to its fight's clear count; without a stage manager nothing is
 * counted.
 */
namespace IdleArcher.Game;

public partial class Enemy
{
    partial void CountDungeonKill()
    {
        if (stageManager != null) stageManager.clearEnemyCnt++;
    }
}
