/*
 * Defines the flags, notice keys and notice bodies that carry a question about an ad place. The
 * asker names the place and the conditions to check, and the condition commands add bits to the
 * same notice object. Both kinds of ad go through IAdConditionNotice, which shows their separate
 * enums as plain ushort bits so that one generic base command can serve both.
 */
namespace Project.Ads;

/// <summary>
/// Each condition needs a bit of its own, and All is their sum: 1 + 2 + 4 + 8 + 16 + 32 = 63. A new
/// condition takes the next power of two and must be added to All.
/// </summary>
[Flags]
public enum InterstitialAdCondition : ushort
{
    Weekdays = 1,
    Level = 2,
    Audience = 4,
    CompleteCount = 8,
    DaysAfterInstall = 16,
    Periodic = 32,
    All = 63,
}

/// <summary>
/// The shared conditions have the same bits as for interstitials; without Periodic, All is 31.
/// </summary>
[Flags]
public enum RewardedVideoCondition : ushort
{
    Weekdays = 1,
    Level = 2,
    Audience = 4,
    CompleteCount = 8,
    DaysAfterInstall = 16,
    All = 31,
}

public enum InterstitialAdNoticeKey
{
    UpdateInterstitialAds = 0,
    ParseInterstitialAds = 1,
    ShowInterstitialAd = 2,
    CompleteInterstitialAd = 3,
    CheckInterstitialAdConditions = 4,
    TimeToStartChanged = 5,
    CompleteParseInterstitialAds = 6,
}

public enum RewardedVideoNoticeKey
{
    UpdateRewardedVideos = 0,
    ParseRewardedVideos = 1,
    ShowRewardedVideo = 2,
    CompleteRewardedVideo = 3,
    CheckRewardedVideoConditions = 4,
    ShowRewardedVideoPopup = 5,
    TimeToStartChanged = 6,
    CompleteParseRewardedVideos = 7,
}

/// <summary>The question of one ad place, shared by the condition commands: each that holds adds its bit.</summary>
public interface IAdConditionNotice
{
    Korvane.Constants.PLACE Place { get; }

    /// <summary>
    /// Has to be extended with OR, since an assignment would wipe the bits of commands that ran
    /// earlier.
    /// </summary>
    ushort Met { get; set; }

    ushort Asked { get; }
}

/// <summary>
/// A class, not a struct, so the bits set by the commands are seen by whoever holds the notice.
/// </summary>
public sealed class InterstitialAdConditionNotice : IAdConditionNotice
{
    public Korvane.Constants.PLACE InterstitialAdCode { get; set; }

    /// <summary>
    /// Starts empty. When Level and Audience are asked (2 + 4 = 6) and only Level holds, it ends as
    /// 2.
    /// </summary>
    public InterstitialAdCondition ConditionsMask { get; set; }

    public InterstitialAdCondition CheckConditionsMask { get; set; } = InterstitialAdCondition.All;

    public TimeSpan ActiveTimeLeft { get; set; }

    Korvane.Constants.PLACE IAdConditionNotice.Place => InterstitialAdCode;

    ushort IAdConditionNotice.Met { get => (ushort)ConditionsMask; set => ConditionsMask = (InterstitialAdCondition)value; }

    ushort IAdConditionNotice.Asked => (ushort)CheckConditionsMask;
}

public sealed class RewardedVideoConditionNotice : IAdConditionNotice
{
    public Korvane.Constants.PLACE RewardedVideoCode { get; set; }

    public RewardedVideoCondition ConditionsMask { get; set; }

    public RewardedVideoCondition CheckConditionsMask { get; set; } = RewardedVideoCondition.All;

    public TimeSpan ActiveTimeLeft { get; set; }

    Korvane.Constants.PLACE IAdConditionNotice.Place => RewardedVideoCode;

    /// <summary>
    /// Both enums rest on ushort, so the casts lose no bits.
    /// </summary>
    ushort IAdConditionNotice.Met { get => (ushort)ConditionsMask; set => ConditionsMask = (RewardedVideoCondition)value; }

    ushort IAdConditionNotice.Asked => (ushort)CheckConditionsMask;
}

/// <summary>The body of a completed report's notice.</summary>
public readonly record struct InterstitialAdNotice(Korvane.Constants.PLACE Code, string? EventType = null);

public readonly record struct RewardedVideoNotice(Korvane.Constants.PLACE Code, string? EventType = null);
