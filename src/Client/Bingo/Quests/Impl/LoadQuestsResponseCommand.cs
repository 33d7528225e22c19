/*
 * Forwards the body of the quest list answer under the ParseQuests notice, so the reading is left
 * to the parser; an answer without a body leaves the catalogue unchanged.
 */
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Users;
using Quests.API;
using static Engine.Users.Impl.ServerValue;

namespace Quests.Impl;

public sealed class LoadQuestsResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
        if (BodyOf(response) is not { } body)
            return;
        SendNotice(QuestNoticeKey.ParseQuests, body);
    }
}
