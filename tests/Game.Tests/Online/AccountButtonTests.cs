/*
 * Drives the account popups of an online game through its UI and checks both the popups and the
 * backend state that result. Each test builds its own OnlineRig, finds BackendUI even while it is
 * inactive, and advances by frames, because replies, toasts and the clock move with them. One test
 * covers the wait between two saves, the other what a logout clears.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

public class AccountButtonTests
{
    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void A_save_within_a_minute_of_the_last_is_refused_and_keeps_the_confirmation_open(int secondsLater, bool refused)
    {
        using var rig = new OnlineRig();
        var ui = rig.Game.Runtime.Scenes.FindObjectOfType<BackendUI>(includeInactive: true)!;
        ui.OpenSaveInfoPopup();
        ui.ClickSave();
        Assert.False(ui.SaveInfoPopup!.activeSelf);
        // The cooldown runs from the save's completion, which the service answers on the next frame; the save's own
        // toast then shows for its two seconds, and no other toast shows over it. Frames move the clock too.
        rig.Game.RunFrames(1);
        var savedAt = rig.Game.Clock.UtcNow;
        Assert.Equal(1, rig.Backend.cloudSaves);
        Assert.Equal(ToastMessages.GetMessage("Save"), ToastPopup.Instance!.toastText!.text);
        rig.Game.RunFrames((int)(2.5f / GameFixture.Frame));
        Assert.False(ToastPopup.Instance.toastPanel!.activeSelf);

        ui.OpenSaveInfoPopup();
        rig.Game.RunFrames(1);
        // Frames run since the save have already moved the clock, so only the remainder is added:
        // after about 2.5 seconds of frames, the 59 case advances by roughly 56.5 and the tap
        // lands just inside the minute.
        rig.Game.Clock.Advance(savedAt.AddSeconds(secondsLater) - rig.Game.Clock.UtcNow);
        Taps.Tap(rig.Game, "SaveInfoPopup/ConfirmButton");

        Assert.Equal(refused, ui.SaveInfoPopup.activeSelf);
        Assert.Equal(refused, ToastPopup.Instance!.toastText!.text == ToastMessages.GetMessage("TryAgain"));
    }

    [Fact]
    public void Logout_closes_the_account_popups_and_the_next_start_stays_logged_out()
    {
        using var rig = new OnlineRig();
        var ui = rig.Game.Runtime.Scenes.FindObjectOfType<BackendUI>(includeInactive: true)!;
        ui.saveLoadPopup!.SetActive(true);
        rig.Game.RunFrames(1);
        Taps.Tap(rig.Game, SaveLoadPopup.PopupName + "/LogoutButton");

        Assert.False(rig.Backend.loginSts);
        Assert.False(ui.saveLoadPopup.activeSelf);
        Assert.False(ui.loginPopup!.gameObject.activeSelf);
        Assert.False(Prefs.HasKey(BackendManager.GamerIdKey));
        // Asking the server directly shows that a token login fails there too, not just that the
        // client's own flag was cleared.
        Assert.Equal(401, rig.Server.TokenLogin().StatusCode);
        Assert.Equal(BackendManager.NoRank, rig.Backend.GetMyRank());
        Assert.Empty(BackendPost.Instance!._postList);
    }
}
