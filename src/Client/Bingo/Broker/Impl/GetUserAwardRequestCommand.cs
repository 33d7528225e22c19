using BingoGame.Impl;
using Framework;

namespace Broker.Impl;

public sealed class GetUserAwardRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BrokerApiService>()?.GetUserAward(GetProxy<RoomStateProxy>()?.RoundId ?? 0);
}
