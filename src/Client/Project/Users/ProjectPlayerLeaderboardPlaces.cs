/*
 * Holds leaderboard place figures as independent integers, available through ICompetitionPlaces.
 * Nothing here derives Count from the other values.
 */
namespace Project.Users;

public record struct ProjectPlayerLeaderboardPlaces : ICompetitionPlaces
{
    public int Platinum { get; set; }

    public int Gold { get; set; }

    public int Silver { get; set; }

    public int Bronze { get; set; }

    public int Place1 { get; set; }

    public int Place2 { get; set; }

    public int Place3 { get; set; }

    public int Place4 { get; set; }

    public int Place5 { get; set; }

    public int Count { get; set; }
}
