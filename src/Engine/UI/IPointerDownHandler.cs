namespace IdleArcher.Engine;

/// <summary>Receives the PointerDown event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
