/*
 * Reads remote values for the host game by passing each typed getter through Value, which demands
 * a started SDK. The fetch state, its event and Predefined skip that check, because StartupAsync
 * itself waits on the fetch and reads Predefined before the SDK counts as initialized.
 */
namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The host game's way to the remote values.</summary>
    public static class RemoteConfig
    {
        public static bool IsFetchCompleted => Statics.remoteConfig.IsFetchCompleted;

        public static event Action OnFetchCompleted
        {
            add => Statics.remoteConfig.OnFetchCompleted += value;
            remove => Statics.remoteConfig.OnFetchCompleted -= value;
        }

        /// <summary>The values the SDK itself reads, fixed once the fetch has completed.</summary>
        public static NimboPredefined Predefined => Statics.predefined;

        public static int GetIntValue(string key) => Value(key).IntValue;
        public static bool GetBooleanValue(string key) => Value(key).BooleanValue;
        public static string GetStringValue(string key) => Value(key).StringValue;
        public static double GetDoubleValue(string key) => Value(key).DoubleValue;

        private static RemoteConfigValue Value(string key)
        {
            CheckIsInitialized();
            // Without a service the result is the default RemoteConfigValue, not an exception.
            return Statics.remoteConfig.service?.GetValue(key) ?? default;
        }
    }
}
