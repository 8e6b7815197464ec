/*
 * Checks that ToastMessages.GetMessage picks its text by the language of the current
 * LanguageManager, which each test creates through a rig, and falls back to one fixed text when
 * either the key or the language is missing.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class ToastMessagesTests
{
    [Theory]
    [InlineData("en", "Error", "An error occurred. ")]
    [InlineData("ko", "Error", "오류가 발생했습니다. ")]
    [InlineData("ko", "RankingOpen", "쉬움 10-10 클리어시 오픈")]
    [InlineData("en", "CopiedText", "The text has been copied to the clipboard.")]
    [InlineData("en", "Unknown", "Message not found")]
    public void Messages_follow_the_current_language(string language, string key, string expected)
    {
        using var rig = new TextServiceRig(deviceLanguage: language);
        rig.CreateService();
        Assert.Equal(expected, ToastMessages.GetMessage(key));
    }

    [Fact]
    public void A_language_without_a_column_finds_no_message()
    {
        using var rig = new TextServiceRig();
        var service = rig.CreateService();
        // Writes the field directly to reach a language the messages have no column for, even
        // under a known key such as "Save".
        service.currentLanguage = "ja";
        Assert.Equal("Message not found", ToastMessages.GetMessage("Save"));
        // The count shows that the miss came from the language and not from an empty table.
        Assert.Equal(17, ToastMessages.Messages.Count);
    }
}
