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

    [Fact]
    public void The_rule_changes_a_copy_and_a_later_round_without_a_collected_episode_shows_puzzles_again()
    {
        var room = RoomTable();
        var asRead = Show(room);
        var collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(StringComparer.Ordinal) { ["ep1"] = new() { Code = "ep1", Count = 1 } };

        var first = RewardsWheelPuzzleRule.ReplacePuzzlesRewardsIfCollectionIsComplete(room, RewardsWheelPuzzleRule.IsEpisodeCollected("ep1", collections));
        collections["ep1"] = new() { Code = "ep1", Count = 0 };
        var second = RewardsWheelPuzzleRule.ReplacePuzzlesRewardsIfCollectionIsComplete(room, RewardsWheelPuzzleRule.IsEpisodeCollected("ep1", collections));

        Assert.Equal("1:creditsx5/red 2:creditsx2/blue 3:single_daubx2/green", Show(first));
        Assert.Equal(asRead, Show(second));
        Assert.Equal(asRead, Show(room));
        Assert.DoesNotContain(first, room.Contains);
    }

    [Theory]
    [InlineData(null, 1, false)]
    [InlineData("ep2", 1, false)]
    [InlineData("ep1", 0, false)]
    [InlineData("ep1", 2, true)]
    public void The_episode_counts_as_collected_only_with_its_own_record_above_zero(string? active, int count, bool collected)
    {
        var collections = new SortedDictionary<string, ProjectPlayerEpisodeData>(StringComparer.Ordinal) { ["ep1"] = new() { Code = "ep1", Count = count } };

        Assert.Equal(collected, RewardsWheelPuzzleRule.IsEpisodeCollected(active, collections));
    }
}
