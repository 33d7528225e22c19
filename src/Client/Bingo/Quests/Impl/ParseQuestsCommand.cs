/*
 * Turns the loosely typed quest data of the server into QuestData entries in the catalogue.
 * Execute walks the "quests" dictionary and calls Read for each entry; Read uses Whole,
 * ServerBoolean and ReadAwards to convert the fields. Absent fields become 0, false or empty,
 * while malformed ones throw, and Execute catches the conversion errors so that one bad entry is
 * logged and passed over.
 */
using System.Globalization;
using BingoGame.Impl;
using Engine;
using Framework;
using Platform.Serialization;
using Quests.API;

namespace Quests.Impl;

/// <summary>Adds or replaces the quest definitions of the game data or of a "loadQuests" answer; none are removed.</summary>
public sealed class ParseQuestsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";
    const string BadEntryFormat = "Quest {0} skipped: {1}";
    /// <summary>
    /// The top level used when an interval's upper end is written "~".
    /// </summary>
    const int OpenUpperBound = 32767;

    public void Execute(Dictionary<string, object?>? data)
    {
        if (data == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (data.GetValueOrDefault("quests") is not Dictionary<string, object?> quests)
        {
            Log.Error(ListIsNull);
            return;
        }
        var list = GetProxy<QuestListProxy>();
        // The dictionary's keys are not used; each quest is stored under the "id" of its own
        // entry.
        foreach (var value in quests.Values)
        {
            // "code" is the one field Read indexes directly, so an entry without it is refused
            // here.
            if (value is not Dictionary<string, object?> raw || !raw.ContainsKey("code"))
            {
                Log.Error(ValueIsNull);
                continue;
            }
            // A definition the server wrote wrongly is skipped alone; the ones around it and the other parsers still run.
            try
            {
                // The entry is read in full before it is stored, so a failure halfway leaves an
                // earlier definition of that quest in place.
                var quest = Read(raw);
                list?.SetData(quest.Id, quest);
            }
            catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, BadEntryFormat, ServerValue.ToText(raw.GetValueOrDefault("id")), e.Message));
            }
        }
    }

    /// <summary>
    /// Builds one definition; raw must contain "code". "trigger_value" is a comma-separated text,
    /// one threshold per phase: "10,20,30" gives 10, 20 and 30. A part that is no whole number,
    /// including the single empty part of an empty text, throws a FormatException.
    /// </summary>
    public static QuestData Read(Dictionary<string, object?> raw)
    {
        var quest = new QuestData
        {
            Code = ServerValue.ToText(raw["code"]),
            Id = Whole(raw, "id"),
            IdGroup = Whole(raw, "idGroup"),
            LevelsInterval = raw.GetValueOrDefault("levels_interval") is List<object?> interval && interval.All(v => v is long or int)
                ? [.. interval.Select(v => Convert.ToInt32(v, CultureInfo.InvariantCulture))]
                : [],
            Priority = Whole(raw, "priority"),
            Audience = raw.TryGetValue("audience", out var audience) ? ServerValue.ToText(audience) : string.Empty,
            Weekdays = raw.TryGetValue("weekdays", out var weekdays) ? ServerValue.ToText(weekdays).Split(',') : [],
            ShowPeriod = Whole(raw, "show_period"),
            TriggerType = raw.TryGetValue("trigger_type", out var trigger) ? ServerValue.ToText(trigger) : string.Empty,
            TriggerValue = raw.TryGetValue("trigger_value", out var thresholds)
                ? [.. ServerValue.ToText(thresholds).Split(',').Select(part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture))]
                : [],
            Awards = raw.TryGetValue("award", out var awards) ? ReadAwards(awards) : [],
            QuestTimeMinutes = Whole(raw, "quest_time_minutes"),
            MaxBoostersCount = Whole(raw, "max_boosters_count"),
            MaxCompleteCount = Whole(raw, "max_complete_count"),
            MaxCreditsCount = Whole(raw, "max_credits_count"),
            IdRooms = Whole(raw, "idRooms"),
            Active = ServerBoolean(raw.GetValueOrDefault("active")),
        };
        // The interval comes in two forms: a list of whole numbers fills LevelsInterval above, and
        // a text gives the brackets and bounds here.
        if (raw.GetValueOrDefault("levels_interval") is string { Length: > 0 } text)
        {
            // "[5,~)" splits into "[5" and "~)": the first character is the left bracket and the
            // rest is level 5; the last character is the right bracket and "~" becomes 32767.
            var parts = text.Split(',');
            quest.LeftBracket = parts[0][0];
            quest.LevelFrom = int.Parse(parts[0][1..], NumberStyles.Integer, CultureInfo.InvariantCulture);
            var upper = parts[1][..^1];
            quest.RightBracket = parts[1][^1];
            quest.LevelTo = upper == "~" ? OpenUpperBound : int.Parse(upper, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        return quest;
    }

    /// <summary>A text holding a JSON list of objects from award names to whole amounts, one per phase.</summary>
    static List<Dictionary<string, int>> ReadAwards(object? value)
    {
        // A FormatException is thrown here because Execute catches that type, so a bad award costs
        // only its own quest.
        if (!Json.TryParse(ServerValue.ToText(value), out var parsed) || parsed is not List<object?> phases)
            throw new FormatException("the award is not a JSON list");
        var awards = new List<Dictionary<string, int>>();
        foreach (var phase in phases)
        {
            if (phase is not Dictionary<string, object?> award)
                throw new FormatException("an award is not an object");
            // The order of the list matters: the popup takes the award at the index AwardedPhases
            // as the next one. An amount too large for an int throws an OverflowException, which
            // also skips the quest.
            awards.Add(award.ToDictionary(pair => pair.Key, pair => Convert.ToInt32(pair.Value, CultureInfo.InvariantCulture)));
        }
        return awards;
    }

    /// <summary>
    /// An absent or null value is 0, and a numeric text such as "12" is converted too. Other text
    /// throws instead of becoming 0, which makes Execute skip the quest.
    /// </summary>
    static int Whole(Dictionary<string, object?> raw, string key) =>
        raw.TryGetValue(key, out var value) && value != null ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : 0;

    /// <summary>A boolean keeps its value; a number, or a numeric text, is true when not 0; "False", "false" and "" are false; other texts true.</summary>
    public static bool ServerBoolean(object? value) => value switch
    {
        null => false,
        bool flag => flag,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number != 0,
        string text => text is not ("False" or "false" or ""),
        _ => Convert.ToDouble(value, CultureInfo.InvariantCulture) != 0,
    };
}
