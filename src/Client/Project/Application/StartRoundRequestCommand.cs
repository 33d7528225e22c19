using Framework;

namespace Project.Application;

public sealed class StartRoundRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.RequestStartRound(notice);
}
