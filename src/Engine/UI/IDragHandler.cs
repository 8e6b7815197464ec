namespace IdleArcher.Engine;

/// <summary>Receives the Drag event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
