/*
 * Wires the star tourney into the framework: three proxies hold the model, the end results and the
 * server calls, and each notice is bound to the command that serves it. A tick of the server clock
 * reaches the model, which from time to time asks for settings; that becomes a request notice, the
 * service makes the call, and the answer comes back under the matching response notice to be
 * parsed into the proxies.
 */
using Engine.Http.API;
using Engine.Time.API;
using Framework;

namespace Leaderboard;

/// <summary>The star tourney. Optional: nothing installs it by itself, and every consumer looks its model up first.</summary>
public sealed class LeaderboardExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // Registered under its interface, so lookups and the removal in CleanUp must name
        // ILeaderboardProxy, not the class.
        AddProxy<ILeaderboardProxy, LeaderboardProxy>();
        AddProxy<LeaderboardResultListProxy>();
        AddProxy<LeaderboardApiService>();
        // The type argument is the notice's payload and must match what senders pass; here a null
        // string is allowed and means settings only.
        BindCommand<LeaderboardsRequestCommand, string?>(LeaderboardApiConfig.Leaderboards.RequestNoticeKey);
        BindCommand<LeaderboardsRewardRequestCommand, IEnumerable<int>>(LeaderboardApiConfig.LeaderboardsReward.RequestNoticeKey);
        BindCommand<LeaderboardsUsersPlacesRequestCommand>(LeaderboardApiConfig.LeaderboardsUsersPlaces.RequestNoticeKey);
        BindCommand<LeaderboardsResponseCommand, HttpResponse>(LeaderboardApiConfig.Leaderboards.ResponseNoticeKey);
        BindCommand<LeaderboardsRewardResponseCommand, HttpResponse>(LeaderboardApiConfig.LeaderboardsReward.ResponseNoticeKey);
        BindCommand<LeaderboardsUsersPlacesResponseCommand, HttpResponse>(LeaderboardApiConfig.LeaderboardsUsersPlaces.ResponseNoticeKey);
        BindCommand<ParseLeaderboardsCommand, HttpResponse>(LeaderboardNoticeKey.ParseLeaderboards);
        BindCommand<ParseLeaderboardsResultCommand, Dictionary<string, object?>?>(LeaderboardNoticeKey.ParseLeaderboardsResults);
        BindCommand<CalculateLeaderboardScoresCommand, int>(LeaderboardNoticeKey.CalculateLeaderboardScores);
        BindCommand<CollectLeaderboardAwardCommand, int>(LeaderboardNoticeKey.CollectLeaderboardAward);
        BindCommand<GetLeaderboardsResultsCommand>(LeaderboardNoticeKey.GetLeaderboardsResults);
        BindCommand<LoadLeaderboardsSettingsCommand>(LeaderboardNoticeKey.LoadLeaderboardsSettings);
        BindCommand<LoadLeaderboardsWithUsersCommand>(LeaderboardNoticeKey.LoadLeaderboardsWithUsers);
        BindCommand<UpdateLeaderboardTimeCommand, DateTime>(TimeNoticeKey.EverySecond);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ILeaderboardProxy>();
        RemoveProxy<LeaderboardResultListProxy>();
        RemoveProxy<LeaderboardApiService>();
        base.CleanUp();
    }
}
