/*
 * Forwards the emulation data to the game API service, which sends it as one JSON parameter.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class EmulateRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> notice) =>
        service.Emulate(notice);
}
