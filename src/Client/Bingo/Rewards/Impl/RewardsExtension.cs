using BingoGame.API;
using Framework;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The rewards feature of one finished round. The scores parser stays first: it starts the rewards model that every later
/// parser completes.
/// </summary>
public sealed class RewardsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<RewardsParseScoresCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseLevelCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseChestCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseCollectionCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseLeaderboardCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseQuestsCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);
        BindCommand<RewardsParseAchievementsCommand, Project.Achievements.AchievementData[]>(RewardsNoticeKey.ParseAchievements);
    }
}
