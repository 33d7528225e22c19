/*
 * Starts the server clock's ticking, or does nothing if no clock is registered.
 */
using Engine.Time.API;
using Framework;

namespace Engine.Time.Impl;

public sealed class StartSynchronizedServerTimer : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ISynchronizedServerTimeService>()?.StartTimer();
}
