using Engine.Time.API;
using Engine.Users.API;
using Framework;
using Platform.Hosting;
using Project.Users;

namespace Quests.Impl;

/// <summary>What the quest commands share: the own player's game record and the server's present moment.</summary>
public abstract class QuestCommand : Command
{
    protected IProjectPlayerProxy? Player => GetProxy<IPlayerProxy, IProjectPlayerProxy>();

    /// <summary>The server's UTC time; the device's while no server clock is registered.</summary>
    protected DateTime Now => GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
}
