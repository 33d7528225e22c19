/*
 * Names the test a condition makes; When supplies a comparison value only for the last four.
 */
namespace Platform.Animation;

public enum ConditionKind
{
    True,
    False,
    Trigger,
    Greater,
    Less,
    Equals,
    NotEqual,
}
