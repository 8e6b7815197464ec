using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

/// <summary>
/// A headless runtime over temp folders for the text service: its own data root (tables written per test, or the
/// shipped data), a fresh preference store, the device locale under test and the log lines captured.
/// </summary>
internal sealed class TextServiceRig : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "idlearcher-texts-" + Guid.NewGuid().ToString("N"));
    private readonly DeviceLocale savedDevice = ApplicationInfo.Device;

    public TextServiceRig(bool shippedData = false, string deviceLanguage = "en", string deviceRegion = "US")
    {
        ApplicationInfo.Device = new DeviceLocale(deviceLanguage, deviceRegion);
        DataRoot = shippedData ? Path.Combine(AppContext.BaseDirectory, "data") : Path.Combine(root, "data");
        Directory.CreateDirectory(Path.Combine(root, "data", "JsonData", "Texts"));
        Debug.LineLogged += Capture;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = DataRoot,
            SaveDir = Path.Combine(root, "save"),
            Clock = SimulatedClock.AtLocal(new DateTime(2024, 1, 1, 12, 0, 0)),
            Random = new SeededRandom(1),
        });
    }

    public string DataRoot { get; }
    public Runtime Runtime { get; }
    public List<LogLine> Lines { get; } = new();

    public void WriteTable(string name, string json) =>
        File.WriteAllText(Path.Combine(DataRoot, "JsonData", "Texts", name + ".json"), json);

    /// <summary>Creates the service the way a scene does: its settings are set before its creation hook runs.</summary>
    public LanguageManager CreateService(bool testMode = false)
    {
        var go = new GameObject("LanguageManager");
        go.SetActive(false);
        var service = go.AddComponent<LanguageManager>();
        service.TestMode = testMode;
        go.SetActive(true);
        return service;
    }

    public int Count(LogLevel level, string message) => Lines.Count(l => l.Level == level && l.Message == message);

    public void Dispose()
    {
        Debug.LineLogged -= Capture;
        ApplicationInfo.Device = savedDevice;
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }

    private void Capture(LogLine line) => Lines.Add(line);
}
