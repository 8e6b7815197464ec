using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The settings menu with its language, login and account popups, and the power-saving cover, over the rest;
    /// the store's openers show them.
    /// </summary>
    private static void AddSettings(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var saveMode = SaveModePopup.Build(root);
        // Built before the popups it opens, so they lie over it.
        var settings = SettingsManager.Build(root);
        var language = LanguagePopup.Build(root);
        language.settingsManager = settings;
        var account = SaveLoadPopup.Build(root);
        var login = BackendUI.Build(root, account.gameObject);
        BackendUI.BuildAccountButtons(login, account.gameObject.rectTransform, root);
        settings.LanguagePopup = language.gameObject;
        settings.LoginPopup = login.gameObject;
        settings.SaveLoadPopup = account.gameObject;
        var store = GameManager.Instance;
        if (store == null) return;
        store.SettingPopup = settings.gameObject;
        store.SaveModePopup = saveMode.gameObject;
    }
}
