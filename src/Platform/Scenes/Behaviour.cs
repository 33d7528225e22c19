/*
 * Turns activation, the Enabled switch and destruction into ordered lifecycle callbacks. Activate
 * awakens the behaviour once and then enables it, while Deactivate and Destroy undo that. Enable
 * and Disable are guarded by IsEnabledCalled, so OnEnabled and OnDisabled alternate however many
 * paths lead to them. Exceptions from lifecycle callbacks go to GameHost.ReportException instead
 * of reaching the caller. Routines and delayed calls are held by the current SceneRuntime, so
 * starting one needs a runtime, while stopping or cancelling without one does nothing.
 */
using System.Collections;
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>
/// A component with the engine's lifecycle: awake, enabled, start, per-frame steps, disabled, destroyed,
/// and the application events. Only overridden callbacks are ever called.
/// </summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;

    internal BehaviourCallbacks Callbacks { get; }

    protected Behaviour()
    {
        Callbacks = BehaviourCallbacks.Of(GetType());
    }

    internal bool IsAwake { get; private set; }

    /// <summary>OnEnabled was called and OnDisabled not since.</summary>
    internal bool IsEnabledCalled { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsStartQueued { get; set; }

    /// <summary>The per-stage lists this behaviour is in already.</summary>
    internal bool IsListed { get; set; }

    internal int RoutineCount { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            // Stored before the awake check, so a value set before awakening is still honoured
            // when Activate runs later.
            _enabled = value;
            if (!IsAwake || IsDestroyed)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    /// <summary>
    /// Already true inside OnEnabled and already false inside OnDisabled, because IsEnabledCalled
    /// changes before either callback runs.
    /// </summary>
    public bool IsActiveAndEnabled => _enabled && IsEnabledCalled && !IsDestroyed;

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Runs as a routine after <see cref="OnStart"/> when it returns one.</summary>
    protected virtual IEnumerator? OnStartRoutine() => null;

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>Called after the layout stage changed the rectangle's size.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>Runs the first step now; then one step a frame. Refused (null) on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator routine) => SceneRuntime.Require().Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        // A routine started by another behaviour is ignored, so a behaviour can stop only its own
        // through this overload.
        if (routine is not null && routine.Owner == this)
            SceneRuntime.Current?.Routines.Stop(routine);
    }

    public void StopRoutine(IEnumerator? routine)
    {
        // A zero RoutineCount skips the search altogether.
        if (routine is null || RoutineCount == 0 || SceneRuntime.Current is not { } runtime)
            return;
        if (runtime.Routines.Find(this, routine) is { } found)
            runtime.Routines.Stop(found);
    }

    /// <summary>Stops every routine of this behaviour made by the iterator method of that name.</summary>
    public void StopRoutine(string methodName)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        if (RoutineCount > 0)
            SceneRuntime.Current?.Routines.StopNamed(this, methodName);
    }

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            SceneRuntime.Current?.Routines.StopAll(this);
    }

    /// <summary>Calls the named parameterless method after that many game seconds.</summary>
    public void CallLater(string method, double seconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        // The rate of 0 marks a one-shot call, as DelayedCalls repeats only when the rate is above
        // zero.
        SceneRuntime.Require().Calls.Add(this, method, seconds, 0d);
    }

    /// <summary>Calls the named method after the delay, then every rate game seconds until cancelled.</summary>
    public void CallRepeating(string method, double delay, double rate)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        // A zero rate would otherwise be taken for a one-shot call.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        SceneRuntime.Require().Calls.Add(this, method, delay, rate);
    }

    public void CancelCalls(string? method = null) => SceneRuntime.Current?.Calls.Cancel(this, method);

    public bool IsCallPending(string? method = null) => SceneRuntime.Current?.Calls.IsPending(this, method) ?? false;

    internal override void Activate()
    {
        if (IsDestroyed || Owner.IsPrototype)
            return;
        if (!IsAwake)
        {
            // Set before OnAwake runs, so a nested Activate from inside that callback cannot
            // awaken the behaviour twice.
            IsAwake = true;
            SceneRuntime.Require().Awoken(this);
            Invoke(static b => b.OnAwake());
        }
        // OnAwake may have disabled, deactivated or destroyed this behaviour, so its state is read
        // again here.
        if (_enabled && Owner.ActiveInHierarchy && !IsDestroyed)
            Enable();
    }

    /// <summary>
    /// Ends the routines but leaves delayed calls scheduled. The Enabled setter goes straight to
    /// Disable and stops neither.
    /// </summary>
    internal override void Deactivate()
    {
        StopAllRoutines();
        Disable();
    }

    internal override void Destroy()
    {
        if (IsDestroyed)
            return;
        StopAllRoutines();
        CancelCalls();
        Disable();
        // The order shows in the callbacks: OnDisabled still sees IsDestroyed false, OnDestroyed
        // sees it true. A behaviour that never awoke gets no OnDestroyed.
        MarkDestroyed();
        if (IsAwake)
            Invoke(static b => b.OnDestroyed());
    }

    void Enable()
    {
        if (IsEnabledCalled || !Owner.ActiveInHierarchy)
            return;
        // Set ahead of the callback, so an OnEnabled that turns the behaviour off again finds it
        // enabled and gets its matching OnDisabled.
        IsEnabledCalled = true;
        SceneRuntime.Require().Enabled(this);
        Invoke(static b => b.OnEnabled());
    }

    void Disable()
    {
        if (!IsEnabledCalled)
            return;
        IsEnabledCalled = false;
        Invoke(static b => b.OnDisabled());
    }

    internal void RunStart()
    {
        IsStarted = true;
        if (Callbacks.Has(BehaviourCallback.Start))
            Invoke(static b => b.OnStart());
        // OnStart may have disabled or destroyed the behaviour, in which case the start routine is
        // not created.
        if (!Callbacks.Has(BehaviourCallback.StartRoutine) || !IsActiveAndEnabled)
            return;
        IEnumerator? routine = null;
        try
        {
            // An iterator's body does not run here, only when stepped, but an override that is an
            // ordinary method can throw at this point.
            routine = OnStartRoutine();
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, this);
        }
        if (routine is not null)
            StartRoutine(routine);
    }

    internal void RunFixedStep() => Invoke(static b => b.OnFixedStep());

    internal void RunFrame() => Invoke(static b => b.OnFrame());

    internal void RunLateFrame() => Invoke(static b => b.OnLateFrame());

    internal void RunAppFocus(bool focused)
    {
        try
        {
            OnAppFocus(focused);
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, this);
        }
    }

    internal void RunAppPause(bool paused)
    {
        try
        {
            OnAppPause(paused);
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, this);
        }
    }

    internal void RunAppQuit() => Invoke(static b => b.OnAppQuit());

    /// <summary>
    /// Shared guard for callbacks without arguments. The static lambdas capture nothing; OnAppFocus
    /// and OnAppPause carry a bool and so have their own try blocks.
    /// </summary>
    void Invoke(Action<Behaviour> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, this);
        }
    }
}
