/*
 * Drives delayed calls, timers and update listeners from OnFrame, on an object kept across scene
 * loads. Callbacks may add or remove work while a list is being walked, so removals only mark an
 * entry or empty its slot, and the walk cleans up afterwards. The stepping flag and step number
 * tell the add and remove methods that a step is running. Pause changes go to their own listeners,
 * outside the step.
 */
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Mono;

/// <summary>
/// The runner behind <see cref="MonoHelper"/>. Each frame: due delayed calls, then timers from the last
/// slot to the first, then update listeners from the last to the first. Work added during a step
/// waits for the next step.
/// </summary>
public sealed class MonoInstance : Behaviour
{
    bool _paused;
    List<DelayCallData>? _delayCalls;
    List<IUpdate?>? _updateListeners;
    List<IPauseFocusChanged>? _pauseFocusListeners;
    Timer?[] _timers = new Timer?[2];
    bool _stepping;
    int _stepNumber;

    public bool Paused => _paused;

    internal IReadOnlyList<Timer?> TimerSlots => _timers;

    protected override void OnAwake() => Scenes.KeepAcrossLoads(Owner);

    public void AddDelayCall(float delay, Action callback) =>
        (_delayCalls ??= new List<DelayCallData>()).Add(new DelayCallData(callback, (float)FrameTime.UnscaledTime + delay));

    public void AddOnUpdate(IUpdate listener) => (_updateListeners ??= new List<IUpdate?>()).Add(listener);

    public void RemoveFromUpdate(IUpdate? listener)
    {
        if (_updateListeners is null)
            return;
        if (listener is not null)
        {
            var index = _updateListeners.IndexOf(listener);
            if (index >= 0)
                _updateListeners[index] = null;
        }
        // During the step the emptied slot keeps the indexes of the others stable; the step compacts.
        if (!_stepping)
            _updateListeners.RemoveAll(entry => entry is null);
    }

    public void AddPauseFocusListener(IPauseFocusChanged handler) =>
        (_pauseFocusListeners ??= new List<IPauseFocusChanged>()).Add(handler);

    public void RemovePauseFocusListeners(IPauseFocusChanged handler) => _pauseFocusListeners?.Remove(handler);

    public void AddTimer(Timer timer)
    {
        // A callback may put a new timer in a lower slot that the running walk has yet to reach.
        // The stamp makes TickTimers skip it, so it is not charged with time from before it
        // existed.
        if (_stepping)
            timer.AddedInStep = _stepNumber;
        var slot = Array.IndexOf(_timers, null);
        if (slot < 0)
        {
            // A full array doubles and the timer takes its last slot: from 2 slots to 4, it lands
            // in slot 3 and the next timer in slot 2. Tick order therefore follows slots, not the
            // order of adding.
            Array.Resize(ref _timers, _timers.Length * 2);
            slot = _timers.Length - 1;
        }
        _timers[slot] = timer;
        EngineConsole.Log("Add Timer: " + timer);
    }

    public void DisposeTimer(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return;
        foreach (var timer in _timers)
        {
            if (timer is not null && timer.Id == id)
            {
                timer.Dispose();
                EngineConsole.Log("Timer stopped: " + id);
                return;
            }
        }
    }

    protected override void OnFrame()
    {
        _stepping = true;
        _stepNumber++;
        try
        {
            RunDelayCalls();
            TickTimers();
            RunUpdateListeners();
        }
        finally
        {
            // Cleared even if a callback throws, so that removals between steps compact the
            // listener list at once.
            _stepping = false;
        }
    }

    void RunDelayCalls()
    {
        if (_delayCalls is null)
            return;
        var now = (float)FrameTime.UnscaledTime;
        // Fixed before the loop: if one of three calls adds a fourth, only indexes 0 to 2 run now.
        var count = _delayCalls.Count;
        for (var i = 0; i < count; i++)
            _delayCalls[i].InvokeIfDue(now);
        _delayCalls.RemoveAll(call => call.IsInvoked);
        if (_delayCalls.Count == 0)
            _delayCalls = null;
    }

    void TickTimers()
    {
        for (var slot = _timers.Length - 1; slot >= 0; slot--)
        {
            var timer = _timers[slot];
            if (timer is null || timer.AddedInStep == _stepNumber)
                continue;
            if (!timer.IsDisposed)
                timer.Tick((float)FrameTime.Delta, (float)FrameTime.UnscaledDelta);
            // Checked after the tick, so a timer disposed by its own callback or by AutoDispose
            // frees its slot in the same frame. The index stays valid if the callback made the
            // array grow.
            if (timer.IsDisposed)
                _timers[slot] = null;
        }
    }

    void RunUpdateListeners()
    {
        if (_updateListeners is null)
            return;
        // Going backwards keeps listeners appended by a callback out of this pass, and a slot
        // emptied during the pass is skipped.
        for (var i = _updateListeners.Count - 1; i >= 0; i--)
            _updateListeners[i]?.OnUpdate();
        _updateListeners.RemoveAll(entry => entry is null);
    }

    protected override void OnAppPause(bool paused)
    {
        _paused = paused;
        if (_pauseFocusListeners is not null)
        {
            // Walks a copy, so a listener may add or remove listeners while being told; changing
            // the list itself would break the enumeration.
            foreach (var listener in _pauseFocusListeners.ToArray())
                listener.OnPaused(paused);
        }
        EngineConsole.Log("Application pause changed: " + (paused ? "True" : "False"));
    }

    protected override void OnAppQuit() => EngineConsole.Log("On App QUit");

    protected override void OnDestroyed()
    {
        _updateListeners?.Clear();
        _delayCalls?.Clear();
    }
}
