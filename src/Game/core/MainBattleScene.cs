using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Builds the main battle scene in code.</summary>
public static partial class MainBattleScene
{
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
    }
}
