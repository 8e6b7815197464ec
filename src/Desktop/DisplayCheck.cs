using System.Runtime.InteropServices;

namespace IdleArcher.Desktop;

/// <summary>
/// Opening a window with no display to show it on crashes the native library outright, so the host asks first.
/// </summary>
public static partial class DisplayCheck
{
    public static bool HasDisplay(out string? why)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) { why = null; return true; }
        return HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), CanOpenX11Display, out why);
    }

    /// <summary>
    /// The window library speaks X11 only (Wayland sessions go through XWayland, which sets DISPLAY), so a window
    /// needs DISPLAY set and a server answering on it.
    /// </summary>
    public static bool HasDisplay(string? display, Func<string, bool> canOpen, out string? why)
    {
        why = null;
        if (string.IsNullOrWhiteSpace(display)) why = "no display found (DISPLAY is not set)";
        else if (!canOpen(display)) why = $"the display '{display}' does not answer";
        return why == null;
    }

    private static bool CanOpenX11Display(string display)
    {
        try
        {
            var handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero) return false;
            XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
