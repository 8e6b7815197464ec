using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>The pointer's state as handlers see it; one instance is reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Canvas units, origin bottom-left, y up.</summary>
    public Vector2 position { get; internal set; }
    /// <summary>Movement since the previous frame, canvas units.</summary>
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>The object that took the press (receives the release and, on the same target, the click).</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The object receiving drag events of this press.</summary>
    public GameObject? pointerDrag { get; internal set; }
    /// <summary>The top-most raycast target under the pointer.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }
    public bool dragging { get; internal set; }
    /// <summary>False once the press turned into a drag: releasing then does not click.</summary>
    public bool eligibleForClick { get; internal set; }
}
