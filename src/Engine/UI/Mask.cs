namespace IdleArcher.Engine;

/// <summary>Clips its children, for drawing and for pointer hits, to its rectangle's canvas bounds.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the mask's own graphic is drawn; it clips either way.</summary>
    public bool showMaskGraphic = true;
}
