/*
 * Asks the game API service for the rewarded videos; the request takes no parameters.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class LoadRewardedVideosRequestCommand : RequestCommand<ProjectGameApiService>
{
    protected override void Send(ProjectGameApiService service) => service.LoadRewardedVideosRequestCommand();
}
