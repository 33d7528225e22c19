/*
 * Turns the server's answer to a reward request into tickets and boosters. Execute walks the
 * entries of a good answer and hands each object to Credit, which adds the tickets directly,
 * passes the boosters on by notice, and reports both to the holiday quests and analytics. An entry
 * that isn't an object is logged and doesn't stop the others.
 */
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using ServerValue = Engine.Users.Impl.ServerValue;
using Framework;
using Project.Collections;
using Project.Users;

namespace Leaderboard;

/// <summary>
/// Credits what the server paid for a star tourney: tickets to the player, boosters through the room server. The
/// player is refreshed after every answer, failed or not.
/// </summary>
public sealed class LeaderboardsRewardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    const string NotAnAward = "The award \"{0}\" is not an object, skipped";
    const string ItemsNotAnObject = "The items of the award \"{0}\" are not an object, skipped";

    public void Execute(HttpResponse response)
    {
        if (response != null && string.IsNullOrEmpty(response.Error.code) && response.Body != null)
        {
            foreach (var (name, value) in response.Body)
            {
                if (value is Dictionary<string, object?> award)
                    Credit(name, award);
                else
                    Log.Warn(string.Format(NotAnAward, name));
            }
        }
        // Sent outside the check above, so a failed answer also leads to a refresh.
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    void Credit(string name, Dictionary<string, object?> award)
    {
        // Null when there is no player proxy or it is of another type; tickets are then skipped,
        // while boosters are still passed on.
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        if (award.ContainsKey("credits") && player != null)
        {
            var tickets = ServerValue.WholeOr(award, "credits", 0);
            // Raised before the analytics notice, which carries the new balance: 100 tickets and
            // an award of 50 report 50 and 150.
            player.Credits += tickets;
            HolidayQuests.Add(CollectTickets, tickets);
            SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of("tickets", tickets, player.Credits, ProjectAnalyticsPlacements.Leaderboard));
        }
        if (!award.TryGetValue("items", out var items))
            return;
        if (items is not Dictionary<string, object?> boosters)
        {
            Log.Warn(string.Format(ItemsNotAnObject, name));
            return;
        }
        SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, new Dictionary<string, object?> { ["boosters"] = boosters });
        // The sum serves only quests and analytics: amounts 2, 3 and an unreadable one count as 5,
        // while the notice above carries the items as they came.
        var sum = boosters.Values.Sum(amount => ServerValue.TryToWhole(amount, out var whole) ? whole : 0);
        HolidayQuests.Add(CollectBoosters, sum);
        SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of("boosters", sum, player?.BoosterCount ?? 0, ProjectAnalyticsPlacements.Leaderboard));
    }
}
