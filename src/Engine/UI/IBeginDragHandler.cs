namespace IdleArcher.Engine;

/// <summary>Receives the BeginDrag event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
