using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Users;
using Quests.API;
using static Engine.Users.Impl.ServerValue;

namespace Quests.Impl;

/// <summary>The player re-reads what the answer carries (the quest records, the credits, the items), then the popup learns the phase was paid.</summary>
public sealed class CollectQuestsRewardResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
        if (response.Body?.GetValueOrDefault("collectReward") is not Dictionary<string, object?> reward)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        var questId = WholeOr(reward, "idQuests", 0);
        var phases = WholeOr(reward, "awardedPhases", 0);
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, response.Body);
        SendNotice(QuestNoticeKey.Awarded, new QuestAwardedNotice(questId, phases));
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }
}

/// <summary>
/// Each started or shown record replaces the player's record of that quest; the server's record id and completion
/// count, which the answer does not carry, stay as the player had them.
/// </summary>
