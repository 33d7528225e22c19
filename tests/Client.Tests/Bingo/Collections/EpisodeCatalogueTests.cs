/*
 * Checks how the collections extension turns game data into episodes, picture configs and answers
 * to progress requests. The constructor puts a player proxy and the extension into a test core,
 * subscribes two lists to the answer notices and sends GameData once. A test then either reads the
 * catalogue and picture proxies directly, or sets up the player, sends a request notice and reads
 * the answer from _progress or _pages. The asserts follow SendNotice at once, so an answer has to
 * arrive within that call.
 */
using BingoGame.API;
using Collections.API;
using Collections.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.Users.API;
using Platform.Serialization;
using Project.Assets;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.Collections;

/// <summary>The episode catalogue from the game data, its pictures, and the progress and page answers the views ask for.</summary>
[Collection("Host")]
public sealed class EpisodeCatalogueTests : IDisposable
{
    // Two halls: hall 1 with four episodes (the second of them given twice, the later one wins), hall 2 with two.
    const string GameData = """
        {"collections":{
          "a":{"id":101,"hallId":1,"code":"SummerBeach_episode1","allowedCompletion":1,"enabled":1,"openedUntil":2000000000,
               "completionAwards":{"1":{"credits":100,"chest":{"credits":50,"boosters":3}}},
               "items":{"x":{"id":5001,"idInCollection":1},"y":{"id":5002,"idInCollection":2},"z":{"id":5005,"idInCollection":5},"w":{"id":5012,"idInCollection":12}}},
          "b":{"id":102,"hallId":1,"code":"SummerBeach_episode2","items":{"x":{"id":6001,"idInCollection":1}}},
          "c":{"id":112,"hallId":1,"code":"SummerBeach_episode12","allowedLevel":1,"openLevelOffset":5,"items":{}},
          "d":{"id":103,"hallId":1,"code":"SummerBeach_episode3","items":{}},
          "e":{"id":201,"hallId":2,"code":"NightCity_episode1","items":{"x":{"id":7001,"idInCollection":1}}},
          "f":{"id":202,"hallId":2,"code":"NightCity_episode2","items":{}},
          "g":{"code":"NoHall_episode1"}
        }}
        """;

    readonly LinkHost _link = new();
    readonly ProjectPlayerProxy _player = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so both lists start empty and
    /// Assert.Single counts the answers of one request.
    /// </summary>
    readonly List<CollectionEpisodeProgressResultNotice> _progress = [];
    readonly List<CollectionEpisodeSegmentResultNotice> _pages = [];

    public EpisodeCatalogueTests()
    {
        _link.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _link.Core.InstallExtension(new CollectionsExtension());
        _link.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, new Action<CollectionEpisodeProgressResultNotice>(_progress.Add));
        _link.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.CollectionSegmentEpisodeProgressReceived, new Action<CollectionEpisodeSegmentResultNotice>(_pages.Add));
        // Sent after InstallExtension, since the extension has to be in the core to pick the data
        // up.
        _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(GameData)!);
    }

    public void Dispose() => _link.Dispose();

    CollectionListProxy List => (CollectionListProxy)_link.Core.RetrieveProxy<IEpisodeCatalogue>(typeof(IEpisodeCatalogue))!;

    CollectionAssetGroupConfigProxy Pictures => _link.Core.RetrieveProxy<CollectionAssetGroupConfigProxy>(typeof(CollectionAssetGroupConfigProxy))!;

    /// <summary>
    /// Replaces the player's whole collection record with one episode, so a second call would drop
    /// the first. Each id is held once, and a repeated id would throw in ToDictionary. The two
    /// counts are stored as given and are not derived from the items.
    /// </summary>
    void Hold(string code, int exchanged, int count, params int[] itemIds) => _player.Collections = new(StringComparer.Ordinal)
    {
        [code] = new ProjectPlayerEpisodeData
        {
            Code = code,
            Count = count,
            ExchangedCount = exchanged,
            Items = new(itemIds.ToDictionary(id => id, id => new ProjectPlayerCollectionItemData { Id = id, Count = 1 })),
        },
    };

    [Fact]
    public void An_episode_code_gives_its_index_codes_awards_and_picture_files()
    {
        Assert.True(List.TryGetEpisode("SummerBeach_episode12", out EpisodeData twelfth));
        // The data has no index field: 12 is the number that ends the code. AllowedLevel is the
        // entry's allowedLevel plus its openLevelOffset, 1 + 5 = 6.
        Assert.Equal((12, "SummerBeach", "episode12", 6), (twelfth.Index, twelfth.CollectionCode, twelfth.EpisodeCode, twelfth.AllowedLevel));

        Assert.True(List.TryGetEpisode(101, out EpisodeData first));
        // The chest is counted into the totals and also kept apart: 100 + 50 credits give 150, the
        // 3 boosters come from the chest alone, and the inner AwardData holds the chest's own 50
        // and 3.
        Assert.Equal([new Rewards.API.LayeredAwardData(150, 0, 3, new Rewards.API.AwardData(50, 3, null))], first.CompletionAwards!);
        Assert.Equal((true, 1, 4), (first.Enabled, first.AllowedCompletion, first.Items!.Count));

        var full = Pictures.GetAssetGroupConfigByType("SummerBeach_episode12", CollectionAssetGroupCategory.Fullsize)!.Configs.Single();
        var thumbnail = Pictures.GetAssetGroupConfigByType("SummerBeach_episode12", CollectionAssetGroupCategory.Thumbnail)!.Configs.Single();
        Assert.Equal(("episode12", "episode12_thumbnail"), (full.FileName, thumbnail.FileName));
        Assert.Equal(["collection", "summer_beach"], full.Directories!);
    }

    [Fact]
    public void Halls_keep_their_episodes_in_index_order_and_an_entry_without_a_hall_is_skipped()
    {
        Assert.Equal([1, 2], List.GetList().Keys);
        // The data gives episode 12 before episode 3, so this order needs a sort by number. A sort
        // by the code's text would put 12 ahead of 2.
        Assert.Equal([1, 2, 3, 12], List.GetData(1).Episodes!.Keys);
        Assert.Equal([101, 102, 103, 112, 201, 202], List.AllEpisodes.Select(e => e.Id));
    }

    /// <summary>
    /// The held items are the same in the three rows, so IsCompleted follows the recorded
    /// completions and not the pieces. An award is available while a completion is not yet
    /// exchanged: 1 completion against 0 exchanges offers it, 1 against 1 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 0, false, false)]
    public void The_progress_of_the_active_episode_counts_held_items_by_their_place(int exchanged, int completions, bool completed, bool available)
    {
        _player.ActiveEpisode = 101;
        Hold("SummerBeach_episode1", exchanged, completions, 5001, 5002, 5005, 9999);

        _link.Core.SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice("", null));

        var answer = Assert.Single(_progress);
        // TimeLeft carries openedUntil unchanged, so it is the moment of the end and not a number
        // of seconds remaining.
        Assert.Equal(("SummerBeach_episode1", 150, 3, 2000000000L), (answer.Code, answer.CreditsAmount, answer.ChestsAmount, answer.TimeLeft));
        // A held item sets bit idInCollection - 1, so places 1, 2 and 5 give 1 + 2 + 16 = 19. Item
        // 9999 belongs to no episode in the data and must add neither a bit nor a count.
        Assert.Equal((19, 3, 4), (answer.CollectedItemsMask, answer.CollectedItemsCount, answer.TotalItemsCount));
        Assert.Equal((completed, available), (answer.IsCompleted, answer.AreAwardsAvailable));
    }

    [Fact]
    public void An_unknown_episode_gets_no_answer()
    {
        _link.Core.SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice("Nope_episode1", null));

        // An unknown code has to end without a notice; an empty answer would fail here too.
        Assert.Empty(_progress);
    }

    /// <summary>
    /// The six episodes of both halls form one sequence. Offset 0 with count 4 leaves two for a
    /// next page, and offset 4 finds just those two. A count of 0 sets no limit, so offset 1
    /// returns the remaining five. HasPrevious is true once the offset is above 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, true, false)]
    [InlineData(4, 4, 2, false, true)]
    [InlineData(1, 0, 5, false, true)]
    public void A_page_of_statuses_walks_every_hall_in_order(int offset, int count, int taken, bool hasNext, bool hasPrevious)
    {
        _link.Core.SendNotice(ProjectCollectionsNoticeKey.GetCollectionSegmentEpisodeProgress, new OffsetNotice(offset, count));

        var page = Assert.Single(_pages);
        Assert.Equal((taken, hasNext, hasPrevious), (page.Statuses.Count, page.HasNext, page.HasPrevious));
    }

    [Fact]
    public void A_status_is_active_for_the_players_episode_and_complete_when_every_item_is_held()
    {
        _player.ActiveEpisode = 102;
        Hold("SummerBeach_episode2", 0, 0, 6001);

        _link.Core.SendNotice(ProjectCollectionsNoticeKey.GetCollectionSegmentEpisodeProgress, new OffsetNotice(0, 0));

        var statuses = Assert.Single(_pages).Statuses;
        // The order is 101, 102, 103, 112, 201, 202. Episode 102 is complete through its one held
        // piece, although its recorded completion count is 0. Episodes 103, 112 and 202 have no
        // pieces, so none is missing and they count as complete.
        Assert.Equal([false, true, true, true, false, true], statuses.Select(s => s.Complete));
        Assert.Equal("SummerBeach_episode2", Assert.Single(statuses, s => s.Active).Code);
        Assert.Equal(("NightCity", "NightCity_episode1Thumbnail"), (statuses[4].CollectionName, statuses[4].AssetGroupConfig!.Name));
    }
}
