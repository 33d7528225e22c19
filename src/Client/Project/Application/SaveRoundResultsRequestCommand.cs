using Engine.Http.Impl;

namespace Project.Application;

public sealed class SaveRoundResultsRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    // Required: the round's results are kept until the server has them.
    protected override bool ServiceRequired => true;

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.SaveRoundResults(notice);
}
