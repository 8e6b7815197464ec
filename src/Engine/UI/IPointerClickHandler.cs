namespace IdleArcher.Engine;

/// <summary>Receives the PointerClick event from the event system when it is the nearest such handler above the hit object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
