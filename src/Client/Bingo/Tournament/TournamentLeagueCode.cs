/*
 * Holds the league codes that the look table, the view's cups and the art paths share, so a
 * changed value also changes which pictures load.
 */
namespace Tournament;

public static class TournamentLeagueCode
{
    public const string Place1 = "place1";
    public const string Place2 = "place2";
    public const string Place3 = "place3";
    public const string Platinum = "platinum";
    public const string Gold = "gold";
    public const string Silver = "silver";
    public const string Bronze = "bronze";
    public const string Other = "other";

    /// <summary>
    /// Runs from best to worst without Other, which therefore gets no cup or chest.
    /// </summary>
    public static readonly IReadOnlyList<string> List = [Place1, Place2, Place3, Platinum, Gold, Silver, Bronze];
}
