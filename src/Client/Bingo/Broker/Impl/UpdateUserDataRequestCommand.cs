/*
 * Calls UpdateUserData whatever the flag's value; without the service nothing happens.
 */
using Framework;

namespace Broker.Impl;

public sealed class UpdateUserDataRequestCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice) => GetProxy<BrokerApiService>()?.UpdateUserData();
}
