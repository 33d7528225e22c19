using Engine.Users.API;
using Broker.Impl;
using Framework;
using Project.Application;

namespace BingoGame.Impl;

/// <summary>Every fifth second, asks the game server again about the player's broker while it is being updated.</summary>
public sealed class CheckBrokerStateCommand : Command, ICustomCommand<DateTime>
{
    const string UpdatingState = "updating";
    const int Period = 5;

    public void Execute(DateTime serverTime)
    {
        if (serverTime.Second % Period != 0)
            return;
        var brokerId = GetProxy<IPlayerProxy>()?.BrokerId ?? 0;
        var list = GetProxy<BrokerListProxy>();
        if (list == null || !list.HasData(brokerId))
            return;
        if (list.GetData(brokerId).State == UpdatingState)
            SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, brokerId);
    }
}
