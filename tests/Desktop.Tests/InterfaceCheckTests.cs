/*
 * Plays the game headlessly with scheduled taps and checks the interface audit in the summary:
 * which screens were visited, and which texts were clipped, overlapping or missing. Run does the
 * shared work of building options, running the host and extracting the summary's "ui" object,
 * while Strings reads one list from it. Preferences must be saved before Run is called, since the
 * game takes its language from the save folder.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

/// <summary>The headless run CI makes: taps through the real screens, measured with the shipped font, then audited.</summary>
public class InterfaceCheckTests : IDisposable
{
    private static readonly string[] Pages = { "MenuPage0", "MenuPage1", "MenuPage2", "MenuPage3", "MenuPage4" };
    /// <summary>
    /// xUnit builds a new object for each case, so the English and Korean runs share no preferences
    /// or save, and both meet the login popups of a first start.
    /// </summary>
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-ui-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_page_and_the_hero_popup_show_their_texts_whole_apart_and_found(string language)
    {
        Directory.CreateDirectory(saveDir);
        var prefs = new PreferenceStore(Path.Combine(saveDir, "prefs.json"));
        prefs.SetString("Language", language);
        prefs.SetString("Country", "KR");
        prefs.Save();
        // The taps open the hero popup and close it again before the menu is used, then go through
        // buttons 1 to 4 and back to 0.
        var taps = new[]
        {
            new ScheduledTap(1, "InfoButton"), new ScheduledTap(2, "HeroInfoPopup/CloseButton"),
            new ScheduledTap(3, "MenuButton1"), new ScheduledTap(4, "MenuButton2"), new ScheduledTap(5, "MenuButton3"),
            new ScheduledTap(6, "MenuButton4"), new ScheduledTap(7, "MenuButton0"),
        };

        // 8 + 4 = 12 seconds leaves time after the last tap at 7.
        var ui = Run(8 + GateTime.Seconds, taps);

        Assert.Equal(language, ui.GetProperty("language").GetString());
        var visited = Strings(ui, "visited");
        // Visited entries are full paths such as "MainCanvas/MenuPages/MenuPage0", so only the
        // ending is compared; the slash keeps a longer name with the same ending from matching.
        foreach (var page in Pages) Assert.Contains(visited, v => v.EndsWith("/" + page, StringComparison.Ordinal));
        Assert.Contains("LoadingCanvas/LoginPopup", visited);
        Assert.Contains("LoadingCanvas/GuestInfoPopup", visited);
        Assert.Contains(visited, v => v.EndsWith("/HeroInfoPopup", StringComparison.Ordinal));
        Assert.Empty(Strings(ui, "clipped"));
        Assert.Empty(Strings(ui, "overlapping"));
        Assert.Empty(Strings(ui, "missingTexts"));
    }

    [Fact]
    public void A_run_without_taps_audits_the_gate_and_the_opening_screen_and_a_tap_on_nothing_changes_nothing()
    {
        var ui = Run(2 + GateTime.Seconds, new[] { new ScheduledTap(0.5, "NoSuchButton") });

        // The whole list is compared in order, so a screen opened by the stray tap, or one shown
        // too early, fails here.
        Assert.Equal(new[] { "LoadingCanvas/LoginPopup", "LoadingCanvas/GuestInfoPopup", "MainCanvas/MenuPages/MenuPage0", "TutorialCanvas/TutorialHint0_0" }, Strings(ui, "visited"));
        Assert.Empty(Strings(ui, "clipped"));
    }

    private JsonElement Run(double seconds, ScheduledTap[] taps)
    {
        // No --seconds is given, because the length goes straight to HeadlessHost.Run.
        var args = HostArguments.Parse(new[] { "--headless", "--save-dir", saveDir, "--seed", "1" }, out _)!;
        var options = HostSetup.CreateOptions(args, Path.Combine(AppContext.BaseDirectory, "data"), DateTime.UtcNow);
        var output = new StringWriter();
        HeadlessHost.Run(options, seconds, output, taps);
        var line = output.ToString().Split('\n').Single(l => l.StartsWith("summary: ", StringComparison.Ordinal));
        // Clone detaches the element from its JsonDocument, so callers can keep it without holding
        // on to the document.
        return JsonDocument.Parse(line["summary: ".Length..]).RootElement.GetProperty("ui").Clone();
    }

    private static string[] Strings(JsonElement ui, string name) =>
        ui.GetProperty(name).EnumerateArray().Select(e => e.GetString()!).ToArray();
}
