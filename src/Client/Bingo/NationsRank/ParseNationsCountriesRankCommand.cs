/*
 * Reads a countries reply, stores the rows in NationsRankProxy and then announces them. A missing
 * list gives an empty board that is still stored and announced, while the previous-results flag
 * travels only in the notice.
 */
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Keeps the one countries board, whatever its period, and announces it.</summary>
public sealed class ParseNationsCountriesRankCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        var hasPrevious = NationsRankReader.Flag(body, "hasPreviousResults");
        var countries = (body.GetValueOrDefault("leaderboard") as List<object?> ?? [])
            .OfType<Dictionary<string, object?>>().Select(NationsRankReader.Country).ToArray();
        GetProxy<NationsRankProxy>()?.SetCountriesLeaderboard(countries);
        SendNotice(NationsRankNoticeKey.NationsCountriesRankUpdated, new NationsRankCountriesNotice(countries, hasPrevious));
    }
}
