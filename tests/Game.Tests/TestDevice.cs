using System.Runtime.CompilerServices;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>Every test game runs on an English device, whatever the machine's own language, unless a test says otherwise.</summary>
internal static class TestDevice
{
    [ModuleInitializer]
    internal static void UseEnglishDevice() => ApplicationInfo.Device = new DeviceLocale("en", "US");
}
