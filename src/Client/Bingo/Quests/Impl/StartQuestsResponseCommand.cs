/*
 * Logs an error when a quest start is answered without a body, and changes no quest record either
 * way.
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

public sealed class StartQuestsResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
        if (response.Body == null)
            Log.Error(ResponseIsNull);
    }
}
