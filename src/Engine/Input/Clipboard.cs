namespace IdleArcher.Engine;

/// <summary>The clipboard the game copies to and pastes from.</summary>
public static class Clipboard
{
    public static IClipboard Service { get; set; } = new MemoryClipboard();

    public static string text
    {
        get => Service.GetText();
        set => Service.SetText(value);
    }
}
