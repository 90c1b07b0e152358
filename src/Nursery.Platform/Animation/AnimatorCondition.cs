namespace Nursery.Platform.Animation;

/// <summary>One test a transition needs to pass: a parameter (by hash), how it is tested and against what.</summary>
public readonly record struct AnimatorCondition(int ParameterHash, AnimatorConditionMode Mode, float Threshold);
