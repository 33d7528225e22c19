using Engine.Http.Impl;
using Project.Application;

namespace Project.Facebook;

/// <summary>Asks the game server what it knows of one page of friends.</summary>
public sealed class GetFriendsInfoRequestCommand : RequestCommand<ProjectGameApiService, IEnumerable<string>>
{
    protected override void Send(ProjectGameApiService service, IEnumerable<string> notice)
    {
        if (notice is not null)
            service.GetFriendsInfo(notice);
    }
}
