namespace IdleArcher.Engine;

/// <summary>Something drawn in an interface tree: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>Extra tint from a control's state (pressed, disabled), kept apart from <see cref="color"/> so code that sets the colour is not overwritten.</summary>
    internal Color stateTint = Color.white;

    public RectTransform rectTransform => (RectTransform)transform;
}
