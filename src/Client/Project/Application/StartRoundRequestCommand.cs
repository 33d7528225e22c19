using Engine.Http.Impl;

namespace Project.Application;

public sealed class StartRoundRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    // Required: the room waits on the round's start.
    protected override bool ServiceRequired => true;

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.RequestStartRound(notice);
}
