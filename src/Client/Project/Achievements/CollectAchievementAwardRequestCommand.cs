using Framework;

namespace Project.Achievements;

public sealed class CollectAchievementAwardRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int id) => GetProxy<AchievementsApiService>()?.CollectAchievementAward(id);
}
