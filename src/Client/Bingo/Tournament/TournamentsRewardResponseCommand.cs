/*
 * Applies the server's answer to a reward request and tells the popup the outcome. Execute walks
 * the members of the body, each an award object under a name, and Credit books its tickets,
 * boosters and card pack while noting the amounts in the fields. After the loop those fields
 * travel in CollectTournamentAwardComplete, followed by a player update. Entries of the wrong
 * shape are logged and skipped, so one of them does not hold back the others.
 */
using BingoGame.Impl;
using CardsCollection.Impl;
using Engine;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Vantorix.Impl;
using Framework;
using Project.Collections;
using Project.Users;
using ServerValue = Engine.Users.Impl.ServerValue;

namespace Tournament;

/// <summary>
/// Credits what the server paid for a tournament: tickets, boosters through the room server, a card pack the player
/// already holds. The popup always gets an answer, an empty award when nothing was paid.
/// </summary>
public sealed class TournamentsRewardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    const string NotAnAward = "The award \"{0}\" is not an object, skipped";
    const string ItemsNotAnObject = "The items of the award \"{0}\" are not an object, skipped";

    /// <summary>
    /// Written by Credit and read at the end of Execute, which does not clear them; an empty award
    /// relies on them still having their initial values.
    /// </summary>
    int _credits;
    int _boosters;
    string? _cardsPackCode;

    public void Execute(HttpResponse response)
    {
        // A null response, an error code or a missing body skips the crediting only; the two
        // notices below still go out.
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
        SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, new TournamentAwardData(_credits, _boosters, _cardsPackCode));
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    void Credit(string name, Dictionary<string, object?> award)
    {
        // Null when the player model is absent or of another type; tickets are then not booked,
        // but boosters and analytics go on.
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        var boosters = ServerValue.WholeOr(award, "boosters", 0);
        if (award.ContainsKey("credits") && player != null)
        {
            var tickets = ServerValue.WholeOr(award, "credits", 0);
            player.Credits += tickets;
            HolidayQuests.Add(CollectTickets, tickets);
            // Sent after Credits has grown, so it reports the new balance.
            SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of("tickets", tickets, player.Credits, ProjectAnalyticsPlacements.Tournament));
            _credits = tickets;
        }
        if (award.TryGetValue("items", out var items))
        {
            if (items is Dictionary<string, object?> codes)
            {
                // The item codes are wrapped under a boosters key for the receiver; the count
                // shown and reported comes from the award's own boosters member, not from these
                // codes.
                SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, new Dictionary<string, object?> { ["boosters"] = codes });
                HolidayQuests.Add(CollectBoosters, boosters);
                SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of("boosters", boosters, player?.BoosterCount ?? 0, ProjectAnalyticsPlacements.Tournament));
                _boosters = boosters;
            }
            else
            {
                Log.Warn(string.Format(ItemsNotAnObject, name));
            }
        }
        if (award.ContainsKey("cardsPack"))
        {
            var code = ServerValue.TextOr(award, "cardsPack", string.Empty);
            var pack = GetProxy<CardsCollectionsProxy>()?.GetPackByCode(code) ?? default;
            // A pack already held grows by one and no new entry is made; the code reaches the
            // popup either way.
            if (player?.CardsPacks?.GetValueOrDefault(pack.Id) is { } held)
                held.Amount += 1;
            _cardsPackCode = code;
        }
        // Reported for each award object, even one without tickets or items. The cards figure adds
        // up the members whose name contains a slash: values 2 and 1 under such names give 3.
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_tourney_chest_win, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_type)] = award.GetValueOrDefault("league"),
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_boosters)] = boosters,
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_tickets)] = ServerValue.WholeOr(award, "credits", 0),
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_cards)] = award.Where(member => member.Key.Contains('/')).Sum(member => ServerValue.WholeOr(award, member.Key, 0)),
            [nameof(AnalyticsPropertiesBingo.pr_send_id)] = VantorixCommand.SendId(),
        }));
    }
}
