/*
 * Forwards the flag to the game API service, which sends it as 1 or 0.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class ChangeAutoUseBoostersRequestCommand : RequestCommand<ProjectGameApiService, bool>
{
    protected override void Send(ProjectGameApiService service, bool notice) => service.ChangeAutoUseBoosters(notice);
}
