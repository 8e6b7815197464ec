using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Dungeons;

/// <summary>The main scene with helpers to make the hero strong or weak and to play a dungeon run to its end.</summary>
internal static class DungeonRig
{
    /// <summary>A hero that fells any dungeon enemy in a volley or two and cannot fall.</summary>
    public static void MakeStrong(GameFixture game)
    {
        var player = game.Game.player!;
        player.CalculateFinalStats();
        player.finalAttackPower = BigInteger.Pow(10, 12);
        player.finalHealth = BigInteger.Pow(10, 15);
        player.finalAttackSpeed = Math.Max(player.finalAttackSpeed, 300);
        game.Game.playerMotion!.PlayerReset();
    }

    /// <summary>Runs frames until the phase is one of <paramref name="phases"/>; false when it is not reached in <paramref name="seconds"/>.</summary>
    public static bool RunUntil(GameFixture game, float seconds, params int[] phases)
    {
        var stage = StageManager.Instance!;
        for (var i = 0; i < seconds * 30; i++)
        {
            if (Array.IndexOf(phases, stage.stageSts) >= 0) return true;
            game.RunFrames(1);
        }
        return Array.IndexOf(phases, stage.stageSts) >= 0;
    }

    public static BigInteger Currency(GameManager gm, int kind) => kind switch
    {
        StageManager.BallRaid => gm.PinballCnt,
        StageManager.MonsterWave => gm.gold,
        StageManager.BossWave => gm.dia,
        _ => gm.pinballPoint,
    };

    public static void SetKeys(GameManager gm, int keys) =>
        gm.dungeonTicketPinball = gm.dungeonTicketGold = gm.dungeonTicketDia = gm.dungeonTicketPinpoint = keys;
}
