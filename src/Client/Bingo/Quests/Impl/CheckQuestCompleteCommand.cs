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
        var reached = new List<(QuestData Quest, int Threshold, Dictionary<string, int>? Award)>();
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
            var before = record.Value;
            if (triggers.GetValueOrDefault(QuestTriggerNames.Rounds) >= 1)
                progressed.Add(quest.Id);
            record.Value += count;
            if (triggers.GetValueOrDefault(QuestTriggerNames.Rounds) >= 1 && NextPhase(quest, record) is { } phase && before < phase.Threshold && record.Value >= phase.Threshold)
                reached.Add((quest, phase.Threshold, phase.Award));
            // A quest without thresholds has no goal to reach; it only keeps its count.
            if (quest.TriggerValue is { Length: > 0 } && record.Value >= quest.Goal)
                Complete(ref record, quest, now, completedQuests);
            save.Add(record);
            quests[quest.Id] = record;
        }
        ShowProgressed(progressed, reached);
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

    /// <summary>Tickets are the award's "credits"; every other entry is a booster.</summary>
    static AwardData AwardOf(Dictionary<string, int>? award) =>
        award == null ? default : new AwardData(award.GetValueOrDefault("credits"), award.Where(pair => pair.Key != "credits").Sum(pair => pair.Value), null);

    static void Complete(ref ProjectPlayerQuestData record, QuestData quest, DateTime now, List<int> completedQuests)
    {
        record.CompletedDate = now;
        record.Value = quest.Goal;
        record.Completed = true;
        completedQuests.Add(record.QuestId);
    }

    /// <summary>The phase to be paid next: its threshold and award; none once every phase is paid.</summary>
    static (int Threshold, Dictionary<string, int>? Award)? NextPhase(QuestData quest, ProjectPlayerQuestData record)
    {
        var phase = record.AwardedPhases;
        if (quest.TriggerValue is not { } thresholds || phase < 0 || phase >= thresholds.Length)
            return null;
        return (thresholds[phase], quest.Awards is { } awards && phase < awards.Count ? awards[phase] : null);
    }

    /// <summary>
    /// The rewards screen learns which quests the round advanced, and which of them reached the phase to be paid
    /// next: those it presents and collects.
    /// </summary>
    void ShowProgressed(List<int> progressed, List<(QuestData Quest, int Threshold, Dictionary<string, int>? Award)> reached)
    {
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        rewards.QuestIdProgressed = [.. progressed];
        rewards.QuestsData = new RewardsQuestsData(
            [.. reached.Select(r => r.Quest.Id)],
            [.. reached.Select(r => r.Quest.TriggerType ?? string.Empty)],
            [.. reached.Select(r => r.Threshold)],
            [.. reached.Select(r => AwardOf(r.Award))]);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, UIStateName.State, rewards));
    }
}
