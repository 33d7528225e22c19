using Framework;

namespace Project.Application;

public sealed class CheckBrokerStateRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int notice) => GetProxy<ProjectGameApiService>()?.CheckBrokerState(notice);
}
