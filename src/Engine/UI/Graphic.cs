namespace IdleArcher.Engine;

/// <summary>Something drawn in an interface tree: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    public RectTransform rectTransform => (RectTransform)transform;
}
