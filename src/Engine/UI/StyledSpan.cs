namespace IdleArcher.Engine;

/// <summary>A run of markup-free text, [<see cref="Start"/>, <see cref="End"/>) of the plain string, in one style.</summary>
public readonly record struct StyledSpan(int Start, int End, Color? Color, bool Bold);
