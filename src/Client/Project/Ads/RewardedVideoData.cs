/*
 * Holds one rewarded video offer as a value. Copying it copies the fields, but the copies share
 * the same maps and lists, and equality compares those by reference, so two offers parsed from the
 * same data are not equal.
 */
using Korvane.Constants;

namespace Project.Ads;

/// <summary>The server's rewarded video offer of one place.</summary>
public record struct RewardedVideoData : IAdOffer
{
    public int Id { get; set; }
    public PLACE Code { get; set; }
    public string? Type { get; set; }
    public char LevelLeftBracket { get; set; }
    public char LevelRightBracket { get; set; }
    public int LevelFrom { get; set; }
    public int LevelTo { get; set; }
    public int DaysAfterInstallFrom { get; set; }
    public int DaysAfterInstallTo { get; set; }
    public char DaysAfterInstallLeftBracket { get; set; }
    public char DaysAfterInstallRightBracket { get; set; }
    public Dictionary<string, object?>? Reward { get; set; }
    /// <summary>
    /// Null in a default value; the parse command fills it.
    /// </summary>
    public List<string> Audience { get; set; }
    public List<string> Weekdays { get; set; }
    public double ShowPeriod { get; set; }
    public int MaxCompleteCount { get; set; }
    public int MaxCompleteCountInPeriod { get; set; }
    public Dictionary<string, object?>? Skins { get; set; }
    public int ActiveInterval { get; set; }
}
