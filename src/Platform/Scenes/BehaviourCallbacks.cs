/*
 * Works out by reflection which optional callbacks a behaviour type overrides and caches the
 * answer as a set of flags. Behaviour calls Of in its constructor, so the reflection cost falls on
 * the first instance of a type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scenes;

/// <summary>Which callbacks a behaviour type overrides; found once per type.</summary>
internal readonly record struct BehaviourCallbacks(BehaviourCallback Set)
{
    static readonly ConcurrentDictionary<Type, BehaviourCallbacks> _byType = new();

    /// <summary>
    /// Awake, enabled, disabled and destroyed have no entry because Behaviour invokes them without
    /// asking. The names are matched as text, so renaming a callback means changing its entry too.
    /// </summary>
    static readonly (string Method, Type[] Parameters, BehaviourCallback Flag)[] _overridable =
    [
        ("OnStart", Type.EmptyTypes, BehaviourCallback.Start),
        ("OnStartRoutine", Type.EmptyTypes, BehaviourCallback.StartRoutine),
        ("OnFixedStep", Type.EmptyTypes, BehaviourCallback.FixedStep),
        ("OnFrame", Type.EmptyTypes, BehaviourCallback.Frame),
        ("OnLateFrame", Type.EmptyTypes, BehaviourCallback.LateFrame),
        ("OnAppFocus", [typeof(bool)], BehaviourCallback.AppFocus),
        ("OnAppPause", [typeof(bool)], BehaviourCallback.AppPause),
        ("OnAppQuit", Type.EmptyTypes, BehaviourCallback.AppQuit),
    ];

    public bool Has(BehaviourCallback flag) => (Set & flag) != 0;

    public static BehaviourCallbacks Of(Type? type) => type is null ? default : _byType.GetOrAdd(type, Find);

    static BehaviourCallbacks Find(Type type)
    {
        var set = BehaviourCallback.None;
        foreach (var (name, parameters, flag) in _overridable)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
            // Without an override the lookup finds Behaviour's own empty method, which does not
            // count.
            if (method is not null && method.DeclaringType != typeof(Behaviour))
                set |= flag;
        }
        return new BehaviourCallbacks(set);
    }
}
