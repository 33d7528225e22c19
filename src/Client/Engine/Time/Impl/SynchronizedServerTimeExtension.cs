/*
 * Registers the server clock under its interface, so other code finds it by
 * ISynchronizedServerTimeService, and binds the two timer keys to commands. Installing it does not
 * start the ticking; a StartTimer notice does.
 */
using Engine.Time.API;
using Framework;

namespace Engine.Time.Impl;

/// <summary>Installs the server clock and its start and stop commands.</summary>
public class SynchronizedServerTimeExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<ISynchronizedServerTimeService>(new SynchronizedServerTimeService());
        BindCommand<StartSynchronizedServerTimer>(TimeNoticeKey.StartTimer);
        BindCommand<StopSynchronizedServerTimer>(TimeNoticeKey.StopTimer);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ISynchronizedServerTimeService>();
        base.CleanUp();
    }
}
