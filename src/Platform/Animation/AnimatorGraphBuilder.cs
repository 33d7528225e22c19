/*
 * Collects parameters and layers through chained calls and passes them to a new graph in Done.
 * State and transition calls act on the layer added last, so a layer can no longer be extended
 * once the next one is begun. Transitions look up their states and parameters immediately, so both
 * must be declared before the transition that names them.
 */
namespace Platform.Animation;

/// <summary>
/// Builds a graph: parameters first, then states and transitions of layer 0, then further layers with
/// <see cref="Layer"/>. The first state of a layer is its default unless another says isDefault.
/// </summary>
public sealed class AnimatorGraphBuilder
{
    readonly string _name;
    readonly List<AnimatorParameter> _parameters = [];
    /// <summary>
    /// Starts with one layer, so Current has something to return before Layer is called.
    /// </summary>
    readonly List<AnimatorLayer> _layers = [new("Base Layer")];

    internal AnimatorGraphBuilder(string name) => _name = name ?? throw new ArgumentNullException(nameof(name));

    AnimatorLayer Current => _layers[^1];

    /// <summary>
    /// Defaults are stored as float whatever the kind: true becomes 1 and false becomes 0.
    /// </summary>
    public AnimatorGraphBuilder Bool(string name, bool value = false) => Parameter(name, ParameterKind.Bool, value ? 1f : 0f);
    public AnimatorGraphBuilder Int(string name, int value = 0) => Parameter(name, ParameterKind.Int, value);
    public AnimatorGraphBuilder Float(string name, float value = 0f) => Parameter(name, ParameterKind.Float, value);
    public AnimatorGraphBuilder Trigger(string name) => Parameter(name, ParameterKind.Trigger, 0f);

    public AnimatorGraphBuilder Layer(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _layers.Add(new AnimatorLayer(name));
        return this;
    }

    /// <param name="loop">Null: as the clip says.</param>
    public AnimatorGraphBuilder State(string name, Clip clip, bool isDefault = false, float speed = 1f, bool? loop = null,
        params StateHook[] hooks)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(clip);
        var state = new AnimatorState(name, clip, speed, loop ?? clip.Loop, hooks);
        // Adding comes before the default is chosen, so a refused duplicate leaves DefaultState as
        // it was.
        if (!Current.States.TryAdd(name, state))
            throw new ArgumentException($"Layer '{Current.Name}' of '{_name}' already has a state '{name}'.", nameof(name));
        // The first state fills the empty slot; a later isDefault replaces it, so the last state
        // marked that way wins.
        if (isDefault || Current.DefaultState is null)
            Current.DefaultState = state;
        return this;
    }

    public AnimatorGraphBuilder Transition(string from, string to, params Condition[] conditions) =>
        AddTransition(State(from), to, conditions, null, false);

    /// <param name="exitTime">Normalized time of the state (cycles played) from which the transition may happen.</param>
    public AnimatorGraphBuilder Transition(string from, string to, float exitTime, params Condition[] conditions) =>
        AddTransition(State(from), to, conditions, exitTime, false);

    /// <summary>From whatever state plays; to the state it is already in only with canReenter.</summary>
    public AnimatorGraphBuilder AnyTransition(string to, bool canReenter, params Condition[] conditions) =>
        AddTransition(null, to, conditions, null, canReenter);

    /// <summary>
    /// Hands over the builder's own lists rather than copies.
    /// </summary>
    public AnimatorGraph Done() => new(_name, _parameters, _layers);

    AnimatorGraphBuilder Parameter(string name, ParameterKind kind, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_parameters.Any(p => p.Name == name))
            throw new ArgumentException($"'{_name}' already has a parameter '{name}'.", nameof(name));
        // The count before adding becomes Index, so the first parameter gets 0 and Index equals
        // the position in the list.
        _parameters.Add(new AnimatorParameter(name, kind, value, _parameters.Count));
        return this;
    }

    AnimatorState State(string name) =>
        Current.FindState(name) ?? throw new ArgumentException($"Layer '{Current.Name}' of '{_name}' has no state '{name}'.", nameof(name));

    AnimatorGraphBuilder AddTransition(AnimatorState? from, string to, Condition[] conditions, float? exitTime, bool canReenter)
    {
        // Checked before anything is stored, so an unknown parameter leaves the layer unchanged.
        // An empty condition list passes.
        foreach (var condition in conditions)
            if (_parameters.All(p => p.Name != condition.Parameter))
                throw new ArgumentException($"'{_name}' has no parameter '{condition.Parameter}'.", nameof(conditions));
        var transition = new AnimatorTransition(from, State(to), conditions, exitTime, canReenter);
        // A null source means any state, so the transition belongs to the layer; otherwise it is
        // kept with the state it leaves, in call order.
        if (from is null)
            Current.AnyTransitions.Add(transition);
        else
            from.Transitions.Add(transition);
        return this;
    }
}
