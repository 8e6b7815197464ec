namespace IdleArcher.Game;

/// <summary>One event for the SDK's attribution service, by its token.</summary>
public sealed class AttributionEvent : AttributionRecord
{
    public readonly string token;

    public AttributionEvent(string token) { this.token = token; }
}
