using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>The holidays test control has scheduled; kept in memory, so a restart forgets them.</summary>
internal sealed class HolidaySchedule
{
    readonly object _lock = new();
    readonly List<ScheduledHoliday> _events = [];

    public void Add(ScheduledHoliday holiday)
    {
        lock (_lock)
            _events.Add(holiday);
    }

    public void Clear()
    {
        lock (_lock)
            _events.Clear();
    }

    /// <summary>The running holiday and the next one to start, as "getCurrentEvent" answers them; {} for either when there is none.</summary>
    public JsonObject Answer(long now, bool tester)
    {
        List<ScheduledHoliday> visible;
        lock (_lock)
            visible = [.. _events.Where(e => tester || !e.OnlyTesters)];
        var current = visible.Where(e => e.Start <= now && now < e.End).OrderBy(e => e.Start).FirstOrDefault();
        var coming = visible.Where(e => e.Start > now).OrderBy(e => e.Start).FirstOrDefault();
        return new JsonObject
        {
            ["currentEvent"] = current is null ? new JsonObject() : Event(current, "startTime"),
            ["comingEvent"] = coming is null ? new JsonObject() : Event(coming, "comingTime"),
        };
    }

    /// <summary>"parametres" is a JSON text, as the client's parser reads it.</summary>
    static JsonObject Event(ScheduledHoliday holiday, string startKey)
    {
        var parameters = (JsonObject)holiday.Parameters.DeepClone();
        parameters["gameName"] = holiday.Game;
        return new JsonObject
        {
            ["parametres"] = ServerJson.Write(parameters),
            [startKey] = holiday.Start,
            ["endTime"] = holiday.End,
            ["onlyTesters"] = holiday.OnlyTesters ? 1 : 0,
        };
    }
}
