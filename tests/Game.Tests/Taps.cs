using IdleArcher.Engine;

namespace IdleArcher.Game.Tests;

/// <summary>Taps an interface object as a finger would: pointer down at its centre for a frame, then up.</summary>
internal static class Taps
{
    public static void Tap(GameFixture game, string path) => Tap(game.Runtime, game.RunFrames, path);

    public static void Tap(SdkRig rig, string path) => Tap(rig.Runtime, rig.RunFrames, path);

    private static void Tap(Runtime runtime, Action<int> runFrames, string path)
    {
        var target = TapScript.Find(runtime.Scenes, path);
        Assert.True(target != null, "nothing active at " + path);
        var at = target!.CanvasRect.center;
        runtime.Input.PointerDown(at);
        runFrames(1);
        runtime.Input.PointerUp(at);
        runFrames(1);
    }
}
