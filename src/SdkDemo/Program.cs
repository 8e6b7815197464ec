using IdleArcher.Desktop;
using IdleArcher.Game;

namespace IdleArcher.SdkDemo;

/// <summary>
/// The publisher SDK's demo: a host game in miniature on the same host, flags and summary as the game, in the one
/// scene <see cref="NimboSdkDemoScene"/>.
/// </summary>
public static class Program
{
    public static HostApp App { get; } = new()
    {
        Name = "IdleArcherSdkDemo",
        Start = NimboSdkDemoScene.Start,
        SummaryBlocks = Blocks,
    };

    public static int Main(string[] argv) => IdleArcher.Desktop.Program.Run(argv, App);

    private static IReadOnlyDictionary<string, object?> Blocks(Engine.Runtime runtime) => new Dictionary<string, object?>
    {
        ["demo"] = NimboSdkDemoScene.Find(runtime)?.Summary(),
    };
}
