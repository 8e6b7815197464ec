using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of the open night-sky board with a finger held down and moving: the selector's point query on
/// the 49 cells, the path growing and stepping back along a row of one colour, its highlights and line redrawn.
/// </summary>
[MemoryDiagnoser]
public class TileBoardDragBenchmark
{
    private const float Frame = 1f / 30f;
    private Runtime runtime = null!;
    private Vector2[] stops = Array.Empty<Vector2>();
    private int next;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        var store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        store.currentStageIndex = GameManager.FinishedTutorialStage;
        // Attended today, so no attendance window lies over the board and takes the finger.
        store.attendanceData.consecutiveDays = 1;
        store.attendanceData.firstLoginDate = AttendanceManager.FormatDate(runtime.Clock.Now);
        store.tileTouchCnt = store.tileTouchCntMax;
        store.GotoMiniGame();
        runtime.RunFrame(Frame);
        var board = TileManager.Instance!;
        foreach (var cell in board.tiles) cell.Init(board.Face(0), 0, false);
        var camera = runtime.Scenes.FindObjectOfType<Camera>()!;
        // Across the middle row and back: each move adds a cell or steps back one.
        var row = 3 * TileManager.BoardSide;
        stops = new Vector2[2 * TileManager.BoardSide - 2];
        for (var i = 0; i < stops.Length; i++)
        {
            var c = i < TileManager.BoardSide ? i : 2 * TileManager.BoardSide - 2 - i;
            stops[i] = camera.WorldToCanvas(board.tiles[row + c].transform.position, Canvas.ReferenceSize);
        }
        runtime.Input.PointerDown(stops[0]);
        for (var i = 0; i < 60; i++) DragFrame();
    }

    [Benchmark]
    public void DragFrame()
    {
        next = (next + 1) % stops.Length;
        runtime.Input.PointerPosition = stops[next];
        runtime.RunFrame(Frame);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
