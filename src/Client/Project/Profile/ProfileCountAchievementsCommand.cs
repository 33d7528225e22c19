using Engine.Users.API;
using Framework;
using Project.Achievements;
using Project.Users;

namespace Project.Profile;

/// <summary>The player's completed achievements out of every definition of the catalogue, enabled or not.</summary>
public sealed class ProfileCountAchievementsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var completed = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Achievements?.Count(a => a.Completed) ?? 0;
        var total = GetProxy<AchievementListProxy>()?.GetList().Count ?? 0;
        SendNotice(ProfileNoticeKey.AchievementsCountResult, new AchievementsCountResultNotice(completed, total));
    }
}
