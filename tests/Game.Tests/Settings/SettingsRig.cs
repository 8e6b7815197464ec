/*
 * Gives the settings tests a started game and short ways to its menu, popups and labels. OpenMenu
 * goes through the game's own opener and runs one frame before it returns, so the caller gets a
 * menu that is already showing.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

/// <summary>The main scene with the settings menu and its popups at hand, on an English device.</summary>
internal static class SettingsRig
{
    public static GameFixture Game()
    {
        // Must come before the fixture, which starts the game on the device as it is then.
        TestDevice.UseEnglishDevice();
        return new GameFixture();
    }

    public static SettingsManager Menu(GameFixture game) => game.Game.SettingPopup!.GetComponent<SettingsManager>()!;

    public static SettingsManager OpenMenu(GameFixture game)
    {
        game.Game.OpenSettingPopup();
        game.RunFrames(1);
        return Menu(game);
    }

    /// <summary>
    /// Searches inactive objects too, so a closed popup is found; a missing one throws.
    /// </summary>
    public static T Popup<T>(GameFixture game) where T : class =>
        game.Runtime.Scenes.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public static string Label(GameObject owner, string path) => owner.transform.Find(path)!.GetComponent<Text>()!.text;
}
