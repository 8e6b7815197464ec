/*
 * Queries the operating system afresh on each property access and keeps only the folder path
 * between calls, so answers are current but cost file reads or an interface scan.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using IdleArcher.Game;

namespace IdleArcher.Desktop;

/// <summary>
/// The desktop's battery and network: the battery from the power-supply files Linux keeps (unknown elsewhere or
/// without a battery), the network from the interfaces that are up.
/// </summary>
public sealed class SystemDeviceStatus : IDeviceStatus
{
    private readonly string powerSupplyRoot;

    public SystemDeviceStatus(string powerSupplyRoot = "/sys/class/power_supply") { this.powerSupplyRoot = powerSupplyRoot; }

    /// <summary>
    /// A fraction from 0 to 1, or -1 when unknown: a capacity of "87" gives 0.87, and "104" is
    /// clamped to 1.
    /// </summary>
    public float BatteryLevel
    {
        get
        {
            try
            {
                if (!Directory.Exists(powerSupplyRoot)) return -1f;
                foreach (var supply in Directory.EnumerateDirectories(powerSupplyRoot))
                {
                    if (ReadLine(Path.Combine(supply, "type")) != "Battery") continue;
                    // A missing or non-numeric capacity fails the parse, and the search moves on
                    // to the next supply.
                    if (int.TryParse(ReadLine(Path.Combine(supply, "capacity")), NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent))
                        return Math.Clamp(percent, 0, 100) / 100f;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable supply is a battery the device cannot tell.
            }
            return -1f;
        }
    }

    public NetworkReachability Reachability
    {
        get
        {
            var carrier = false;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                // Loopback is normally up even offline, so counting it would report a network that
                // is not there.
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                // A carrier link is only remembered, because a later interface of another type
                // takes precedence.
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2) carrier = true;
                else return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
            return carrier ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
        }
    }

    /// <summary>
    /// Trimming drops the trailing newline that would defeat the "Battery" comparison.
    /// </summary>
    private static string? ReadLine(string path) => File.Exists(path) ? File.ReadAllText(path).Trim() : null;
}
