using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class StartQuestsRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int questId) => GetProxy<QuestsApiService>()?.StartQuests(questId);
}
