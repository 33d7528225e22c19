/*
 * Hands the quest id from the notice to the service as its single argument.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class StartQuestsRequestCommand : RequestCommand<QuestsApiService, int>
{
    protected override void Send(QuestsApiService service, int questId) => service.StartQuests(questId);
}
