/*
 * Holds one layer's states by case-sensitive name, its default state and its any-state
 * transitions; the graph builder fills it, and FindState gives null for an unknown name.
 */
namespace Platform.Animation;

public sealed class AnimatorLayer
{
    internal AnimatorLayer(string name) => Name = name;

    public string Name { get; }
    public AnimatorState? DefaultState { get; internal set; }
    internal Dictionary<string, AnimatorState> States { get; } = new(StringComparer.Ordinal);
    internal List<AnimatorTransition> AnyTransitions { get; } = [];

    public AnimatorState? FindState(string name) => States.GetValueOrDefault(name);
}
