/*
 * Feeds JSON answers to the user parser through UsersHost and checks the game's own part of the
 * player: boosters, achievements, episodes, quests, rank and card packs. Results are read from the
 * player proxy, from the notices the host records and from its log lines. The cases mainly fix
 * which fields replace the old value, which merge into it, and which broken entries are dropped
 * while the rest is kept.
 */
using Engine.Analytics.API;
using Engine.Users.API;
using Project.Users;

namespace Client.Tests.Project.Users;

[Collection("Host")]
public sealed class GameParseTests : IDisposable
{
    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    ProjectPlayerProxy Player => _host.Player;

    void Parse(string json) => _host.Parse(UsersHost.Raw(json));

    /// <summary>
    /// Picks the custom analytics events out of the recorded notices, in the order they were sent.
    /// </summary>
    List<AnalyticsEventNotice> Events() =>
        [.. _host.Notices.Where(n => n.Key.Equals(AnalyticsNotice.SendEventCustom)).Select(n => (AnalyticsEventNotice)n.Body!)];

    [Fact]
    public void Available_boosters_replace_the_whole_dictionary_and_report_both_balances()
    {
        Player.Credits = 40;
        // When both keys are present, availablePowerUps wins and "old" is never stored. An entry
        // without an id is kept, but "c" has no code and is dropped, so the count is 3 + 4 = 7 and
        // its 9 isn't added.
        Parse("""{"powerUps":{"1":{"code":"old","amount":1}},"availablePowerUps":{"a":{"id":1,"code":"single_daub","amount":3},"b":{"code":"double_daub","amount":4},"c":{"amount":9}}}""");

        Assert.Equal(["single_daub", "double_daub"], Player.Boosters!.Keys);
        Assert.Equal(7, Player.BoosterCount);
        var events = Events();
        Assert.Equal(2, events.Count);
        Assert.All(events, e => Assert.Equal(AnalyticsEventsBingo.pl_resources_balance, e.EventKey));
        // The ticket balance is the player's credits. The balance is sent as text while the amount
        // is a number, and the comparison tells the two apart.
        Assert.Equal(new Dictionary<string, object?> { ["pr_currency"] = "tickets", ["pr_amount"] = 0, ["pr_balance_amount"] = "40" }, events[0].EventData);
        Assert.Equal(new Dictionary<string, object?> { ["pr_currency"] = "boosters", ["pr_amount"] = 0, ["pr_balance_amount"] = "7" }, events[1].EventData);
        // Only the booster event is limited to once in a session; the ticket event may go out
        // again.
        Assert.Equal((false, true), (events[0].TrackOnceForThisSession, events[1].TrackOnceForThisSession));
    }

    [Fact]
    public void Available_boosters_that_are_not_an_object_change_nothing_and_report_nothing()
    {
        Parse("""{"powerUps":{"1":{"code":"a","amount":1}}}""");
        _host.Notices.Clear();

        // An array under availablePowerUps stops the whole booster step: the valid powerUps beside
        // it isn't used as a fallback, so "a" stays and "b" never appears.
        Parse("""{"powerUps":{"1":{"code":"b","amount":5}},"availablePowerUps":[1]}""");

        Assert.Equal(["a"], Player.Boosters!.Keys);
        Assert.Empty(Events());
    }

    [Fact]
    public void Achievements_are_replaced_with_strict_flags_and_counters_are_merged()
    {
        Parse("""{"achievementsCounters":{"rounds":{"counter":3},"bingos":{"counter":1}}}""");

        Parse("""{"achievements":{"x":{"idAchievements":4,"awarded":"TRUE","completed":1},"y":{"idAchievements":5,"awarded":0,"notificated":"maybe"}},"achievementsCounters":{"rounds":{"counter":8,"counterChanged":60}}}""");

        var achievements = Player.Achievements!;
        // "TRUE" and 1 count as set, while 0, "maybe" and a missing flag count as not set.
        Assert.Equal([(4, true, true, false), (5, false, false, false)], achievements.Select(a => (a.Id, a.Awarded, a.Completed, a.Notificated)));
        // Counters merge by name: rounds goes from 3 to 8, and bingos keeps its 1 although the
        // second answer leaves it out.
        Assert.Equal(8, Player.AchievementsCounters!["rounds"].Counter);
        Assert.Equal(1, Player.AchievementsCounters["bingos"].Counter);
    }

    [Fact]
    public void Episodes_need_their_keys_and_cards_are_sorted_by_id_with_the_broken_ones_logged()
    {
        // Spring and autumn are complete enough to keep. The third episode lacks items and the
        // fourth lacks hallId, so both are dropped, as is spring's card without an id, and each of
        // the three leaves its own log line.
        Parse("""
            {"activeEpisode":2,"collections":{
              "1":{"hallId":1,"code":"spring","items":{"a":{"id":9,"isBuyable":1},"b":{"id":3,"code":"c3"},"c":{"code":"noid"}}},
              "2":{"hallId":1,"code":"autumn","count":2,"allowedCompletion":0,"items":{}},
              "3":{"hallId":1,"code":"noitems"},
              "4":{"code":"nohall","items":{}}}}
            """);

        Assert.Equal(2, Player.ActiveEpisode);
        // Autumn comes first although the answer lists spring first, so the order comes from the
        // dictionary and not from the JSON.
        Assert.Equal(["autumn", "spring"], Player.Collections!.Keys);
        var spring = Player.Collections["spring"];
        // A missing allowedCompletion reads as 1, while a given 0, as for autumn, stays 0.
        Assert.Equal(1, spring.AllowedCompletion);
        Assert.Equal([3, 9], spring.Items!.Keys);
        Assert.True(spring.Items[9].IsBuyable);
        Assert.Equal((0, 2), (Player.Collections["autumn"].AllowedCompletion, Player.Collections["autumn"].Count));
        var lines = string.Join('\n', _host.Lines());
        Assert.Contains("EpisodeData doesn't contain key named \"items\"", lines);
        Assert.Contains("Value is null or doesn't contain keys named \"hallId\" or \"code\"", lines);
        Assert.Contains("EpisodeData doesn't contain key named \"id\"", lines);
    }

    [Fact]
    public void Quests_keep_the_later_of_two_with_one_id_and_the_rank_keeps_what_it_does_not_name()
    {
        // Sets a rank beforehand, so the answer, which names only bingoCount, can show that Id and
        // Code survive.
        Player.PlayerRank = new ProjectPlayerRankData { Id = 3, Code = "expert", BingoCount = 1 };

        Parse("""{"quests":{"a":{"idQuests":7,"count":1},"b":{"idQuests":7,"count":5,"completed":2},"c":{"count":9}},"questsShowHistory":{"7":60},"rank":{"bingoCount":12},"cardsPacks":{"x":{"idCardsPack":2,"count":3,"eventPack":2},"y":{"idCardsPack":4}}}""");

        var quest = Assert.Single(Player.Quests!).Value;
        // Both "a" and "b" have quest id 7, so the later count of 5 wins, and "c" is dropped for
        // lack of an id. A completed value of 2 reads as false, whereas eventPack 2 further down
        // reads as true: the two flags follow different rules.
        Assert.Equal((7, 5, false), (quest.QuestId, quest.Value, quest.Completed));
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(60), Player.QuestsShowHistory![7]);
        Assert.Equal(new ProjectPlayerRankData { Id = 3, Code = "expert", BingoCount = 12 }, Player.PlayerRank);
        Assert.Equal((3, true, false), (Player.CardsPacks![2].Amount, Player.CardsPacks[2].EventPack, Player.CardsPacks[4].EventPack));
    }
}
