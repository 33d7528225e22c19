/*
 * Holds the finished graph that the builder hands over and indexes its parameters by name with
 * ordinal comparison, so a lookup must match the case exactly.
 */
namespace Platform.Animation;

/// <summary>A state machine shared by every animator that plays it: parameters, layers, states, transitions.</summary>
public sealed class AnimatorGraph
{
    internal AnimatorGraph(string name, IReadOnlyList<AnimatorParameter> parameters, IReadOnlyList<AnimatorLayer> layers)
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
        // The indexer would let a repeated name overwrite the earlier entry; AnimatorGraphBuilder
        // refuses duplicate names before it gets here.
        foreach (var p in parameters)
            ParameterIndex[p.Name] = p;
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorLayer> Layers { get; }
    internal Dictionary<string, AnimatorParameter> ParameterIndex { get; } = new(StringComparer.Ordinal);

    public static AnimatorGraphBuilder Build(string name) => new(name);

    public override string ToString() => Name;
}
