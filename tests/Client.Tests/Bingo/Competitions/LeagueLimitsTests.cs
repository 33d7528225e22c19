/*
 * Checks the arithmetic behind leagues without a core or a server: where each league starts and
 * ends for a given number of players, which league a place falls into, and how a share is shown as
 * a percentage. The tournament and the star tourney each have their own parser with its own rule
 * for the end place, so they are tested apart, while the lookup by place must agree in both.
 */
using Leaderboard;
using Tournament;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The places of each league, computed on the client from the shares and the number of players.</summary>
public sealed class LeagueLimitsTests
{
    static readonly (string Code, double Share)[] TournamentLeagues =
        [("place1", 0), ("place2", 0), ("place3", 0), ("platinum", 0.05), ("gold", 0.15), ("silver", 0.4), ("bronze", 0.7)];

    [Theory]
    [InlineData(200, "1-1 2-2 3-3 4-10 11-30 31-80 81-140")]
    [InlineData(20, "1-1 2-2 3-3 4-4 5-5 6-8 9-14")]
    [InlineData(0, "1-1 2-2 3-3 4-4 5-5 6-6 7-7")]
    public void Tournament_leagues_end_at_their_share_and_hold_at_least_one_place(int totalUsers, string expected)
    {
        // The 99s are deliberately wrong places: they would show up in the result if the parser
        // kept a league's old limits.
        var leagues = TournamentLeagues.Select(l => new TournamentLeagueData { Code = l.Code, PercentUsers = l.Share, StartPlace = 99, EndPlace = 99 }).ToArray();

        ParseTournamentsCommand.ParseLeaguesLimits(leagues, totalUsers);

        // With 20 players platinum ends at 0.05 x 20 = 1, which lies before its start at 4, so it
        // is stretched to 4-4. Silver ends at 0.4 x 20 = 8 and starts after gold's 5, giving 6-8.
        Assert.Equal(expected, string.Join(' ', leagues.Select(l => $"{l.StartPlace}-{l.EndPlace}")));
        Assert.All(leagues, l => Assert.Equal(l.EndPlace - l.StartPlace + 1, l.Count));
    }

    [Theory]
    [InlineData(200, "1-15 16-35 36-85 86-86")]
    [InlineData(0, "1-5 6-5 6-6")]
    public void Star_tourney_leagues_end_five_places_after_their_share(int totalUsers, string expected)
    {
        LeaderboardLeagueData[] leagues = totalUsers == 0
            ? [new() { Code = "gold", PercentUsers = 0.05 }, new() { Code = "silver", PercentUsers = 0.15 }, new() { Code = "other" }]
            : [new() { Code = "gold", PercentUsers = 0.05 }, new() { Code = "silver", PercentUsers = 0.15 }, new() { Code = "bronze", PercentUsers = 0.4 }, new() { Code = "other" }];

        ParseLeaderboardsCommand.ParseLeaguesLimits(leagues, totalUsers);

        // With 200 players gold ends at 0.05 x 200 + 5 = 15 and silver at 30 + 5 = 35. With none,
        // both end at 5, so silver becomes the empty range 6-5; the closing league still gets one
        // place, 6-6.
        Assert.Equal(expected, string.Join(' ', leagues.Select(l => $"{l.StartPlace}-{l.Limit}")));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(201, -1)]
    public void The_league_of_a_place_is_the_first_that_reaches_it(int place, int index)
    {
        // Place 4 lies past the end 3, so the league ending at 40 takes it (index 3). Place 201 is
        // past the last end, which gives -1.
        TournamentLeagueData[] tournament = [.. new[] { 1, 2, 3, 40, 200 }.Select(end => new TournamentLeagueData { EndPlace = end })];
        LeaderboardLeagueData[] stars = [.. new[] { 1, 2, 3, 40, 200 }.Select(limit => new LeaderboardLeagueData { Limit = limit })];

        Assert.Equal(index, new TournamentProxy().GetLeagueIndex(place, tournament));
        Assert.Equal(index, new LeaderboardProxy().GetLeagueIndex(place, stars));
    }

    /// <summary>
    /// In floating point 0.29 x 100 comes out just under 29, so cutting off the fraction shows 28.
    /// </summary>
    [Theory]
    [InlineData(0.29, 28)]
    [InlineData(0.05, 5)]
    [InlineData(0.999, 99)]
    public void Shares_show_truncated_never_rounded_up(double share, int shown) => Assert.Equal(shown, CompetitionJson.Percent(share));
}
