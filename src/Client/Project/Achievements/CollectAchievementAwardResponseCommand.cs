/*
 * Handles the server's answer to a collected award. The matching achievement record is marked
 * first, then tickets and boosters are credited and reported to the holiday quests and to
 * analytics, and last the records are written back and the profile is told to refresh. An answer
 * without "awardAchievements" ends the work before any of this.
 */
using System.Globalization;
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Users.API;
using Project.Collections;
using Project.Profile;
using Project.Users;
using Engine.Http.Impl;

namespace Project.Achievements;

/// <summary>Marks the achievement paid, credits its tickets, hands its boosters to the items and refreshes the profile.</summary>
public sealed class CollectAchievementAwardResponseCommand : ResponseCommand
{
    const string AwardIsEmpty = "CollectAchievementAwardResponseCommand::Execute award is empty";
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    const string Placement = "Achievement";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (!body.TryGetValue("awardAchievements", out var value))
            return;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var records = player?.Achievements ?? [];
        if (value is Dictionary<string, object?> { Count: > 0 } award)
        {
            var id = ServerValue.ToInt32(award.GetValueOrDefault("id"));
            // Sets the flag through the array index, so the array's own element changes; an id
            // found in no record changes nothing, and the award is still credited.
            for (var i = 0; i < records.Length; i++)
            {
                if (records[i].Id == id)
                    records[i].Awarded = true;
            }
            var itemId = id.ToString(CultureInfo.InvariantCulture);
            if (award.TryGetValue("type", out var type) && ServerValue.ToText(type) == "credits" && player != null)
            {
                var amount = ServerValue.ToInt32(award.GetValueOrDefault("amount"));
                // The balance grows before the analytics notice is built, so the notice reports
                // the new total: 100 tickets and an award of 25 give amount 25 and balance 125.
                player.Credits += amount;
                HolidayQuests.Add(CollectTickets, amount);
                SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(amount, player.Credits, "tickets", itemId, "tickets", Placement));
            }
            if (award.GetValueOrDefault("boosters") is Dictionary<string, object?> boosters)
            {
                // The boosters are wrapped again under "boosters" because the receiver gets a
                // dictionary of awards, not the bare list of kinds.
                SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, new Dictionary<string, object?> { ["boosters"] = boosters });
                // Adds up the amounts over the kinds: 2 of one and 3 of another are reported as 5.
                var sum = boosters.Values.Sum(ServerValue.ToInt32);
                HolidayQuests.Add(CollectBoosters, sum);
                SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(sum, player?.BoosterCount ?? 0, "boosters", itemId, "boosters", Placement));
            }
        }
        else if (value is Dictionary<string, object?>)
        {
            // An empty object is logged, yet the records are still written back and the profile
            // refreshed below.
            Log.Error(AwardIsEmpty);
        }
        if (player != null)
            player.Achievements = records;
        SendNotice(ProfileNoticeKey.UpdateAchievements);
    }
}
