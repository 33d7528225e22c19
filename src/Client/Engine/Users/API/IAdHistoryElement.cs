namespace Engine.Users.API;

/// <summary>The counts an ad place keeps alike for rewarded videos and interstitials, read from one scheme.</summary>
public interface IAdHistoryElement
{
    int CompleteCount { get; set; }

    int ShowCount { get; set; }

    int SkinsRotation { get; set; }

    int CompleteCountInPeriod { get; set; }

    DateTime ShowPeriodStartedDateTime { get; set; }

    DateTime LastShownDate { get; set; }

    DateTime LastCompletedDate { get; set; }

    DateTime LastSkinChangedDate { get; set; }
}
