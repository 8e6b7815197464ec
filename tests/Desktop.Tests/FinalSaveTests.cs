using System.Text.Json;
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

/// <summary>A headless run tells scripts whether its final save reached the file: the summary's "saved" and exit 3.</summary>
public class FinalSaveTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-final-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Theory]
    [InlineData(false, Program.ExitOk)]
    [InlineData(true, Program.ExitNotSaved)]
    public void The_summary_says_whether_the_final_save_was_written_and_a_failed_one_exits_3(bool blockWrites, int exitCode)
    {
        // A folder where the write's temporary file must go makes every write fail.
        if (blockWrites) Directory.CreateDirectory(Path.Combine(saveDir, "SaveFile.json.tmp"));
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        int code;
        try { code = Program.Main(new[] { "--headless", "--seconds", (2 + GateTime.Seconds).ToString(System.Globalization.CultureInfo.InvariantCulture), "--save-dir", saveDir }); }
        finally { Console.SetOut(console); }

        Assert.Equal(exitCode, code);
        var summary = output.ToString().Split('\n').Single(l => l.StartsWith("summary: ", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(summary["summary: ".Length..]);
        Assert.Equal(!blockWrites, json.RootElement.GetProperty("saved").GetBoolean());
        Assert.Equal(!blockWrites, File.Exists(Path.Combine(saveDir, "SaveFile.json")));
    }
}
