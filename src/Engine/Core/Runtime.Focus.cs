namespace IdleArcher.Engine;

public sealed partial class Runtime
{
    /// <summary>Whether the application has the input focus; a headless run always has it.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>Tells every running behaviour the application gained or lost the focus, when that changed.</summary>
    public void SendApplicationFocus(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        RunEach(all, b => b.OnApplicationFocus(focused));
    }
}
