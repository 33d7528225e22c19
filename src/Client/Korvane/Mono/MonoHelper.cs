using System.Collections;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Mono;

/// <summary>Main-thread work for code that is not a scene component: delayed calls, timers, listeners, routines.</summary>
public static class MonoHelper
{
    public const string RunnerObjectName = "MonoGameHelper";

    static MonoInstance? _instance;

    // Initialised once per host; after its runner is destroyed it stays initialised and reports the missing runner.
    static GameHost? _initializedHost;

    static bool IsInitialized => _initializedHost is not null && _initializedHost == GameHost.Current;

    public static void Initialize()
    {
        if (IsInitialized || IsRunnerAlive)
            return;
        _instance = Scenes.FindFirst<MonoInstance>(false) ?? new SceneObject(RunnerObjectName).AddComponent<MonoInstance>();
        _initializedHost = GameHost.Current;
        EngineConsole.Log("MonoHelper Initialized!");
    }

    public static void DelayCallback(float delay, Action callback)
    {
        if (Runner() is { } runner)
            runner.AddDelayCall(delay, callback);
    }

    public static void AddOnUpdate(IUpdate listener) => Runner()?.AddOnUpdate(listener);

    public static void RemoveFromUpdate(IUpdate listener) => Runner()?.RemoveFromUpdate(listener);

    public static void AddTimerOnce(TimeSpan interval, Action callback, bool unscaledTime = false)
    {
        if (Runner() is not { } runner)
            return;
        runner.AddTimer(new Timer(WholeSeconds(interval), callback) { AutoDispose = true, UseUnscaledTime = unscaledTime });
    }

    /// <summary>A repeating timer; one with the same id is stopped first.</summary>
    public static IDisposable? AddTimer(TimeSpan interval, Action callback, string? id = null, bool unscaledTime = false)
    {
        if (Runner() is not { } runner)
            return null;
        runner.DisposeTimer(id);
        var timer = new Timer(WholeSeconds(interval), callback, id) { UseUnscaledTime = unscaledTime };
        runner.AddTimer(timer);
        return timer;
    }

    public static void StopTimer(string id) => Runner()?.DisposeTimer(id);

    public static Routine? StartRoutine(IEnumerator routine) => Runner()?.StartRoutine(routine);

    public static void StopRoutine(Routine routine) => Runner()?.StopRoutine(routine);

    public static void StopRoutine(IEnumerator routine) => Runner()?.StopRoutine(routine);

    /// <summary>Stops the runner's routines made by the iterator method of that name (not those in the error wrapper).</summary>
    public static void StopRoutine(string methodName) => Runner()?.StopRoutine(methodName);

    public static void StopAllRoutines() => Runner()?.StopAllRoutines();

    /// <summary>Runs the routine on the runner; its end, or its exception, goes to the callback.</summary>
    public static Routine? StartSafeRoutine(IEnumerator routine, Action<Exception?> callback) =>
        Runner()?.StartRoutine(RunThrowingIterator(routine, callback));

    public static Routine? StartSafeRoutineEx(Behaviour component, IEnumerator routine, Action<Exception?> onError) =>
        Runner() is null ? null : component.StartRoutine(RunThrowingIterator(routine, onError));

    public static IEnumerator RunThrowingIterator(IEnumerator routine, Action<Exception?> done)
    {
        while (true)
        {
            object? current;
            try
            {
                if (!routine.MoveNext())
                    break;
                current = routine.Current;
            }
            catch (Exception exception)
            {
                done(exception);
                yield break;
            }
            yield return current;
        }
        done(null);
    }

    static bool IsRunnerAlive => _instance is not null && SceneObject.IsAlive(_instance.Owner);

    static MonoInstance? Runner()
    {
        if (IsInitialized && IsRunnerAlive)
            return _instance;
        EngineConsole.Warning("MonoHelper not Initialized!");
        return null;
    }

    // Whole seconds, truncated toward zero: 1.9 s counts as 1 s.
    static long WholeSeconds(TimeSpan interval) => (long)interval.TotalSeconds;
}
