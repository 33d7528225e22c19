/*
 * Covers what happens when the player wins a puzzle piece, either directly by notice or through
 * the bonus wheel. The constructor puts a one-episode catalogue into the core, makes that episode
 * active and listens for the report request and the collections notice. Tests set the starting
 * pieces with Hold, then send the award notice or call BrokerApiService, and read back the
 * player's collections, the reports and the notice count. The wheel test also binds a
 * BingoBrokerService, which Dispose unbinds so that it does not leak into the next test.
 */
using BingoGame.API;
using Broker.Impl;
using Engine.Users.API;
using Framework;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Scenes;
using Project.Application;
using Project.Collections;
using Project.Users;

namespace Client.Tests.Bingo.BrokerGateway;

/// <summary>A won puzzle piece goes into the active episode; the bonus wheel pays pieces, or a fixed sum once the episode is complete.</summary>
[Collection("Host")]
public sealed class CollectionPieceTests : IDisposable
{
    const string Code = "SummerBeach_episode1";
    /// <summary>
    /// The episode has two pieces, 5001 and 5002, so holding both makes it complete.
    /// </summary>
    static readonly CatalogueEpisode Episode = new(101, Code, "episode1", 2, [new(5001, 1, "a"), new(5002, 2, "b")]);

    readonly RoundCoreHost _host = new();
    readonly List<Dictionary<string, object?>> _reports = [];
    int _collectionsUpdated;

    public CollectionPieceTests()
    {
        // The host comes with its own catalogue under this type, so that one is taken out before
        // the test's is registered.
        _host.Core.RemoveProxy(typeof(IEpisodeCatalogue));
        _host.Core.RegisterProxy(typeof(IEpisodeCatalogue), new Catalogue());
        _host.Core.AddNoticeHandler(ProjectGameApiConfig.Emulate.RequestNoticeKey, new Action<Dictionary<string, object?>>(_reports.Add));
        _host.Core.AddNoticeHandler(ProjectPlayerNoticeKey.CollectionsUpdated, new Action(() => _collectionsUpdated++));
        Player.ActiveEpisode = Episode.Id;
    }

    public void Dispose()
    {
        // The service locator is global, and of these tests just the wheel test binds the service,
        // hence the check first.
        if (ServiceLocator.IsBind<BingoBrokerService>())
            ServiceLocator.Unbind<BingoBrokerService>();
        _host.Dispose();
    }

    IProjectPlayerProxy Player => (IProjectPlayerProxy)_host.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Gives the player the episode with one of each named piece. The counter is reset last, so
    /// that a notice raised by this set-up is not counted against the step under test.
    /// </summary>
    void Hold(params int[] pieces)
    {
        var items = new SortedDictionary<int, ProjectPlayerCollectionItemData>();
        foreach (var piece in pieces)
            items[piece] = new ProjectPlayerCollectionItemData { Id = piece, CollectionId = Episode.Id, Count = 1 };
        Player.Collections = new() { [Code] = new ProjectPlayerEpisodeData { Id = Episode.Id, Code = Code, Items = items } };
        _collectionsUpdated = 0;
    }

    void AwardPiece(int id) => _host.Core.SendNotice(ProjectCollectionsNoticeKey.AddAwardedCollectionToUser, id);

    [Fact]
    public void A_piece_of_an_episode_the_player_has_lands_in_it_without_a_notice_and_is_reported()
    {
        Hold(5001);

        AwardPiece(5002);

        // The award carries just the id 5002; the code "b" and the place 2 come from the catalogue
        // entry.
        Assert.Equal(new ProjectPlayerCollectionItemData { Id = 5002, Code = "b", CollectionId = 101, IdInCollection = 2, Count = 1 }, Player.Collections![Code].Items![5002]);
        Assert.Equal(0, _collectionsUpdated);
        var report = Assert.Single(_reports);
        // The comparison is ordered, so it fixes the sequence of the report's fields as well as
        // their names.
        Assert.Equal(["credits", "coins", "rating", "level", "boughtCardsCount", "usedBoostersCount", "roundCount", "bingoCount", "awardedCollection"], report.Keys);
        Assert.Equal(new Dictionary<string, object?> { ["code"] = Code, ["id"] = 101, ["itemId"] = 5002 }, report["awardedCollection"]);
    }

    [Fact]
    public void A_piece_already_held_changes_nothing_but_is_still_reported()
    {
        Hold(5001);

        AwardPiece(5001);

        // Still one entry: the second award of 5001 adds no item.
        Assert.Single(Player.Collections![Code].Items!);
        Assert.Single(_reports);
    }

    [Fact]
    public void The_first_piece_of_an_untouched_episode_creates_it_and_publishes_the_collections()
    {
        // Hold is not called here, so the player has no entry for the episode and the award has to
        // create it. That is the case in which the collections notice is expected, once.
        AwardPiece(5001);

        var episode = Player.Collections![Code];
        Assert.Equal((101, Code, 2, 0), (episode.Id, episode.Code, episode.AllowedCompletion, episode.Count));
        Assert.Equal([5001], episode.Items!.Keys);
        Assert.Equal(1, _collectionsUpdated);
    }

    [Fact]
    public void Without_an_active_episode_the_report_names_no_piece()
    {
        // The catalogue knows just episode 101, so the lookup of 999 fails. The report is still
        // sent, with an empty "awardedCollection".
        Player.ActiveEpisode = 999;

        AwardPiece(5001);

        Assert.Empty((Dictionary<string, object?>)Assert.Single(_reports)["awardedCollection"]!);
        Assert.Null(Player.Collections?.GetValueOrDefault(Code).Code);
    }

    /// <summary>
    /// The award starts with one puzzle item. With the episode incomplete the wheel's piece makes
    /// it 2 and credits stay at 100; with it complete the count stays 1 and credits rise by 2 to
    /// 102.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 2)]
    [InlineData(true, 102, 1)]
    public void A_wheel_piece_is_a_puzzle_item_until_the_episode_is_complete(bool complete, int credits, int puzzleItems)
    {
        if (complete)
            Hold(5001, 5002);
        else
            Hold(5001);
        Player.Credits = 100;
        // Two places from start 9 read the sectors 5 and 7.
        var sectors = Enumerable.Range(0, 16).Select(i => new WheelSectorData { SlotNum = i, ItemCode = i == 5 ? "collection_item" : "chest", Reward = i }).ToArray();
        var service = new SceneObject("Broker").AddComponent<BingoBrokerService>();
        ServiceLocator.Bind(service);
        // The wheel's sectors and its start position must be in place before the award is paid,
        // since the places are resolved against both.
        service.OverrideSettings(new BingoBrokerConfig { WheelConfig = sectors });
        _host.RoomState.WheelPosition = 9;
        var award = new RoundAwardDataVO { Places = [1, 2], Items = new() { [(int)BoosterType.PuzzleItem] = 1 } };

        _host.Core.RetrieveProxy<BrokerApiService>(typeof(BrokerApiService))!.PayBingoWheelAwards(award);

        Assert.Equal((credits, puzzleItems), (Player.Credits, award.Items[(int)BoosterType.PuzzleItem]));
        // The award list names both sectors as they stand on the wheel, whether or not the piece
        // was turned into credits.
        Assert.Equal(["collection_item:5", "chest:7"], award.WheelAward!.Select(w => w.Keys.Single() + ":" + w.Values.Single()));
    }

    sealed class Catalogue() : Proxy<object>(new object()), IEpisodeCatalogue
    {
        public bool TryGetEpisode(int episodeId, out CatalogueEpisode episode)
        {
            // An unknown id gives the default episode and false, the usual Try pattern.
            episode = episodeId == Episode.Id ? Episode : default;
            return episodeId == Episode.Id;
        }
    }
}
