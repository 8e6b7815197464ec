using IdleArcher.Engine;

namespace IdleArcher.Game.Tests;

/// <summary>Taps an interface object as a finger would: pointer down at its centre for a frame, then up.</summary>
internal static class Taps
{
    public static void Tap(GameFixture game, string path)
    {
        var target = TapScript.Find(game.Runtime.Scenes, path);
        Assert.True(target != null, "nothing active at " + path);
        var at = target!.CanvasRect.center;
        game.Runtime.Input.PointerDown(at);
        game.RunFrames(1);
        game.Runtime.Input.PointerUp(at);
        game.RunFrames(1);
    }
}
