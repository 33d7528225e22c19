using Framework;

namespace Project.Application;

public sealed class SaveRoundResultsRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.SaveRoundResults(notice);
}
