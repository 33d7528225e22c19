/*
 * Handles the server's answer to an award exchange. It stops at a missing response, an error code
 * or a body without an "award" dictionary; otherwise it announces the award, adds the credits and
 * reports credits and boosters to the holiday quests and analytics. The credit balance is the only
 * player value written here.
 */
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Framework;
using Project.Collections;
using Project.Users;
using static Engine.Users.Impl.ServerValue;

namespace Collections.Impl;

/// <summary>Credits an exchanged episode's award: tickets to the player, boosters through the room server, both reported.</summary>
public sealed class CollectEpisodeAwardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    const string Placement = "Collection";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body?.GetValueOrDefault("award") is not Dictionary<string, object?> award)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        // Sent before the credits are added, so a listener running during the send still reads the
        // old balance.
        SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, award);
        // The award is credited here or nowhere.
        var player = RequireProxy<IPlayerProxy, IProjectPlayerProxy>();
        var credits = WholeOr(award, "credits", 0);
        // Must come before the analytics notice, which carries the new balance: 50 credits and an
        // award of 20 report 20 and 70.
        player.Credits += credits;
        HolidayQuests.Add(CollectTickets, credits);
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(credits, player.Credits, "tickets", "tickets", "tickets", Placement));
        // Sums the amounts over the booster kinds; an unreadable amount adds 0, and a missing
        // "boosters" dictionary gives 0.
        var boosters = Object(award, "boosters")?.Values.Sum(value => TryToWhole(value, out var n) ? n : 0) ?? 0;
        HolidayQuests.Add(CollectBoosters, boosters);
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(boosters, player.BoosterCount, "boosters", "boosters", "boosters", Placement));
    }
}
