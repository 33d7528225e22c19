/*
 * Requests the whole quest list again when the expiry answer has a body, rather than editing the
 * catalogue from that answer; without a body it requests nothing.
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

/// <summary>After the server expired quests the catalogue is read again.</summary>
public sealed class CheckExpireQuestsResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
        if (BodyOf(response) is null)
            return;
        SendNotice(QuestsApiConfig.LoadQuests.RequestNoticeKey);
    }
}
