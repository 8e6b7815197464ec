/*
 * Switches the language through the popup as a player would and checks that texts, sprites, button
 * colours and selection marks follow at once, then switches back through SelectLanguage. Index 0
 * stands for English and 1 for Korean in the buttons, sprites and marks.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

public class LanguageSwitchTests
{
    [Fact]
    public void Korean_from_the_popup_relabels_the_screen_at_once_and_a_second_press_changes_nothing()
    {
        using var game = SettingsRig.Game();
        var menu = SettingsRig.OpenMenu(game);
        var box = SettingsRig.Popup<PlayerUpgradeBox>(game);
        // Read before the switch, to prove later that the name changed and that going back
        // restores it exactly.
        var englishName = box.ActNameText!.text;
        Taps.Tap(game, "SettingPopup/OpenLanguageButton");
        var popup = SettingsRig.Popup<LanguagePopup>(game);
        Assert.True(popup.gameObject.activeSelf);
        Assert.True(Mark(popup, 0));
        Assert.False(Mark(popup, 1));

        Taps.Tap(game, "LanguagePopup/LanguageButton1");
        var texts = LanguageManager.Instance!;
        Assert.Equal(LanguageManager.Korean, texts.currentLanguage);
        Assert.Equal(BattleUi.StatName(box.typeStr), box.ActNameText.text);
        // Without this check the line above would also pass if both the box and the lookup had
        // stayed English.
        Assert.NotEqual(englishName, box.ActNameText.text);
        Assert.Equal("훈련", SettingsRig.Label(SettingsRig.Popup<StatUpgradePanel>(game).gameObject, "Title"));
        Assert.Equal("설정", SettingsRig.Label(menu.gameObject, "Title"));
        Assert.Equal("언어", SettingsRig.Label(popup.gameObject, "Title"));
        Assert.Same(menu.LanguageSprites[1], menu.LanguageImage!.sprite);
        Assert.Same(menu.FlagSprites[1], menu.FlagImage!.sprite);
        // buttonColor is indexed by state, not by language: 1 is the selected colour and 0 the
        // other.
        Assert.Equal(popup.buttonColor[1], popup.LanguageButton[1]!.GetComponent<Image>()!.color);
        Assert.Equal(popup.buttonColor[0], popup.LanguageButton[0]!.GetComponent<Image>()!.color);
        Assert.True(Mark(popup, 1));
        Assert.False(Mark(popup, 0));

        var shown = box.ActNameText.text;
        // Pressing the language already in use must neither alter the text nor toggle the mark
        // off.
        Taps.Tap(game, "LanguagePopup/LanguageButton1");
        Assert.Equal(shown, box.ActNameText.text);
        Assert.True(Mark(popup, 1));

        // A banner hidden during the switch shows in the new language.
        var hud = SettingsRig.Popup<StageHud>(game);
        hud.SetBossClear(true);
        game.RunFrames(1);
        Assert.Equal(StageHud.Words("Clear"), SettingsRig.Label(hud.BossClear!, "Label"));
        // The literal backs up the lookup above, which alone would accept a wrong word used on
        // both sides.
        Assert.Equal("보스 클리어!", SettingsRig.Label(hud.BossClear!, "Label"));

        popup.SelectLanguage(LanguageManager.English);
        game.RunFrames(1);
        Assert.Equal(englishName, box.ActNameText.text);
        Assert.Same(menu.LanguageSprites[0], menu.LanguageImage.sprite);
    }

    private static bool Mark(LanguagePopup popup, int index) =>
        popup.LanguageButton[index]!.transform.Find(LanguagePopup.SelectMark)!.gameObject.activeSelf;
}
