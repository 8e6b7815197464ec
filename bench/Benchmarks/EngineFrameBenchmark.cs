using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless engine frame over a scene about the size of a busy battle: 2,000 behaviours with Update,
/// 200 sprites and 300 interface elements. The allocation column should read zero.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    public const int Behaviours = 2000;
    public const int Sprites = 200;
    public const int UiElements = 300;

    private Runtime runtime = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.Create(out saveDir);
        runtime.Scenes.Register("Bench", BuildScene);
        runtime.Scenes.LoadSceneImmediate("Bench");
        // Let every Start run and the first-frame work settle before measuring.
        for (var i = 0; i < 3; i++) runtime.RunFrame(1f / 30f);
    }

    [Benchmark(Baseline = true)]
    public void Frame() => runtime.RunFrame(1f / 30f);

    /// <summary>The frame plus the draw commands a window would execute after it.</summary>
    [Benchmark]
    public int FrameAndDrawList()
    {
        runtime.RunFrame(1f / 30f);
        return DrawList.Build(runtime).Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    private static void BuildScene(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var world = new GameObject("World");
        for (var i = 0; i < Behaviours; i++)
        {
            var go = new GameObject("Mover" + i, world.transform);
            go.transform.localPosition = new Vector3(i % 40 * 0.1f, i / 40 * 0.1f, 0);
            go.AddComponent<BenchSpinner>();
        }
        var picture = new Sprite("Bench/Square", 32, 32) { Procedural = new ImageData(32, 32) };
        for (var i = 0; i < Sprites; i++)
        {
            var renderer = world.transform.GetChild(i).gameObject.AddComponent<SpriteRenderer>();
            renderer.sprite = picture;
            renderer.sortingOrder = i % 10;
        }
        BuildInterface();
    }

    private static void BuildInterface()
    {
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>();
        for (var i = 0; i < UiElements; i++)
        {
            var element = GameObject.CreateUI("Element" + i, canvasObject.transform);
            var rect = element.rectTransform;
            rect.anchoredPosition = new Vector2(i % 10 * 100f, i / 10 * 70f);
            rect.sizeDelta = new Vector2(90f, 60f);
            if (i % 3 == 0) element.AddComponent<Text>().text = "Label " + i;
            else element.AddComponent<Image>().color = new Color(0.2f, 0.4f, 0.8f);
        }
    }
}
