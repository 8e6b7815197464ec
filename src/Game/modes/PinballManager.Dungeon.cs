using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class PinballManager
{
    /// <summary>The dungeon's board, shown in place of the normal one while a dungeon runs.</summary>
    public Transform? DungeonPachin;
    /// <summary>One pocket row per dungeon (index type − 1); only the running dungeon's is shown.</summary>
    public readonly GameObject?[] DungeonPachinBottoms = new GameObject?[4];
    public readonly Bottom[]?[] dungeonPocketRows = new Bottom[]?[4];
    /// <summary>Makes a reward ball (tagged "ball3") on the dungeon board, inactive.</summary>
    public Func<PinballBall>? Ball3;
    public readonly DungeonBallCatcher dungeonCatcher = new();

    // The drop bands of reward balls 1 to 5, board units.
    private static readonly float[] BandLow = { -2.5f, -1.3f, -0.1f, 1.1f, 2.3f };
    private const float BandWidth = 0.2f;

    /// <summary>
    /// Swaps in the dungeon board with the pockets of dungeon <paramref name="kind"/>: the normal board is cleared
    /// (its balls refunded, drops blocked) and hidden with its panel.
    /// </summary>
    public void OpenDungeonPinball(int kind)
    {
        PinballHide();
        panel?.gameObject.SetActive(false);
        DungeonPachin?.gameObject.SetActive(true);
        for (var i = 0; i < DungeonPachinBottoms.Length; i++) DungeonPachinBottoms[i]?.SetActive(i == kind - 1);
        dungeonCatcher.shownRow = kind is >= 1 and <= 4 ? dungeonPocketRows[kind - 1] : null;
    }

    /// <summary>Releases reward ball <paramref name="index"/> (1 to 5) from its band at the top; any other index from the middle.</summary>
    public void CreateDungeonBall(int index)
    {
        if (Ball3 == null) return;
        var x = index is >= 1 and <= 5 ? Runtime.Current.Random.Range(BandLow[index - 1], BandLow[index - 1] + BandWidth) : 0f;
        Ball3().Drop(new System.Numerics.Vector2(x, 0));
    }

    /// <summary>Back to the normal board: every reward ball still on the dungeon board goes, and drops resume.</summary>
    public void CloseDungeonPinball()
    {
        DungeonPachin?.gameObject.SetActive(false);
        NormalPachin?.gameObject.SetActive(true);
        panel?.gameObject.SetActive(true);
        foreach (var ball in GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag)) Destroy(ball);
        changeMapSts = false;
        SetPinballMapInit();
    }
}
