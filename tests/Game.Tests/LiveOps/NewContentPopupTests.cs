/*
 * Checks the popup that announces unlocked content: how a picture is scaled, what a page shows and
 * what happens to a page number out of range. Pages count from 0 to 29 and index the thirty
 * sprites. A page can be set by opening the popup through the game or by calling SetPage directly.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.LiveOps;

public class NewContentPopupTests
{
    /// <summary>
    /// The scale is 512 divided by the longer side, applied to both sides: 1024 x 512 is halved to
    /// 512 x 256, and 300 x 300 grows to 512 x 512.
    /// </summary>
    [Theory]
    [InlineData(1024, 512, 512, 256)]
    [InlineData(300, 300, 512, 512)]
    [InlineData(256, 512, 256, 512)]
    public void A_picture_shows_with_its_longer_side_at_512(int w, int h, float shownW, float shownH) =>
        Assert.Equal(new System.Numerics.Vector2(shownW, shownH), NewContentPopup.PictureSize(w, h));

    [Fact]
    public void Each_page_shows_its_own_picture_and_line_and_the_window_closes()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var popup = gm.newContentPopup!;
        Assert.Equal(30, popup.IconSprite.Length);
        // Distinct paths rule out two pages sharing a picture by mistake.
        Assert.Equal(30, popup.IconSprite.Select(s => s!.Path).Distinct().Count());
        Assert.Equal(3, popup.IconSprite.Select(s => (s!.Width, s.Height)).Distinct().Count());

        gm.OpenNewContentPopup(27);
        Assert.True(gm.NewContentPopup!.activeSelf);
        Assert.Equal("[Night Sky] [Mastery]\nunlocked", popup.DescriptText!.text);
        var picture = popup.IconSprite[27]!;
        Assert.Same(picture, popup.IconImage!.sprite);
        Assert.Equal(NewContentPopup.PictureSize(picture.Width, picture.Height), popup.IconImage.rectTransform.sizeDelta);

        // The language changes while the page is open, and its text has to follow without a new
        // opening.
        LanguageManager.Instance!.SwitchLanguage(LanguageManager.Korean);
        game.RunFrames(1);
        Assert.Equal("[밤하늘] [마스터리]\n잠금해제", popup.DescriptText.text);

        Taps.Tap(game, "NewContentPopup/CloseButton");
        Assert.False(gm.NewContentPopup.activeSelf);
        // The page is listed once: redrawing it in another language does not count as showing it
        // again.
        Assert.Equal(new[] { 27 }, popup.shownPages);
    }

    [Fact]
    public void A_page_outside_the_thirty_is_logged_and_changes_nothing()
    {
        using var game = new GameFixture();
        var popup = game.Game.newContentPopup!;
        popup.SetPage(8);
        // 30 is the first number past the end. The popup keeps page 8 and its text and only logs
        // the refusal.
        popup.SetPage(30);
        Assert.Equal(8, popup.currentPage);
        Assert.Equal("[Skill]\nunlocked", popup.DescriptText!.text);
        Assert.True(game.Logged("New-content popup: no page 30"));
    }
}
