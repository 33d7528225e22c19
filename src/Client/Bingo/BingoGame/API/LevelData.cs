/*
 * Describes one row of the level catalogue, which LevelListProxy stores by level number and
 * searches by rating.
 */
namespace BingoGame.API;

/// <summary>One player level: the rating range it covers and its bonuses.</summary>
public record struct LevelData
{
    public int Id { get; set; }
    public bool Active { get; set; }
    public string? Version { get; set; }
    public string? Description { get; set; }
    public string? Settings { get; set; }
    public string? FileName { get; set; }
    public object? Bonus { get; set; }
    public int DailyBonus { get; set; }
    public int ThreeHoursBonus { get; set; }
    public int GamesCount { get; set; }
    /// <summary>
    /// Exclusive, while the lower limit is inclusive: with limits 100 and 200, rating 199 matches
    /// and 200 does not.
    /// </summary>
    public int RatingUpperLimit { get; set; }
    public int RatingLowerLimit { get; set; }
}
