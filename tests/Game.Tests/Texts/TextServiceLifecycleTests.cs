/*
 * Checks which LanguageManager copy the static Instance hands out, first across scene loads inside
 * one runtime and then across runtimes built one after another in one process. Each test builds a
 * TextServiceRig, which sets the device locale and creates the Runtime, and only then asks for a
 * service. Instance is static, so the later tests finish one rig before building the next and look
 * for anything carried over.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class TextServiceLifecycleTests
{
    private static void RegisterScenes(Runtime runtime)
    {
        // The factory builds a new LanguageManager at each load, so loading this scene twice
        // offers a second copy that must give way.
        runtime.Scenes.Register("LoadingScene", _ => new GameObject("LanguageManager").AddComponent<LanguageManager>());
        runtime.Scenes.Register("MainBattleScene", _ => new GameObject("Main Camera"));
    }

    [Fact]
    public void The_first_copy_wins_and_survives_scene_changes_with_its_language()
    {
        using var rig = new TextServiceRig(deviceLanguage: "en");
        RegisterScenes(rig.Runtime);
        rig.Runtime.Scenes.LoadSceneImmediate("LoadingScene");
        var first = LanguageManager.Instance!;
        // Korean differs from the device's "en", so a copy that started afresh from the device
        // locale would fail the language check below.
        first.SwitchLanguage("ko");

        rig.Runtime.Scenes.LoadSceneImmediate("MainBattleScene");
        rig.Runtime.RunFrame(1 / 30f);
        rig.Runtime.Scenes.LoadSceneImmediate("LoadingScene"); // a cloud load reloads the loading scene
        rig.Runtime.RunFrame(1 / 30f);

        Assert.Same(first, LanguageManager.Instance);
        Assert.True(Component.IsAlive(first));
        Assert.Equal("ko", first.currentLanguage);
        // Instance could be right while a duplicate lived on in the scene, so the components
        // themselves are counted.
        Assert.Single(Component.FindObjectsOfType<LanguageManager>());
    }

    [Fact]
    public void A_copy_left_by_an_earlier_game_does_not_block_a_new_one()
    {
        LanguageManager stale;
        // The using statement disposes the old rig before the next one is built, while the
        // reference to its service is kept for the comparison.
        using (var old = new TextServiceRig()) stale = old.CreateService();
        using var rig = new TextServiceRig();

        var fresh = rig.CreateService();

        Assert.NotSame(stale, fresh);
        Assert.Same(fresh, LanguageManager.Instance);
        Assert.True(LanguageManager.HasInstance);
    }

    [Fact]
    public void A_language_chosen_in_an_earlier_game_does_not_reach_the_next()
    {
        using (var old = new TextServiceRig()) old.CreateService().SwitchLanguage("ko");
        using var rig = new TextServiceRig(deviceLanguage: "en");

        // Screens of the new game that ask before any service of their own exists see none, not the old one.
        Assert.Null(LanguageManager.Instance);
        Assert.False(LanguageManager.HasInstance);
        // Messages still resolve with no service present, and the English text shows that the
        // earlier choice of Korean is gone.
        Assert.Equal("Data saved!", ToastMessages.GetMessage("Save"));

        var fresh = rig.CreateService();
        Assert.Same(fresh, LanguageManager.Instance);
        Assert.Equal("en", LanguageManager.Instance!.GetCurrentLanguage());
    }
}
