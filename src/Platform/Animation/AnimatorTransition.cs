namespace Platform.Animation;

/// <summary>An instant switch to a state when every condition holds (and the exit time is reached, when given).</summary>
public sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, IReadOnlyList<Condition> Conditions, float? ExitTime,
    bool CanReenter);
