using BingoGame.Impl;
using Framework;

namespace Broker.Impl;

/// <summary>Takes the player out of the room; the polling stops whatever the room server answered.</summary>
public sealed class LogOutRequestCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool force)
    {
        GetProxy<BrokerApiService>()?.LogOut(force);
        if (GetProxy<RoomStateProxy>() is { } roomState)
            roomState.Updatable = false;
    }
}
