using IdleArcher.Engine;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>The desktop's clipboard through the open window.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
