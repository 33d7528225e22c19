/*
 * Sends one award answer through the host's core and checks which notices follow, in which order
 * and with what contents. The constructor prepares the same room for each test, with two cards
 * that both have a bingo, and puts a recording holiday service in the ServiceLocator. Award clears
 * the record and sends the answer; FanOut then reduces the recorded notices to short names, while
 * Body and Event pick out single ones.
 */
using BingoGame.API;
using Broker.API;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Users.API;
using Korvane.BingoBroker;
using Korvane.Services;
using NationsRank;
using Project.Achievements;
using Project.UI;
using Project.Users;
using Quests.API;
using Rewards.Impl;

namespace Client.Tests.Bingo;

/// <summary>The round award fans out from one answer in a fixed order.</summary>
[Collection("Host")]
public sealed class AwardFanOutTests : IDisposable
{
    readonly RoundCoreHost _host = new();
    readonly HolidayQuestsSeen _holiday = new();

    public AwardFanOutTests()
    {
        // The ServiceLocator is static and outlives the test, so Dispose has to unbind this again.
        ServiceLocator.Bind<IHolidayQuestProgress>(_holiday);
        // Only this command's notices are looked at: the rewards screen's parsers, which run inside ShowRewards, report their own gains.
        _host.Core.UnbindCommand(ProjectUINoticeKey.ShowRewards, typeof(ShowRewardsCommand));
        var state = _host.RoomState;
        state.Bet = 2;
        state.RoundId = 17;
        state.CardsAmount = 2;
        state.UsedBoosters = [BoosterType.SingleDaub, BoosterType.DoubleDaub];
        _host.AddCard(1, bingo: 1);
        _host.AddCard(2, bingo: 1);
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IHolidayQuestProgress>();
        _host.Dispose();
    }

    IProjectPlayerProxy Player => (IProjectPlayerProxy)_host.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    void Award(params int[] places)
    {
        // Notices recorded during setup would otherwise show up in FanOut and could break the
        // Single calls in Body and Event.
        _host.Core.Sent.Clear();
        // The rating is fractional, while the expectations have 120: whole numbers are passed on.
        _host.Core.SendNotice(BrokerApiConfig.GetUserAward.ResponseNoticeKey, new RoundAwardDataVO
        {
            Rating = 120.5,
            Credits = 30,
            Places = [.. places],
            Items = new() { [(int)BoosterType.SingleDaub] = 2, [(int)BoosterType.Ruby] = 3 },
        });
    }

    /// <summary>
    /// Notices with other keys are dropped, so the order tests say nothing about them.
    /// QuestNoticeKey and ProjectAchievementNoticeKey let through any key of that type; the
    /// NationsRank key is compared with Equals because it is no constant a pattern could take. An
    /// event appears under its EventKey, a resource as type and amount, such as "bingo:3", and the
    /// rest under their key.
    /// </summary>
    List<string> FanOut() =>
    [
        .. _host.Core.Sent.Where(s => s.Key is ProjectUINoticeKey.ShowRewards or QuestNoticeKey or AnalyticsNotice.SendEventCustom
                or AnalyticsNotice.SendResourceAdd or VantorixNotice.RoundCompleted or ProjectAchievementNoticeKey
                || Equals(s.Key, NationsRankApiConfig.NationsRankUpdateUser.RequestNoticeKey))
            .Select(s => s.Body switch
            {
                AnalyticsEventNotice e => e.EventKey.ToString()!,
                AnalyticsResourcesNotice r => r.ItemType + ":" + r.Amount,
                _ => s.Key.ToString()!,
            }),
    ];

    [Fact]
    public void A_won_round_goes_to_the_rewards_the_quests_the_tournament_the_holiday_the_analytics_and_the_achievements()
    {
        // These values can be followed into the results: 3 ends pl_round_completed_3, 9 is the
        // Balance of the bingo resources, and 4 gives pl_catch_diamond_4, collect_ruby and
        // pr_diamond_count, which therefore do not come from the 3 Ruby items of the award.
        Player.RoundCount = 3;
        Player.BingoCount = 9;
        _host.RoomState.RubyAmount = 4;

        Award(1, 3);

        // The time amount is not set by the test, so it is read back from the sent notice: only
        // its place in the order is checked, and that there is exactly one.
        Assert.Equal(
        [
            "ShowRewards", "ParseQuestsTriggers", "NationsRankUpdateUserRequest", "pl_round_completed", "RoundCompleted", "pl_round_completed_3",
            "time:" + ((AnalyticsResourcesNotice)_host.Core.Sent.Single(s => s.Body is AnalyticsResourcesNotice { ItemType: "time" }).Body!).Amount,
            "CalculateAchievements", "pl_round_win_bingo_2", "pl_catch_diamond_4", "bingo:1", "bingo:3",
        ], FanOut());
        Assert.Equal([("rounds", 1), ("xp", 120), ("bingo", 2), ("collect_ruby", 4)], _holiday.Added);
        var triggers = Body<QuestTriggersNotice>(QuestNoticeKey.ParseQuestsTriggers);
        Assert.Equal((2, 120, 1, 0), (triggers.BingoCount, triggers.Xp, triggers.Rounds, triggers.WatchAds));
        Assert.Equal([1, 3], triggers.Places);
        Assert.Equal([BoosterType.SingleDaub, BoosterType.DoubleDaub], triggers.UsedBoosters);
        Assert.Equal(new NationsRankUpdateUserNotice(2, 120, 2), Body<NationsRankUpdateUserNotice>(NationsRankApiConfig.NationsRankUpdateUser.RequestNoticeKey));
        Assert.Equal(new RoundResultNotice(3, 2, 17), Body<RoundResultNotice>(VantorixNotice.RoundCompleted));
        var completed = (Dictionary<string, object?>)Event("pl_round_completed").EventData!;
        // The order of the keys is compared too; a Dictionary without removals lists them as they
        // were added.
        Assert.Equal(["pr_rounds_count", "pr_win_bingo", "pr_current_player_round", "pr_ticket_reward", "pr_boosters_reward", "pr_collection_item", "pr_total_xp_reward", "pr_diamond_count", "pr_diamond_reward_xp", "pr_cards_count", "pr_bet"], completed.Keys);
        Assert.Equal((2, 30, 2, 4), ((int)completed["pr_win_bingo"]!, (int)completed["pr_ticket_reward"]!, (int)completed["pr_boosters_reward"]!, (int)completed["pr_diamond_count"]!));
        var first = (Dictionary<string, object?>)Event("pl_round_completed_3").EventData!;
        // The event of the numbered round has the same keys without the last two, pr_cards_count
        // and pr_bet.
        Assert.Equal(completed.Keys.Take(9), first.Keys);
        Assert.Equal("", first["pr_boosters_reward"]);
        // Assert.All also passes on an empty list; that there are bingo resources at all is shown
        // by "bingo:1" and "bingo:3" in the fan-out above.
        Assert.All(_host.Core.Sent.Select(s => s.Body).OfType<AnalyticsResourcesNotice>().Where(r => r.ItemType == "bingo"), r => Assert.Equal((9, "RoundRewards"), (r.Balance, r.Placement)));
        Assert.Equal(120, Body<RoundAwardData>(ProjectAchievementNoticeKey.CalculateAchievements).Rating);
    }

    [Fact]
    public void A_lost_round_of_a_seasoned_player_sends_the_lose_event_and_no_bingo_progress()
    {
        Player.RoundCount = 6;

        // The cards still have their bingos from the constructor, yet with no places in the answer
        // the round counts as lost.
        Award();

        var fanOut = FanOut();
        // Only the first five and the last two entries are fixed; what lies between them is free,
        // except for pl_round_completed_6.
        Assert.Equal(["ShowRewards", "ParseQuestsTriggers", "NationsRankUpdateUserRequest", "pl_round_completed", "RoundCompleted"], fanOut.Take(5));
        Assert.Equal(["CalculateAchievements", "pl_round_lose"], fanOut.TakeLast(2));
        Assert.DoesNotContain("pl_round_completed_6", fanOut);
        Assert.Equal([("rounds", 1), ("xp", 120)], _holiday.Added);
    }

    /// <summary>
    /// Single makes this a check as well: it throws when the key was sent twice or not at all.
    /// </summary>
    T Body<T>(object key) => (T)_host.Core.Sent.Single(s => s.Key.Equals(key)).Body!;

    AnalyticsEventNotice Event(string name) => _host.Core.Sent.Select(s => s.Body).OfType<AnalyticsEventNotice>().Single(e => e.EventKey.ToString() == name);

    /// <summary>
    /// Keeps the calls in order, so the tests compare their sequence as well as the amounts.
    /// </summary>
    sealed class HolidayQuestsSeen : IHolidayQuestProgress
    {
        public List<(string, int)> Added { get; } = [];

        public void AddQuestProgressSync(string questId, int amount) => Added.Add((questId, amount));
    }
}
