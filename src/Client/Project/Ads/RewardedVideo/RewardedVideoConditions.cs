/*
 * Tests whether a rewarded video may show at a place. Each command pairs one bit of
 * RewardedVideoCondition with one check from the shared base, fed with the player, the offer or
 * the place's history. The ad manager sends a condition notice and allows the video only when the
 * mask equals All. The show period is not among these tests; the manager's GetTimeForRewardedReady
 * works out that wait.
 */
using Engine.Users.API;
using Korvane.Constants;

namespace Project.Ads.RewardedVideo;

/// <summary>The conditions of a RewardedVideo place share its offer list and the player's RewardedVideo history.</summary>
public abstract class RewardedVideoConditionCommand : AdConditionCommand<RewardedVideoConditionNotice, RewardedVideoListProxy, RewardedVideoData>
{
    /// <summary>
    /// Null when the player, the history or the place's entry is missing.
    /// </summary>
    protected override IAdHistoryElement? History(PLACE place) =>
        Player?.RewardedVideoHistory is { } all && all.TryGetValue(place, out var element) ? element : null;
}

public sealed class CheckAudienceConditionCommand : RewardedVideoConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)RewardedVideoCondition.Audience, "RewardedVideoCondition.Audience");

    protected override bool Holds(RewardedVideoData offer, PLACE place) => Audience(Player, offer);
}

public sealed class CheckCompleteCountConditionCommand : RewardedVideoConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)RewardedVideoCondition.CompleteCount, "RewardedVideoCondition.CompleteCount");

    /// <summary>
    /// The only test here that needs the history; it gets null for a place without an entry.
    /// </summary>
    protected override bool Holds(RewardedVideoData offer, PLACE place) => CompleteCount(History(place), offer);
}

public sealed class CheckDaysAfterInstallConditionCommand : RewardedVideoConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)RewardedVideoCondition.DaysAfterInstall, "RewardedVideoCondition.DaysAfterInstall");

    protected override bool Holds(RewardedVideoData offer, PLACE place) => DaysAfterInstall(Player, offer);
}

public sealed class CheckLevelConditionCommand : RewardedVideoConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)RewardedVideoCondition.Level, "RewardedVideoCondition.Level");

    protected override bool Holds(RewardedVideoData offer, PLACE place) => Level(Player, offer);
}

public sealed class CheckWeekdaysConditionCommand : RewardedVideoConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)RewardedVideoCondition.Weekdays, "RewardedVideoCondition.Weekdays");

    /// <summary>
    /// Needs the offer alone, so it does not depend on a player being present.
    /// </summary>
    protected override bool Holds(RewardedVideoData offer, PLACE place) => Weekdays(offer);
}
