using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class LoadQuestsRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<QuestsApiService>()?.LoadQuests();
}
