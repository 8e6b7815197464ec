namespace IdleArcher.Engine;

/// <summary>How a <see cref="Runtime"/> is set up: where it reads and writes, its clock and dice.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Folder holding JsonData/, fonts/, Images/, Audio/.</summary>
    public string DataRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");
    /// <summary>Folder for the preference store, save file and log.</summary>
    public string SaveDir { get; init; } = DefaultSaveDir();
    public IClock Clock { get; init; } = new SystemClock();
    public IRandom Random { get; init; } = new SeededRandom();
    /// <summary>True when no window draws: frames advance by exactly 1/30 s.</summary>
    public bool Headless { get; init; } = true;
    /// <summary>Sound output; the host passes its device here so sounds started in Awake already play.</summary>
    public IAudioService? Audio { get; init; }
    /// <summary>Text measuring; the host passes its font here so the first layout is already exact.</summary>
    public ITextMeasurer? TextMeasurer { get; init; }

    public static string DefaultSaveDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "IdleArcher");
}
