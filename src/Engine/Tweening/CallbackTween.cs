namespace IdleArcher.Engine;

/// <summary>A zero-length point on a sequence's timeline whose only effect is its completion callback.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween() : base(0, null, Ease.Linear) { }

    private protected override void OnStart() { }

    private protected override void Apply(float eased) { }
}
