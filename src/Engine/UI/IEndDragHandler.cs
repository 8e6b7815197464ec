namespace IdleArcher.Engine;

/// <summary>Receives the EndDrag event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
