/*
 * Converts the server's award with ToRoundAward, stores it on the round model and tells the
 * interested modules through notices. The order carries data: the rewards notice goes early
 * because the collection item id it leaves on the model is needed by the quests and the analytics.
 * ReportRound sends the figures of the round as a whole, ReportPlaces those of the bingos and
 * rubies; both are skipped without a round model or a player. Tournament and leaderboard scores
 * are sent only while one is active.
 */
using System.Globalization;
using BingoGame.API;
using BingoGame.Impl;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Time.API;
using Engine.Users.API;
using Framework;
using Korvane.BingoBroker;
using Leaderboard;
using NationsRank;
using Project.Achievements;
using Project.UI;
using Project.Users;
using Quests.API;
using Tournament;

namespace Broker.Impl;

/// <summary>
/// The room server's award becomes the round model's award and fans out, in this order, to the rewards screen, the
/// quests, the world tournament, the holiday, the analytics, the achievements and the installed competitions.
/// </summary>
public sealed class GetUserAwardResponseCommand : Command, ICustomCommand<RoundAwardDataVO>
{
    /// <summary>
    /// The last round count, inclusive, for which ReportRound also sends a numbered event.
    /// </summary>
    const int TrackedFirstRounds = 5;
    const string RoundRewards = nameof(ProjectAnalyticsPlacements.RoundRewards);

    public void Execute(RoundAwardDataVO award)
    {
        var record = ToRoundAward(award);
        var roomState = GetProxy<RoomStateProxy>();
        // Has to be stored before the rewards notice, since the collection item id is read back
        // from the model's award right after it.
        if (roomState != null)
            roomState.RoundAward = record;
        SendNotice(ProjectUINoticeKey.ShowRewards, record);
        // The collection parser picks the piece the round won and leaves it on the round's award.
        if (roomState != null)
            record.CollectionItemId = roomState.RoundAward.CollectionItemId;
        // Missing lists become empty, so the counts below come out as 0. The number of places is
        // the number of bingos: places 2 and 5 make two.
        var places = record.Places ?? [];
        var usedBoosters = roomState?.UsedBoosters ?? [];
        // One notice carries all that the round adds to the quests: one round, no watched ads, a
        // bingo for each place and the rating as XP.
        SendNotice(QuestNoticeKey.ParseQuestsTriggers, new QuestTriggersNotice
        {
            BingoCount = places.Length,
            CollectionItemId = record.CollectionItemId,
            Places = places,
            UsedBoosters = usedBoosters,
            Xp = record.Rating,
            WatchAds = 0,
            Rounds = 1,
        });
        SendNotice(NationsRankApiConfig.NationsRankUpdateUser.RequestNoticeKey, new NationsRankUpdateUserNotice(places.Length, record.Rating, usedBoosters.Length));
        // The round and its XP are counted here even without a round model or a player; bingos and
        // rubies are counted in ReportPlaces, which needs both.
        HolidayQuests.Add(HolidayQuests.Rounds);
        HolidayQuests.Add(HolidayQuests.Xp, record.Rating);
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        if (roomState != null && player != null)
            ReportRound(record, roomState, player);
        SendNotice(ProjectAchievementNoticeKey.CalculateAchievements, record);
        if (roomState != null && player != null)
            ReportPlaces(places, roomState, player);
        // The competitions are told only where they are installed.
        if (GetProxy<ITournamentProxy>()?.GetFirstActiveTournament() != null)
            SendNotice(TournamentNoticeKey.CalculateTournamentScores, record.Rating);
        if (GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard() != null)
        {
            // The score is the number of stars among the award's items; an award without stars
            // still reports 0.
            SendNotice(LeaderboardNoticeKey.CalculateLeaderboardScores, record.Items?.GetValueOrDefault(BoosterType.LeaderboardStar) ?? 0);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(places.Length, player?.BingoCount ?? 0, "bingo", "bingo", "bingo", RoundRewards));
        }
    }

    /// <summary>
    /// Sends the round's custom event, the round result, a numbered event for the first rounds and
    /// the time played. The bet, cards and rubies come from the round model, so this has to run
    /// before the model is reset.
    /// </summary>
    void ReportRound(RoundAwardData record, RoomStateProxy roomState, IProjectPlayerProxy player)
    {
        var places = record.Places ?? [];
        // Rubies are left out of the booster sum and reported under the diamond properties: 3
        // rubies and 2 stars give a booster reward of 2. The collection item is reported as 1 or
        // 0, not by its id.
        var completed = new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_rounds_count)] = player.RoundCount,
            [nameof(AnalyticsPropertiesBingo.pr_win_bingo)] = places.Length,
            [nameof(AnalyticsPropertiesBingo.pr_current_player_round)] = roomState.RoundId,
            [nameof(AnalyticsPropertiesBingo.pr_ticket_reward)] = record.Credits,
            [nameof(AnalyticsPropertiesBingo.pr_boosters_reward)] = record.Items?.Where(item => item.Key != BoosterType.Ruby).Sum(item => item.Value) ?? 0,
            [nameof(AnalyticsPropertiesBingo.pr_collection_item)] = record.CollectionItemId != 0 ? 1 : 0,
            [nameof(AnalyticsPropertiesBingo.pr_total_xp_reward)] = record.Rating,
            [nameof(AnalyticsPropertiesBingo.pr_diamond_count)] = roomState.RubyAmount,
            [nameof(AnalyticsPropertiesBingo.pr_diamond_reward_xp)] = roomState.RubyPayoff,
        };
        // The numbered event of the first rounds carries the same data without the cards and the bet.
        var firstRounds = new Dictionary<string, object?>(completed)
        {
            [nameof(AnalyticsPropertiesBingo.pr_boosters_reward)] = string.Empty,
        };
        // Added only after firstRounds was copied; set any earlier, these two would end up in the
        // numbered event as well.
        completed[nameof(AnalyticsPropertiesBingo.pr_cards_count)] = roomState.CardsAmount;
        completed[nameof(AnalyticsPropertiesBingo.pr_bet)] = roomState.Bet;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_round_completed, completed));
        SendNotice(VantorixNotice.RoundCompleted, new RoundResultNotice(player.RoundCount, places.Length, roomState.RoundId));
        // Round 3 sends pl_round_completed_3 besides the general event, round 6 only the general
        // one.
        if (player.RoundCount <= TrackedFirstRounds)
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(Numbered(AnalyticsEventsBingo.pl_round_completed_, player.RoundCount), firstRounds));
        // The round's length is the synchronized server time minus the stored start, so the
        // device's own clock plays no part: 1000 minus 940 gives 60.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerUnixTime ?? 0;
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice((int)(now - roomState.StartRoundTime), 0, "time", "time", "time", RoundRewards));
    }

    void ReportPlaces(int[] places, RoomStateProxy roomState, IProjectPlayerProxy player)
    {
        var cards = roomState.Cards.Count;
        // No places means a lost round: the lose event is sent and the method ends, so rubies
        // caught in such a round are not reported here.
        if (places.Length == 0)
        {
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_round_lose, new Dictionary<string, object?>
            {
                [nameof(AnalyticsPropertiesBingo.pr_cards_count)] = cards,
                [nameof(AnalyticsPropertiesBingo.pr_bet)] = roomState.Bet,
                [nameof(AnalyticsPropertiesBingo.pr_current_player_round)] = roomState.RoundId,
            }));
            return;
        }
        HolidayQuests.Add(HolidayQuests.Bingo, places.Length);
        // The number of bingos is part of the event's name: two places send pl_round_win_bingo_2.
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(Numbered(AnalyticsEventsBingo.pl_round_win_bingo_, places.Length), new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_cards_count)] = cards,
            [nameof(AnalyticsPropertiesBingo.pr_bet)] = roomState.Bet,
            [nameof(AnalyticsPropertiesBingo.pr_win_bingo)] = places.Length,
        }));
        var rubies = roomState.RubyAmount;
        // With no rubies neither the holiday quest nor the event is touched, so an event numbered
        // 0 is not sent.
        if (rubies > 0)
        {
            HolidayQuests.Add(HolidayQuests.CollectRuby, rubies);
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(Numbered(AnalyticsEventsBingo.pl_catch_diamond_, rubies), new Dictionary<string, object?>
            {
                [nameof(AnalyticsPropertiesBingo.pr_cards_count)] = cards,
                [nameof(AnalyticsPropertiesBingo.pr_bet)] = roomState.Bet,
                [nameof(AnalyticsPropertiesBingo.pr_catch_diamond_count)] = rubies,
            }));
        }
        // Each place gets a resource event of its own, so places 2 and 5 send two events, one with
        // 2 and one with 5.
        foreach (var place in places)
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(place, player.BingoCount, "bingo", "bingo", "bingo", RoundRewards));
    }

    /// <summary>
    /// Joining an enum value to text writes its member name, so renaming the member changes the
    /// event name that the analytics receive. The invariant culture keeps the number's format the
    /// same on every device.
    /// </summary>
    static string Numbered(AnalyticsEventsBingo prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds the client's record from the server's. Item keys are cast to BoosterType by number,
    /// and a number without a member is kept, not rejected. Missing items or places become empty,
    /// while a missing wheel award leaves WheelBonus null. Empty wheel sectors are dropped and only
    /// the first pair of each other sector is taken: sectors {a: 1}, {} and {b: 2} give a = 1 and b
    /// = 2. The collection item id is not set here; Execute fills it in later.
    /// </summary>
    public static RoundAwardData ToRoundAward(RoundAwardDataVO award) => new()
    {
        Rating = ServerValue.Round(award.Rating),
        RatingForPlace = ServerValue.Round(award.RatingForPlace),
        Credits = award.Credits,
        Items = award.Items?.ToDictionary(item => (BoosterType)item.Key, item => item.Value) ?? [],
        Places = [.. award.Places ?? []],
        WheelBonus = award.WheelAward?.Where(sector => sector.Count > 0)
            .Select(sector => sector.First())
            .Select(sector => new KeyValuePair<string, int>(sector.Key, ServerValue.ToInt32(sector.Value)))
            .ToList(),
        DiamondAward = ServerValue.Round(award.DiamondAward),
        RoundXp = ServerValue.Round(award.RoundXp),
    };
}
