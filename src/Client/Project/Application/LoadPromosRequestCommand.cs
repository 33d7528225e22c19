/*
 * Asks the game API service for the promos; the request takes no parameters.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class LoadPromosRequestCommand : RequestCommand<ProjectGameApiService>
{
    protected override void Send(ProjectGameApiService service) => service.LoadPromosRequestCommand();
}
