using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The host game's way to the ads.</summary>
    public static class Ads
    {
        public const string AdNotReadyPopup = "NimboAdNotReadyPopup";

        private static NimboAds Service => Statics.ads;

        public static bool IsInitialized() => Service.IsInitialized;

        public static event Action OnInitialized { add => Service.OnInitialized += value; remove => Service.OnInitialized -= value; }
        public static event Action<int>? OnReceivedReward;
        public static event Action<int>? OnRewardedAdFailed;

        public static void ShowBannerAd() { CheckIsInitialized(); Service.ShowBanner(); }
        public static void DestroyBanner() { CheckIsInitialized(); Service.DestroyBanner(); }
        public static void ShowInterstitialAd(int placementId, string placementName) { CheckIsInitialized(); Service.TryShowInterstitial(placementId, placementName); }
        public static bool CanActivateInterstitialAd() => Statics.predefined.INTERSTITIAL_AD_TIME_INTERVAL >= 0;
        public static bool IsInterstitialAdReady() { CheckIsInitialized(); return Service.CheckInterstitialCondition() == NimboAds.InterstitialCondition.Success; }
        public static int GetInterstitialAdInterval() => Statics.predefined.INTERSTITIAL_AD_TIME_INTERVAL;
        public static bool IsRewardedAdReady() { CheckIsInitialized(); return Service.IsRewardedReady; }

        public static Task<bool> ShowRewardedAdAsync(int placementId, string placementName)
        {
            try { CheckIsInitialized(); }
            catch (NimboSdkNotInitializedException e) { return Task.FromException<bool>(e); }
            return Service.ShowRVAsync(placementId, placementName);
        }

        /// <summary>Fire and forget; a failure raises <see cref="OnRewardedAdFailed"/>, a reward only the relay's <see cref="OnReceivedReward"/>.</summary>
        public static void ShowRewardedAd(int placementId, string placementName) => Runtime.Current.MainThread.Run(() => ShowWithEvents(placementId, placementName));

        /// <summary>Fire and forget; the outcome comes as one of the two callbacks.</summary>
        public static void ShowRewardedAd(int placementId, string placementName, Action? onReceivedReward, Action? onFailed) =>
            Runtime.Current.MainThread.Run(() => ShowWithCallbacks(placementId, placementName, onReceivedReward, onFailed));

        public static void ShowAdNotReadyPopup() => NimboSimplePopup.ShowFromResource(AdNotReadyPopup);

        public static Task ShowAdNotReadyPopupTask() => NimboSimplePopup.ShowFromResourceTask(AdNotReadyPopup);

        /// <summary>The routine form, for a routine that waits across frames: done once the popup's OK is pressed.</summary>
        public static System.Collections.IEnumerator ShowAdNotReadyPopupRoutine()
        {
            var shown = ShowAdNotReadyPopupTask();
            while (!shown.IsCompleted) yield return null;
        }

        /// <summary>The reward relay: raises <see cref="OnReceivedReward"/> with the placement.</summary>
        public static void InvokeOnReceivedReward(int placementId)
        {
            CheckIsInitialized();
            OnReceivedReward?.Invoke(placementId);
        }

        private static async Task ShowWithEvents(int placementId, string placementName)
        {
            // The relay has already raised the reward event once; a second raise would pay twice.
            if (!await ShowRewardedAdAsync(placementId, placementName)) OnRewardedAdFailed?.Invoke(placementId);
        }

        private static async Task ShowWithCallbacks(int placementId, string placementName, Action? onReceivedReward, Action? onFailed)
        {
            if (await ShowRewardedAdAsync(placementId, placementName)) onReceivedReward?.Invoke();
            else onFailed?.Invoke();
        }
    }
}
