using Korvane.Constants;

namespace Project.Ads;

/// <summary>
/// A server offer of an ad place, alike for rewarded videos and interstitials: who may see it, on which days, how
/// often and what it pays. Absent intervals leave zeros and no brackets, which no value passes.
/// </summary>
public interface IAdOffer
{
    int Id { get; set; }
    PLACE Code { get; set; }
    string? Type { get; set; }
    char LevelLeftBracket { get; set; }
    char LevelRightBracket { get; set; }
    int LevelFrom { get; set; }
    int LevelTo { get; set; }
    int DaysAfterInstallFrom { get; set; }
    int DaysAfterInstallTo { get; set; }
    char DaysAfterInstallLeftBracket { get; set; }
    char DaysAfterInstallRightBracket { get; set; }
    Dictionary<string, object?>? Reward { get; set; }
    List<string> Audience { get; set; }
    List<string> Weekdays { get; set; }
    double ShowPeriod { get; set; }
    int MaxCompleteCount { get; set; }
    int MaxCompleteCountInPeriod { get; set; }
    Dictionary<string, object?>? Skins { get; set; }
    int ActiveInterval { get; set; }
}
