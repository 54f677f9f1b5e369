namespace Vandrel.Platform;

/// <summary>A way from one state (or from any state) to another: conditions on parameters, an optional exit time and a cross-fade.</summary>
public sealed class AnimatorTransition
{
    private readonly List<TransitionCondition> conditions = new();

    internal AnimatorTransition(AnimatorState destination)
    {
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalised time of the source at which the transition may go; below 1 it recurs every loop.</summary>
    public float ExitTime { get; private set; }

    /// <summary>Cross-fade length: normalised time of the source, or seconds when <see cref="FixedDuration"/>.</summary>
    public float Duration { get; private set; } = 0.1f;

    public bool FixedDuration { get; private set; }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset { get; private set; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; private set; }

    /// <summary>Passes while a bool or trigger is set.</summary>
    public AnimatorTransition When(string parameter) => Add(parameter, ConditionMode.If, 0);

    public AnimatorTransition WhenNot(string parameter) => Add(parameter, ConditionMode.IfNot, 0);

    public AnimatorTransition WhenAbove(string parameter, float value) => Add(parameter, ConditionMode.Greater, value);

    public AnimatorTransition WhenBelow(string parameter, float value) => Add(parameter, ConditionMode.Less, value);

    public AnimatorTransition WhenEquals(string parameter, int value) => Add(parameter, ConditionMode.Equals, value);

    public AnimatorTransition WhenNotEquals(string parameter, int value) => Add(parameter, ConditionMode.NotEqual, value);

    /// <summary>Waits until the source reaches this normalised time.</summary>
    public AnimatorTransition AtExitTime(float normalized)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalized);
        return this;
    }

    /// <summary>Cross-fades over a share of the source's length.</summary>
    public AnimatorTransition Fade(float normalizedDuration)
    {
        Duration = MathF.Max(0f, normalizedDuration);
        FixedDuration = false;
        return this;
    }

    public AnimatorTransition FadeSeconds(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        FixedDuration = true;
        return this;
    }

    public AnimatorTransition StartAt(float normalized)
    {
        Offset = normalized;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        CanTransitionToSelf = allowed;
        return this;
    }

    private AnimatorTransition Add(string parameter, ConditionMode mode, float threshold)
    {
        conditions.Add(new TransitionCondition(Animator.StringToHash(parameter), mode, threshold));
        return this;
    }
}
