namespace IdleArcher.Engine;

/// <summary>
/// Plays frame states on its object's SpriteRenderer or Image (or through each state's frame callback) and moves
/// between states by transitions over bool, int and trigger parameters. Each Update advances the current state by
/// deltaTime times <see cref="speed"/>, fires the events the pass crossed (once per pass), then takes the first
/// transition, in the order added, whose conditions hold. A set trigger stays set until a transition consumes it
/// or <see cref="ResetTrigger"/>. The first state added plays when nothing else was asked for.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float EntryMargin = 1e-5f;
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly HashSet<string> triggers = new();
    private AnimatorState? firstState;
    private AnimatorState? current;
    private float stateTime;
    private float passedNormalized;
    private int shownFrame = -1;
    private SpriteRenderer? spriteRenderer;
    private Image? image;
    private bool targetResolved;

    /// <summary>Playback rate; 0 holds the current frame.</summary>
    public float speed = 1f;

    public string? currentStateName => current?.name;

    /// <summary>Progress through the current state: passes so far plus the fraction of this one (a one-shot stops at 1).</summary>
    public float normalizedTime => current == null ? 0 : Normalized(current, stateTime);

    public int currentFrame => shownFrame;

    public bool IsInState(string state) => current?.name == state;

    public AnimatorState AddState(string name, Sprite[] sprites, float framesPerSecond = 12f, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        return Register(new AnimatorState(name, sprites, sprites.Length, null, framesPerSecond, loop));
    }

    /// <summary>A state without sprites: <paramref name="onFrame"/> gets each frame index as it comes up.</summary>
    public AnimatorState AddState(string name, int frameCount, Action<int> onFrame, float framesPerSecond = 12f, bool loop = true) =>
        Register(new AnimatorState(name, null, frameCount, onFrame, framesPerSecond, loop));

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);

    public AnimatorTransition AddTransition(string from, string to) => AddTransitionFrom(from, to);

    /// <summary>A transition taken from whichever state plays, except the target itself.</summary>
    public AnimatorTransition AddAnyStateTransition(string to) => AddTransitionFrom(null, to);

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool GetTrigger(string name) => triggers.Contains(name);

    /// <summary>Starts <paramref name="state"/> from <paramref name="normalizedStart"/> (0..1), even if it is already playing.</summary>
    public void Play(string state, float normalizedStart = 0f)
    {
        if (!states.TryGetValue(state, out var s))
        {
            Debug.LogError($"Animator on {gameObject.name} has no state \"{state}\".");
            return;
        }
        Enter(s, Math.Clamp(normalizedStart, 0, 1));
    }

    protected override void Start() => ResolveTarget(force: true);

    protected override void Update()
    {
        if (current == null)
        {
            if (firstState == null) return;
            Enter(firstState, 0);
        }
        Advance(Time.deltaTime * Math.Max(0, speed));
        TakeTransition();
    }

    private AnimatorState Register(AnimatorState state)
    {
        if (!states.TryAdd(state.name, state)) throw new ArgumentException($"State \"{state.name}\" already exists.");
        firstState ??= state;
        return state;
    }

    private AnimatorTransition AddTransitionFrom(string? from, string to)
    {
        var t = new AnimatorTransition(from, to);
        transitions.Add(t);
        return t;
    }

    private void Enter(AnimatorState state, float normalizedStart)
    {
        current = state;
        stateTime = normalizedStart * state.length;
        // Just below the start, so events placed exactly there fire on the first advance.
        passedNormalized = normalizedStart - EntryMargin;
        shownFrame = -1;
        ShowFrame();
    }

    private void Advance(float dt)
    {
        var state = current!;
        stateTime += dt;
        if (!state.loop) stateTime = Math.Min(stateTime, state.length);
        FireEvents(state, Normalized(state, stateTime));
        if (current == state) ShowFrame();
    }

    private void FireEvents(AnimatorState state, float now)
    {
        var before = passedNormalized;
        if (now <= before) return;
        passedNormalized = now;
        var events = state.events;
        var firstPass = (int)MathF.Floor(Math.Max(0, before));
        var lastPass = (int)MathF.Floor(now);
        for (var pass = firstPass; pass <= lastPass; pass++)
            for (var i = 0; i < events.Count; i++)
            {
                var at = pass + events[i].time;
                if (at <= before || at > now) continue;
                events[i].action();
                if (current != state) return;
            }
    }

    private void TakeTransition()
    {
        var state = current!;
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.from == null ? t.to == state.name : t.from != state.name) continue;
            if (t.hasExitTime && stateTime < state.length) continue;
            if (!ConditionsHold(t)) continue;
            ConsumeTriggers(t);
            Play(t.to);
            return;
        }
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
        {
            var ok = c.mode switch
            {
                ConditionMode.If => GetBool(c.parameter),
                ConditionMode.IfNot => !GetBool(c.parameter),
                ConditionMode.Trigger => triggers.Contains(c.parameter),
                ConditionMode.Equals => GetInteger(c.parameter) == c.threshold,
                ConditionMode.NotEqual => GetInteger(c.parameter) != c.threshold,
                ConditionMode.Greater => GetInteger(c.parameter) > c.threshold,
                ConditionMode.Less => GetInteger(c.parameter) < c.threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (c.mode == ConditionMode.Trigger) triggers.Remove(c.parameter);
    }

    private void ShowFrame()
    {
        var state = current!;
        var frame = (int)(stateTime * state.framesPerSecond + 1e-4f);
        frame = state.loop ? frame % state.frameCount : Math.Min(frame, state.frameCount - 1);
        if (frame == shownFrame) return;
        shownFrame = frame;
        if (state.sprites != null) SetSprite(state.sprites[frame]);
        state.onFrame?.Invoke(frame);
    }

    private void SetSprite(Sprite sprite)
    {
        ResolveTarget(force: false);
        if (spriteRenderer != null) spriteRenderer.sprite = sprite;
        else if (image != null) image.sprite = sprite;
    }

    private void ResolveTarget(bool force)
    {
        if (targetResolved && !force) return;
        targetResolved = true;
        spriteRenderer = GetComponent<SpriteRenderer>();
        image = spriteRenderer == null ? GetComponent<Image>() : null;
    }

    private static float Normalized(AnimatorState state, float time) => time / state.length;
}
