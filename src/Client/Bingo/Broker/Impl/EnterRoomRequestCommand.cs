using BingoGame.Impl;
using Framework;

namespace Broker.Impl;

public sealed class EnterRoomRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BrokerApiService>()?.EnterRoom(GetProxy<RoomStateProxy>()?.HallId ?? 0);
}
