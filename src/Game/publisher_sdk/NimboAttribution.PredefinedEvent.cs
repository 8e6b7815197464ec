namespace IdleArcher.Game;

public sealed partial class NimboAttribution
{
    /// <summary>The SDK's fixed events; each has its token in the settings.</summary>
    public enum PredefinedEvent
    {
        play_start = 0,
        play_end = 1,
        time_spent = 2,
        in_app_purchase = 3,
        mobile_purchase = 4,
        asset = 5,
        item = 6,
        tutorial = 7,
        in_app_ads = 8,
    }
}
