using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The dungeon's reward board: released balls fall from their lane, drift, and land in one of four bottom pockets,
/// whose types (0 to 2 a bonus of 10, 20 or 30 %, 3 a box) depend on the dungeon. A ball that has not landed after
/// <see cref="LandWithinSeconds"/> lands in the pocket nearest to it, so a run is always paid.
/// </summary>
public sealed class DungeonBoard : Behaviour
{
    public const float LandWithinSeconds = 10f;
    /// <summary>Board units (the lanes' x from −2.5 to 2.5) to canvas units.</summary>
    public const float UnitsToCanvas = 100f;
    public const float Width = 640f, Height = 420f, PocketLine = 40f;
    public const float FallSpeed = 170f, MaxDrift = 60f;

    // Pocket types, left to right, for dungeons 1 to 4.
    private static readonly int[][] PocketTypes =
    {
        Array.Empty<int>(), new[] { 0, 3, 1, 2 }, new[] { 1, 0, 3, 2 }, new[] { 2, 1, 0, 3 }, new[] { 3, 2, 1, 0 },
    };
    private static readonly float[] LaneLow = { 0f, -2.5f, -1.3f, -0.1f, 1.1f, 2.3f };

    public RectTransform? ballLayer;
    public readonly Image?[] pocketIcons = new Image?[4];
    public readonly List<DungeonBall> balls = new(DungeonBall.Capacity);

    private int kind;

    /// <summary>The board, hidden, under <paramref name="parent"/>.</summary>
    public static DungeonBoard Build(RectTransform parent, Vector2 position)
    {
        var bottom = new Vector2(0.5f, 0);
        var rt = Rect("DungeonBoard", parent, bottom, bottom, bottom, position, new Vector2(Width, Height));
        AddImage(rt, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var board = rt.gameObject.AddComponent<DungeonBoard>();
        var left = new Vector2(0, 0);
        for (var i = 0; i < 4; i++)
        {
            var pocket = Rect("Pocket" + i, rt, left, left, left, new Vector2(i * Width / 4 + 8, 8), new Vector2(Width / 4 - 16, 64));
            AddImage(pocket, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
            var icon = Rect("Icon", pocket, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52));
            board.pocketIcons[i] = AddImage(icon, ArtPaths.IconGold);
            board.pocketIcons[i]!.raycastTarget = false;
        }
        var layer = Rect("Balls", rt);
        layer.StretchToParent();
        board.ballLayer = layer;
        var pinball = PinballManager.Instance;
        if (pinball != null) pinball.dungeonBoard = board;
        rt.gameObject.SetActive(false);
        return board;
    }

    /// <summary>Shows the board with the pockets of dungeon <paramref name="dungeon"/>.</summary>
    public void Open(int dungeon)
    {
        kind = Math.Clamp(dungeon, 1, 4);
        Clear();
        for (var i = 0; i < pocketIcons.Length; i++)
            if (pocketIcons[i] != null) pocketIcons[i]!.sprite = Resources.LoadSprite(DungeonCanvas.RewardIcon(kind, PocketTypes[kind][i]));
        gameObject.SetActive(true);
    }

    /// <summary>Hides the board and removes every ball on it.</summary>
    public void Close()
    {
        Clear();
        gameObject.SetActive(false);
    }

    /// <summary>Drops ball <paramref name="index"/> at a random point of its lane (the middle for an unknown index).</summary>
    public void CreateBall(int index)
    {
        if (ballLayer == null) return;
        var random = Runtime.Current.Random;
        var x = index is >= 1 and <= 5 ? random.Range(LaneLow[index], LaneLow[index] + 0.2f) : 0f;
        var rt = Rect("DungeonBall" + index, ballLayer, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f),
            new Vector2(x * UnitsToCanvas, -20), new Vector2(40, 40));
        AddImage(rt, ArtPaths.IconBall).raycastTarget = false;
        var ball = rt.gameObject.AddComponent<DungeonBall>();
        ball.board = this;
        ball.drift = random.Range(-MaxDrift, MaxDrift);
        balls.Add(ball);
    }

    /// <summary>The pocket (0 to 3) under canvas x <paramref name="x"/> (0 the board's centre); the edge pockets take what lies beyond.</summary>
    public static int PocketAt(float x) => Math.Clamp((int)MathF.Floor((x + Width / 2) / (Width / 4)), 0, 3);

    /// <summary>A ball reached the pockets (or ran out of time): it pays its pocket's type and goes.</summary>
    internal void Land(DungeonBall ball, bool late)
    {
        var pocket = PocketAt(ball.X);
        if (late) Debug.LogWarning($"A dungeon ball did not land within {LandWithinSeconds} s; it lands in pocket {pocket}.");
        balls.Remove(ball);
        Destroy(ball.gameObject);
        StageManager.Instance?.GetReward(PocketTypes[kind][pocket]);
    }

    private void Clear()
    {
        foreach (var ball in balls) Destroy(ball.gameObject);
        balls.Clear();
    }
}
