using System.Collections;
using Platform.Scenes;

namespace Engine.Utils;

/// <summary>One timer of <see cref="TimerUtil"/>: waits its interval on the game clock, runs its action, ends or waits again.</summary>
internal sealed class Timer
{
    Action? _action;
    float _seconds;
    int _repeatCount;
    bool _canDoAction = true;
    Action? _removeAction;
    Routine? _routine;

    public Timer(Action action, float seconds, int repeatCount, Action removeAction)
    {
        _action = action;
        _seconds = seconds;
        _repeatCount = repeatCount;
        _removeAction = removeAction;
        Start();
    }

    public void Start() => _routine = AsyncCall.StartRoutine(WaitAndRun());

    public void Stop(bool clearArguments = true)
    {
        if (_routine != null)
        {
            AsyncCall.StopRoutine(_routine);
            _routine = null;
        }
        if (!clearArguments)
            return;
        _action = null;
        _seconds = 0;
        _repeatCount = 0;
    }

    public void Remove()
    {
        _canDoAction = false;
        Stop();
        _removeAction?.Invoke();
        _removeAction = null;
    }

    // One routine serves every run of a repeating timer: each run comes one full interval after the previous one.
    IEnumerator WaitAndRun()
    {
        while (true)
        {
            yield return Wait.Seconds(_seconds);
            if (!_canDoAction)
                yield break;
            _action!();
            if (!_canDoAction)
                yield break;
            if (_repeatCount == 1)
            {
                Remove();
                yield break;
            }
            if (_repeatCount > 1)
                _repeatCount--;
        }
    }
}
