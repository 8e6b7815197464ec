/*
 * Relays pointer events to listeners on top of Selectable's own handling: down and click require
 * interactability, while up requires an earlier press.
 */
namespace IdleArcher.Engine;

/// <summary>A pressable control: <see cref="onClick"/> after a press and release on it, while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();
    public UIEvent onPointerDown { get; } = new();
    public UIEvent onPointerUp { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) onPointerDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        // Sampled before the base call, because the check needs the pressed state as it stood
        // before the release was handled.
        var wasPressed = isPressed;
        base.OnPointerUp(eventData);
        if (wasPressed) onPointerUp.Invoke();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
