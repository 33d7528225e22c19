/*
 * League codes shared by parsing and display; the parser gives Other to the closing league and to
 * places no league covers.
 */
namespace Leaderboard;

public static class LeaderboardLeagueCode
{
    public const string Place1 = "place1";
    public const string Place2 = "place2";
    public const string Place3 = "place3";
    public const string Place4 = "place4";
    public const string Place5 = "place5";
    public const string Gold = "gold";
    public const string Silver = "silver";
    public const string Bronze = "bronze";
    public const string Other = "other";
}
