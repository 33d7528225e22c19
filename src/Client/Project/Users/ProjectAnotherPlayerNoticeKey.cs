/*
 * Names the notice that ProjectAnotherPlayerProxy publishes when it stores a rank.
 */
namespace Project.Users;

public enum ProjectAnotherPlayerNoticeKey
{
    AnotherPlayerRankChanged = 0,
}
