/*
 * Carries one pending reward from the code that flies it back to the counter that created it,
 * through three delegates the counter passes in.
 */
namespace Korvane.Currency;

/// <summary>One update a counter holds back while a reward flies to it.</summary>
public sealed class CurrencyCounterWaitingData
{
    readonly int _id;
    readonly string _reason;
    readonly Action<CurrencyCounterWaitingData> _start;
    readonly Action _stepArrived;
    readonly Action<CurrencyCounterWaitingData> _cancel;

    public CurrencyCounterWaitingData(int id, string reason, Action<CurrencyCounterWaitingData> start, Action stepArrived,
        Action<CurrencyCounterWaitingData> cancel)
    {
        _id = id;
        _reason = reason;
        _start = start;
        _stepArrived = stepArrived;
        _cancel = cancel;
    }

    public int Id => _id;

    public string Reason => _reason;

    /// <summary>
    /// Counts only while other waits are pending; the last one goes to the balance instead.
    /// </summary>
    public int Amount { get; set; }

    public float Time { get; set; }

    public void SetAmount(int amount) => Amount = amount;

    public void StartTriggerCallback(float time)
    {
        // Stored before the call because the counter reads it there as the tween's length.
        Time = time;
        _start(this);
    }

    public void StepArrivedTriggerCallback() => _stepArrived();

    public void Cancel() => _cancel(this);
}
