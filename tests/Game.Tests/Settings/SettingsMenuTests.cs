/*
 * Drives the settings menu and its login and account popups in a running game, and checks what the
 * player sees, what Prefs holds and what the managers do. The tests take a game from SettingsRig,
 * open the menu there, then act by taps, by direct calls or by setting backend fields, and run
 * frames where a popup needs them to catch up. The managers are read through their static Instance
 * and the choices through Prefs, so both can be checked again after a Restart, while the menu
 * itself has to be fetched anew.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

public class SettingsMenuTests
{
    /// <summary>
    /// Keeps only the kind of each music call, so a test can compare the whole sequence. An effect
    /// sound played by a tap leaves no trace here.
    /// </summary>
    private sealed class RecordingAudio : IAudioService
    {
        public readonly List<string> Music = new();
        public void PlaySound(string path, float volume = 1f) { }
        public void PlayMusic(string path, float volume = 1f, bool loop = true) => Music.Add("play");
        public void PauseMusic() => Music.Add("pause");
        public void StopMusic() => Music.Add("stop");
    }

    [Theory]
    // Nothing stored: a first run shows both on and plays.
    [InlineData(-1, -1, true, true)]
    // Stored off: the switches read off on the first showing and the music stays stopped.
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    public void The_first_showing_reads_the_stored_choices_and_applies_them(int music, int sound, bool musicOn, bool soundOn)
    {
        using var game = SettingsRig.Game();
        // A value of -1 leaves the key unset. The others are written while the game already runs,
        // so they act only through the Restart below, and are saved before it.
        if (music >= 0) Prefs.SetInt(BackgroundMusicManager.EnabledKey, music);
        if (sound >= 0) Prefs.SetInt(SoundEffectManager.EnabledKey, sound);
        Prefs.Save();
        game.Restart();
        var menu = SettingsRig.OpenMenu(game);
        Assert.Equal(musicOn, menu.musicToggle!.isOn);
        Assert.Equal(soundOn, menu.soundEffectsToggle!.isOn);
        // Playing music that the switch reads on must keep playing: a flip of the playing state would stop it here.
        Assert.Equal(musicOn, BackgroundMusicManager.Instance!.audioSource!.isPlaying);
        Assert.Equal(soundOn, SoundEffectManager.Instance!.isSoundEffectsEnabled);
        // The fallback of -1 is neither on nor off, so a key that was never written fails here. In
        // the -1, -1 row this means that 1 has been stored for both by now.
        Assert.Equal(musicOn ? 1 : 0, Prefs.GetInt(BackgroundMusicManager.EnabledKey, -1));
        Assert.Equal(soundOn ? 1 : 0, Prefs.GetInt(SoundEffectManager.EnabledKey, -1));
    }

    [Fact]
    public void Switching_off_stores_and_stops_at_once_holds_after_a_restart_and_a_repeat_fires_nothing()
    {
        using var game = SettingsRig.Game();
        var menu = SettingsRig.OpenMenu(game);
        var audio = new RecordingAudio();
        // Swapped in once the menu is open, so music calls made during start-up and the first
        // showing are not in the list.
        game.Runtime.Audio = audio;
        Taps.Tap(game, "SettingPopup/MusicToggle");
        Taps.Tap(game, "SettingPopup/SoundToggle");
        Assert.False(menu.musicToggle!.isOn);
        Assert.False(BackgroundMusicManager.Instance!.audioSource!.isPlaying);
        Assert.False(SoundEffectManager.Instance!.isSoundEffectsEnabled);
        Assert.Equal(0, Prefs.GetInt(BackgroundMusicManager.EnabledKey, -1));
        Assert.Equal(0, Prefs.GetInt(SoundEffectManager.EnabledKey, -1));
        // Assigning the value the switch already has must cause no second stop: the list below
        // holds just the one from the tap.
        menu.musicToggle.isOn = false;
        Assert.Equal(new[] { "stop" }, audio.Music);

        game.Restart();
        // The restarted game has its own menu. Without this assignment the asserts would read the
        // switches from before the restart.
        menu = SettingsRig.OpenMenu(game);
        Assert.False(menu.musicToggle!.isOn);
        Assert.False(menu.soundEffectsToggle!.isOn);
        Assert.False(BackgroundMusicManager.Instance!.audioSource!.isPlaying);
        // Called directly and not through the switch, so this also proves that the method carries
        // the switch along with the music.
        menu.ToggleMusic(true);
        Assert.True(menu.musicToggle.isOn);
        Assert.True(BackgroundMusicManager.Instance!.audioSource!.isPlaying);
    }

    [Fact]
    public void The_menu_shows_the_version_alone_and_its_links_open_the_backend_pages()
    {
        using var game = SettingsRig.Game();
        var menu = SettingsRig.OpenMenu(game);
        Assert.Equal(AppVersion.Current, menu.VersionText!.text);
        Taps.Tap(game, "SettingPopup/PrivacyButton");
        Taps.Tap(game, "SettingPopup/TermsButton");
        Assert.True(game.Logged(LinkOpener.LogPrefix + BackendManager.ShippedPrivacyPage));
        Assert.True(game.Logged(LinkOpener.LogPrefix + BackendManager.ShippedTermsPage));
        Taps.Tap(game, "SettingPopup/CloseButton");
        Assert.False(menu.gameObject.activeSelf);
    }

    [Fact]
    public void The_account_button_opens_the_login_popup_logged_out_and_the_account_popup_logged_in()
    {
        using var game = SettingsRig.Game();
        var menu = SettingsRig.OpenMenu(game);
        Taps.Tap(game, "SettingPopup/AccountButton");
        Assert.True(menu.LoginPopup!.activeSelf);
        Assert.False(menu.SaveLoadPopup!.activeSelf);
        Taps.Tap(game, "LoginPopup/CloseButton");
        Assert.False(menu.LoginPopup.activeSelf);

        var backend = BackendManager.Instance!;
        // The login state is set by hand, with no Connect in this test, so the account popup has
        // only these fields to show.
        backend.loginSts = true;
        backend.gamerId = "gamer-7";
        menu.OpenSaveLoadPopup();
        game.RunFrames(1);
        Assert.False(menu.LoginPopup.activeSelf);
        Assert.Equal("UID : gamer-7", SettingsRig.Label(menu.SaveLoadPopup, "UserTokenText"));
        // No save date is set yet, so the label must be empty. Setting it with the popup already
        // open and running one frame shows that the text is refreshed while the popup is up, not
        // only when it opens.
        Assert.Equal("", SettingsRig.Label(menu.SaveLoadPopup, "SaveInDateText"));
        backend.saveInDate = "2025-03-12 10:00:00";
        game.RunFrames(1);
        Assert.Equal("2025-03-12 10:00:00", SettingsRig.Label(menu.SaveLoadPopup, "SaveInDateText"));
        Taps.Tap(game, "SaveLoadPopup/CloseButton");
        Assert.False(menu.SaveLoadPopup.activeSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_login_popup_logs_in_and_opens_the_account_or_toasts_the_error(bool connected, bool refuseSignIn)
    {
        using var game = SettingsRig.Game();
        var backend = BackendManager.Instance!;
        var signIn = new LocalSignIn { refuse = refuseSignIn };
        // The two failing rows fail in different places. With false, true a backend is connected
        // but its sign-in refuses; with false, false there is no Connect at all. So connected
        // being false does not by itself mean that this line is skipped.
        if (connected || refuseSignIn) backend.Connect(new LocalBackend(Path.Combine(game.SaveDir, "backend.db"), AppVersion.Current), signIn);
        var menu = SettingsRig.OpenMenu(game);
        menu.OpenLoginPopup();
        game.RunFrames(1);
        Taps.Tap(game, "LoginPopup/LoginButton");
        game.RunFrames(3);
        var loggedIn = connected && !refuseSignIn;
        Assert.Equal(loggedIn, backend.loginSts);
        // Just one of the two popups may be up: a failed login leaves the login popup open for
        // another try, a good one swaps it for the account popup.
        Assert.Equal(!loggedIn, menu.LoginPopup!.activeSelf);
        Assert.Equal(loggedIn, menu.SaveLoadPopup!.activeSelf);
        if (loggedIn)
        {
            Assert.NotEqual("", backend.gamerId);
            Assert.Equal("UID : " + backend.gamerId, SettingsRig.Label(menu.SaveLoadPopup, "UserTokenText"));
        }
        else
        {
            Assert.True(game.Logged("login failed"));
            Assert.Equal(ToastMessages.GetMessage("Error"), ToastPopup.Instance!.toastText!.text);
        }
    }
}
