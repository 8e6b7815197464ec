namespace IdleArcher.Engine;

/// <summary>How an <see cref="AnimatorCondition"/> tests its parameter.</summary>
public enum ConditionMode
{
    /// <summary>The bool is true.</summary>
    If,
    /// <summary>The bool is false.</summary>
    IfNot,
    /// <summary>The trigger is set; a transition that fires consumes it.</summary>
    Trigger,
    Equals,
    NotEqual,
    Greater,
    Less,
}

/// <summary>One test a transition needs: a parameter compared by <see cref="mode"/> with <see cref="threshold"/>.</summary>
public readonly record struct AnimatorCondition(string parameter, ConditionMode mode, int threshold = 0);
