/*
 * Follows a won puzzle piece from the round's award response to the quests and achievements. The
 * constructor loads one episode of two pieces, makes it active and gives the player the first
 * piece. The test sends the response notice and reads what the host recorded: the same item id has
 * to reach both the quest triggers and the achievements.
 */
using Broker.API;
using BingoGame.API;
using Client.Tests.Bingo.Quests;
using Engine.App.API;
using Korvane.BingoBroker;
using Platform.Serialization;
using Project.Achievements;
using Quests.API;

namespace Client.Tests.Bingo.Collections;

/// <summary>A round that wins a puzzle piece: the piece the rewards screen picks reaches the quests and the achievements.</summary>
[Collection("Host")]
public sealed class RoundPieceTests : IDisposable
{
    const string GameData = """
        {"collections":{"a":{"id":101,"hallId":1,"code":"SunnyBeach_episode1","items":{"x":{"id":5001,"idInCollection":1},"y":{"id":5002,"idInCollection":2}}}}}
        """;

    readonly QuestHost _host = new();

    public RoundPieceTests()
    {
        _host.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(GameData)!);
        _host.Player.ActiveEpisode = 101;
        // With 5001 held, 5002 is the one piece missing, so the expected item is fixed and winning
        // it completes the episode.
        _host.Player.Collections = new(StringComparer.Ordinal)
        {
            ["SunnyBeach_episode1"] = new() { Code = "SunnyBeach_episode1", Items = new() { [5001] = new() { Id = 5001, Count = 1 } } },
        };
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_piece_won_counts_for_the_collection_quests_and_the_completed_episodes()
    {
        _host.Core.SendNotice(BrokerApiConfig.GetUserAward.ResponseNoticeKey, new RoundAwardDataVO
        {
            Rating = 10,
            Places = [1],
            Items = new() { [(int)BoosterType.PuzzleItem] = 1 },
        });

        var triggers = Assert.Single(_host.SentWith<QuestTriggersNotice>(QuestNoticeKey.ParseQuestsTriggers));
        Assert.Equal(5002, triggers.CollectionItemId);
        var counted = Assert.Single(_host.SentWith<Dictionary<string, int>>(QuestNoticeKey.CheckQuestComplete));
        // One piece raises both counters: collection_items for the piece itself, and collection
        // because it was the last one missing.
        Assert.Equal((1, 1), (counted["collection_items"], counted["collection"]));
        Assert.Equal(5002, Assert.Single(_host.SentWith<RoundAwardData>(ProjectAchievementNoticeKey.CalculateAchievements)).CollectionItemId);
    }
}
