/*
 * Follows the star of a round award from the ParseAward notice to its effects: the player's star
 * counters, the chest on the tenth star, the rewards state the UI reads and the emulate report to
 * the server. Parse sends one award, and the tests then read the player, the Rewards state and the
 * notices kept in Core.Sent. The star counters live on the player and carry over from one Parse to
 * the next within a test.
 */
using BingoGame.API;
using Engine.Analytics.API;
using Engine.UI.Impl;
using Leaderboard;
using Project.Application;
using Project.Collections;
using Project.UI;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The round award's star: one star a round, a star chest of ten items every tenth star, and the server told.</summary>
[Collection("Host")]
public sealed class StarRewardsTests : IDisposable
{
    readonly CompetitionHost _host = new();

    public StarRewardsTests()
    {
        _host.Core.InstallExtension(new RewardsExtension());
        // A known balance, so the tickets of a chest can be read as credits minus 100.
        _host.Player.Credits = 100;
        _host.Core.Sent.Clear();
    }

    public void Dispose() => _host.Dispose();

    RewardsData Rewards => _host.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards);

    [Fact]
    public void Ten_rounds_with_a_star_open_one_chest_in_the_tenth_and_the_eleventh_starts_the_next_ten()
    {
        var chests = new List<int>();
        for (var round = 1; round <= 11; round++)
        {
            // Cleared each round because the Single below expects exactly one booster notice per
            // round. That notice is sent even without a chest, with a null body, so the body and
            // not the notice tells whether a chest opened.
            _host.Core.Sent.Clear();
            Parse(stars: 1);
            if (_host.SentWith<Dictionary<string, int>?>(ProjectCollectionsNoticeKey.ApplyBoosterAwards).Single() != null)
                chests.Add(round);
            Assert.Single(StarReports());
        }

        Assert.Equal([10], chests);
        // Opening the chest does not reset the count: CurrentStars runs on to 11, while
        // AwardedStars counts the one chest.
        Assert.Equal((11, 1), (_host.Player.CurrentStars, _host.Player.AwardedStars));
    }

    [Fact]
    public void A_chest_always_holds_ten_items_and_the_emulate_report_ends_with_the_star_counters()
    {
        // Nine stars already held make the next one the tenth, which opens the chest.
        _host.Player.CurrentStars = 9;

        Parse(stars: 1);

        var boosters = _host.SentWith<Dictionary<string, int>?>(ProjectCollectionsNoticeKey.ApplyBoosterAwards).Single()!;
        var tickets = _host.Player.Credits - 100;
        Assert.InRange(tickets, 4, 8);
        // The split is random but the sum is fixed: 4 to 8 tickets leave 6 to 2 boosters.
        Assert.Equal(10, tickets + boosters.Values.Sum());
        Assert.Equal(new AwardData(tickets, 10 - tickets, null), Rewards.StarTourneyData.AwardData);
        var report = StarReports().Single();
        Assert.Equal(["items", "credits", "coins", "rating", "level", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount", "currentStars", "awardedStars"], report.Keys);
        Assert.Equal((10, 1), ((int)report["currentStars"]!, (int)report["awardedStars"]!));
        // Score entries are left out, because only the star and the two parts of the chest are of
        // interest here, in the order they were reported.
        var placements = _host.SentWith<AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd).Select(r => (r.Currency, r.Placement)).Where(r => r.Currency != "score");
        Assert.Equal([("stars", "RoundRewards"), ("tickets", "StarChest"), ("boosters", "StarChest")], placements);
    }

    [Fact]
    public void Three_stars_count_as_one_but_show_as_three_collected()
    {
        _host.Player.StarsCount = 4;

        Parse(stars: 3);

        Assert.Equal(1, _host.Player.CurrentStars);
        // The state holds the StarsCount from before (4), the stars collected (3) and an empty
        // award, as no chest opened.
        Assert.Equal(new RewardsStarTourneyData(4, 3, default), Rewards.StarTourneyData);
        Assert.Null(_host.SentWith<Dictionary<string, int>?>(ProjectCollectionsNoticeKey.ApplyBoosterAwards).Single());
    }

    [Fact]
    public void A_round_without_a_star_or_without_the_star_tourney_leaves_the_stars_alone()
    {
        Parse(stars: 0);
        // The first award has no star while the star tourney is installed; the second has a star
        // but no star tourney. Each condition alone must leave the count at 0.
        _host.Core.RemoveExtension(typeof(LeaderboardExtension));
        Parse(stars: 1);

        Assert.Equal(0, _host.Player.CurrentStars);
        Assert.Empty(StarReports());
    }

    [Fact]
    public void Drawn_boosters_are_only_the_six_a_chest_can_hold()
    {
        // The draw is random, so 400 boosters are taken to make the comparison below very unlikely
        // to fail by chance: the two common kinds together must outnumber the two rare ones.
        var drawn = RewardsParseLeaderboardCommand.GetRandomPowerUps(400);

        Assert.Equal(400, drawn.Length);
        Assert.Subset(new HashSet<BoosterType> { BoosterType.SingleDaub, BoosterType.GiftBox, BoosterType.DoubleDaub, BoosterType.DoubleXp, BoosterType.InstantWin, BoosterType.DoublePayout }, drawn.ToHashSet());
        Assert.True(drawn.Count(b => b is BoosterType.SingleDaub or BoosterType.GiftBox) > drawn.Count(b => b is BoosterType.InstantWin or BoosterType.DoublePayout));
    }

    /// <summary>The emulate reports that carry the star counters; the other parsers report the balances alone.</summary>
    List<Dictionary<string, object?>> StarReports() =>
        [.. _host.SentWith<Dictionary<string, object?>>(ProjectGameApiConfig.Emulate.RequestNoticeKey).Where(r => r.ContainsKey("currentStars"))];

    void Parse(int stars)
    {
        var items = stars > 0 ? new Dictionary<BoosterType, int> { [BoosterType.LeaderboardStar] = stars } : [];
        _host.Core.SendNotice(RewardsNoticeKey.ParseAward, new RoundAwardData { Items = items, Places = [] });
    }
}
