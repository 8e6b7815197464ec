namespace IdleArcher.Game;

/// <summary>The device status the game reads; without a host's source the battery is unknown and there is no network.</summary>
public static class DeviceStatus
{
    private sealed class Unknown : IDeviceStatus
    {
        public float BatteryLevel => -1f;
        public NetworkReachability Reachability => NetworkReachability.NotReachable;
    }

    public static IDeviceStatus Source { get; set; } = new Unknown();
}
