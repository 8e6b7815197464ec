using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// The stat panel's price work for one frame: the eight prices of the next levels, for a hero at late levels
/// (compound curves at 20,000). <see cref="CachedFrame"/> is what the panel pays; <see cref="UncachedFrame"/> evaluates
/// the four compound curves from scratch, as a lookup without the cache would every frame.
/// </summary>
[MemoryDiagnoser]
public class PriceLookupBenchmark
{
    private const int LateLevel = 20_000;

    private Runtime runtime = null!;
    private GameManager store = null!;
    private Player player = null!;
    private string saveDir = "";
    private readonly BigInteger[] shown = new BigInteger[8];

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.Create(out saveDir);
        Debug.ToConsole = false;
        store = new GameObject("GameManager").AddComponent<GameManager>();
        store.enabled = false;
        player = new GameObject("Hero").AddComponent<Player>();
        store.attackPowerLevel = store.healthLevel = store.healthRegenLevel = store.criticalDamageLevel = LateLevel;
        store.attackSpeedLevel = 240;
        store.criticalChanceLevel = 900;
        store.multiShotChanceLevel = store.tripleShotChanceLevel = 900;
        CachedFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(saveDir, recursive: true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public BigInteger[] CachedFrame()
    {
        var keys = Player.StatKeys;
        for (var i = 0; i < keys.Length; i++) shown[i] = player.GetLevelUpCost(keys[i]);
        return shown;
    }

    [Benchmark]
    public BigInteger[] UncachedFrame()
    {
        shown[0] = Player.CalculateLevelUpCost(store.attackPowerLevel, 10, 110, 105, 101);
        shown[1] = Player.CalculateLevelUpCost(store.healthLevel, 10, 110, 105, 101);
        shown[2] = Player.CalculateLevelUpCost(store.healthRegenLevel, 15, 110, 105, 101);
        shown[4] = Player.CalculateLevelUpCost(store.criticalDamageLevel, 20, 110, 105, 102);
        return shown;
    }
}
