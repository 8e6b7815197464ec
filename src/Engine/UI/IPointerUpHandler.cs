namespace IdleArcher.Engine;

/// <summary>Receives the PointerUp event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
