/*
 * Checks how remote config values reach NimboSdk.RemoteConfig.Predefined and the typed getters.
 * The rig receives an override file as JSON text, StartUp runs the fetch, and the tests read the
 * parsed values, the fetch state and the log. A file that can't be used fails the whole fetch and
 * leaves the defaults, whereas a bad device list inside a good file costs only that list.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The fraction is dropped, so -1.5 becomes -1 and not -2, and 1e12 stops at the largest int. A
    /// negative interval also turns interstitials off, which the second assert checks.
    /// </summary>
    [Theory]
    [InlineData("45.9", 45)]
    [InlineData("-1.5", -1)]
    [InlineData("1e12", int.MaxValue)]
    public void TimeIntervalIsCutTowardZeroAndClampedTo32Bits(string value, int expected)
    {
        using var rig = new SdkRig(remoteOverrides: "{\"INTERSTITIAL_AD_TIME_INTERVAL\": " + value + "}");
        rig.StartUp();
        Assert.Equal(expected, NimboSdk.RemoteConfig.Predefined.INTERSTITIAL_AD_TIME_INTERVAL);
        Assert.Equal(expected >= 0, NimboSdk.Ads.CanActivateInterstitialAd());
    }

    /// <summary>
    /// Outer spaces are ignored on both sides and the rest has to be equal, so two empty texts
    /// count as a match.
    /// </summary>
    [Theory]
    [InlineData("0", "1.0.0", false)]
    [InlineData(" 0 ", "1.0.0", false)]
    [InlineData("1.0.0", "1.0.0", true)]
    [InlineData(" 1.0.0 ", " 1.0.0", true)]
    [InlineData("1.0.1", "1.0.0", false)]
    [InlineData("", "", true)]
    [InlineData("", "1.0.0", false)]
    public void ReviewModeIsOnOnlyForTheAppsOwnVersion(string text, string version, bool on) =>
        Assert.Equal(on, NimboRemoteConfig.IsReviewMode(text, version));

    [Fact]
    public void UserOverridesWinOverTheShippedValues()
    {
        // The device list is a JSON array held as text within the JSON, hence the doubled escapes.
        // Keys absent from the file keep their shipped values, as the first show time of 60 does
        // below.
        using var rig = new SdkRig(remoteOverrides: "{\"INTERSTITIAL_AD_INTERVAL_DEPENDENCY\": \"AND\", \"RV_RESET_INT_QUEUE\": false, \"TEST_DEVICES_IDFA\": \"[\\\"a\\\",\\\"b\\\"]\"}");
        rig.StartUp();
        var p = NimboSdk.RemoteConfig.Predefined;
        Assert.Equal("AND", p.INTERSTITIAL_AD_INTERVAL_DEPENDENCY);
        Assert.False(p.RV_RESET_INT_QUEUE);
        Assert.Equal(new[] { "a", "b" }, p.TEST_DEVICE_IDS);
        Assert.Equal(60, p.INTERSTITIAL_FIRST_SHOW_TIME);
        Assert.Equal("ok", NimboSdk.Summary()["fetch"]);
    }

    /// <summary>
    /// The rows fail in different ways: broken syntax, an object where a number belongs, and a root
    /// that isn't an object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"INTERSTITIAL_AD_TIME_INTERVAL\": {\"nested\": 1}}")]
    [InlineData("[1, 2]")]
    public void AMalformedFileFailsTheFetchAndTheDefaultsStand(string file)
    {
        using var rig = new SdkRig(remoteOverrides: file);
        rig.StartUp();
        Assert.True(rig.Logged(NimboRemoteConfig.FetchErrorLine));
        Assert.True(rig.Logged("Fetch encountered an error."));
        Assert.Equal(60, NimboSdk.RemoteConfig.Predefined.INTERSTITIAL_AD_TIME_INTERVAL);
        Assert.Equal(1, NimboSdk.RemoteConfig.Predefined.INTERSTITIAL_SESSION_SHOW_TIME);
        Assert.Equal("failed", NimboSdk.Summary()["fetch"]);
    }

    [Theory]
    [InlineData("{\"ids\": 1}")]
    [InlineData("[1, 2]")]
    [InlineData("[\"a\", null]")]
    [InlineData("not json")]
    public void TestDevicesThatAreNotAnArrayOfTextsAreAnEmptyListAndTheFetchCompletes(string text)
    {
        // Serializing the text quotes and escapes it, so the file itself stays valid and only the
        // inner value is wrong. One null among good texts empties the whole list.
        using var rig = new SdkRig(remoteOverrides: "{\"TEST_DEVICES_IDFA\": " + System.Text.Json.JsonSerializer.Serialize(text) + "}");
        rig.StartUp();
        Assert.True(NimboSdk.RemoteConfig.IsFetchCompleted);
        Assert.Empty(NimboSdk.RemoteConfig.Predefined.TEST_DEVICE_IDS!);
        Assert.True(rig.Logged("TEST_DEVICES_IDFA is not a JSON array of texts"));
    }

    [Fact]
    public void TypedGettersNeedTheSdkUp()
    {
        using var rig = new SdkRig();
        // The getter throws until start-up is done, but CanActivateInterstitialAd already answers,
        // since an interval of 0 counts as active.
        Assert.Throws<NimboSdk.NimboSdkNotInitializedException>(() => NimboSdk.RemoteConfig.GetIntValue("INTERSTITIAL_AD_TIME_INTERVAL"));
        Assert.True(NimboSdk.Ads.CanActivateInterstitialAd()); // the pre-fetch interval is 0
        rig.StartUp();
        Assert.Equal(60, NimboSdk.RemoteConfig.GetIntValue("INTERSTITIAL_AD_TIME_INTERVAL"));
        Assert.Equal("OR", NimboSdk.RemoteConfig.GetStringValue("INTERSTITIAL_AD_INTERVAL_DEPENDENCY"));
    }
}
