/*
 * Runs the shared host code with the SDK demo's app in place of the game's and checks that the two
 * stay apart. Both tests build their options through HostArguments.Parse and
 * HostSetup.CreateOptions, pointed at a temp save folder. The first runs the headless host for
 * three seconds with scheduled taps and reads the JSON that follows "summary: " in the output. The
 * second boots the game itself, looks for traces of the demo in it, then compares default folders
 * and usage texts.
 */
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;
using DemoProgram = IdleArcher.SdkDemo.Program;

namespace IdleArcher.Desktop.Tests;

/// <summary>The SDK demo's executable on the game's host: same flags, its own scene, folder and summary block.</summary>
public class SdkDemoHostTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-demo-host-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Fact]
    public void A_headless_demo_run_taps_from_its_first_frame_and_prints_the_sdk_and_demo_blocks_and_its_audit()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--save-dir", saveDir, "--seed", "1" }, out _)!;
        var options = HostSetup.CreateOptions(args, Path.Combine(AppContext.BaseDirectory, "data"), DateTime.UtcNow, DemoProgram.App);
        // Taps are given as a second and a handler name. The last falls at 2.5, which leaves half
        // a second of the run for its effect to show. Together they should leave 100 assets, one
        // item A, the destroy text on the banner and stage 2 in the summary.
        var taps = new[]
        {
            new ScheduledTap(1, nameof(TestGame.GetCoinAsset)), new ScheduledTap(1.5, nameof(TestGame.GetItemA)),
            new ScheduledTap(2, nameof(TestGame.SwitchBanner)), new ScheduledTap(2.5, nameof(TestGame.EndStage)),
        };
        var output = new StringWriter();

        Assert.True(HeadlessHost.Run(options, 3, output, taps, DemoProgram.App));

        // Single throws unless exactly one summary line was printed, so a missing or repeated
        // summary fails here.
        var line = output.ToString().Split('\n').Single(l => l.StartsWith("summary: ", StringComparison.Ordinal));
        var summary = JsonDocument.Parse(line["summary: ".Length..]).RootElement;
        Assert.Equal(NimboSdkDemoScene.Name, summary.GetProperty("scene").GetString());
        Assert.Equal("done", summary.GetProperty("sdk").GetProperty("startup").GetString());
        var demo = summary.GetProperty("demo");
        Assert.Equal((2, 100, 1, 0), (demo.GetProperty("stage").GetInt32(), demo.GetProperty("assetCount").GetInt32(),
            demo.GetProperty("itemACount").GetInt32(), demo.GetProperty("itemBCount").GetInt32()));
        var labels = demo.GetProperty("labels");
        Assert.Equal("Value: 100", labels.GetProperty("assetCountText").GetString());
        Assert.Equal(TestGame.DestroyBannerText, labels.GetProperty("bannerText").GetString());
        var ui = summary.GetProperty("ui");
        Assert.Contains("DemoCanvas/TestGamePage", ui.GetProperty("visited").EnumerateArray().Select(e => e.GetString()));
        Assert.Empty(ui.GetProperty("clipped").EnumerateArray());
        Assert.Empty(ui.GetProperty("overlapping").EnumerateArray());
        // No gate block means that no loading gate ran, which is why the tap times above count
        // from the first frame.
        Assert.False(summary.TryGetProperty("gate", out _));
    }

    [Fact]
    public void The_game_never_reaches_the_demo_and_the_demo_keeps_its_own_folder_and_name()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--save-dir", saveDir }, out _)!;
        // CreateOptions is called without an app here, unlike in the demo test.
        var runtime = HostApp.Game.Start(HostSetup.CreateOptions(args, Path.Combine(AppContext.BaseDirectory, "data"), DateTime.UtcNow));
        try
        {
            Assert.False(runtime.Scenes.HasScene(NimboSdkDemoScene.Name));
            runtime.RunFrame(HeadlessHost.FrameSeconds);
            // Inactive objects are searched too, so a hidden demo page would also be found.
            Assert.Null(runtime.Scenes.FindObjectOfType<TestGame>(includeInactive: true));
        }
        finally
        {
            // Runs even when an assertion fails, so the runtime is not left current for the next
            // test.
            GameBoot.Shutdown(runtime);
        }
        Assert.NotEqual(HostApp.Game.DefaultSaveDir(), DemoProgram.App.DefaultSaveDir());
        // The two folders differ but share one parent.
        Assert.Equal(Path.GetDirectoryName(HostApp.Game.DefaultSaveDir()), Path.GetDirectoryName(DemoProgram.App.DefaultSaveDir()));
        Assert.StartsWith("usage: IdleArcherSdkDemo [--headless]", DemoProgram.App.Usage);
        Assert.Equal(HostArguments.Usage, HostApp.Game.Usage);
    }
}
