using Framework;

namespace Project.Application;

public sealed class SyncUseBoosterRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.SyncUseBooster(notice);
}
