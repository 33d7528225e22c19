/*
 * Turns typed calls into form posts for the nations-ranking service. Each public method gives
 * Request an action's config and an array of values, and CreateFormFields pairs those values with
 * the config's parameter names by position. The order of each array must therefore follow the name
 * list in NationsRankApiConfig. The player's country and level are read from the player proxy at
 * the moment of the call.
 */
using System.Globalization;
using Engine.Http.Impl;
using Engine.Users.API;
using Project.Settings;

namespace NationsRank;

/// <summary>Builds the nations-ranking requests: the player's id, the proof and the action's values, nothing of the game server's fields but the key.</summary>
public sealed class NationsRankApiService : ApiServiceBase<NationsRankApiConfig>
{
    const string Nations = "nations";

    /// <summary>
    /// The order is rateBy, period, subtype, country, level, start. Without a player proxy the
    /// country is null and the level is "0".
    /// </summary>
    public void GetLeaderboard(string? rateBy, string period, string subtype, int startPlace) =>
        Request(NationsRankApiConfig.NationsRanks, [rateBy, period, subtype, Player?.GameCountry, Number(Player?.Level ?? 0), Number(startPlace)]);

    public void GetCountriesRank(string period) => Request(NationsRankApiConfig.NationsCountriesRanks, [period, Nations]);

    public void UpdateUser(int bingos, int xp, int usedBoosters) =>
        Request(NationsRankApiConfig.NationsRankUpdateUser, [Player?.GameCountry, Number(Player?.Level ?? 0), Number(bingos), Number(xp), Number(usedBoosters)]);

    public void GetAwards() => Request(NationsRankApiConfig.NationsRankAwards, []);

    public void GetTournamentLeagues() => Request(NationsRankApiConfig.NationsRankTournamentLeagues, []);

    public void GetUserPlaces() => Request(NationsRankApiConfig.NationsRanksUserPlaces, []);

    protected override string GetServerUrl() => GetProxy<ProjectSettingsProxy>()?.NationsBrokerUrl ?? string.Empty;

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = new OrderedDictionary<string, string?>
        {
            ["eid"] = Player?.ExternalId,
            ["sig"] = GetProxy<ProjectSettingsProxy>()?.NationsSig,
            ["json"] = "true",
        };
        // Walks the names, so a value array shorter than the name list throws here.
        // GetCountriesRank("currentweek") adds period = "currentweek" and subtype = "nations"
        // after the three fixed fields.
        for (var i = 0; i < requestParams.Count; i++)
            fields[requestParams[i]] = values[i];
        return fields;
    }

    IPlayerProxy? Player => GetProxy<IPlayerProxy>();

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign independent of the device's
    /// language.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
