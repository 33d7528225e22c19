/*
 * Turns a ClaimReward notice into the collect-award request, passing on only the achievement's id
 * from its definition.
 */
using Framework;
using Project.Achievements;

namespace Project.Profile;

/// <summary>Collects a completed achievement's award.</summary>
public sealed class ProfileClaimRewardCommand : Command, ICustomCommand<AchievementData>
{
    public void Execute(AchievementData achievement) => SendNotice(AchievementsApiConfig.CollectAchievementAward.RequestNoticeKey, achievement.Id);
}
