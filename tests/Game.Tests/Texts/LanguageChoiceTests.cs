/*
 * Checks how LanguageManager settles on a language and a country and what it writes to the
 * preferences. At creation it takes the stored pair or, failing that, the device's; SwitchLanguage
 * and SwitchCountry later change and store one value each. Stored values must therefore be in
 * place before CreateService, and the tests then compare the service with the store. Test mode is
 * the case where the two may differ.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class LanguageChoiceTests
{
    /// <summary>
    /// Language and region are judged apart: a Japanese device gets en but keeps JP. In the last
    /// row nothing was stored, so even test mode stores the device's ko and KR while it shows en.
    /// </summary>
    public static TheoryData<string?, string?, string, string, bool, string, string, string, string> Choices => new()
    {
        // stored Language, stored Country, device language, device region, test mode
        //   => current language, country, stored Language, stored Country
        { null, null, "ko", "KR", false, "ko", "KR", "ko", "KR" },
        { null, null, "en", "US", false, "en", "US", "en", "US" },
        { null, null, "ja", "JP", false, "en", "JP", "en", "JP" },
        { "ko", "KR", "en", "US", false, "ko", "KR", "ko", "KR" },
        { "en", "DE", "ko", "KR", false, "en", "DE", "en", "DE" },
        // Only one of the pair stored: both are chosen afresh and both overwritten.
        { "ko", null, "en", "US", false, "en", "US", "en", "US" },
        { null, "FR", "en", "GB", false, "en", "GB", "en", "GB" },
        // A value the game never stores counts as no choice.
        { "fr", "FR", "ko", "KR", false, "ko", "KR", "ko", "KR" },
        // Test mode forces English without touching what is stored.
        { "ko", "KR", "ko", "KR", true, "en", "KR", "ko", "KR" },
        { null, null, "ko", "KR", true, "en", "KR", "ko", "KR" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_language_comes_from_the_stored_pair_or_the_device(
        string? storedLanguage, string? storedCountry, string deviceLanguage, string deviceRegion, bool testMode,
        string language, string country, string prefLanguage, string prefCountry)
    {
        using var rig = new TextServiceRig(deviceLanguage: deviceLanguage, deviceRegion: deviceRegion);
        var prefs = rig.Runtime.Prefs;
        // Null means that the key is left out of the store.
        if (storedLanguage != null) prefs.SetString(LanguageManager.LANGUAGE_KEY, storedLanguage);
        if (storedCountry != null) prefs.SetString(LanguageManager.COUNTRY_KEY, storedCountry);

        var service = rig.CreateService(testMode);

        Assert.Equal(language, service.GetCurrentLanguage());
        Assert.Equal(country, service.GetUserCountry());
        Assert.Equal(language, service.ActiveLocale);
        // In the test mode rows the stored language is ko while the service answers en.
        Assert.Equal(prefLanguage, prefs.GetString(LanguageManager.LANGUAGE_KEY));
        Assert.Equal(prefCountry, prefs.GetString(LanguageManager.COUNTRY_KEY));
        // Exactly one line each, so making the choice twice at the start would fail.
        Assert.Equal(1, rig.Count(LogLevel.Info, "currentLanguage : " + language));
        Assert.Equal(1, rig.Count(LogLevel.Info, "userCountry : " + country));
    }

    [Fact]
    public void The_first_start_choice_is_flushed_to_the_preference_file()
    {
        using var rig = new TextServiceRig(deviceLanguage: "ko", deviceRegion: "KR");
        rig.CreateService();
        // A second store on the same path sees just what reached the disk, so values held only in
        // memory would fail here.
        var reread = new PreferenceStore(rig.Runtime.Prefs.FilePath);
        Assert.Equal("ko", reread.GetString(LanguageManager.LANGUAGE_KEY));
        Assert.Equal("KR", reread.GetString(LanguageManager.COUNTRY_KEY));
    }

    /// <summary>
    /// The service starts in ko, so a refused request shows as ko staying. Matching is
    /// case-sensitive: EN and Ko are refused.
    /// </summary>
    [Theory]
    [InlineData("ko", "ko", true)]
    [InlineData("en", "en", true)]
    [InlineData("EN", "ko", false)]
    [InlineData("Ko", "ko", false)]
    [InlineData("ja", "ko", false)]
    [InlineData("", "ko", false)]
    public void Only_en_and_ko_switch_the_language(string requested, string expected, bool stored)
    {
        using var rig = new TextServiceRig(deviceLanguage: "ko", deviceRegion: "KR");
        var service = rig.CreateService();
        // Creation has already stored ko; clearing the store lets HasKey tell whether the switch
        // itself wrote.
        rig.Runtime.Prefs.DeleteAll();

        service.SwitchLanguage(requested);

        Assert.Equal(expected, service.currentLanguage);
        Assert.Equal(expected, service.ActiveLocale);
        Assert.Equal(stored, rig.Runtime.Prefs.HasKey(LanguageManager.LANGUAGE_KEY));
        if (stored) Assert.Equal(expected, rig.Runtime.Prefs.GetString(LanguageManager.LANGUAGE_KEY));
    }

    /// <summary>
    /// Refused requests leave the KR chosen from the device. Case does not matter, as jp becomes
    /// JP.
    /// </summary>
    [Theory]
    [InlineData("jp", "JP")]
    [InlineData("De", "DE")]
    [InlineData("USA", "KR")]
    [InlineData("", "KR")]
    [InlineData("k", "KR")]
    public void Only_two_letter_countries_are_taken_upper_cased(string requested, string expected)
    {
        using var rig = new TextServiceRig(deviceLanguage: "ko", deviceRegion: "KR");
        var service = rig.CreateService();

        service.SwitchCountry(requested);

        Assert.Equal(expected, service.userCountry);
        Assert.Equal(expected, rig.Runtime.Prefs.GetString(LanguageManager.COUNTRY_KEY));
    }

    [Fact]
    public void Test_mode_stays_english_while_running_and_leaves_the_stored_choice()
    {
        using var rig = new TextServiceRig();
        rig.Runtime.Prefs.SetString(LanguageManager.LANGUAGE_KEY, "ko");
        rig.Runtime.Prefs.SetString(LanguageManager.COUNTRY_KEY, "KR");
        var service = rig.CreateService(testMode: true);

        // Ten frames, a third of a second, give per-frame code the chance to bring back ko or
        // overwrite the stored value.
        for (var i = 0; i < 10; i++) rig.Runtime.RunFrame(1 / 30f);

        Assert.Equal("en", service.currentLanguage);
        Assert.Equal("ko", rig.Runtime.Prefs.GetString(LanguageManager.LANGUAGE_KEY));
    }
}
