using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Creates a runtime with the game's scenes and pictures registered and enters the first scene.</summary>
public static class GameBoot
{
    public const string MainBattleSceneName = "MainBattleScene";

    /// <summary>
    /// A new runtime with the procedural art registered (before any scene asks for a picture), in the main scene.
    /// <paramref name="online"/> connects the backend client as the gate does (a stored "GamerId" logs in by itself);
    /// without it the client stays unconnected and every online call is refused. <paramref name="sdkVideos"/> plays the
    /// videos through the publisher SDK, as the played game does; without it they stay on the stand-in.
    /// </summary>
    public static Runtime Start(RuntimeOptions options, bool online = true, bool sdkVideos = false)
    {
        var runtime = Prepare(options, sdkVideos);
        // The text service outlives scenes and is awake before the first one is built, so its builder can name things.
        new GameObject(nameof(LanguageManager)).AddComponent<LanguageManager>();
        runtime.Scenes.LoadSceneImmediate(MainBattleSceneName);
        if (online) BackendManager.Instance?.ConnectLocal();
        return runtime;
    }

    /// <summary>A new runtime at the loading gate, the way a player starts: the gate enters the main scene.</summary>
    public static Runtime StartAtGate(RuntimeOptions options)
    {
        var runtime = Prepare(options, sdkVideos: true);
        new GameObject(nameof(LanguageManager)).AddComponent<LanguageManager>();
        runtime.Scenes.LoadSceneImmediate(LoadingScene.Name);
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

    private static Runtime Prepare(RuntimeOptions options, bool sdkVideos)
    {
        var runtime = new Runtime(options);
        JsonWarmup.Start();
        ProceduralArt.Register(runtime.Resources);
        ApplicationInfo.UrlOpener = link => LinkOpener.Open(link);
        // The SDK comes up by itself beside the game, which never waits for it.
        NimboSdk.Place(showLogs: false);
        runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        runtime.Scenes.Register(MainBattleSceneName, scene =>
        {
            MainBattleScene.Build(scene);
            // Set once the scene is built and before its first frame.
            var ads = Component.FindObjectOfType<ADSManager>();
            if (sdkVideos && ads != null) ads.service = new NimboRewardedVideo();
        });
        return runtime;
    }
}
