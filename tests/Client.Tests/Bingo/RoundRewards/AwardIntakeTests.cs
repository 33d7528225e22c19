/*
 * Sends round awards through ShowRewardsCommand and checks their traces: the rewards model kept in
 * UIStateProxy, the player's record, the emulate requests meant for the server, the scenes asked
 * for and the analytics notices. The constructor sets up a common start, which some tests adjust
 * before sending ShowRewards: rating 900, level 1, 100 credits, 10 single daubs and one pack of
 * each kind. Handlers append to the lists in the order the notices are sent, so comparing a list
 * also checks the order of the parsers.
 */
using BingoGame.API;
using BingoGame.Impl;
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.Http;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Project.Application;
using Project.Collections;
using Project.UI;
using Project.Users;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>A round's award through the parsers in their order into one rewards model, the player's record and the server.</summary>
[Collection("Host")]
public sealed class AwardIntakeTests : IDisposable
{
    readonly LinkHost _link = new();
    readonly List<Dictionary<string, object?>> _emulates = [];
    readonly List<string> _scenes = [];
    readonly List<Dictionary<string, int>> _boosterGrants = [];
    readonly List<AnalyticsResourcesNotice> _gains = [];
    readonly List<AnalyticsEventNotice> _events = [];
    readonly RoomStateProxy _room = new();

    public AwardIntakeTests()
    {
        _link.Core.InstallExtension(new ProjectUsersExtension());
        _link.Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        _link.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        // Each level's upper limit is the next one's lower limit, 1000 or 2000, and the bonuses
        // differ so that a total reveals which level was paid.
        var levels = new LevelListProxy();
        levels.SetData(1, Level(1, 0, 1000, new() { ["credits"] = 15L }));
        levels.SetData(2, Level(2, 1000, 2000, new() { ["credits"] = 20L, ["cardsPack"] = "pack_a" }));
        levels.SetData(3, Level(3, 2000, 3000, new() { ["credits"] = 30L, ["cardsPack"] = "pack_b" }));
        _link.Core.RegisterProxy(typeof(LevelListProxy), levels);
        _link.Core.BindCommand<ShowRewardsCommand, RoundAwardData>(ProjectUINoticeKey.ShowRewards);
        _link.Core.AddNoticeHandler(ProjectGameApiConfig.Emulate.RequestNoticeKey, new Action<Dictionary<string, object?>>(_emulates.Add));
        _link.Core.AddNoticeHandler(UINoticeKey.ShowScene, new Action<string>(_scenes.Add));
        _link.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Action<Dictionary<string, int>>(_boosterGrants.Add));
        _link.Core.AddNoticeHandler(AnalyticsNotice.SendResourceAdd, new Action<AnalyticsResourcesNotice>(_gains.Add));
        _link.Core.AddNoticeHandler(AnalyticsNotice.SendEvent, new Action<AnalyticsEventNotice>(_events.Add));
        Player.Rating = 900;
        Player.Level = 1;
        Player.Credits = 100;
        Player.Boosters = new() { ["single_daub"] = new PlayerBoosterData { Id = 1, Code = "single_daub", Amount = 10 } };
        Player.CardsPacks = new()
        {
            [11] = new ProjectPlayerCardsPackData { Id = 11, Code = "pack_a", Amount = 1 },
            [12] = new ProjectPlayerCardsPackData { Id = 12, Code = "pack_b", Amount = 1 },
        };
    }

    IProjectPlayerProxy Player => _link.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Looked up on each use, so after the feature is installed again it gives the current model
    /// and not one a test kept from before.
    /// </summary>
    RewardsData Rewards => _link.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards);

    public void Dispose() => _link.Dispose();

    static AnalyticsResourcesNotice Gain(string item, int amount, int balance, string placement) => new(amount, balance, item, item, item, placement);

    static LevelData Level(int id, int min, int max, Dictionary<string, object?> bonus) =>
        new() { Id = id, RatingLowerLimit = min, RatingUpperLimit = max, Bonus = bonus };

    [Fact]
    public void Crossing_two_levels_walks_three_levels_pays_the_new_level_and_adds_both_packs()
    {
        // 900 + 1200 = 2100 passes both 1000 and 2000, so the player goes from level 1 to 3.
        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 1200, Places = [1, 2] });

        var rewards = Rewards;
        Assert.Equal(new RewardsScoresData { TourneyPoints = 1200, BingoCount = 2 }, rewards.ScoresData);
        Assert.Equal([new(1, 0, 1000), new(2, 1000, 2000), new(3, 2000, 3000)], rewards.LevelData.Levels!);
        Assert.Equal((900, 2100), (rewards.LevelData.CurrentXp, rewards.LevelData.NewXp));
        // Only level 3 pays credits, 100 + 30 = 130, and level 2's 20 are left out; the packs of
        // both levels are added, each amount going from 1 to 2.
        Assert.Equal(new AwardData(30, 0, "pack_b"), rewards.LevelData.AwardData);
        Assert.Equal(30, rewards.TicketsCounter);
        Assert.Equal((2100, 3, 130), (Player.Rating, Player.Level, Player.Credits));
        Assert.Equal([2, 2], Player.CardsPacks!.Values.Select(p => p.Amount));
        var emulate = Assert.Single(_emulates);
        Assert.Equal(["items", "credits", "coins", "rating", "level", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount", "cardsPack"], emulate.Keys);
        // The request carries the new totals for rating and level, not the gains, and only the
        // pack of the level reached.
        Assert.Equal((2100, 3, "pack_b"), ((int)emulate["rating"]!, (int)emulate["level"]!, (string)emulate["cardsPack"]!));
        Assert.Equal(["Rewards"], _scenes);
        // The score line carries the balance before the award, 900, while the tickets line carries
        // the one after it, 130.
        Assert.Equal([Gain("score", 1200, 900, "RoundRewards"), Gain("tickets", 30, 130, "LevelUp"), Gain("boosters", 0, 10, "LevelUp")], _gains);
        var level = Assert.Single(_events);
        Assert.Equal("pl_user_level", level.EventKey);
        Assert.Equal(3, ((Dictionary<string, object?>)level.EventData!)["pr_level"]);
    }

    [Fact]
    public void A_level_up_pack_the_player_holds_none_of_is_added_from_the_catalogue_as_the_first_one()
    {
        var catalogue = new CardsCollectionsProxy();
        catalogue.SetPacks([new CardsPackData { Id = 21, Code = "pack_a", Name = "Bronze pack", Rank = 1 }]);
        _link.Core.RegisterProxy(typeof(CardsCollectionsProxy), catalogue);
        Player.CardsPacks = [];
        var changes = new List<Dictionary<int, ProjectPlayerCardsPackData>?>();
        _link.Core.AddNoticeHandler(ProjectPlayerNoticeKey.CardsPacksUpdated,
            new Action<PlayerNotice<Dictionary<int, ProjectPlayerCardsPackData>?>>(n => changes.Add(n.Value)));

        // 900 + 200 = 1100 reaches level 2, whose pack_a the player does not hold; id and name
        // must then come from the catalogue.
        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 200 });

        var added = Assert.Single(Player.CardsPacks!.Values);
        Assert.Equal((21, "pack_a", "Bronze pack", 1), (added.Id, added.Code, added.Name, added.Amount));
        // One notice with the one new pack: adding it must not be announced twice.
        Assert.Equal(21, Assert.Single(Assert.Single(changes)!.Keys));
        Assert.Equal("pack_a", Rewards.LevelData.AwardData.CardsPackCode);
    }

    [Fact]
    public void A_level_up_booster_is_reported_against_the_balance_without_the_gift_boxes_boosters()
    {
        // 990 + 20 = 1010 reaches level 2, whose bonus is replaced by one booster and no credits,
        // hence the 0 tickets expected below.
        Player.Rating = 990;
        _link.Core.RetrieveProxy<LevelListProxy>(typeof(LevelListProxy))!.SetData(2, Level(2, 1000, 2000, new() { ["boosters"] = 1L }));
        // Two boxes under Double Payout hold four prizes; one credit leaves three boosters.
        _room.ActivatedBoosters = [BoosterType.GiftBox, BoosterType.GiftBox, BoosterType.DoublePayout];

        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 20, Credits = 1 });

        // The gift boxes' boosters are taken off the balance on the level-up line, 10 - 3 = 7, and
        // are included again on the gift-box line, 10. The ticket balance goes from 100 to 101
        // with the one credit.
        Assert.Equal(
            [Gain("score", 20, 990, "RoundRewards"), Gain("tickets", 0, 100, "LevelUp"), Gain("boosters", 1, 10 - 3, "LevelUp"),
                Gain("tickets", 1, 101, "GiftBox"), Gain("boosters", 3, 10, "GiftBox")],
            _gains);
    }

    [Fact]
    public void The_diamond_award_under_double_xp_and_double_payout_does_not_count_as_experience()
    {
        _room.ActivatedBoosters = [BoosterType.DoubleXp, BoosterType.DoublePayout];

        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 90, DiamondAward = 10 });

        // Ten diamonds doubled twice make 40, and 90 - 40 = 50 is the experience added to 900.
        // Counting them would give 990.
        Assert.Equal(950, Player.Rating);
        Assert.Equal((900, 950, default(AwardData)), (Rewards.LevelData.CurrentXp, Rewards.LevelData.NewXp, Rewards.LevelData.AwardData));
        Assert.Equal([new LevelInfo(1, 0, 1000)], Rewards.LevelData.Levels!);
        Assert.True(Rewards.ScoresData.IsDoubleXp && Rewards.ScoresData.IsDoubleAll);
        Assert.Equal(["RewardsRoundInfo"], _scenes);
    }

    [Fact]
    public void Gift_boxes_under_double_payout_split_the_tickets_and_add_to_the_level_parsers_counters()
    {
        _room.ActivatedBoosters = [BoosterType.GiftBox, BoosterType.GiftBox, BoosterType.GiftBox, BoosterType.DoublePayout];

        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 20, Credits = 4 });

        var rewards = Rewards;
        // The boxes show single prizes although the payout is doubled: four credits make two
        // ticket boxes of 1, and the third box holds a booster. The counters show the doubled
        // amounts, 4 and 2.
        Assert.Equal(2, rewards.GiftBoxData!.Count(b => b == new AwardData(1, 0, null)));
        Assert.Equal(1, rewards.GiftBoxData!.Count(b => b == new AwardData(0, 1, null)));
        Assert.Equal((4, 2), (rewards.TicketsCounter, rewards.BoostersCounter));
        Assert.Equal(104, Player.Credits);
        Assert.Equal(2, _emulates.Count);
        Assert.Equal(["coins", "rating", "level", "credits", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount"], _emulates[1].Keys);
        // The second request carries the credits with the boxes' four tickets included, 104.
        Assert.Equal(104, (int)_emulates[1]["credits"]!);
    }

    [Fact]
    public void The_gift_boxes_are_shuffled_by_the_session_s_seed_so_the_same_seed_shows_the_same_order()
    {
        _room.ActivatedBoosters = [.. Enumerable.Repeat(BoosterType.GiftBox, 8)];
        // Runs one award from a given seed. The boxes are copied before the extension is removed,
        // and removing it lets the next call start from a new install. Two runs add 40 points to
        // 900, so no level is crossed.
        List<AwardData> Boxes(int seed)
        {
            global::Engine.Utils.RandomUtil.Reset(seed);
            _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 20, Credits = 3 });
            List<AwardData> boxes = [.. Rewards.GiftBoxData!];
            _link.Core.RemoveExtension<RewardsExtension>();
            return boxes;
        }

        var first = Boxes(21);
        var again = Boxes(21);

        // Three credits without a doubled payout make three ticket boxes out of eight.
        Assert.Equal(3, first.Count(b => b == new AwardData(1, 0, null)));
        Assert.Equal(first, again);
    }

    [Theory]
    [InlineData(0, true, 5)]
    [InlineData(1, true, 5)]
    [InlineData(2, true, 7)]
    [InlineData(2, false, 5)]
    public void The_wheel_pays_tickets_boosters_and_puzzles_as_two_tickets_while_the_episode_is_complete(int pieces, bool catalogue, int tickets)
    {
        // The episode comes from the collection catalogue; without one no episode is found. Its record says it was
        // collected once, which alone does not make puzzle sectors pay tickets.
        _link.Core.RemoveProxy(typeof(IEpisodeCatalogue));
        if (catalogue)
            _link.Core.RegisterProxy(typeof(IEpisodeCatalogue), new EpisodeCatalogue());
        Player.ActiveEpisode = 4;
        // The pieces value is the number of different items held: 0 gives an empty set, and 2
        // completes the catalogue's episode, whose items are 1 and 2.
        Player.Collections = new(StringComparer.Ordinal)
        {
            ["ep4"] = new ProjectPlayerEpisodeData
            {
                Id = 4,
                Code = "ep4",
                Count = 1,
                Items = new(Enumerable.Range(1, pieces).ToDictionary(id => id, id => new ProjectPlayerCollectionItemData { Id = id, Count = 1 })),
            },
        };

        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData
        {
            Rating = 10,
            WheelBonus = [new("credits", 5), new("single_daub", 2), new("collection_item", 1)],
        });

        // A complete episode turns the puzzle sector into 2 tickets, 5 + 2 = 7; with a missing
        // piece or no catalogue the 5 remain.
        Assert.Equal(new AwardData(tickets, 2, null), Rewards.WheelData);
        Assert.Equal([Gain("tickets", tickets, 100, "BingoWheel"), Gain("boosters", 2, 10, "BingoWheel"), Gain("score", 10, 900, "RoundRewards")], _gains);
    }

    [Fact]
    public void The_rewards_feature_stays_until_the_player_goes_on_and_the_next_round_installs_it_again()
    {
        _link.Core.BindCommand<HideGameCommand>(ProjectUINoticeKey.HideGame);

        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 10 });
        Assert.True(_link.Core.HasExtension(typeof(RewardsExtension)));
        _link.Core.SendNotice(ProjectUINoticeKey.HideGame);
        Assert.False(_link.Core.HasExtension(typeof(RewardsExtension)));
        _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 10 });

        // Both rounds reach the player, 900 + 10 + 10 = 920, but the model holds just the second
        // one's 10 points, since HideGame removed the first install.
        Assert.Equal(920, Player.Rating);
        Assert.Equal(new RewardsScoresData { TourneyPoints = 10 }, Rewards.ScoresData);
    }

    /// <summary>
    /// Holds one episode of two items. The out value is filled in even for an unknown id, so
    /// callers must go by the returned value.
    /// </summary>
    sealed class EpisodeCatalogue() : Framework.Proxy<object>(new object()), IEpisodeCatalogue
    {
        public bool TryGetEpisode(int episodeId, out CatalogueEpisode episode)
        {
            episode = new CatalogueEpisode(4, "ep4", "episode4", 1, [new(1, 0, "a"), new(2, 1, "b")]);
            return episodeId == 4;
        }
    }
}
