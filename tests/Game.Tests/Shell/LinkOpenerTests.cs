/*
 * Checks which links LinkOpener.Open passes on, by putting a list in place of its handler and
 * comparing the return value, the number of links handed over and the log. Refused links must be
 * logged as well.
 */
namespace IdleArcher.Game.Tests.Shell;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("http://example.org/a?b=c", true)]
    [InlineData(BackendManager.ShippedPrivacyPage, true)]
    [InlineData(BackendManager.ShippedTermsPage, true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("../../../etc/passwd", false)]
    [InlineData("JsonData/skills.json", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_the_shipped_pages_open_and_every_ask_is_logged(string link, bool opens)
    {
        using var game = new GameFixture();
        var handed = new List<string>();
        // Handler is static and would outlive this test, so the finally block clears it even when
        // an assert fails.
        LinkOpener.Handler = handed.Add;
        try
        {
            Assert.Equal(opens, LinkOpener.Open(link));
            Assert.Equal(opens ? 1 : 0, handed.Count);
            Assert.True(game.Logged(LinkOpener.LogPrefix + link));
            // An opened link that does not start with http must reach the handler as the path of a
            // file that exists.
            if (opens && !link.StartsWith("http", StringComparison.Ordinal)) Assert.True(File.Exists(handed[0]));
        }
        finally
        {
            LinkOpener.Handler = null;
        }
    }
}
