using Engine.Http.API;

namespace NationsRank;

/// <summary>
/// Actions of the nations-ranking service, whose action is the last part of the address, never critical. They are
/// posted with the player's key, so that the service answers only the key's owner and the key stays out of addresses.
/// </summary>
public sealed class NationsRankApiConfig : ApiConfigBase
{
    public static readonly NationsRankApiConfig NationsRanks = new(nameof(NationsRanks), "getData", ["rateBy", "period", "subtype", "country", "level", "start"]);
    public static readonly NationsRankApiConfig NationsCountriesRanks = new(nameof(NationsCountriesRanks), "getData", ["period", "subtype"]);
    public static readonly NationsRankApiConfig NationsRankUpdateUser = new(nameof(NationsRankUpdateUser), "updateUser", ["country", "level", "bingos", "xp", "usedBoosters"]);
    public static readonly NationsRankApiConfig NationsRankAwards = new(nameof(NationsRankAwards), "getAwards", []);
    public static readonly NationsRankApiConfig NationsRankTournamentLeagues = new(nameof(NationsRankTournamentLeagues), "getTournamentLeagues", []);
    public static readonly NationsRankApiConfig NationsRanksUserPlaces = new(nameof(NationsRanksUserPlaces), "getUserPlaces", []);

    NationsRankApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, action, false)
    {
        SendsAuthKey = true;
    }
}
