/*
 * Forwards the round's results to the game API service, which sends them as one critical JSON
 * request.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class SaveRoundResultsRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.SaveRoundResults(notice);
}
