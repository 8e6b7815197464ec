namespace IdleArcher.Game;

/// <summary>How a pack is sold: diamonds (weekly first bonus), once a day, week or month, for good, a limited offer, a pass track.</summary>
public enum PackKind { Diamond, Daily, Weekly, Monthly, Permanent, Offer, Pass }
