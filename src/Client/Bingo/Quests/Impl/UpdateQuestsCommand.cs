using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

/// <summary>Reloads the quest catalogue every five minutes of the server clock.</summary>
public sealed class UpdateQuestsCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime now) => SendNotice(Quests.API.QuestsApiConfig.LoadQuests.RequestNoticeKey);
}
