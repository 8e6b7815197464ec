using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Pointer and text input of this frame, fed by the host (or a test) before the frame runs.</summary>
public sealed class InputState
{
    /// <summary>Pointer position in canvas units (reference frame, origin bottom-left, y up).</summary>
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }

    public void PointerDown(Vector2 at) { PointerPosition = at; PointerHeld = true; PointerPressedThisFrame = true; }
    public void PointerUp(Vector2 at) { PointerPosition = at; PointerHeld = false; PointerReleasedThisFrame = true; }

    internal void EndFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
    }
}
