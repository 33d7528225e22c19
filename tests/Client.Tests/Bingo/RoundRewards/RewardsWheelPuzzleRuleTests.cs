using BingoGame.API;
using Korvane.BingoBroker;
using Project.Users;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

public sealed class RewardsWheelPuzzleRuleTests
{
    static WheelSectorData[] RoomTable() =>
    [
        new() { SlotNum = 1, Reward = 5, ItemCode = "credits", Color = "red" },
        new() { SlotNum = 2, Reward = 1, ItemCode = "collection_item", Color = "blue" },
        new() { SlotNum = 3, Reward = 2, ItemCode = "single_daub", Color = "green" },
    ];

    static string Show(IEnumerable<WheelSectorData> table) => string.Join(" ", table.Select(s => $"{s.SlotNum}:{s.ItemCode}x{s.Reward}/{s.Color}"));

    static readonly CatalogueEpisode Episode = new(7, "ep1", "episode_1", 1, [new(1, 0, "a"), new(2, 1, "b")]);

    /// <summary>The player's records of the first pieces; the first <paramref name="given"/> of them are held no more (count 0).</summary>
    static ProjectPlayerEpisodeData Owned(int pieces, int given = 0) => new()
    {
        Code = "ep1",
        Count = 1,
        Items = new(Enumerable.Range(1, pieces).ToDictionary(id => id, id => new ProjectPlayerCollectionItemData { Id = id, Count = id <= given ? 0 : 1 })),
    };

    [Fact]
    public void The_rule_changes_a_copy_and_a_later_round_without_a_complete_episode_shows_puzzles_again()
    {
        var room = RoomTable();
        var asRead = Show(room);
        var collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(StringComparer.Ordinal) { ["ep1"] = Owned(2) };

        var first = RewardsWheelPuzzleRule.ReplacePuzzlesRewardsIfCollectionIsComplete(room, RewardsWheelPuzzleRule.IsEpisodeComplete(Episode, collections));
        collections["ep1"] = Owned(1);
        var second = RewardsWheelPuzzleRule.ReplacePuzzlesRewardsIfCollectionIsComplete(room, RewardsWheelPuzzleRule.IsEpisodeComplete(Episode, collections));

        Assert.Equal("1:creditsx5/red 2:creditsx2/blue 3:single_daubx2/green", Show(first));
        Assert.Equal(asRead, Show(second));
        Assert.Equal(asRead, Show(room));
        Assert.DoesNotContain(first, room.Contains);
    }

    /// <summary>An episode collected once but missing pieces still pays a puzzle piece, so the wheel must show one.</summary>
    [Theory]
    [InlineData("ep1", 2, 0, true)]
    [InlineData("ep1", 2, 1, false)]
    [InlineData("ep1", 1, 0, false)]
    [InlineData("ep1", 0, 0, false)]
    [InlineData("ep2", 2, 0, false)]
    public void Puzzle_sectors_pay_tickets_only_while_the_player_holds_every_piece_of_the_episode(string held, int pieces, int given, bool complete)
    {
        var collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(StringComparer.Ordinal) { [held] = Owned(pieces, given) with { Code = held } };

        Assert.Equal(complete, RewardsWheelPuzzleRule.IsEpisodeComplete(Episode, collections));
        Assert.False(RewardsWheelPuzzleRule.IsEpisodeComplete(Episode with { Code = "" }, collections));
    }
}
