using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Desktop;

/// <summary>
/// What an executable on this host starts: its name (window title, messages, its own save folder), how its runtime
/// and first scene come up, whether that scene is the loading gate that unattended runs pass by themselves, and any
/// blocks of its own in the headless summary. The game and the SDK demo share every flag and the whole host.
/// </summary>
public sealed record HostApp
{
    public required string Name { get; init; }
    public required Func<RuntimeOptions, Runtime> Start { get; init; }
    /// <summary>Headless and screenshot runs pass the loading gate by themselves; taps then count from the scene after it.</summary>
    public bool PassesGate { get; init; }
    /// <summary>Blocks added to the headless summary, read at the end of the run.</summary>
    public Func<Runtime, IReadOnlyDictionary<string, object?>>? SummaryBlocks { get; init; }
    /// <summary>A line printed after a screenshot run, for a script to check what the frame showed.</summary>
    public Func<Runtime, string>? ScreenshotReport { get; init; }

    /// <summary>The game: the loading gate first, then the battle.</summary>
    public static HostApp Game { get; } = new()
    {
        Name = "IdleArcher",
        Start = GameBoot.StartAtGate,
        PassesGate = true,
        ScreenshotReport = RunSummary.BattlefieldLine,
    };

    public string Usage => "usage: " + Name + " " + HostArguments.Flags;

    /// <summary>Beside the game's user data folder, so another executable never shares its preferences or its lock.</summary>
    public string DefaultSaveDir()
    {
        var gameFolder = RuntimeOptions.DefaultSaveDir();
        return Name == Game.Name ? gameFolder : Path.Combine(Path.GetDirectoryName(gameFolder) ?? gameFolder, Name);
    }
}
