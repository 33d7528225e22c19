using System.Text.Json.Nodes;

namespace LocalServer.Holidays;

/// <summary>One holiday event: its game, its time span in server seconds and the parameters its mini-game reads.</summary>
internal sealed record ScheduledHoliday(string Game, long Start, long End, JsonObject Parameters, bool OnlyTesters);
