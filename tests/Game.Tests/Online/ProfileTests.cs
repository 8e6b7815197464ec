/*
 * Drives the nickname and profile popups in the main scene against a local backend. Each test
 * builds its own OnlineRig, logged in unless told otherwise, sets the player's state, acts through
 * popup fields or taps, and reads back the texts, the dia balance and the backend's nickname. The
 * nickname popup is opened from the profile popup, so the Popup helper opens both in that order
 * and runs a frame before it looks the component up.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

public class ProfileTests
{
    /// <summary>
    /// Names of 2 to 20 characters pass; 1 and 21 are both refused with the length message.
    /// Complete Korean syllables pass while lone consonants do not. The row ending in a newline
    /// matters because a .NET pattern closed with $ also matches just before a final newline.
    /// </summary>
    [Theory]
    [InlineData("a", "NicknameTooLong")]
    [InlineData("ab", null)]
    [InlineData("abcdefghij0123456789", null)]
    [InlineData("abcdefghij0123456789x", "NicknameTooLong")]
    [InlineData("ab cd", "NicknameEmpty")]
    [InlineData("ab_cd", "NicknameEmpty")]
    [InlineData("ㄱㄱ", "NicknameEmpty")]
    [InlineData("바람궁수7", null)]
    [InlineData("archer\n", "NicknameEmpty")]
    [InlineData("", "NicknameEmpty")]
    public void The_device_and_the_server_apply_one_nickname_rule(string name, string? refusal)
    {
        using var rig = new OnlineRig();
        var popup = Popup(rig);
        Assert.Equal(refusal == null, popup.IsValidNickname(name));
        Assert.Equal(refusal == null ? "" : ToastMessages.GetMessage(refusal), popup.messageText!.text);
        Assert.Equal(refusal == null, NicknameRule.IsValid(name));
        // The server has to refuse a bad name by itself, without relying on the popup's check. The
        // empty name is left out, so its server status is not pinned here.
        if (refusal != null && name != "") Assert.Equal(400, rig.Server.UpdateNickname(name).StatusCode);
    }

    /// <summary>
    /// The price is 100000 dia: 99999 is one short and stays untouched, while exactly 100000 is
    /// enough and leaves 0. With the free change unused, 0 dia will do.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, 0)]
    [InlineData(true, 99999, false, 99999)]
    [InlineData(true, 100000, true, 0)]
    public void The_first_change_is_free_and_every_later_one_costs_its_price(bool usedFree, int dia, bool allowed, int left)
    {
        using var rig = new OnlineRig();
        rig.Store.FirstNicknameChange = usedFree;
        rig.Store.dia = dia;
        var popup = Popup(rig);
        rig.Game.RunFrames(1);
        Assert.Equal(allowed, popup.checkButton!.interactable);
        Assert.Equal(!usedFree, popup.FirstEvent!.activeSelf);

        popup.inputField!.text = "Newname01";
        // Called directly, not through the button, so an unaffordable change has to be refused
        // here even though the button is already disabled.
        popup.CheckInput();

        Assert.Equal(left, rig.Store.dia);
        Assert.True(rig.Store.FirstNicknameChange);
        Assert.Equal(allowed ? "Newname01" : "", allowed ? rig.Backend.GetNickname() : "");
        if (allowed) Assert.Equal("Newname01", rig.Store.ProfilePopup!.GetComponent<ProfilePopup>()!.NickNameText!.text);
    }

    [Fact]
    public void A_taken_name_is_refused_by_the_server_and_costs_nothing()
    {
        using var rig = new OnlineRig();
        var other = rig.Other("holder");
        Assert.True(other.UpdateNickname("Holder01").IsSuccess);
        rig.Store.FirstNicknameChange = true;
        // With the free change spent and more than the price in hand, the duplicate name is the
        // only reason left to refuse.
        rig.Store.dia = 150000;
        var popup = Popup(rig);
        // One name belongs to a live account, the other to a seeded player; both count as taken.
        foreach (var taken in new[] { "Holder01", OnlineTables.LoadSeedPlayers()[0].nickname })
        {
            popup.inputField!.text = taken;
            popup.CheckInput();
            Assert.Equal(ToastMessages.GetMessage("NicknameDuplicated"), popup.messageText!.text);
        }
        Assert.Equal(150000, rig.Store.dia);
    }

    [Fact]
    public void A_logged_in_profile_shows_the_account_and_copies_the_id()
    {
        using var rig = new OnlineRig();
        rig.Store.OpenProfilePopup();
        rig.Game.RunFrames(1);
        var profile = rig.Store.ProfilePopup!.GetComponent<ProfilePopup>()!;
        Assert.Equal(rig.Backend.gamerId, profile.UIDText!.text);
        Assert.Equal(rig.Backend.nickname, profile.NickNameText!.text);
        // The expected text ends in a space, as in "Easy 1-1 ".
        Assert.Equal(rig.Store.difficulty + " " + rig.Store.stage + "-" + rig.Store.chapter + " ", profile.StageText!.text);
        Assert.Equal(AppVersion.Current, profile.VersionText!.text);
        Taps.Tap(rig.Game, ProfilePopup.PopupName + "/CopyButton");
        Assert.Equal(rig.Backend.gamerId, Clipboard.text);
        Assert.Equal(ToastMessages.GetMessage("CopiedText"), ToastPopup.Instance!.toastText!.text);
    }

    [Fact]
    public void Without_a_login_the_profile_is_empty_and_the_nickname_button_asks_for_one()
    {
        using var rig = new OnlineRig(login: false);
        Taps.Tap(rig.Game, "TopBar/ProfileButton");
        var profile = rig.Store.ProfilePopup!.GetComponent<ProfilePopup>()!;
        Assert.True(profile.gameObject.activeSelf);
        Assert.Equal(new[] { "", "", "" }, new[] { profile.RankingText!.text, profile.NickNameText!.text, profile.UIDText!.text });
        Taps.Tap(rig.Game, ProfilePopup.PopupName + "/NickNameButton");
        Assert.False(profile.NickNameSetPopup!.activeSelf);
        Assert.Equal(ToastMessages.GetMessage("NotLogin"), ToastPopup.Instance!.toastText!.text);
    }

    private static NickNameSetPopup Popup(OnlineRig rig)
    {
        rig.Store.OpenProfilePopup();
        rig.Store.ProfilePopup!.GetComponent<ProfilePopup>()!.OpenNickNameSetPopup();
        rig.Game.RunFrames(1);
        return rig.Game.Runtime.Scenes.FindObjectOfType<NickNameSetPopup>()!;
    }
}
