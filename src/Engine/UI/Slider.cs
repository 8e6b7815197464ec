/*
 * Keeps a number within two bounds and mirrors it in the anchors of the fill and handle. Every
 * change of the value or its limits goes through Set, which limits, rounds, stores, redraws and
 * then notifies. A press or drag reaches it by way of SetFromPointer and normalizedValue.
 */
using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown by stretching <see cref="fillRect"/>
/// from the left and placing <see cref="handleRect"/>. Pressing or dragging sets the value from the pointer's place
/// along the slider's rectangle.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float valueField;
    private float minField;
    private float maxField = 1f;
    private bool wholeNumbersField;

    public RectTransform? fillRect;
    public RectTransform? handleRect;

    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>
    /// Moving a bound can change the value and raise the event. From value 0 in 0..1, setting the
    /// minimum to 5 first gives 1, then a maximum of 10 gives 5; setting the maximum first raises
    /// only 5.
    /// </summary>
    public float minValue { get => minField; set { minField = value; Set(valueField, notify: true); } }
    public float maxValue { get => maxField; set { maxField = value; Set(valueField, notify: true); } }
    public bool wholeNumbers { get => wholeNumbersField; set { wholeNumbersField = value; Set(valueField, notify: true); } }

    /// <summary>Clamped to the range (and rounded with <see cref="wholeNumbers"/>); a change raises <see cref="onValueChanged"/>.</summary>
    public float value
    {
        get => valueField;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        get => maxField == minField ? 0 : (valueField - minField) / (maxField - minField);
        set => this.value = minField + (maxField - minField) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base call returns nothing when it refuses a press, hence the second check below.
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    protected override void Start() => ShowValue();

    private void SetFromPointer(Vector2 canvasPoint)
    {
        // Measured along the fill's parent, since the fill's anchors are fractions of that same
        // rectangle.
        var area = (fillRect?.parent as RectTransform) ?? (RectTransform)transform;
        var local = area.InverseTransformPoint(new Vector3(canvasPoint, 0));
        var r = area.rect;
        normalizedValue = r.width <= 0 ? 0 : Math.Clamp((local.X - r.xMin) / r.width, 0, 1);
    }

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws if its lower limit exceeds the upper, so reversed bounds are put in
        // order here.
        var lo = Math.Min(minField, maxField);
        var hi = Math.Max(minField, maxField);
        var clamped = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (wholeNumbersField) clamped = MathF.Round(clamped, MidpointRounding.AwayFromZero);
        // Redraws even when the value stays, as a bound may have moved: 5 in 0..10 shows at 0.5,
        // in 0..20 at 0.25.
        if (clamped == valueField) { ShowValue(); return; }
        valueField = clamped;
        ShowValue();
        if (notify) onValueChanged.Invoke(valueField);
    }

    private void ShowValue()
    {
        var n = Math.Clamp(normalizedValue, 0, 1);
        if (fillRect != null)
        {
            fillRect.anchorMin = Vector2.Zero;
            fillRect.anchorMax = new Vector2(n, 1);
        }
        if (handleRect != null)
        {
            // Both anchors share one x, so the handle's width comes from its sizeDelta alone.
            handleRect.anchorMin = new Vector2(n, 0);
            handleRect.anchorMax = new Vector2(n, 1);
        }
    }
}
