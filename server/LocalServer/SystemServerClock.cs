/*
 * Gives UTC time as the time provider's clock plus a tick offset, which Advance adds to and Set
 * replaces, both through Interlocked, so time keeps running after either.
 */
namespace LocalServer;

public sealed class SystemServerClock : IServerClock
{
    readonly TimeProvider _time;
    long _offsetTicks;

    public SystemServerClock(TimeProvider? time = null)
    {
        _time = time ?? TimeProvider.System;
    }

    public DateTimeOffset UtcNow => _time.GetUtcNow().AddTicks(Interlocked.Read(ref _offsetTicks));

    public void Advance(TimeSpan by) => Interlocked.Add(ref _offsetTicks, by.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref _offsetTicks, (now - _time.GetUtcNow()).Ticks);
}
