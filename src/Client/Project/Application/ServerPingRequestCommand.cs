using Framework;

namespace Project.Application;

public sealed class ServerPingRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.ServerPingRequestCommand(notice);
}
