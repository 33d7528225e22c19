/*
 * Writes the records the server returns under "startQuests" into the player's quests, keyed by
 * quest id, and then announces the update. An answer without a body or without that object ends
 * early, with no notice sent.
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

public sealed class ShowQuestsResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
        if (BodyOf(response) is not { } body)
            return;
        if (body.GetValueOrDefault("startQuests") is not Dictionary<string, object?> started)
            return;
        var player = Player;
        // Without a player the entries go into a temporary dictionary that is dropped, yet Updated
        // is still sent.
        var quests = player?.Quests ?? [];
        foreach (var value in started.Values)
        {
            if (value is not Dictionary<string, object?> entry || !entry.ContainsKey("idQuests"))
                continue;
            var questId = WholeOr(entry, "idQuests", 0);
            var earlier = quests.GetValueOrDefault(questId);
            // The record is replaced whole, so Id and CompleteCount, which are not read from the
            // entry, must be carried over from the earlier one.
            quests[questId] = new ProjectPlayerQuestData
            {
                QuestId = questId,
                Id = earlier.Id,
                CompleteCount = earlier.CompleteCount,
                StartedDate = TimeOr(entry, "added", TimeUtil.Epoch),
                Value = WholeOr(entry, "count", 0),
                Completed = FlagOneOr(entry, "completed", false),
                CompletedDate = TimeOr(entry, "completedDate", TimeUtil.Epoch),
                AwardedPhases = WholeOr(entry, "awardedPhases", 0),
                Awarded = FlagOneOr(entry, "awarded", false),
                Expired = FlagOneOr(entry, "expired", false),
            };
        }
        // Needed when the player had no dictionary yet and a new one was made above.
        if (player != null)
            player.Quests = quests;
        SendNotice(QuestNoticeKey.Updated);
    }
}
