namespace IdleArcher.Engine;

/// <summary>
/// A one-line text entry. A press focuses it; typed characters (an input method's committed syllables among them)
/// are added up to <see cref="characterLimit"/>, Backspace removes the last character, and Enter or a press
/// elsewhere ends the edit and raises <see cref="onEndEdit"/>. <see cref="placeholder"/> shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private const float CaretBlinkSeconds = 0.5f;

    private string value = "";
    private string shownText = "";
    private bool shownCaret;

    public Text? textComponent;
    public Graphic? placeholder;
    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int characterLimit;

    public UIEvent<string> onValueChanged { get; } = new();
    public UIEvent<string> onEndEdit { get; } = new();

    public bool isFocused { get; private set; }

    /// <summary>The entered text; setting it cuts it to the limit and raises <see cref="onValueChanged"/> on a change.</summary>
    public string text
    {
        get => value;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string v) => SetText(v, notify: false);

    /// <summary>Gives it keyboard focus, as a press on it would.</summary>
    public void ActivateInputField() => EventSystem.current.SetSelectedGameObject(gameObject);

    /// <summary>Ends the edit, raising <see cref="onEndEdit"/> if it was focused.</summary>
    public void DeactivateInputField()
    {
        if (EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
    }

    internal void OnSelect()
    {
        if (!IsInteractable()) return;
        isFocused = true;
    }

    internal void OnDeselect()
    {
        if (!isFocused) return;
        isFocused = false;
        Show();
        onEndEdit.Invoke(value);
    }

    internal void ProcessKeys(ReadOnlySpan<char> keys)
    {
        if (!isFocused) return;
        foreach (var k in keys)
        {
            if (k == InputState.Enter) { DeactivateInputField(); return; }
            if (k == InputState.Backspace) RemoveLast();
            else if (characterLimit <= 0 || value.Length < characterLimit) SetText(value + k, notify: true);
        }
    }

    protected override void Start() => Show();

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isFocused && Runtime.HasCurrent) DeactivateInputField();
    }

    private void RemoveLast()
    {
        if (value.Length == 0) return;
        var cut = value.Length >= 2 && char.IsLowSurrogate(value[^1]) && char.IsHighSurrogate(value[^2]) ? 2 : 1;
        SetText(value[..^cut], notify: true);
    }

    private void SetText(string? v, bool notify)
    {
        v ??= "";
        if (characterLimit > 0 && v.Length > characterLimit) v = v[..characterLimit];
        if (v == value) return;
        value = v;
        Show();
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>Updates the label only when the text or the caret's blink changed.</summary>
    private void Show()
    {
        var caret = isFocused && ((int)(Time.unscaledTime / CaretBlinkSeconds) & 1) == 0;
        if (placeholder != null) placeholder.enabled = value.Length == 0 && !isFocused;
        if (textComponent == null || (ReferenceEquals(shownText, value) && shownCaret == caret)) return;
        shownText = value;
        shownCaret = caret;
        textComponent.text = caret ? value + "|" : value;
    }
}
