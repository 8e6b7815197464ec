namespace IdleArcher.Game;

/// <summary>The pool of high balls.</summary>
public sealed class PinballPool2 : PinballPool;
