using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The player's consent to the terms and the privacy policy.</summary>
    public static class PrivacyPolicy
    {
        public const string KEY_CONFIRMED = "nimbo-pp_confirmed";
        public const string Korean = "ko";

        public static bool IsConfirmed => Runtime.Current.Prefs.HasKey(KEY_CONFIRMED);

        /// <summary>Asks for consent unless it was given before; completes 0.1 s after the start press.</summary>
        public static async Task ShowPopup()
        {
            if (IsConfirmed) return;
            var parent = Host?.canvasRoot ?? throw new InvalidOperationException("NimboSdk: no canvas for the consent popup");
            var popup = NimboPrivacyPolicyPopUp.Build(parent);
            var started = new TaskCompletionSource();
            popup.OnStartGame += () =>
            {
                Runtime.Current.Prefs.SetInt(KEY_CONFIRMED, 1);
                Runtime.Current.Prefs.Save();
                started.TrySetResult();
            };
            popup.Show();
            await started.Task;
            await Runtime.Current.MainThread.Delay(0.1f);
        }

        /// <summary>The Korean page for a Korean device, the English page for every other language.</summary>
        public static string GetTermsLink(string language)
        {
            var configs = SdkConfigs;
            if (configs == null) return "";
            return language == Korean || language == "Korean" ? configs.privacyPageKo : configs.privacyPageEn;
        }
    }
}
