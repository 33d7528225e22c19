/*
 * Wires the tournament feature into the application: Extend registers the model, the end results
 * and the API service, then ties notice keys to the commands that answer them. A request notice
 * runs a request command that calls the API service; the response notice runs a response command,
 * and the tournaments answer is passed on to the parse commands. The clock's EverySecond notice
 * drives the model through UpdateTournamentTimeCommand. CleanUp takes the proxies and the popup
 * out again.
 */
using Engine.Http.API;
using Engine.Time.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;
using Tournament.Views;

namespace Tournament;

/// <summary>Tournaments. Optional: nothing installs them by itself, and every consumer looks the model up first.</summary>
public sealed class TournamentExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // Registered under its interface, which is how the commands look it up and how CleanUp
        // removes it.
        AddProxy<ITournamentProxy, TournamentProxy>();
        AddProxy<TournamentResultListProxy>();
        AddProxy<TournamentApiService>();
        BindCommand<TournamentsRequestCommand, string?>(TournamentApiConfig.Tournaments.RequestNoticeKey);
        BindCommand<TournamentsRewardRequestCommand, IEnumerable<int>>(TournamentApiConfig.TournamentsReward.RequestNoticeKey);
        BindCommand<TournamentsUsersPlacesRequestCommand>(TournamentApiConfig.TournamentsUsersPlaces.RequestNoticeKey);
        BindCommand<TournamentsResponseCommand, HttpResponse>(TournamentApiConfig.Tournaments.ResponseNoticeKey);
        BindCommand<TournamentsRewardResponseCommand, HttpResponse>(TournamentApiConfig.TournamentsReward.ResponseNoticeKey);
        BindCommand<TournamentsUsersPlacesResponseCommand, HttpResponse>(TournamentApiConfig.TournamentsUsersPlaces.ResponseNoticeKey);
        BindCommand<ParseTournamentsCommand, HttpResponse>(TournamentNoticeKey.ParseTournaments);
        BindCommand<ParseTournamentsResultCommand, Dictionary<string, object?>?>(TournamentNoticeKey.ParseTournamentsResults);
        BindCommand<CalculateTournamentScoresCommand, int>(TournamentNoticeKey.CalculateTournamentScores);
        BindCommand<CollectTournamentAwardCommand, int>(TournamentNoticeKey.CollectTournamentAward);
        BindCommand<GetTournamentsResultsCommand>(TournamentNoticeKey.GetTournamentsResults);
        BindCommand<LoadTournamentsSettingsCommand>(TournamentNoticeKey.LoadTournamentsSettings);
        BindCommand<LoadTournamentsWithUsersCommand>(TournamentNoticeKey.LoadTournamentsWithUsers);
        BindCommand<UpdateTournamentTimeCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<TryToShowTournamentRewardsCommand>(ProjectUINoticeKey.TryToShowTournamentRewards);
        // A missing PopupProxy is tolerated: the popup is then just not offered, and the bindings
        // above stay in force.
        GetProxy<PopupProxy>()?.Accept(TournamentPopups.TournamentEndReward);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ITournamentProxy>();
        RemoveProxy<TournamentResultListProxy>();
        RemoveProxy<TournamentApiService>();
        GetProxy<PopupProxy>()?.Withdraw(TournamentPopups.TournamentEndReward);
        base.CleanUp();
    }
}
