using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// The holidays of holidays.json and those test control has scheduled. Catalogue events are placed at server start
/// (absolute times, or offsets from the start), so a restart keeps a relative holiday current; scheduled ones live in
/// memory only.
/// </summary>
internal sealed class HolidaySchedule
{
    /// <summary>The six games the client knows.</summary>
    public static readonly IReadOnlyList<string> Games = ["Halloween", "ValentinesDay", "Easter", "IndependenceDay", "NewYear", "Thanksgiving"];

    const long CurrentLength = 14 * 86400L;

    readonly object _lock = new();
    readonly List<ScheduledHoliday> _events = [];
    readonly Dictionary<string, JsonObject> _parameters = new(StringComparer.Ordinal);

    public HolidaySchedule()
    {
    }

    /// <summary>
    /// Reads the catalogue: "events" placed by "start"/"end" (Unix seconds) or "startOffset"/"endOffset" (seconds from
    /// <paramref name="serverStart"/>), each game's "parametres", and "current", a game made current at start.
    /// </summary>
    public HolidaySchedule(JsonObject? catalogue, long serverStart, string? current)
    {
        if (catalogue is null)
            return;
        if (catalogue["parametres"] is JsonObject parameters)
        {
            foreach (var (game, value) in parameters)
            {
                if (value is JsonObject gameParameters)
                    _parameters[game] = gameParameters;
            }
        }
        foreach (var entry in (catalogue["events"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var game = entry["game"]?.GetValue<string>() ?? throw new InvalidDataException("holidays.json: an event without \"game\"");
            var start = entry["start"]?.GetValue<long>() ?? serverStart + (entry["startOffset"]?.GetValue<long>() ?? 0);
            var end = entry["end"]?.GetValue<long>() ?? serverStart + (entry["endOffset"]?.GetValue<long>() ?? 0);
            _events.Add(new ScheduledHoliday(game, start, end, ParametersOf(game), entry["onlyTesters"]?.GetValue<bool>() ?? false));
        }
        var chosen = current ?? catalogue["current"]?.GetValue<string>();
        if (!string.IsNullOrEmpty(chosen))
            MakeCurrent(chosen, serverStart);
    }

    /// <summary>The catalogue's parameters of a game; an empty object for a game it does not configure.</summary>
    public JsonObject ParametersOf(string game) =>
        _parameters.TryGetValue(game, out var parameters) ? (JsonObject)parameters.DeepClone() : new JsonObject();

    public void Add(ScheduledHoliday holiday)
    {
        lock (_lock)
            _events.Add(holiday);
    }

    /// <summary>Ends every holiday now and lets the game run from a minute ago for two weeks, with its catalogue parameters.</summary>
    public ScheduledHoliday MakeCurrent(string game, long now)
    {
        if (!Games.Contains(game))
            throw new ArgumentException($"'{game}' is not one of the holiday games", nameof(game));
        var holiday = new ScheduledHoliday(game, now - 60, now + CurrentLength, ParametersOf(game), false);
        lock (_lock)
        {
            _events.RemoveAll(e => e.Start <= now && now < e.End);
            _events.Add(holiday);
        }
        return holiday;
    }

    public void Clear()
    {
        lock (_lock)
            _events.Clear();
    }

    /// <summary>The holiday running now for this player; tester-only holidays are only for testers.</summary>
    public ScheduledHoliday? Current(long now, bool tester)
    {
        lock (_lock)
            return _events.Where(e => (tester || !e.OnlyTesters) && e.Start <= now && now < e.End).OrderBy(e => e.Start).FirstOrDefault();
    }

    /// <summary>The running or the coming holiday of the game; none when neither plays it.</summary>
    public ScheduledHoliday? Of(string game, long now, bool tester) =>
        Current(now, tester) is { } current && current.Game == game ? current : Coming(now, tester) is { } coming && coming.Game == game ? coming : null;

    ScheduledHoliday? Coming(long now, bool tester)
    {
        lock (_lock)
            return _events.Where(e => (tester || !e.OnlyTesters) && e.Start > now).OrderBy(e => e.Start).FirstOrDefault();
    }

    /// <summary>The running holiday and the next one to start, as "getCurrentEvent" answers them; {} for either when there is none.</summary>
    public JsonObject Answer(long now, bool tester)
    {
        var current = Current(now, tester);
        var coming = Coming(now, tester);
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
