using Broker.API;
using Framework;

namespace Project.Users;

/// <summary>Forwards a player update to the room server, which answers with the player's data as it sees it.</summary>
public sealed class ProjectUpdatePlayerCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice) => SendNotice(BrokerApiConfig.UpdateUserData.RequestNoticeKey, notice);
}
