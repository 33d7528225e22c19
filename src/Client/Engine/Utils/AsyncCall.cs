using System.Collections;
using Platform.Scenes;

namespace Engine.Utils;

/// <summary>The one runner of waiting routines outside the scene behaviours, set once at start.</summary>
public static class AsyncCall
{
    const string NotInitializedMessage = "AsyncCall has not been initialized yet";
    const string AlreadyInitializedMessage = "AsyncCall has already been initialized. You can do it only once";

    static Behaviour? _behaviour;

    /// <summary>True while the runner is set and still alive.</summary>
    public static bool IsInitialized => _behaviour != null && Component.IsAlive(_behaviour);

    public static void Initialize(Behaviour behaviour)
    {
        if (_behaviour != null)
        {
            Log.Error(AlreadyInitializedMessage);
            return;
        }
        _behaviour = behaviour;
    }

    public static void TryPurge()
    {
        if (_behaviour == null)
            return;
        if (Component.IsAlive(_behaviour))
            _behaviour.StopAllRoutines();
        _behaviour = null;
    }

    public static Routine? StartRoutine(IEnumerator routine)
    {
        if (!IsInitialized)
        {
            Log.Error(NotInitializedMessage);
            return null;
        }
        return _behaviour!.StartRoutine(routine);
    }

    public static void StopRoutine(IEnumerator routine)
    {
        if (!IsInitialized)
        {
            Log.Error(NotInitializedMessage);
            return;
        }
        _behaviour!.StopRoutine(routine);
    }

    public static void StopRoutine(Routine routine)
    {
        if (!IsInitialized)
        {
            Log.Error(NotInitializedMessage);
            return;
        }
        _behaviour!.StopRoutine(routine);
    }

    internal static void Reset() => TryPurge();
}
