using System.Numerics;
using System.Runtime.InteropServices;

namespace IdleArcher.Engine;

/// <summary>
/// Pointer and keyboard input of this frame, fed by the host (or a test) between frames. Typed text, Backspace and
/// Enter are kept in arrival order in <see cref="KeyStrokes"/> and cleared when the frame ends.
/// </summary>
public sealed class InputState
{
    /// <summary>Stands for Backspace in <see cref="KeyStrokes"/>.</summary>
    public const char Backspace = '\b';
    /// <summary>Stands for Enter in <see cref="KeyStrokes"/>.</summary>
    public const char Enter = '\n';

    private readonly List<char> keyStrokes = new();

    /// <summary>Pointer position in canvas units (reference frame, origin bottom-left, y up).</summary>
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Committed characters, <see cref="Backspace"/> and <see cref="Enter"/>, in the order they came.</summary>
    public ReadOnlySpan<char> KeyStrokes => CollectionsMarshal.AsSpan(keyStrokes);

    public void PointerDown(Vector2 at) { PointerPosition = at; PointerHeld = true; PointerPressedThisFrame = true; }
    public void PointerUp(Vector2 at) { PointerPosition = at; PointerHeld = false; PointerReleasedThisFrame = true; }

    /// <summary>Committed text (an input method's finished syllables arrive here as plain characters).</summary>
    public void TypeText(string text)
    {
        foreach (var ch in text)
            if (ch != Backspace && ch != Enter && ch != '\r') keyStrokes.Add(ch);
    }

    public void PressBackspace() => keyStrokes.Add(Backspace);
    public void PressEnter() => keyStrokes.Add(Enter);

    internal void EndFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        keyStrokes.Clear();
    }
}
