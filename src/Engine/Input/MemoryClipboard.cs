namespace IdleArcher.Engine;

/// <summary>A clipboard that lives in the process, for headless runs and tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string text = "";
    public string GetText() => text;
    public void SetText(string value) => text = value ?? "";
}
