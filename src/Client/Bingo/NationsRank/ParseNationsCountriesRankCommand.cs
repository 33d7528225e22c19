using Engine;
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Keeps the one countries board, whatever its period, and announces it.</summary>
public sealed class ParseNationsCountriesRankCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is not { } body)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        var hasPrevious = NationsRankReader.Flag(body, "hasPreviousResults");
        var countries = (body.GetValueOrDefault("leaderboard") as List<object?> ?? [])
            .OfType<Dictionary<string, object?>>().Select(NationsRankReader.Country).ToArray();
        GetProxy<NationsRankProxy>()?.SetCountriesLeaderboard(countries);
        SendNotice(NationsRankNoticeKey.NationsCountriesRankUpdated, new NationsRankCountriesNotice(countries, hasPrevious));
    }
}
