using Engine.Users.API;
using Engine.Utils;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>
/// The rules that decide whether the player may see a quest. "Now" is the server's UTC time; day differences count
/// whole days with the fraction dropped.
/// </summary>
public static class QuestRules
{
    const string All = "all";

    static readonly (string Token, Func<PayerInfoData, bool> Admits)[] AudienceTokens =
    [
        ("all", _ => true),
        ("not_payer", p => p.Status == PayerStatus.NotPayer),
        ("not_active_payer", p => p.Status == PayerStatus.NotActivePayer),
        ("active_payer", p => p.Status == PayerStatus.ActivePayer),
        ("spend_low", p => p.SpendLow),
        ("spend_mid", p => p.SpendMid),
        ("spend_high", p => p.SpendHigh),
        ("spend_any", p => p.SpendAny),
        ("pur_cnt_1", p => p.PurCnt1),
        ("pur_cnt_2_3", p => p.PurCnt23),
        ("pur_cnt_3plus", p => p.PurCnt3Plus),
        ("pur_tr_low", p => p.PurTrLow),
        ("pur_tr_mid", p => p.PurTrMid),
        ("pur_tr_high", p => p.PurTrHigh),
        ("predict_spend", p => p.PredictSpend),
        ("predict_not_spend", p => p.PredictNotSpend),
    ];

    /// <summary>A phase the player's count has reached that is not paid yet.</summary>
    public static bool HasUncollectedAwards(QuestData quest, IReadOnlyDictionary<int, ProjectPlayerQuestData>? quests) =>
        quests != null && quests.TryGetValue(quest.Id, out var record) && HasUncollectedAwards(quest, record);

    public static bool HasUncollectedAwards(QuestData quest, ProjectPlayerQuestData record)
    {
        var thresholds = quest.TriggerValue ?? [];
        for (var i = Math.Max(record.AwardedPhases, 0); i < thresholds.Length; i++)
        {
            if (record.Value >= thresholds[i])
                return true;
        }
        return false;
    }

    public static bool CheckLevelCondition(QuestData quest, int level) =>
        (quest.LeftBracket == '[' ? level >= quest.LevelFrom : level > quest.LevelFrom)
        && (quest.RightBracket == ']' ? level <= quest.LevelTo : level < quest.LevelTo);

    /// <summary>On the listed weekdays only, and not on the day after a completion.</summary>
    public static bool CheckWeekdaysCondition(QuestData quest, DateTime now, IReadOnlyDictionary<int, ProjectPlayerQuestData>? quests)
    {
        if (IsEveryDay(quest))
            return true;
        if (!IsToday(quest, now))
            return false;
        var completed = quests != null && quests.TryGetValue(quest.Id, out var record) ? record.CompletedDate : TimeUtil.Epoch;
        return WholeDays(now - completed) > 0;
    }

    public static bool CheckWeekdaysCondition(QuestData quest, DateTime now) => IsEveryDay(quest) || IsToday(quest, now);

    /// <summary>The first token found anywhere in the audience text whose condition holds admits the player.</summary>
    public static bool CheckAudienceCondition(QuestData quest, PayerInfoData payer)
    {
        var audience = quest.Audience ?? string.Empty;
        foreach (var (token, admits) in AudienceTokens)
        {
            if (audience.Contains(token, StringComparison.Ordinal) && admits(payer))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A quest shown before comes back after its show period; on the day it was shown it stays out only when its record
    /// expired less than a day from now.
    /// </summary>
    public static bool CheckPeriodCondition(QuestData quest, DateTime shown, DateTime now, IReadOnlyDictionary<int, ProjectPlayerQuestData>? quests)
    {
        if (quests == null || !quests.TryGetValue(quest.Id, out var record) || shown == TimeUtil.Epoch || quest.ShowPeriod == 0)
            return true;
        var days = WholeDays(now - shown);
        if (days >= 1)
            return days >= quest.ShowPeriod;
        var end = record.StartedDate.AddMinutes(quest.QuestTimeMinutes);
        var failing = record.StartedDate > TimeUtil.Epoch && record.Expired && Math.Abs(WholeDays(now - end)) < 1;
        return !failing;
    }

    public static bool CheckMaxCompleteCount(QuestData quest, IReadOnlyDictionary<int, ProjectPlayerQuestData>? quests) =>
        quests == null || !quests.TryGetValue(quest.Id, out var record) || quest.MaxCompleteCount == -1 || record.CompleteCount <= quest.MaxCompleteCount;

    static bool IsEveryDay(QuestData quest) => quest.Weekdays is not { Length: > 0 } days || days.Contains(All);

    static bool IsToday(QuestData quest, DateTime now) =>
        quest.Weekdays!.Contains(((int)now.DayOfWeek).ToString(System.Globalization.CultureInfo.InvariantCulture));

    static int WholeDays(TimeSpan span) => (int)span.TotalDays;
}
