/*
 * Makes the Condition records passed to the graph builder's transition methods, which refuse a
 * parameter not yet declared. The True, False and Trigger tests leave Value at 0.
 */
namespace Platform.Animation;

/// <summary>The conditions of transitions.</summary>
public static class When
{
    public static Condition True(string parameter) => new(parameter, ConditionKind.True);
    public static Condition False(string parameter) => new(parameter, ConditionKind.False);

    /// <summary>Holds while the trigger is set; the transition that uses it consumes it.</summary>
    public static Condition Trigger(string parameter) => new(parameter, ConditionKind.Trigger);

    public static Condition Greater(string parameter, float value) => new(parameter, ConditionKind.Greater, value);
    public static Condition Less(string parameter, float value) => new(parameter, ConditionKind.Less, value);
    /// <summary>
    /// Stands beside the static Equals inherited from object; a string and a number bind to this
    /// overload.
    /// </summary>
    public static Condition Equals(string parameter, float value) => new(parameter, ConditionKind.Equals, value);
    public static Condition NotEqual(string parameter, float value) => new(parameter, ConditionKind.NotEqual, value);
}
