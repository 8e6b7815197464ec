using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A flying kill drop (a gold coin, a pinball ball or a pin point): one hop a unit to the right, a short pause, then a
/// straight flight to its interface target as it stood at the launch. On arrival the completion action runs and the
/// carried amount is credited, exactly once, before the piece goes back to its pool.
/// </summary>
public partial class Coin : Behaviour
{
    public const float CoinPauseSeconds = 0.1f;
    public const float PiecePauseSeconds = 0.2f;

    /// <summary>The interface point to fly to.</summary>
    public Transform? targetUI;
    public float bounceHeight = 1f;
    public float bounceDuration = 0.5f;
    public float moveDuration = 1f;
    public float pauseDuration = CoinPauseSeconds;

    /// <summary>What the piece credits on arrival, and how much.</summary>
    public DropKind kind;
    public BigInteger amount;

    internal ActorPool<Coin>? pool;
    internal Camera? worldCamera;
    internal SpriteRenderer? body;

    private Action? onArrive;
    private Vector3 from, hopEnd, to;
    private float time;
    private int phase = Idle;
    private const int Idle = 0, Hopping = 1, Pausing = 2, Flying = 3;

    /// <summary>Sets the interface point to fly to.</summary>
    public void Initialize(Transform? target) => targetUI = target;

    /// <summary>Gives the piece the amount it credits when it arrives.</summary>
    public void Carry(DropKind dropKind, BigInteger value)
    {
        kind = dropKind;
        amount = value;
        pauseDuration = dropKind == DropKind.Gold ? CoinPauseSeconds : PiecePauseSeconds;
    }

    /// <summary>Starts the flight from where the piece stands; <paramref name="arrived"/> runs on arrival, before the credit.</summary>
    public void MoveToUI(Action? arrived = null)
    {
        onArrive = arrived;
        from = transform.position;
        hopEnd = from + new Vector3(1f, 0f, 0f);
        to = WorldPointOf(targetUI, worldCamera, from);
        to.Z = 0f;
        time = 0f;
        phase = Hopping;
    }

    /// <summary>
    /// The world point under an interface object (its rectangle's centre seen through the camera); a world object's
    /// own position; <paramref name="fallback"/> when there is no target.
    /// </summary>
    public static Vector3 WorldPointOf(Transform? target, Camera? camera, Vector3 fallback)
    {
        if (target == null || !IsAlive(target)) return fallback;
        if (target is not RectTransform rect || camera == null) return target.position;
        var r = rect.CanvasRect;
        return camera.CanvasToWorld(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f), Canvas.ReferenceSize);
    }

    protected override void Update()
    {
        if (phase == Idle) return;
        time += Time.deltaTime;
        if (phase == Hopping) Hop();
        if (phase == Pausing && time >= pauseDuration)
        {
            time -= pauseDuration;
            phase = Flying;
        }
        if (phase == Flying) Fly();
    }

    private void Hop()
    {
        var t = bounceDuration > 0f ? Math.Min(time / bounceDuration, 1f) : 1f;
        var p = Vector3.Lerp(from, hopEnd, t);
        p.Y += bounceHeight * 4f * t * (1f - t);
        transform.position = p;
        if (t < 1f) return;
        time -= bounceDuration;
        phase = Pausing;
    }

    private void Fly()
    {
        var t = moveDuration > 0f ? Math.Min(time / moveDuration, 1f) : 1f;
        transform.position = Vector3.Lerp(hopEnd, to, t);
        if (t >= 1f) Arrive();
    }

    private void Arrive()
    {
        phase = Idle;
        var action = onArrive;
        onArrive = null;
        action?.Invoke();
        BattleDrops.Credit(kind, amount);
        amount = BigInteger.Zero;
        if (pool != null) pool.Release(this);
        else Destroy(gameObject);
    }

    /// <summary>Parks the piece in its pool (no sprite, no flight); the launcher gives it its sprite when shown again.</summary>
    internal void Show(bool on)
    {
        if (on) return;
        phase = Idle;
        onArrive = null;
        if (body != null) body.sprite = null;
    }

    protected override void OnDisable()
    {
        // A piece switched off mid-flight (its scene closing) must not credit later.
        phase = Idle;
        onArrive = null;
    }
}
