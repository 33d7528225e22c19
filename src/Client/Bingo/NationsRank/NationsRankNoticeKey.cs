/*
 * Names the notices that the feature's commands, proxy and mediators exchange, while the request
 * and response keys come from NationsRankApiConfig. The numbers are written out, so moving a line
 * does not change its value.
 */
namespace NationsRank;

public enum NationsRankNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
    LoadNationsRank = 3,
    GetLeaderboards = 4,
    GetTournamentLeagues = 5,
    GetAwards = 6,
    CollectAward = 7,
    UpdateUser = 8,
    UpdateTimer = 9,
    ParseNationsRank = 10,
    NationsRankUpdated = 11,
    ParseAwards = 12,
    ParseTournamentLeagues = 13,
    UserUpdated = 14,
    ParseNationsCountriesRank = 15,
    NationsCountriesRankUpdated = 16,
    CalculateNationsRankScores = 17,
    ParseNationsRankUserPlaces = 18,
    UserPlacesUpdated = 19,
    CollectNationsRankAwards = 20,
    TryToShowCountryWorldEndReward = 21,
}
