/*
 * Stops the server clock's ticking, or does nothing if no clock is registered.
 */
using Engine.Time.API;
using Framework;

namespace Engine.Time.Impl;

public sealed class StopSynchronizedServerTimer : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ISynchronizedServerTimeService>()?.StopTimer();
}
