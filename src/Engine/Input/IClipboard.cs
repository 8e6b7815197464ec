namespace IdleArcher.Engine;

/// <summary>The device's clipboard; the window host sets the desktop's, a headless run keeps one in memory.</summary>
public interface IClipboard
{
    string GetText();
    void SetText(string text);
}
