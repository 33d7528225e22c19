using Framework;
using Project.Application;

namespace Project.Facebook;

/// <summary>Asks the game server what it knows of one page of friends.</summary>
public sealed class GetFriendsInfoRequestCommand : Command, ICustomCommand<IEnumerable<string>>
{
    public void Execute(IEnumerable<string> notice)
    {
        if (notice is not null)
            GetProxy<ProjectGameApiService>()?.GetFriendsInfo(notice);
    }
}
