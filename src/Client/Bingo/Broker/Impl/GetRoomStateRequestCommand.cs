using Framework;

namespace Broker.Impl;

public sealed class GetRoomStateRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BrokerApiService>()?.GetRoomState();
}
