using BingoGame.Impl;
using Engine.Http.Impl;

namespace Broker.Impl;

/// <summary>Takes the player out of the room; the polling stops whatever the room server answered.</summary>
public sealed class LogOutRequestCommand : RequestCommand<BrokerApiService, bool>
{
    protected override void Send(BrokerApiService service, bool force) => service.LogOut(force);

    protected override void AfterSend(bool force)
    {
        if (GetProxy<RoomStateProxy>() is { } roomState)
            roomState.Updatable = false;
    }
}
