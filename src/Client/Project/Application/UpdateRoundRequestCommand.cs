using Framework;

namespace Project.Application;

public sealed class UpdateRoundRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.RequestUpdateRound(notice);
}
