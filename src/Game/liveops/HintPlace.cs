namespace IdleArcher.Game;

/// <summary>Where a tutorial hint's box sits: high on the screen, or low for a control that is high itself.</summary>
public enum HintPlace { Upper, Lower }
