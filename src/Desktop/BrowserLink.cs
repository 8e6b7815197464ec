using System.Diagnostics;
using Debug = IdleArcher.Engine.Debug;

namespace IdleArcher.Desktop;

/// <summary>
/// Opens a link the game has checked in the desktop's browser: the opener program gets the link as its one
/// argument, with no shell in between, so nothing in the link is ever read as a command.
/// </summary>
public static class BrowserLink
{
    public static void Open(string link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(link);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"The link could not be opened ({opener}): {e.Message}");
        }
    }
}
