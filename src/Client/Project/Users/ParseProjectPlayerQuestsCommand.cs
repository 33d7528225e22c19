/*
 * Reads two independent parts of a player answer: when each quest was shown, and the state of each
 * quest. Each part is built in a fresh dictionary and replaces the held one only when the answer
 * contains it, so an omitted part keeps its old value and an empty one clears it. Both
 * dictionaries are keyed by quest id.
 */
using System.Globalization;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Replaces the quest show history and the quest states; completed and skipped quests are not touched.</summary>
public sealed class ParseProjectPlayerQuestsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null)
            return;
        if (Object(notice.RawData, "questsShowHistory") is { } shown)
        {
            var history = new Dictionary<int, DateTime>();
            foreach (var (key, value) in shown)
            {
                // The quest id is the key's text and the time is a number of seconds: "12" with 60
                // is stored under 12 as ToTime(60). A pair whose key or value does not parse is
                // left out.
                if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var questId) && TryToWhole(value, out var seconds))
                    history[questId] = ToTime(seconds);
            }
            game.QuestsShowHistory = history;
        }
        if (Object(notice.RawData, "quests") is { } quests)
        {
            var states = new Dictionary<int, ProjectPlayerQuestData>();
            foreach (var value in quests.Values)
            {
                // "idQuests" supplies the dictionary key, so an entry without it is skipped.
                if (value is not Dictionary<string, object?> quest || !quest.ContainsKey("idQuests"))
                    continue;
                var state = Read(quest);
                // A later entry for the same quest replaces the earlier one.
                states[state.QuestId] = state;
            }
            game.Quests = states;
        }
    }

    /// <summary>
    /// QuestId and Id come from different server fields and are not interchangeable. A date the
    /// answer lacks becomes TimeUtil.Epoch, so that value can mean no date at all.
    /// </summary>
    static ProjectPlayerQuestData Read(Dictionary<string, object?> quest) => new()
    {
        QuestId = WholeOr(quest, "idQuests", 0),
        Id = WholeOr(quest, "id", 0),
        StartedDate = TimeOr(quest, "added", TimeUtil.Epoch),
        Value = WholeOr(quest, "count", 0),
        Completed = FlagOneOr(quest, "completed", false),
        CompletedDate = TimeOr(quest, "completedDate", TimeUtil.Epoch),
        CompleteCount = WholeOr(quest, "completeCount", 0),
        AwardedPhases = WholeOr(quest, "awardedPhases", 0),
        Awarded = FlagOneOr(quest, "awarded", false),
        Expired = FlagOneOr(quest, "expired", false),
    };
}
