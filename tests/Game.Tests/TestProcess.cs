using System.Runtime.CompilerServices;

namespace IdleArcher.Game.Tests;

internal static class TestProcess
{
    // One test process holds many games' garbage at once, far over the store's memory ceiling: its early clean-ups
    // would collect in the middle of tests that count what a frame allocates.
    [ModuleInitializer]
    internal static void LiftMemoryCeiling() => GameManager.DefaultMemoryCeiling = long.MaxValue;
}
