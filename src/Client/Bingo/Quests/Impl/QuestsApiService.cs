/*
 * Turns each quest action into a request whose arguments are all text, paired with its entry in
 * QuestsApiConfig. The public action methods are called by the request commands and share the
 * formatting helpers below: Ids and Records write the JSON by hand, while Text, Flag and Date fix
 * how single values look. Formatting is culture-independent, so the device's language cannot
 * change what is sent.
 */
using System.Globalization;
using System.Text;
using Engine.Http.Impl;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>Sends the quest actions; lists of ids go as compact JSON arrays and records as JSON objects in field order.</summary>
public sealed class QuestsApiService : ApiServiceBase<QuestsApiConfig>
{
    public void LoadQuests() => Request(QuestsApiConfig.LoadQuests, []);

    public void StartQuests(int questId) => Request(QuestsApiConfig.StartQuests, [Text(questId)]);

    public void CheckExpireQuests(IEnumerable<int> ids) => Request(QuestsApiConfig.CheckExpireQuests, [Ids(ids)]);

    /// <summary>
    /// Arguments go by position, the quest id before the phase.
    /// </summary>
    public void CollectQuestsReward(int questId, int phase) => Request(QuestsApiConfig.CollectQuestsReward, [Text(questId), Text(phase)]);

    public void ShowQuests(IEnumerable<int> ids, IEnumerable<int> idsStart) => Request(QuestsApiConfig.ShowQuests, [Ids(ids), Ids(idsStart)]);

    public void SaveUserQuests(IEnumerable<ProjectPlayerQuestData> quests) => Request(QuestsApiConfig.SaveUserQuests, [Records(quests)]);

    /// <summary>
    /// Ids 3 and 7 become [3,7]; an empty sequence becomes [].
    /// </summary>
    public static string Ids(IEnumerable<int> ids) => "[" + string.Join(',', ids.Select(Text)) + "]";

    public static string Records(IEnumerable<ProjectPlayerQuestData> quests)
    {
        var json = new StringBuilder("[");
        var first = true;
        foreach (var quest in quests)
        {
            // The comma goes before each record but the first, so none trails and an empty
            // sequence still gives [].
            if (!first)
                json.Append(',');
            first = false;
            // Values are appended without escaping, which holds because they are numbers, flags
            // and formatted dates; a free text field would need escaping.
            json.Append("{\"Id\":").Append(Text(quest.Id))
                .Append(",\"QuestId\":").Append(Text(quest.QuestId))
                .Append(",\"Value\":").Append(Text(quest.Value))
                .Append(",\"Completed\":").Append(Flag(quest.Completed))
                .Append(",\"StartedDate\":\"").Append(Date(quest.StartedDate))
                .Append("\",\"CompletedDate\":\"").Append(Date(quest.CompletedDate))
                .Append("\",\"CompleteCount\":").Append(Text(quest.CompleteCount))
                .Append(",\"AwardedPhases\":").Append(Text(quest.AwardedPhases))
                .Append(",\"Awarded\":").Append(Flag(quest.Awarded))
                .Append(",\"Expired\":").Append(Flag(quest.Expired))
                .Append('}');
        }
        return json.Append(']').ToString();
    }

    /// <summary>ISO 8601 in UTC with whole seconds; a date never set is the Unix epoch.</summary>
    static string Date(DateTime date)
    {
        // A Local date is converted to UTC; an Unspecified one is taken as UTC already and only
        // gets the Z.
        var utc = date == default ? DateTime.UnixEpoch : date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
        return utc.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
    }

    static string Flag(bool value) => value ? "true" : "false";

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
