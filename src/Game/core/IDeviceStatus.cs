namespace IdleArcher.Game;

/// <summary>What the host tells of the device: the battery and the network. The host sets <see cref="DeviceStatus.Source"/>.</summary>
public interface IDeviceStatus
{
    /// <summary>The battery's charge from 0 to 1, or −1 when the device cannot tell.</summary>
    float BatteryLevel { get; }
    NetworkReachability Reachability { get; }
}
