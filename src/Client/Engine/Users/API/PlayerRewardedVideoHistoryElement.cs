using Korvane.Constants;

namespace Engine.Users.API;

public record struct PlayerRewardedVideoHistoryElement : IAdHistoryElement
{
    public PLACE RewardedVideoCode { get; set; }

    public int CompleteCount { get; set; }

    public int ShowCount { get; set; }

    public int SkinsRotation { get; set; }

    public int CompleteCountInPeriod { get; set; }

    public DateTime ShowPeriodStartedDateTime { get; set; }

    public DateTime LastShownDate { get; set; }

    public DateTime LastCompletedDate { get; set; }

    public DateTime LastSkinChangedDate { get; set; }
}
