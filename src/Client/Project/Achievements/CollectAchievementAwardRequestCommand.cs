/*
 * Passes the id carried by the notice to the service's award call.
 */
using Engine.Http.Impl;

namespace Project.Achievements;

public sealed class CollectAchievementAwardRequestCommand : RequestCommand<AchievementsApiService, int>
{
    protected override void Send(AchievementsApiService service, int id) => service.CollectAchievementAward(id);
}
