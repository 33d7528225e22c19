/*
 * Sorts the catalogue's quests into the two lists of the notice it receives. The notice carries
 * the result back: CheckQuestCompleteCommand sends an empty one and reads ActiveList from the same
 * object straight afterwards. Without a notice or catalogue data the lists are left untouched.
 */
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>Fills the asker's lists with the quests the player may see now and those of them that are running.</summary>
public sealed class CheckQuestConditionCommand : QuestCommand, ICustomCommand<QuestConditionNotice>
{
    public void Execute(QuestConditionNotice notice)
    {
        var catalogue = GetProxy<QuestListProxy>();
        if (notice == null || catalogue == null || !catalogue.isAnyData())
            return;
        var player = Player;
        var level = player?.Level ?? 0;
        var quests = player?.Quests;
        var history = player?.QuestsShowHistory;
        var payer = player?.PayerInfo ?? default;
        var now = Now;
        foreach (var quest in catalogue.GetList().Values)
        {
            if (!quest.Active)
                continue;
            // A quest with no entry in the show history counts as last shown at the epoch.
            var shown = history != null && history.TryGetValue(quest.Id, out var date) ? date : TimeUtil.Epoch;
            // A phase still to be collected lets the quest through before the rules are asked, so
            // a player who has, for example, outgrown its level range can still collect.
            var allowed = QuestRules.HasUncollectedAwards(quest, quests) || AllRulesPass(quest, level, shown, now, quests, payer, player);
            if (!allowed)
                continue;
            notice.AllowedList.Add(quest);
            // Running quests are a subset of the allowed ones: a quest the player has no record of
            // is allowed but not running.
            if (quests != null && quests.TryGetValue(quest.Id, out var record) && !record.Completed && !record.Expired)
                notice.ActiveList.Add(quest);
        }
    }

    /// <summary>
    /// A square bracket includes its bound and any other character excludes it: '[' with 5 admits
    /// level 5, while '(' with 5 starts at level 6. One failed rule rejects the quest.
    /// </summary>
    static bool AllRulesPass(QuestData quest, int level, DateTime shown, DateTime now, Dictionary<int, ProjectPlayerQuestData>? quests, PayerInfoData payer, IProjectPlayerProxy? player)
    {
        // Every rule is evaluated, as the rules are read in this order.
        var results = new[]
        {
            quest.LeftBracket == '[' ? level >= quest.LevelFrom : level > quest.LevelFrom,
            quest.RightBracket == ']' ? level <= quest.LevelTo : level < quest.LevelTo,
            QuestRules.CheckWeekdaysCondition(quest, now, quests),
            QuestRules.CheckAudienceCondition(quest, payer),
            QuestRules.CheckPeriodCondition(quest, shown, now, quests),
            QuestRules.CheckWeekdaysCondition(quest, now),
            (player?.Credits ?? 0) >= quest.MaxCreditsCount,
            (player?.BoosterCount ?? 0) >= quest.MaxBoostersCount,
            QuestRules.CheckMaxCompleteCount(quest, quests),
        };
        return results.All(passed => passed);
    }
}
