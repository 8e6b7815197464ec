using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

// What the dungeon page and the entry popup read and change: the chosen stage, keys and video entries per dungeon.
public partial class StageManager
{
    /// <summary>A dungeon runs, from entry until its result is closed: no second entry may start.</summary>
    public bool DungeonRunning => BattleSts != 0 || dungeonBossSts;

    /// <summary>The chosen stage of <paramref name="kind"/>; a value below 1 becomes 1 (logged), so no formula sees a negative power.</summary>
    public int DungeonStage(int kind) => AtLeastOne(kind, ref SelectedStageRef(kind));

    /// <summary>The highest stage of <paramref name="kind"/> reached, at least 1 as for the chosen stage.</summary>
    public int DungeonHighest(int kind) => AtLeastOne(kind, ref StageLimit(kind));

    public int DungeonKeys(int kind) => Key(kind);

    public int DungeonVideoEntries(int kind) => VideoEntries(kind);

    /// <summary>Uses one video entry of <paramref name="kind"/>, never below 0.</summary>
    public void UseDungeonVideoEntry(int kind)
    {
        ref var entries = ref VideoEntries(kind);
        entries = Math.Max(0, entries - 1);
    }

    /// <summary>Moves the chosen stage by <paramref name="step"/>, within 1 and the highest stage.</summary>
    public void StepDungeonStage(int kind, int step)
    {
        if (!IsDungeonKind(kind) || gm == null) return;
        ref var chosen = ref SelectedStageRef(kind);
        chosen = Math.Clamp(DungeonStage(kind) + step, 1, DungeonHighest(kind));
    }

    /// <summary>The base reward of <paramref name="kind"/>'s chosen stage; zero without a table row.</summary>
    public BigInteger DungeonBaseReward(int kind)
    {
        var row = IsDungeonKind(kind) ? enemyManager?.GetDungeonData(kind, 0) : null;
        return row == null || gm == null ? BigInteger.Zero : BaseReward(kind, row, DungeonStage(kind));
    }

    private int AtLeastOne(int kind, ref int stage)
    {
        if (stage >= 1) return stage;
        Debug.LogWarning($"Dungeon {kind} stage {stage.ToString(CultureInfo.InvariantCulture)} out of range; set to 1");
        stage = 1;
        return stage;
    }

    private ref int VideoEntries(int kind)
    {
        switch (kind)
        {
            case BallRaid: return ref gm!.dungeonTicketPinballAds;
            case MonsterWave: return ref gm!.dungeonTicketGoldAds;
            case BossWave: return ref gm!.dungeonTicketDiaAds;
            default: return ref gm!.dungeonTicketPinpointAds;
        }
    }
}
