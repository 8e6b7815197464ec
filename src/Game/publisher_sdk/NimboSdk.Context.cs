/*
 * Gives the SDK one place to read and write its shared state, split between the runtime's
 * preference store and the runtime's Statics object. Getters are public for the host game and
 * setters are internal, so outside code changes a value only through calls such as
 * Event.SetAccountLevel. Event writes the stage, tutorial stage and account level as it logs,
 * while StartupAsync raises the session. Setting IsOffline also notifies the subscribers.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The SDK's shared values: four counters in the preference store (read at every get), the rest in memory.</summary>
    public static class Context
    {
        /// <summary>
        /// A new stored key has to join PreferenceKeys below as well, or a clear of the game's
        /// preferences would drop it.
        /// </summary>
        public const string StageKey = "nimboSdk.stage";
        public const string TutorialStageKey = "nimboSdk.tutorial_stage";
        public const string SessionKey = "nimboSdk.session";
        public const string AccountLevelKey = "nimboSdk.account_lv";
        public const string CuidKey = "nimboSdk.cuid";
        public const string PlayTimerKey = "nimboSdk.playTimer";

        /// <summary>
        /// Looked up through the current runtime at each access, so a new runtime's store is used
        /// without any reset here.
        /// </summary>
        private static PreferenceStore Prefs => Runtime.Current.Prefs;

        public static int Stage { get => Prefs.GetInt(StageKey); internal set => Prefs.SetInt(StageKey, value); }
        public static int TutorialStage { get => Prefs.GetInt(TutorialStageKey); internal set => Prefs.SetInt(TutorialStageKey, value); }
        public static int Session { get => Prefs.GetInt(SessionKey); internal set => Prefs.SetInt(SessionKey, value); }
        public static int AccountLevel { get => Prefs.GetInt(AccountLevelKey); internal set => Prefs.SetInt(AccountLevelKey, value); }

        public static bool ShowBannerAdsOnInitialized { get => Statics.showBannerAdsOnInitialized; internal set => Statics.showBannerAdsOnInitialized = value; }
        public static float PlayTime { get => Statics.playTime; internal set => Statics.playTime = value; }
        public static float SessionPlayTime { get => Statics.sessionPlayTime; internal set => Statics.sessionPlayTime = value; }
        public static bool NotificationAgreed { get => Statics.notificationAgreed; internal set => Statics.notificationAgreed = value; }

        /// <summary>
        /// Id and name are separate fields, so a writer has to set both to keep the pair matched.
        /// </summary>
        internal static int LastISPlacementId { get => Statics.lastISPlacementId; set => Statics.lastISPlacementId = value; }
        internal static string? LastISPlacementName { get => Statics.lastISPlacementName; set => Statics.lastISPlacementName = value; }
        internal static int LastRVPlacementId { get => Statics.lastRVPlacementId; set => Statics.lastRVPlacementId = value; }
        internal static string? LastRVPlacementName { get => Statics.lastRVPlacementName; set => Statics.lastRVPlacementName = value; }

        public static bool IsOffline
        {
            get => Statics.isOffline;
            internal set
            {
                // Only a real change gets past this line: setting true twice raises the event
                // once.
                if (Statics.isOffline == value) return;
                // Stored before the event is raised, so a handler that reads IsOffline sees the
                // new value.
                Statics.isOffline = value;
                Statics.onOfflineStatusChanged?.Invoke(value);
            }
        }

        public static event Action<bool> OnOfflineStatusChanged
        {
            add => Statics.onOfflineStatusChanged += value;
            remove => Statics.onOfflineStatusChanged -= value;
        }

        /// <summary>The preference keys the SDK owns; a clear of the game's preferences keeps them (the installation id is made once).</summary>
        public static readonly IReadOnlyList<string> PreferenceKeys = new[]
        {
            StageKey, TutorialStageKey, SessionKey, AccountLevelKey, CuidKey, PlayTimerKey, PrivacyPolicy.KEY_CONFIRMED,
        };
    }
}
