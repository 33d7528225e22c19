/*
 * Pins two calculations of RewardsTournamentBehaviour by calling its static methods directly, with
 * no scene or host: the player's row within the five in view, and the length of the climb.
 */
using NationsRank;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>Where the rewards screen's five rows stand around a place, and how long a climb takes.</summary>
public sealed class RewardsTournamentClimbTests
{
    static readonly NationsRankTournamentLeague[] Leagues =
    [
        new() { Code = "place1", StartPlace = 1, EndPlace = 1 },
        new() { Code = "gold", StartPlace = 11, EndPlace = 40 },
        new() { Code = "silver", StartPlace = 41, EndPlace = 100 },
    ];

    /// <summary>
    /// Silver runs from 41 to 100, so 41 takes row 0, 42 row 1, 99 row 3 and 100 row 4, while 57
    /// sits in the middle. Place 101 follows the last league and counts as a top edge.
    /// </summary>
    [Theory]
    [InlineData(2, "place1", 0)]
    [InlineData(100, "silver", 4)]
    [InlineData(99, "silver", 3)]
    [InlineData(41, "silver", 0)]
    [InlineData(42, "silver", 1)]
    [InlineData(57, "silver", 2)]
    [InlineData(101, "", 0)]
    [InlineData(500, "", 4)]
    public void A_league_s_edges_stay_at_the_edges_of_the_view(int place, string league, int offset) =>
        Assert.Equal(offset, RewardsTournamentBehaviour.GetOffset(place, new NationsRankUserData { Place = place, TournamentLeague = league }, Leagues, 500));

    /// <summary>
    /// Seven rows fall between the limits; 1 and 100 are held at them. The last argument compares
    /// to three decimals.
    /// </summary>
    [Theory]
    [InlineData(7, 1.4f)]
    [InlineData(100, 3f)]
    [InlineData(1, 1f)]
    public void A_climb_lasts_a_second_at_least_and_the_longest_scroll_at_most(int rows, float seconds) =>
        Assert.Equal(seconds, RewardsTournamentBehaviour.ClimbSeconds(rows, 4f, 3f), 3);
}
