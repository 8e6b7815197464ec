/*
 * Lays out fake power supplies in a temp folder, one subfolder each with type and capacity files
 * as Linux does, and points SystemDeviceStatus at it. The battery level must come back as a share
 * from 0 to 1, or -1 when it is unknown.
 */
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class SystemDeviceStatusTests
{
    [Theory]
    // Supplies as folder name, type and capacity; the battery is the first supply of type Battery.
    [InlineData(new[] { "AC:Mains:" }, -1f)]
    [InlineData(new[] { "AC:Mains:", "BAT0:Battery:50" }, 0.5f)]
    [InlineData(new[] { "BAT0:Battery:100" }, 1f)]
    [InlineData(new[] { "BAT0:Battery:0" }, 0f)]
    [InlineData(new[] { "BAT0:Battery:garbled" }, -1f)]
    [InlineData(new string[0], -1f)]
    public void The_battery_is_read_from_the_power_supply_files_or_unknown(string[] supplies, float level)
    {
        var root = Path.Combine(Path.GetTempPath(), "idlearcher-power-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(root);
            foreach (var supply in supplies)
            {
                // "BAT0:Battery:50" becomes folder BAT0, type Battery and capacity 50, read back
                // as 0.5. "AC:Mains:" still splits into three parts, the last one empty, so it
                // gets no capacity file.
                var parts = supply.Split(':');
                var folder = Directory.CreateDirectory(Path.Combine(root, parts[0])).FullName;
                File.WriteAllText(Path.Combine(folder, "type"), parts[1] + "\n");
                if (parts[2].Length > 0) File.WriteAllText(Path.Combine(folder, "capacity"), parts[2] + "\n");
            }
            Assert.Equal(level, new SystemDeviceStatus(root).BatteryLevel);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_machine_without_power_supply_files_has_an_unknown_battery()
    {
        // Here the root folder itself is missing, whereas the empty case above has a root with
        // nothing in it.
        Assert.Equal(-1f, new SystemDeviceStatus(Path.Combine(Path.GetTempPath(), "no-such-" + Guid.NewGuid().ToString("N"))).BatteryLevel);
    }
}
