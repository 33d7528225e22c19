using System.Text.Json.Nodes;

namespace LocalServer.Nations;

/// <summary>A seeded player of the boards; its score grows with the time gone in a period.</summary>
internal sealed record NationsBot(string Eid, string Nickname, string Country, int Level, int XpPerHour)
{
    public const string Network = "bot";

    public static NationsBot Read(JsonObject bot) => new(
        bot["eid"]?.GetValue<string>() ?? throw new FormatException("a bot needs an eid"),
        bot["nickname"]?.GetValue<string>() ?? "",
        bot["country"]?.GetValue<string>() ?? "",
        bot["level"]?.GetValue<int>() ?? 1,
        bot["xpPerHour"]?.GetValue<int>() ?? 0);

    /// <summary>An hour's worth at the period's start, so a board is never all ties.</summary>
    public long Score(NationsPeriod period, long now)
    {
        var elapsed = Math.Clamp(now, period.Start, period.End) - period.Start;
        return XpPerHour + (XpPerHour * elapsed / 3600);
    }
}
