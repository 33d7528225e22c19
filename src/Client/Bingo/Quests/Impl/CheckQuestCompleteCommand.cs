using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;
using Project.Users;
using Quests.API;
using Rewards.API;

namespace Quests.Impl;

/// <summary>
/// Adds one event's trigger counts to the running quests, completes those that reach their goal, tells the rewards
/// screen which quests the round advanced and saves the changed records on the server.
/// </summary>
public sealed class CheckQuestCompleteCommand : QuestCommand, ICustomCommand<Dictionary<string, int>>
{
    const string IncorrectBody = "Event's body has an incorrect format";

    public void Execute(Dictionary<string, int> triggers)
    {
        if (triggers == null)
        {
            Log.Error(IncorrectBody);
            return;
        }
        var condition = new QuestConditionNotice();
        SendNotice(QuestNoticeKey.CheckQuestConditions, condition);
        var player = Player;
        var quests = player?.Quests ?? [];
        var completedQuests = player?.CompletedQuests ?? [];
        var completedBefore = completedQuests.Count;
        var save = new List<ProjectPlayerQuestData>();
        var progressed = new List<int>();
        QuestData? questsQuest = null;
        var now = Now;
        foreach (var quest in condition.ActiveList)
        {
            var record = quests.GetValueOrDefault(quest.Id);
            if (record.Completed || quest.TriggerType == null || !triggers.TryGetValue(quest.TriggerType, out var count))
            {
                if (quest.TriggerType == QuestTriggerNames.Quests)
                    questsQuest = quest;
                continue;
            }
            if (triggers.GetValueOrDefault(QuestTriggerNames.Rounds) >= 1)
                progressed.Add(quest.Id);
            record.Value += count;
            // A quest without thresholds has no goal to reach; it only keeps its count.
            if (quest.TriggerValue is { Length: > 0 } && record.Value >= quest.Goal)
                Complete(ref record, quest, now, completedQuests);
            save.Add(record);
            quests[quest.Id] = record;
        }
        ShowProgressed(progressed);
        // The completion quest counts only what this event completed: the record the server sent already holds the
        // earlier completions, and it is kept like every other record.
        if (questsQuest is { Id: >= 1 } counting)
        {
            var record = quests.GetValueOrDefault(counting.Id);
            record.Value += completedQuests.Count - completedBefore;
            if (counting.TriggerValue is { Length: > 0 } && record.Value >= counting.Goal)
                Complete(ref record, counting, now, completedQuests);
            if (completedQuests.Count > 0)
                save.Add(record);
            quests[counting.Id] = record;
        }
        if (player != null)
        {
            player.Quests = quests;
            player.CompletedQuests = completedQuests;
        }
        if (save.Count > 0)
            SendNotice(QuestsApiConfig.SaveUserQuests.RequestNoticeKey, new Dictionary<string, List<ProjectPlayerQuestData>> { ["quests"] = save });
    }

    static void Complete(ref ProjectPlayerQuestData record, QuestData quest, DateTime now, List<int> completedQuests)
    {
        record.CompletedDate = now;
        record.Value = quest.Goal;
        record.Completed = true;
        completedQuests.Add(record.QuestId);
    }

    /// <summary>
    /// The rewards screen learns which quests the round advanced. Its quest section stays empty: a phase reached is
    /// collected in the challenge popup, so the screen has nothing of its own to pay.
    /// </summary>
    void ShowProgressed(List<int> progressed)
    {
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        rewards.QuestIdProgressed = [.. progressed];
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, UIStateName.State, rewards));
    }
}
