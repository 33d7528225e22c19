using Framework;

namespace Broker.Impl;

public sealed class GetUserDataRequestCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice) => GetProxy<BrokerApiService>()?.GetUserData();
}
