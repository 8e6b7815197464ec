using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Scenes;

public class BottomMenuTests
{
    [Fact]
    public void The_game_opens_on_the_training_page_with_its_button_in_the_close_state()
    {
        using var game = new GameFixture();
        Assert.Equal(new[] { true, false, false, false, false }, PagesShown(game.Game));
        Assert.NotNull(game.Game.MenuObj[0]!.transform.Find("TrainingPanel"));
        AssertButtons(game.Game, open: 0);
    }

    [Theory]
    [InlineData(new[] { 3, 1 }, 1)]          // opening page 1 while page 3 is open closes page 3
    [InlineData(new[] { 2 }, 2)]             // the training page closes when another opens
    [InlineData(new[] { 0 }, -1)]            // opening an open page closes it and leaves every page closed
    [InlineData(new[] { 4, 4 }, -1)]
    [InlineData(new[] { 0, 0 }, 0)]
    [InlineData(new[] { 2, 9, -1 }, 2)]      // no such page: nothing changes
    public void Opening_a_page_toggles_it_and_closes_every_other(int[] opened, int open)
    {
        using var game = new GameFixture();
        foreach (var page in opened) game.Game.OpenMenu(page);
        // The loops refresh the buttons every fixed step as well; both must agree.
        AssertButtons(game.Game, open);
        game.RunFrames(1);
        AssertButtons(game.Game, open);
        for (var i = 0; i < 5; i++) Assert.Equal(i == open, game.Game.MenuObj[i]!.activeSelf);
    }

    [Fact]
    public void A_menu_button_tapped_opens_its_page_and_the_page_close_control_closes_it()
    {
        using var game = new GameFixture();
        Taps.Tap(game, "MenuButton3");
        Assert.Equal(new[] { false, false, false, true, false }, PagesShown(game.Game));
        Assert.Equal("Growth", game.Game.MenuObj[3]!.transform.Find("Frame/Title")!.GetComponent<Text>()!.text);

        Taps.Tap(game, "MenuPage3/CloseButton");
        Assert.All(PagesShown(game.Game), Assert.False);
        AssertButtons(game.Game, open: -1);
    }

    [Fact]
    public void Closing_all_hides_pages_and_active_popups_only()
    {
        using var game = new GameFixture();
        Taps.Tap(game, "InfoButton");
        var popup = GameObject.Find("HeroInfoPopup")!;
        Assert.Equal(GameManager.PopupTag, popup.tag);
        var notAPopup = GameObject.Find("StageManager")!;

        game.Game.CloseAllMenu();

        Assert.False(popup.activeSelf);
        Assert.All(PagesShown(game.Game), Assert.False);
        Assert.True(notAPopup.activeSelf);
        // The marks follow the pages on the next fixed step, not at once.
        Assert.True(game.Game.MenuButtonClose[0]!.activeSelf);
    }

    private static bool[] PagesShown(GameManager gm) => Array.ConvertAll(gm.MenuObj, p => p!.activeSelf);

    private static void AssertButtons(GameManager gm, int open)
    {
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i == open, gm.MenuButtonClose[i]!.activeSelf);
            Assert.Equal(i != open, gm.MenuButtonMark[i]!.activeSelf);
        }
    }
}
