namespace IdleArcher.Engine;

/// <summary>
/// Base of the controls: whether it can be used, and the tint its <see cref="targetGraphic"/> shows while pressed
/// or disabled (a control inside a non-interactable <see cref="CanvasGroup"/> counts as disabled). The tint is kept
/// apart from the graphic's colour, so code setting the colour is not undone.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    /// <summary>The graphic tinted by state; the object's own graphic when left unset.</summary>
    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True from a press on this control until the release.</summary>
    public bool isPressed { get; private set; }

    /// <summary>Usable now: interactable, running, and not inside a group that forbids interaction.</summary>
    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(transform);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        isPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPressed = false;
        ApplyTint();
    }

    protected override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected override void LateUpdate() => ApplyTint();

    protected override void OnDisable()
    {
        isPressed = false;
        if (targetGraphic != null) targetGraphic.stateTint = Color.white;
    }

    private void ApplyTint()
    {
        if (targetGraphic == null) return;
        targetGraphic.stateTint = !IsInteractable() ? disabledColor : isPressed ? pressedColor : normalColor;
    }
}
