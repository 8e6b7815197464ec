using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Creates a runtime with the game's scenes and pictures registered and enters the first scene.</summary>
public static class GameBoot
{
    public const string MainBattleSceneName = "MainBattleScene";

    /// <summary>
    /// A new runtime with the procedural art registered (before any scene asks for a picture), in the main scene.
    /// The played game passes <paramref name="settleUnshownTutorial"/> (see <see cref="TutorialManager.settleUnshownTutorial"/>).
    /// </summary>
    public static Runtime Start(RuntimeOptions options, bool settleUnshownTutorial = false)
    {
        var runtime = new Runtime(options);
        ProceduralArt.Register(runtime.Resources);
        runtime.Scenes.Register(MainBattleSceneName, MainBattleScene.Build);
        // The text service outlives scenes and is awake before the first one is built, so its builder can name things.
        new GameObject(nameof(LanguageManager)).AddComponent<LanguageManager>();
        runtime.Scenes.LoadSceneImmediate(MainBattleSceneName);
        // Set after the scene woke and before its first frame, when the store's start-up reads it.
        var tutorial = runtime.Scenes.FindObjectOfType<TutorialManager>();
        if (tutorial != null) tutorial.settleUnshownTutorial = settleUnshownTutorial;
        return runtime;
    }

    /// <summary>
    /// Lets every behaviour finish (the state store writes its last save) before the process ends; true when that
    /// last save was written, or when the scene holds no store to save.
    /// </summary>
    public static bool Shutdown(Runtime runtime)
    {
        runtime.SendApplicationQuit();
        var store = runtime.Scenes.FindObjectOfType<GameManager>();
        return store == null || store.finalSaveWritten;
    }
}
