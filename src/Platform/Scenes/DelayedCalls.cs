/*
 * Keeps scheduled calls in a list that RunDue goes through against game time. Add resolves the
 * method name up front, so an unknown name is reported when scheduling rather than when due. Ended
 * calls are only marked as not live, and RunDue removes them after its loop, which keeps indexes
 * steady while callbacks add or cancel calls.
 */
using System.Runtime.InteropServices;
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>Calls by method name after a delay or at a rate, in game time; they survive deactivation and end with the object.</summary>
internal sealed class DelayedCalls
{
    static readonly Predicate<Call> _ended = static c => !c.Live;

    readonly List<Call> _calls = [];
    bool _hasEnded;

    public void Add(Behaviour owner, string method, double delay, double rate)
    {
        var invoke = CallTargets.Resolve(owner.GetType(), method);
        if (invoke is null)
        {
            EngineConsole.Error($"Call not scheduled: {owner.GetType().Name} has no parameterless method '{method}'", owner);
            return;
        }
        _calls.Add(new Call(owner, method, invoke, FrameTime.Time + Math.Max(0d, delay), rate, Live: true));
    }

    /// <summary>Main-thread-work stage: runs the calls that are due; calls scheduled meanwhile wait for the next frame.</summary>
    public void RunDue()
    {
        // Add appends to the list, so a count taken up front keeps new calls out of this pass.
        var count = _calls.Count;
        var now = FrameTime.Time;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (!call.Live || now < call.Due)
                continue;
            var repeats = call.Rate > 0d;
            // Updated before the call runs, so a Cancel made inside it is not overwritten. The
            // next due time builds on the old one, not on now: due 10 at rate 0.5, run at 11.2,
            // becomes 10.5 and runs again next frame, catching up one call a frame.
            CollectionsMarshal.AsSpan(_calls)[i] = repeats ? call with { Due = call.Due + call.Rate } : call with { Live = false };
            _hasEnded |= !repeats;
            try
            {
                var begun = AllocationProbe.Begin();
                call.Invoke(call.Owner);
                AllocationProbe.Charge(call.Owner.GetType(), begun);
            }
            catch (Exception ex)
            {
                // A call that throws is dropped, even a repeating one.
                End(i);
                GameHost.ReportException(ex, call.Owner);
            }
        }
        if (_hasEnded)
        {
            _hasEnded = false;
            _calls.RemoveAll(_ended);
        }
    }

    public void Cancel(Behaviour owner, string? method)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Live && call.Owner == owner && (method is null || call.Method == method))
                End(i);
        }
    }

    public bool IsPending(Behaviour owner, string? method)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Live && call.Owner == owner && (method is null || call.Method == method))
                return true;
        }
        return false;
    }

    public void Clear() => _calls.Clear();

    void End(int index)
    {
        // Call is a read-only value, so the entry is replaced by a changed copy.
        CollectionsMarshal.AsSpan(_calls)[index] = _calls[index] with { Live = false };
        _hasEnded = true;
    }

    readonly record struct Call(Behaviour Owner, string Method, Action<Behaviour> Invoke, double Due, double Rate, bool Live);
}
