/*
 * Names the award, achievement and tournament parsing notices, numbered from zero.
 */
namespace Rewards.API;

public enum RewardsNoticeKey
{
    ParseAward = 0,
    ParseAchievements = 1,
    ParseTournaments = 2,
}
