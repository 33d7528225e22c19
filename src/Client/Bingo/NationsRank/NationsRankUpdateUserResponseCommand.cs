/*
 * Handles the reply to a reported round in a fixed order: Execute has the board parsed and stored,
 * SendAwards reads that board back from NationsRankProxy and fills the rewards state, and
 * UserUpdated goes out last. SendAwards therefore relies on the parse notice having been handled
 * before it runs.
 */
using Engine;
using Engine.Http.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Hosting;
using Project.UI;
using Rewards.API;

namespace NationsRank;

/// <summary>
/// The answer to a finished round: the board it carries is stored first, then the rewards screen gets the player's
/// place before and after the round and the points it brought.
/// </summary>
public sealed class NationsRankUpdateUserResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string BodyIsNull = "NationsRankUpdateUserResponseCommand: body is null";
    const string LeaderboardIsNull = "NationsRankUpdateUserResponseCommand: leaderboard is null";

    public void Execute(HttpResponse response)
    {
        SendNotice(NationsRankNoticeKey.ParseNationsRank, response);
        if (response?.Body is { } body)
            SendAwards(body);
        else
            Log.Error(BodyIsNull);
        // Sent even when the body was null or no rewards were set.
        SendNotice(NationsRankNoticeKey.UserUpdated);
    }

    void SendAwards(Dictionary<string, object?> body)
    {
        var awarded = Engine.Users.Impl.ServerValue.WholeOr(body, "awardedScores", 0);
        var model = GetProxy<NationsRankProxy>();
        if (model?.GetLeaderboard(NationsRankProxy.World, NationsRankProxy.Today) is not { } board)
        {
            Log.Error(LeaderboardIsNull);
            return;
        }
        // A board without the player's row leaves the rewards state as it was.
        if (board.User is not { } user)
            return;
        // Server time is preferred; the device clock serves only when there is none.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        // Starts from the screen's current state so that its other sections are kept.
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        rewards.NationRanksData = new RewardsNationsRankData(
            user.Place, user.NewPlace, user.Score + awarded, board.Users, model.GetTournamentLeagues(board.Period), board.EndDate - now, board.TotalUsers);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, UIStateName.State, rewards));
    }
}
