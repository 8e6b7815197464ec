using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of the main scene with 250 balls falling on the densest pinball layout (60 pins, turnable
/// ones among them): the board's rules, its physics and the landings with their draws, topped up each frame.
/// </summary>
[MemoryDiagnoser]
public class PinballFrameBenchmark
{
    public const int InFlight = 250;
    private const int DensestMap = 6;
    private Runtime runtime = null!;
    private PinballManager board = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        var store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        board = runtime.Scenes.FindObjectOfType<PinballManager>()!;
        store.PinballAuto = false;
        store.PinballCnt = 1_000_000_000;
        store.pinballAbilities[EquipmentManager.TempCapacityAbility].abilityBaseValue = 1_000_000_000;
        board.PinballMapChange(DensestMap);
        // Fill the board and let the pools grow before measuring.
        for (var i = 0; i < 300; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        if (board.spwnCnt < InFlight)
        {
            board.spwnClickSts = true;
            board.ClcikCreateBall(Math.Min(10, InFlight - board.spwnCnt));
        }
        runtime.RunFrame(1f / 30f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
