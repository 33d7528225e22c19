/*
 * Runs a layered state machine that poses an object from animation clips. Evaluate takes each
 * layer through its transitions, time step, track sampling, clip events and update hooks, while
 * Play and Take change state through SwitchTo. Parameters of all kinds are floats in _values and
 * each layer's position is in _layers; Rebind builds both, and EnsureBound calls it when they do
 * not fit the graph yet. Hooks and event receivers are outside code run in the middle of these
 * steps, so a layer's state can be different after such a call.
 */
using System.Reflection;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Animation;

/// <summary>
/// Plays a graph on its object, once per frame in the motion stage: transitions whose conditions hold (instant),
/// then time advanced by the step × speeds, then tracks sampled, then events fired. Deactivation resets states and
/// parameters unless <see cref="KeepStateOnDisable"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    const string MissingParameter = "Animator: parameter '{0}' does not exist in '{1}'";
    const string MissingState = "Animator: state '{0}' does not exist in layer {1} of '{2}'";
    const string NoReceiver = "Animation event '{0}' of clip '{1}' has no receiver on '{2}'";

    /// <summary>
    /// Shared by all animators, so a missing receiver is reported once per clip and method name,
    /// not once per object or frame.
    /// </summary>
    static readonly HashSet<(Clip, string)> WarnedEvents = [];
    /// <summary>
    /// Keyed by method name, then by behaviour type. A null delegate is a stored answer too: that
    /// type has no fitting method.
    /// </summary>
    static readonly Dictionary<string, Dictionary<Type, Action<Behaviour, object?>?>> Receivers = new(StringComparer.Ordinal);

    [Serialized] AnimatorGraph? _graph;
    [Serialized] float _speed = 1f;
    [Serialized] AnimatorUpdateMode _updateMode;
    [Serialized] bool _keepStateOnDisable;

    /// <summary>
    /// One slot per parameter, at the parameter's Index. Bools and triggers are 0 or 1, and ints
    /// are stored as whole floats, exact up to 16,777,216.
    /// </summary>
    float[] _values = [];
    Layer[] _layers = [];
    /// <summary>
    /// Objects found by track path, kept so that the hierarchy is not searched on each sample.
    /// </summary>
    readonly Dictionary<string, SceneObject?> _targets = new(StringComparer.Ordinal);
    /// <summary>
    /// Scratch list that Fire fills and clears, kept to avoid an allocation per event.
    /// </summary>
    readonly List<Behaviour> _receivers = [];

    sealed class Layer
    {
        public AnimatorState? State;
        /// <summary>
        /// Clip time that is not wrapped in a looping state: 2.5 on a clip of length 1 means
        /// halfway through the third pass.
        /// </summary>
        public float Time;
        /// <summary>
        /// False while the state's enter hooks have yet to run, as for a default state fresh from
        /// Rebind.
        /// </summary>
        public bool Entered;
    }

    public AnimatorGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            Rebind();
        }
    }

    public float Speed { get => _speed; set => _speed = value; }
    public AnimatorUpdateMode UpdateMode { get => _updateMode; set => _updateMode = value; }
    public bool KeepStateOnDisable { get => _keepStateOnDisable; set => _keepStateOnDisable = value; }

    /// <summary>Transitions are instant.</summary>
    public bool IsInTransition => false;

    public bool HasParameter(string name) => _graph?.ParameterIndex.ContainsKey(name) ?? false;

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name) != 0f;
    public void SetInt(string name, int value) => Set(name, value);
    public int GetInt(string name) => (int)Get(name);
    public void SetFloat(string name, float value) => Set(name, value);
    public float GetFloat(string name) => Get(name);
    /// <summary>
    /// Stays set until a transition that tests it is taken, ResetTrigger is called or the animator
    /// is rebound.
    /// </summary>
    public void SetTrigger(string name) => Set(name, 1f);
    public void ResetTrigger(string name) => Set(name, 0f);

    /// <summary>Switches to a state at once (exit and enter hooks run) at a normalized time.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        EnsureBound();
        // The cast turns a negative layer into a huge number, so one comparison covers both ends.
        // Without a graph _layers is empty, so the test stops before _graph is read.
        if ((uint)layer >= (uint)_layers.Length || _graph!.Layers[layer].FindState(state) is not { } target)
        {
            EngineConsole.Warning(string.Format(MissingState, state, layer, _graph?.Name));
            return;
        }
        SwitchTo(layer, target, normalizedTime * target.Clip.Length);
    }

    /// <summary>Back to the graph's defaults: parameters and default states, time 0.</summary>
    public void Rebind()
    {
        // Paths are found again after a rebind, since a new graph or a changed hierarchy can make
        // the old answers wrong.
        _targets.Clear();
        if (_graph is null)
        {
            (_values, _layers) = ([], []);
            return;
        }
        _values = new float[_graph.Parameters.Count];
        foreach (var p in _graph.Parameters)
            _values[p.Index] = p.Default;
        // Only the states are put in place here: no exit hooks run for the old ones, and the enter
        // hooks of the new ones wait for Evaluate. A layer without a default state stays idle
        // until Play gives it one.
        _layers = new Layer[_graph.Layers.Count];
        for (var i = 0; i < _layers.Length; i++)
            _layers[i] = new Layer { State = _graph.Layers[i].DefaultState };
    }

    public StateInfo CurrentState(int layer = 0)
    {
        EnsureBound();
        if ((uint)layer >= (uint)_layers.Length || _layers[layer].State is not { } state)
            return default;
        return Info(state, _layers[layer].Time);
    }

    protected override void OnAwake() => EnsureBound();

    protected override void OnEnabled() => Animators.Add(this);

    protected override void OnDisabled()
    {
        Animators.Remove(this);
        if (!_keepStateOnDisable)
            Rebind();
    }

    /// <summary>One frame of the motion stage.</summary>
    internal void Evaluate(float scaledDelta, float unscaledDelta)
    {
        if (_graph is null)
            return;
        EnsureBound();
        var delta = _updateMode == AnimatorUpdateMode.Unscaled ? unscaledDelta : scaledDelta;
        // The length is read again on each turn because a hook or event may rebind the animator
        // and replace the array.
        for (var i = 0; i < _layers.Length; i++)
        {
            var layer = _layers[i];
            if (layer.State is null)
                continue;
            // Takes at most one transition per layer and frame, and judges exit times by the time
            // reached in the previous frame.
            ApplyTransitions(i);
            // Read after the transitions, which may have replaced it.
            var state = layer.State;
            // True for a default state that Rebind put in place; SwitchTo enters its state itself.
            var entering = !layer.Entered;
            if (entering)
                Enter(layer, state);
            var from = layer.Time;
            var speed = state.Speed * _speed;
            // Negative speed plays backwards and stops at 0, even in a looping state: from 0.1
            // with a step of -0.2 gives 0.
            var to = MathF.Max(0f, from + delta * speed);
            var length = state.Clip.Length;
            if (!state.Loop)
                to = MathF.Min(to, length);
            layer.Time = to;
            Sample(state, to);
            // A clip that stands still, paused or held at its end, does not fire the same events
            // again.
            if (to != from || entering)
                FireEvents(state, from, to, includeStart: entering);
            // An event may have switched the layer to another state, in which case the old one
            // gets no update.
            if (layer.State == state)
                RunHooks(state, to, static (h, a, s) => h.OnUpdate(a, s));
        }
    }

    void ApplyTransitions(int index)
    {
        var layer = _layers[index];
        var definition = _graph!.Layers[index];
        // Any-state transitions go before the state's own, and in both lists the first that holds
        // wins, so list order is priority. One that leads to the current state needs CanReenter,
        // or it would restart that state for as long as its conditions hold.
        foreach (var transition in definition.AnyTransitions)
            if ((transition.To != layer.State || transition.CanReenter) && Holds(transition, layer))
            {
                Take(index, transition);
                return;
            }
        foreach (var transition in layer.State!.Transitions)
            if (Holds(transition, layer))
            {
                Take(index, transition);
                return;
            }
    }

    bool Holds(AnimatorTransition transition, Layer layer)
    {
        // The normalized time keeps growing over loops, so an exit time of 0.9 blocks only the
        // first 90% of the first pass and is met at 1.2 or 2.3 as well.
        if (transition.ExitTime is { } exit && Normalized(layer.State!, layer.Time) < exit)
            return false;
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            // Each condition must name a parameter of the graph, as the lookup has no fallback. A
            // transition without conditions skips the loop and holds as soon as its exit time
            // allows.
            var value = _values[_graph!.ParameterIndex[condition.Parameter].Index];
            var holds = condition.Kind switch
            {
                ConditionKind.True or ConditionKind.Trigger => value != 0f,
                ConditionKind.False => value == 0f,
                ConditionKind.Greater => value > condition.Value,
                ConditionKind.Less => value < condition.Value,
                ConditionKind.Equals => value == condition.Value,
                _ => value != condition.Value,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    void Take(int index, AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        // Only the taken transition uses up its triggers. They are cleared before the switch, so a
        // hook that sets one again during the switch keeps it set.
        for (var i = 0; i < conditions.Count; i++)
            if (conditions[i].Kind == ConditionKind.Trigger)
                _values[_graph!.ParameterIndex[conditions[i].Parameter].Index] = 0f;
        SwitchTo(index, transition.To, 0f);
    }

    void SwitchTo(int index, AnimatorState state, float time)
    {
        var layer = _layers[index];
        // Exit hooks run while the layer still holds the old state and time. A state that was
        // never entered gets no exit call.
        if (layer.State is { } old && layer.Entered)
            RunHooks(old, layer.Time, static (h, a, s) => h.OnExit(a, s));
        (layer.State, layer.Time, layer.Entered) = (state, MathF.Max(0f, time), false);
        Enter(layer, state);
    }

    void Enter(Layer layer, AnimatorState state)
    {
        // Set before the hooks run, so a hook that calls Play leaves this state through its exit
        // hooks.
        layer.Entered = true;
        RunHooks(state, layer.Time, static (h, a, s) => h.OnEnter(a, s));
    }

    void RunHooks(AnimatorState state, float time, Action<StateHook, Animator, StateInfo> call)
    {
        if (state.Hooks.Count == 0)
            return;
        // All hooks of one call get the same snapshot. A hook that throws is reported and the
        // others still run.
        var info = Info(state, time);
        for (var i = 0; i < state.Hooks.Count; i++)
        {
            try
            {
                call(state.Hooks[i], this, info);
            }
            catch (Exception e)
            {
                GameHost.ReportException(e, this);
            }
        }
    }

    void Sample(AnimatorState state, float time)
    {
        var clip = state.Clip;
        if (clip.Tracks.Count == 0)
            return;
        // Looping time wraps, so 2.5 on a clip of length 1 samples 0.5, and exactly 2 samples the
        // start. A clip of zero length takes the other branch, which avoids a remainder by zero.
        var local = state.Loop && clip.Length > 0f ? time % clip.Length : MathF.Min(time, clip.Length);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            if (Target(tracks[i].Path) is { } target)
                tracks[i].Apply(target, local);
    }

    SceneObject? Target(string path)
    {
        // An empty path means the animator's own object. Other paths are searched once and again
        // when the object found is no longer alive; a track whose path finds nothing is skipped by
        // Sample.
        if (path.Length == 0)
            return Owner;
        if (!_targets.TryGetValue(path, out var target) || !SceneObject.IsAlive(target))
            _targets[path] = target = Rect.Find(path)?.Owner;
        return target;
    }

    /// <summary>Fires the events passed between two times, every loop included, in time order.</summary>
    void FireEvents(AnimatorState state, float from, float to, bool includeStart)
    {
        var clip = state.Clip;
        if (clip.Events.Count == 0)
            return;
        var length = clip.Length;
        if (!state.Loop || length <= 0f)
        {
            FireRange(clip, from, to, includeStart);
            return;
        }
        // Brings the start into one pass and then walks pass by pass. With length 1, from 0.8 to
        // 2.3 leaves 1.5 to cover: 0.8 to 1, then 0 to 1, then 0 to 0.3. Backward steps end before
        // they start and fire nothing.
        var cycle = MathF.Floor(from / length);
        var start = from - cycle * length;
        var remaining = to - from;
        var inclusive = includeStart;
        while (true)
        {
            var end = start + remaining;
            if (end <= length)
            {
                FireRange(clip, start, end, inclusive);
                return;
            }
            FireRange(clip, start, length, inclusive);
            // Later passes include their start, so an event at time 0 fires on each wrap.
            remaining -= length - start;
            (start, inclusive) = (0f, true);
            // An event may have disabled the animator or its object, and the remaining passes are
            // then dropped.
            if (!IsActiveAndEnabled)
                return;
        }
    }

    void FireRange(Clip clip, float from, float to, bool includeStart)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var clipEvent = events[i];
            // The start is normally left out and the end counted, so an event at 0.5 fires in the
            // step from 0.4 to 0.5 and not again in the step from 0.5 to 0.6.
            var passed = includeStart ? clipEvent.Time >= from : clipEvent.Time > from;
            if (passed && clipEvent.Time <= to)
                Fire(clip, clipEvent);
        }
    }

    void Fire(Clip clip, ClipEvent clipEvent)
    {
        // A snapshot: an event may add or destroy components of the object.
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsDestroyed: false } candidate)
                _receivers.Add(candidate);
        var received = false;
        for (var i = 0; i < _receivers.Count; i++)
        {
            var behaviour = _receivers[i];
            if (Receiver(behaviour.GetType(), clipEvent.Method) is not { } call)
                continue;
            // Set before the call, so a receiver that throws is reported as an exception and not
            // as missing.
            received = true;
            try
            {
                call(behaviour, clipEvent.Argument);
            }
            catch (Exception e)
            {
                GameHost.ReportException(e, behaviour);
            }
        }
        _receivers.Clear();
        // Add returns false for a pair already present, which keeps the warning to once.
        if (!received && WarnedEvents.Add((clip, clipEvent.Method)))
            EngineConsole.Warning(string.Format(NoReceiver, clipEvent.Method, clip.Name, Owner.Name));
    }

    /// <summary>The named method of a behaviour type (no parameter or one), as a delegate made once per type and name.</summary>
    static Action<Behaviour, object?>? Receiver(Type type, string name)
    {
        if (!Receivers.TryGetValue(name, out var byType))
            Receivers[name] = byType = [];
        if (!byType.TryGetValue(type, out var call))
            byType[type] = call = MakeReceiver(type, name);
        return call;
    }

    // Apart from the lookup: its lambda's closure would otherwise be allocated on every call.
    static Action<Behaviour, object?>? MakeReceiver(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
        // Private methods count when the type itself declares them, but reflection does not return
        // a base class's private ones. Among fitting overloads the first that reflection lists is
        // used.
        var method = type.GetMethods(Flags).FirstOrDefault(m => m.Name == name && m.GetParameters().Length <= 1 && m.ReturnType == typeof(void));
        if (method is null)
            return null;
        var parameters = method.GetParameters();
        // The wrapper is closed over the method's types by reflection once; later events then cost
        // a delegate call and a cast, without MethodInfo.Invoke.
        var wrap = parameters.Length == 0
            ? typeof(Animator).GetMethod(nameof(NoArgument), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(method.DeclaringType!)
            : typeof(Animator).GetMethod(nameof(OneArgument), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(method.DeclaringType!, parameters[0].ParameterType);
        return (Action<Behaviour, object?>)wrap.Invoke(null, [method])!;
    }

    static Action<Behaviour, object?> NoArgument<T>(MethodInfo method) where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return (behaviour, _) => call((T)(object)behaviour);
    }

    static Action<Behaviour, object?> OneArgument<T, TArgument>(MethodInfo method) where T : class
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        // An argument of another type, or null, arrives as the parameter's default: a boxed int
        // sent to a float parameter becomes 0, with no conversion.
        return (behaviour, argument) => call((T)(object)behaviour, argument is TArgument value ? value : default!);
    }

    StateInfo Info(AnimatorState state, float time)
    {
        var speed = MathF.Abs(state.Speed * _speed);
        // The length as played: a clip of 2 at speed 2 or -2 lasts 1. At speed 0 the clip's own
        // length is given, which avoids dividing by zero.
        var length = speed > 0f ? state.Clip.Length / speed : state.Clip.Length;
        return new StateInfo(state.Name, length, Normalized(state, time), state.Loop);
    }

    /// <summary>
    /// A clip without length counts as finished, so exit times up to 1 are met at once.
    /// </summary>
    static float Normalized(AnimatorState state, float time) => state.Clip.Length > 0f ? time / state.Clip.Length : 1f;

    void Set(string name, float value)
    {
        EnsureBound();
        // An Int parameter drops the fraction whichever setter is used, so 2.7 is stored as 2. A
        // missing graph fails the comparison with true and ends in the warning.
        if (_graph?.ParameterIndex.TryGetValue(name, out var p) == true)
            _values[p.Index] = p.Kind == ParameterKind.Int ? (int)value : value;
        else
            EngineConsole.Warning(string.Format(MissingParameter, name, _graph?.Name));
    }

    float Get(string name)
    {
        EnsureBound();
        if (_graph?.ParameterIndex.TryGetValue(name, out var p) == true)
            return _values[p.Index];
        EngineConsole.Warning(string.Format(MissingParameter, name, _graph?.Name));
        return 0f;
    }

    void EnsureBound()
    {
        // Lets parameters be set or read before the animator wakes. Only the number of layers is
        // compared, so an animator that is already bound keeps its values and states.
        if (_graph is not null && _layers.Length != _graph.Layers.Count)
            Rebind();
    }

    /// <summary>A new host warns afresh.</summary>
    internal static void ResetWarnings() => WarnedEvents.Clear();
}
