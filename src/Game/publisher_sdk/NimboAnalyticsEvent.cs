namespace IdleArcher.Game;

/// <summary>The SDK's analytics events; for now each is a line of the SDK log.</summary>
public sealed partial class NimboAnalyticsEvent
{
    public bool initialized;

    public void Initialize()
    {
        initialized = true;
        NimboSdk.AddSdkLog("Analytics events ready");
    }

    public void TutorialEnd(int tutorialId, string tutorialName) => NimboSdk.AddSdkLog($"tutorial {tutorialId} {tutorialName}");

    public void AdRevenue(string unitId, double revenue, string currency, string network) =>
        NimboSdk.AddSdkLog($"ad revenue {unitId}: {revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)} {currency} ({network})");
}
