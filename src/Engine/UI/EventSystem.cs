using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Sends pointer input to the top-most raycast target: canvases with a higher sorting order first, later siblings
/// above earlier ones, children above their parent. Masks clip hits, a <see cref="CanvasGroup"/> that does not
/// block raycasts lets them through, and inactive or destroyed objects are never hit. Each event goes to the
/// nearest handler of its kind at or above the hit object. A click needs the press and the release on the same
/// handler, and is cancelled when the press turns into a drag.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Canvas units the pointer must travel from the press before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = new();
    private readonly PointerEventData pointer = new();
    private Vector2 lastPosition;
    private bool pressActive;
    private GameObject? underPointer;
    private bool underPointerStale = true;

    internal EventSystem(Runtime runtime) { this.runtime = runtime; }

    /// <summary>The runtime's event system.</summary>
    public static EventSystem current => Runtime.Current.Events;

    /// <summary>Whether an interface raycast target is under the pointer (as of this frame's input).</summary>
    public bool IsPointerOverUI => ObjectUnderPointer != null;

    /// <summary>The top-most raycast target under the pointer (as laid out this frame), or null.</summary>
    public GameObject? ObjectUnderPointer
    {
        get
        {
            if (underPointerStale)
            {
                underPointer = RaycastPrepared(lastPosition);
                underPointerStale = false;
            }
            return underPointer;
        }
    }

    /// <summary>The control keyboard input goes to (a focused input field), or null.</summary>
    public GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>Moves keyboard focus; the control losing it finishes its edit.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (selected == currentSelectedGameObject) return;
        var old = currentSelectedGameObject;
        currentSelectedGameObject = selected;
        if (old != null && !old.IsDestroyed) old.GetComponent<InputField>()?.OnDeselect();
        selected?.GetComponent<InputField>()?.OnSelect();
    }

    /// <summary>The top-most raycast target at a canvas point, laying out the interface first.</summary>
    public GameObject? Raycast(Vector2 canvasPoint)
    {
        PrepareCanvases();
        return RaycastPrepared(canvasPoint);
    }

    /// <summary>Lays out every canvas now, so positions read before the next frame are where the objects will be drawn.</summary>
    public void RefreshLayout() => PrepareCanvases();

    internal void Process(InputState input)
    {
        PrepareCanvases();
        var position = input.PointerPosition;
        pointer.position = position;
        pointer.delta = position - lastPosition;
        lastPosition = position;
        underPointerStale = true;
        var pressing = input.PointerPressedThisFrame || input.PointerReleasedThisFrame || (pressActive && input.PointerHeld);
        // A raycast is only needed for a press in progress; otherwise it waits until someone asks what is under the pointer.
        if (!pressing)
        {
            DeliverKeys(input);
            return;
        }
        var hit = ObjectUnderPointer;
        pointer.pointerCurrentRaycast = hit;
        if (input.PointerPressedThisFrame) Press(hit, position);
        if (pressActive && (input.PointerHeld || input.PointerReleasedThisFrame)) Drag(position);
        if (input.PointerReleasedThisFrame && pressActive) Release(hit);
        DeliverKeys(input);
    }

    private void Press(GameObject? hit, Vector2 position)
    {
        pressActive = true;
        pointer.pressPosition = position;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.delta = Vector2.Zero;
        var press = (Component?)FindHandler<IPointerDownHandler>(hit) ?? (Component?)FindHandler<IPointerClickHandler>(hit);
        pointer.pointerPress = press?.gameObject;
        pointer.pointerDrag = ((Component?)FindHandler<IDragHandler>(hit))?.gameObject;
        SetSelectedGameObject(press is InputField ? press.gameObject : null);
        (press as IPointerDownHandler)?.OnPointerDown(pointer);
        if (pointer.pointerDrag != null && FindHandler<IDragHandler>(pointer.pointerDrag) is Slider) BeginDrag();
    }

    private void Drag(Vector2 position)
    {
        if (pointer.pointerDrag == null || !IsLive(pointer.pointerDrag)) return;
        if (!pointer.dragging)
        {
            if (Vector2.Distance(position, pointer.pressPosition) < DragThreshold) return;
            BeginDrag();
        }
        if (pointer.delta != Vector2.Zero) FindHandler<IDragHandler>(pointer.pointerDrag)?.OnDrag(pointer);
    }

    private void BeginDrag()
    {
        pointer.dragging = true;
        // Dragging a list cancels the click on the cell it started on, but a slider's own press still counts.
        if (pointer.pointerDrag != pointer.pointerPress) pointer.eligibleForClick = false;
        FindHandler<IBeginDragHandler>(pointer.pointerDrag)?.OnBeginDrag(pointer);
    }

    private void Release(GameObject? hit)
    {
        pressActive = false;
        var press = pointer.pointerPress;
        if (press != null && IsLive(press))
        {
            FindHandler<IPointerUpHandler>(press)?.OnPointerUp(pointer);
            var clickTarget = ((Component?)FindHandler<IPointerClickHandler>(hit))?.gameObject;
            if (pointer.eligibleForClick && clickTarget == press) FindHandler<IPointerClickHandler>(press)?.OnPointerClick(pointer);
        }
        if (pointer.dragging && pointer.pointerDrag != null && IsLive(pointer.pointerDrag))
            FindHandler<IEndDragHandler>(pointer.pointerDrag)?.OnEndDrag(pointer);
        pointer.dragging = false;
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
    }

    private void DeliverKeys(InputState input)
    {
        var selected = currentSelectedGameObject;
        if (selected == null) return;
        if (!IsLive(selected)) { currentSelectedGameObject = null; return; }
        if (input.KeyStrokes.Length > 0) selected.GetComponent<InputField>()?.ProcessKeys(input.KeyStrokes);
    }

    private void PrepareCanvases()
    {
        CanvasOrder.CollectRoots(runtime.Canvases, canvases);
        for (var i = 0; i < canvases.Count; i++) LayoutPass.Run(canvases[i].transform);
    }

    private GameObject? RaycastPrepared(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = HitTree(canvases[i].transform, point);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The top-most target in a subtree: later children first, then the node itself.</summary>
    private static GameObject? HitTree(Transform t, Vector2 point)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeInHierarchy || t is not RectTransform rt) return null;
        Graphic? graphic = null;
        var components = go.Components;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup g && g.isActiveAndEnabled && !g.blocksRaycasts) return null;
            if (c is Mask m && m.isActiveAndEnabled) masked = true;
            else if (c is Graphic gr && graphic == null && gr.isActiveAndEnabled) graphic = gr;
        }
        var inside = rt.Contains(point);
        if (masked && !inside) return null;
        for (var i = t.childCount - 1; i >= 0; i--)
        {
            var hit = HitTree(t.GetChild(i), point);
            if (hit != null) return hit;
        }
        return graphic != null && graphic.raycastTarget && inside ? go : null;
    }

    /// <summary>The nearest running component of type T at or above <paramref name="go"/>.</summary>
    private static T? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T handler && components[i] is Behaviour b && b.isActiveAndEnabled) return handler;
        }
        return null;
    }

    private static bool IsLive(GameObject go) => !go.IsDestroyed && go.activeInHierarchy;
}
