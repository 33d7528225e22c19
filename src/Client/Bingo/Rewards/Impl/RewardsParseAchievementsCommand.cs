/*
 * Turns the completed achievements of a round into one section of the rewards model. Execute reads
 * the stored model, replaces its achievements section, sends one analytics event per achievement
 * and then publishes the model through a state notice. A null or empty list ends the command
 * before anything is read or sent.
 */
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.Achievements;
using Project.UI;
using Rewards.API;
using static Engine.Users.Impl.ServerValue;

namespace Rewards.Impl;

/// <summary>Stores the achievements a round completed as the rewards screen's section and reports each one.</summary>
public sealed class RewardsParseAchievementsCommand : Command, ICustomCommand<AchievementData[]>
{
    const string AchievementEvent = "pl_achievement";

    public void Execute(AchievementData[] achievements)
    {
        if (achievements is not { Length: > 0 })
            return;
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        // The three arrays run in parallel: index i is the same achievement in each. A null code
        // therefore becomes an empty string instead of being dropped.
        rewards.AchievementsData = new RewardsAchievementsData(
            [.. achievements.Select(a => a.Id)],
            [.. achievements.Select(a => a.Code ?? string.Empty)],
            [.. achievements.Select(AwardOf)]);
        foreach (var achievement in achievements)
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AchievementEvent, new Dictionary<string, object?> { ["pr_content_id"] = achievement.Code }));
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, UIStateName.State, rewards));
    }

    static AwardData AwardOf(AchievementData achievement) => achievement.Award is { } award
        ? new AwardData(ToWhole(award.GetValueOrDefault("credits")), ToWhole(award.GetValueOrDefault("boosters")), null)
        : default;

    /// <summary>
    /// A value that TryToWhole rejects counts as 0.
    /// </summary>
    static int ToWhole(object? value) => TryToWhole(value, out var n) ? n : 0;
}
