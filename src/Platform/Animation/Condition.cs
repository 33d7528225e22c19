namespace Platform.Animation;

/// <summary>One test of a transition on a parameter.</summary>
public sealed record Condition(string Parameter, ConditionKind Kind, float Value = 0f);
