namespace Vandrel.Platform;

/// <summary>One test on a parameter that a transition needs to pass.</summary>
public readonly record struct TransitionCondition(int ParameterHash, ConditionMode Mode, float Threshold);
