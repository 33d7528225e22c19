/*
 * Starts the quest list request, which needs no parameters to check.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class LoadQuestsRequestCommand : RequestCommand<QuestsApiService>
{
    protected override void Send(QuestsApiService service) => service.LoadQuests();
}
