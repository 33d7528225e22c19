/*
 * Registers the ranking model and its service, and binds the notices that move data between them.
 * Most exchanges run as a chain: a request notice starts a command that calls the service, the
 * reply comes back as the response notice of the same config entry, and a response command passes
 * it to a parse command through a NationsRankNoticeKey. The once-a-second tick and the score
 * calculation are bound here too, outside those chains.
 */
using Engine.Http.API;
using Engine.Time.API;
using Framework;

namespace NationsRank;

/// <summary>The world tournament's model, its service and their commands; nothing is stored on the device.</summary>
public sealed class NationsRankExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<NationsRankProxy>();
        AddProxy<NationsRankApiService>();
        // A config entry's RequestNoticeKey and ResponseNoticeKey frame one exchange, so both
        // bindings must name the same entry.
        BindCommand<NationsRankRequestCommand, NationsRankRequestNotice>(NationsRankApiConfig.NationsRanks.RequestNoticeKey);
        BindCommand<NationsRankResponseCommand, HttpResponse>(NationsRankApiConfig.NationsRanks.ResponseNoticeKey);
        BindCommand<ParseNationsRankCommand, HttpResponse>(NationsRankNoticeKey.ParseNationsRank);
        BindCommand<NationsCountriesRankRequestCommand, NationsRankRequestNotice>(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey);
        BindCommand<NationsCountriesRankResponseCommand, HttpResponse>(NationsRankApiConfig.NationsCountriesRanks.ResponseNoticeKey);
        BindCommand<ParseNationsCountriesRankCommand, HttpResponse>(NationsRankNoticeKey.ParseNationsCountriesRank);
        BindCommand<NationsRankAwardsRequestCommand>(NationsRankApiConfig.NationsRankAwards.RequestNoticeKey);
        BindCommand<NationsRankAwardsResponseCommand, HttpResponse>(NationsRankApiConfig.NationsRankAwards.ResponseNoticeKey);
        // The payload type must match what the sender passes: the awards response command sends an
        // already decoded dictionary, whereas the board and countries parsers are bound to the raw
        // HttpResponse.
        BindCommand<ParseNationsRankAwardsCommand, Dictionary<string, object?>>(NationsRankNoticeKey.ParseAwards);
        BindCommand<NationsRankTournamentLeaguesRequestCommand>(NationsRankApiConfig.NationsRankTournamentLeagues.RequestNoticeKey);
        BindCommand<NationsRankTournamentLeaguesResponseCommand, HttpResponse>(NationsRankApiConfig.NationsRankTournamentLeagues.ResponseNoticeKey);
        // Bound to a list, not a dictionary, because the payload here is a sequence of tiers.
        BindCommand<ParseNationsRankTournamentLeaguesCommand, List<object?>>(NationsRankNoticeKey.ParseTournamentLeagues);
        // This exchange has a request and a response binding but no parse binding of its own.
        BindCommand<NationsRankUpdateUserRequestCommand, NationsRankUpdateUserNotice>(NationsRankApiConfig.NationsRankUpdateUser.RequestNoticeKey);
        BindCommand<NationsRankUpdateUserResponseCommand, HttpResponse>(NationsRankApiConfig.NationsRankUpdateUser.ResponseNoticeKey);
        // Carries a DateTime on each tick, the kind of value NationsRankProxy.Update takes as
        // server time.
        BindCommand<UpdateNationsRankTimeCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<CalculateNationsRankScoresCommand, int>(NationsRankNoticeKey.CalculateNationsRankScores);
        BindCommand<NationsRanksUserPlacesRequestCommand>(NationsRankApiConfig.NationsRanksUserPlaces.RequestNoticeKey);
        BindCommand<NationsRanksUserPlacesResponseCommand, HttpResponse>(NationsRankApiConfig.NationsRanksUserPlaces.ResponseNoticeKey);
        BindCommand<ParseNationsRanksUserPlacesCommand, HttpResponse>(NationsRankNoticeKey.ParseNationsRankUserPlaces);
    }

    /// <summary>
    /// Mirrors Extend, where the base runs first: here it runs last, after the feature's own
    /// proxies are removed.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveProxy<NationsRankProxy>();
        RemoveProxy<NationsRankApiService>();
        base.CleanUp();
    }
}
