using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// Hears each left-button press and release as the window system delivers it. The library itself only compares the
/// button's state from one input poll to the next, so a click whose press and release arrive within one poll never
/// shows there. The hook goes in front of the library's own button handler (which it still calls) through the
/// window toolkit's callback setter, found in the library's symbol table and checked against two of its exported
/// functions first; where that fails (another system, a stripped library) nothing is installed and the host keeps
/// polling the button.
/// </summary>
public static unsafe class MouseButtonHook
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private static readonly string[] Anchors = { "InitWindow", "CloseWindow" };
    private const int LeftButton = 0;
    private const int Release = 0, Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint> setCallback;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryHandler;
    private static Action<bool>? listener;
    private static nint window;

    /// <summary>Installs the hook on the open window; <paramref name="onLeftButton"/> hears true for a press, false for a release.</summary>
    public static bool TryInstall(Action<bool> onLeftButton)
    {
        if (listener != null || !OperatingSystem.IsLinux()) return false;
        var setter = FindSetter();
        if (setter == 0) return false;
        window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return false;
        setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setter;
        listener = onLeftButton;
        libraryHandler = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, &OnButton);
        return true;
    }

    /// <summary>Gives the button back to the library's handler alone; before the window closes.</summary>
    public static void Uninstall()
    {
        if (listener == null) return;
        setCallback(window, libraryHandler);
        listener = null;
        window = 0;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint from, int button, int action, int mods)
    {
        if (libraryHandler != null) libraryHandler(from, button, action, mods);
        if (button != LeftButton || (action != Press && action != Release)) return;
        try { listener?.Invoke(action == Press); }
        // An exception must not unwind into native code.
        catch (Exception e) { IdleArcher.Engine.Debug.LogError("Mouse button handler failed: " + e.Message); }
    }

    /// <summary>The setter's address in the loaded library, or 0 unless its file's symbols match what is loaded.</summary>
    private static nint FindSetter()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return 0;
        if (!NativeLibrary.TryGetExport(library, Anchors[0], out var anchor) || dladdr(anchor, out var info) == 0 || info.FileName == 0) return 0;
        var file = Marshal.PtrToStringUTF8(info.FileName);
        if (file == null) return 0;
        var symbols = ElfSymbols.FindFunctions(file, new[] { Setter, Anchors[0], Anchors[1] });
        if (!symbols.TryGetValue(Setter, out var setter)) return 0;
        foreach (var name in Anchors)
        {
            // The file on disk must be the library in memory: each export sits where its table says.
            if (!symbols.TryGetValue(name, out var value) || !NativeLibrary.TryGetExport(library, name, out var loaded)) return 0;
            if ((nuint)info.Base + (nuint)value != (nuint)loaded) return 0;
        }
        return (nint)((nuint)info.Base + (nuint)setter);
    }

    [DllImport("libc.so.6", EntryPoint = "dladdr")]
    private static extern int dladdr(nint address, out LibraryInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct LibraryInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
