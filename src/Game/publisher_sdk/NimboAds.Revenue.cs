namespace IdleArcher.Game;

public sealed partial class NimboAds
{
    /// <summary>Each paid impression, of any format.</summary>
    public event Action<AdImpression>? OnAdRevenuePaid;

    public void Impression(AdImpression impression) => OnAdRevenuePaid?.Invoke(impression);

    /// <summary>Runs <paramref name="action"/> once the mediation service has started: now, or from its start.</summary>
    internal void WhenStarted(Action action)
    {
        if (IsInitialized)
        {
            action();
            return;
        }
        void Once()
        {
            OnInitialized -= Once;
            action();
        }
        OnInitialized += Once;
    }
}
