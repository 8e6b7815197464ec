/*
 * Turns the host game's calls into parameter lists and hands them to the attribution service. A
 * typical method checks that the SDK is up, updates the stored context, builds its own values,
 * appends the custom block through CustomParameters and then sends. Durations are differences
 * between Context.PlayTime and marks that earlier calls left in the preference store, so
 * LogPlayStart has to come before the LogPlayEnd it belongs to. Numbers become text through Whole
 * and Seconds.
 */
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>
    /// The host game's events to the attribution service. Every one but <see cref="SetAccountLevel"/> needs the SDK up;
    /// each carries the common block and then its own values, and all but the time-spent one ten custom texts.
    /// </summary>
    public static partial class Event
    {
        /// <summary>
        /// These marks hold readings of Context.PlayTime, not clock times, so they only make sense
        /// when subtracted from another PlayTime.
        /// </summary>
        public const string LastPlayStartTimeKey = "nimboSdk.last_play_start_time";
        public const string LastPlayEndTimeKey = "nimboSdk.last_play_end_time";
        public const string LastTutorialEndTimeKey = "nimboSdk.last_tutorial_end_time";
        public const int CustomParameterCount = 10;
        public const string CustomParameterError = "NimboSdk :: Custom parameter count must be less than 10";

        private static PreferenceStore Prefs => Runtime.Current.Prefs;
        private static NimboAttribution Attribution => Statics.attribution;

        /// <summary>The "account_lv" of later events; no initialised check.</summary>
        public static void SetAccountLevel(int accountLevel) => Context.AccountLevel = accountLevel;

        public static void LogPlayStart(int stage, params string[] customParamValues)
        {
            CheckIsInitialized();
            // Kept beyond this event, because LogTimeSpent reports the stored stage until the next
            // play start.
            Context.Stage = stage;
            var list = new List<NimboAttribution.Param> { AccountLevelParam() };
            CustomParameters(list, customParamValues);
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.play_start, list);
            // The mark from which LogPlayEnd measures "stage_time"; it moves only once LogEvent
            // has returned.
            Prefs.SetFloat(LastPlayStartTimeKey, Context.PlayTime);
        }

        public static void LogPlayEnd(string result, params string[] customParamValues)
        {
            CheckIsInitialized();
            // Read once, so that both durations and the stored mark share the same instant.
            var now = Context.PlayTime;
            // "stage_time" runs from the last play start and "play_time" from the previous play
            // end, so the latter includes the time between stages. With a previous end at 40, a
            // start at 100 and this end at 160, they are "60" and "120". A second end at 200
            // without a new start would give "100" and "40".
            var list = new List<NimboAttribution.Param>
            {
                new("stage_time", Seconds(now - Prefs.GetFloat(LastPlayStartTimeKey))),
                new("play_time", Seconds(now - Prefs.GetFloat(LastPlayEndTimeKey))),
                new("result", result),
                AccountLevelParam(),
            };
            CustomParameters(list, customParamValues);
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.play_end, list);
            Prefs.SetFloat(LastPlayEndTimeKey, now);
        }

        public static void LogTutorialEnd(int tutorialId, string tutorialName, params string[] customParamValues)
        {
            CheckIsInitialized();
            // Stored before the event is built, and overwritten by every call: InitTutorialLog's
            // id 0 in the first session is stored like any other.
            Context.TutorialStage = tutorialId;
            var now = Context.PlayTime;
            // Here "play_time" is the time since the previous tutorial event: a mark at 30 and a
            // play time of 45.5 give "15.5".
            var list = new List<NimboAttribution.Param>
            {
                new("play_time", Seconds(now - Prefs.GetFloat(LastTutorialEndTimeKey))),
                new("tutorial_id", Whole(tutorialId)),
                new("tutorial_name", tutorialName),
                AccountLevelParam(),
            };
            CustomParameters(list, customParamValues);
            Prefs.SetFloat(LastTutorialEndTimeKey, now);
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.tutorial, list);
        }

        public static void LogIAP(string isoCurrencyCode, double price, string transactionId, string itemId, string itemName,
            bool isTestPurchase, params string[] customParamValues)
        {
            CheckIsInitialized();
            // Currency, price and transaction id stay out of this list, since LogPurchase takes
            // them as arguments of their own. The store name is looked up from the installer's
            // package name.
            var list = new List<NimboAttribution.Param>
            {
                new("item_id", itemId),
                new("item_name", itemName),
                new("is_test_purchase", isTestPurchase ? "1" : "0"),
                AccountLevelParam(),
                new("store_type", Attribution.GetStoreName(ApplicationInfo.InstallerName)),
            };
            CustomParameters(list, customParamValues);
            Attribution.LogPurchase(isoCurrencyCode, price, transactionId, list);
        }

        public static void LogAsset(int assetId, string assetName, long var, long previousVar, long currentVar, int actionId,
            string actionName, int objectId, string objectName, params string[] customParamValues)
        {
            CheckIsInitialized();
            var list = new List<NimboAttribution.Param>
            {
                new("asset_id", Whole(assetId)),
                new("asset_name", assetName),
            };
            // Shared with LogItem, so both events describe a change with the same keys in the same
            // order; LogItem's int amounts widen to long on the way.
            AddChange(list, var, previousVar, currentVar, actionId, actionName, objectId, objectName);
            CustomParameters(list, customParamValues);
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.asset, list);
        }

        public static void LogItem(string itemId, string itemName, int var, int previousVar, int currentVar, int actionId,
            string actionName, int objectId, string objectName, params string[] customParamValues)
        {
            CheckIsInitialized();
            var list = new List<NimboAttribution.Param>
            {
                new("item_id", itemId),
                new("item_name", itemName),
            };
            AddChange(list, var, previousVar, currentVar, actionId, actionName, objectId, objectName);
            CustomParameters(list, customParamValues);
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.item, list);
        }

        /// <summary>A free event: <paramref name="eventId"/> is the token itself, sent as given.</summary>
        public static void Log(string eventId, params string[] customParamValues)
        {
            CheckIsInitialized();
            // Sized for the custom block alone, as a free event gets no "account_lv" from this
            // method.
            var list = new List<NimboAttribution.Param>(CustomParameterCount);
            CustomParameters(list, customParamValues);
            Attribution.LogEvent(eventId, list);
        }

        /// <summary>The logger's minute: no initialised check and no custom block.</summary>
        internal static void LogTimeSpent(int minutesPassed)
        {
            // StartupAsync starts the logger's routine one step before it sets the initialized
            // flag, so this method must not depend on that flag.
            var list = new List<NimboAttribution.Param>
            {
                new("stage", Whole(Context.Stage)),
                new("play_time", Whole(minutesPassed * 60L)),
                AccountLevelParam(),
            };
            Attribution.LogEvent(NimboAttribution.PredefinedEvent.time_spent, list);
        }

        /// <summary>Exactly ten "customN" values, empty past the given ones; more than ten are cut with an error line.</summary>
        internal static void CustomParameters(List<NimboAttribution.Param> list, string[]? values)
        {
            // A null array counts as no values and still yields the full block.
            var count = values?.Length ?? 0;
            if (count > CustomParameterCount) Debug.LogError(CustomParameterError);
            // The loop runs to the fixed count and not to the number given, so the keys custom1 to
            // custom10 are present in every block. The values "a" and null give custom1 = "a" and
            // empty text for custom2 to custom10. With eleven values the error is logged and the
            // eleventh is left out; exactly ten pass without an error.
            for (var i = 0; i < CustomParameterCount; i++)
                list.Add(new NimboAttribution.Param("custom" + Whole(i + 1), i < count ? values![i] ?? "" : ""));
        }

        private static void AddChange(List<NimboAttribution.Param> list, long var, long previousVar, long currentVar, int actionId,
            string actionName, int objectId, string objectName)
        {
            // The direction comes from the sign of var alone, and zero counts as "out". Spending
            // 50 of 200 is sent as "out", "-50", "200", "150": the amount keeps its sign, and the
            // three amounts are the caller's, with none computed from the others.
            list.Add(new("gubun", var > 0 ? "in" : "out"));
            list.Add(new("var", Whole(var)));
            list.Add(new("pre_var", Whole(previousVar)));
            list.Add(new("curr_var", Whole(currentVar)));
            list.Add(new("action_id", Whole(actionId)));
            list.Add(new("action_name", actionName));
            list.Add(new("object_id", Whole(objectId)));
            list.Add(new("object_name", objectName));
            list.Add(AccountLevelParam());
        }

        /// <summary>
        /// Reads the stored level at each event, so a change through SetAccountLevel shows from the
        /// next event on.
        /// </summary>
        private static NimboAttribution.Param AccountLevelParam() => new("account_lv", Whole(Context.AccountLevel));

        /// <summary>
        /// The invariant culture keeps digits and signs independent of the device's language.
        /// </summary>
        internal static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Without the invariant culture, 1.5 would become "1,5" on a device whose language uses a
        /// decimal comma.
        /// </summary>
        internal static string Seconds(float value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
