using Engine;
using Engine.Users.API;
using Framework;
using Project.Users;

namespace Project.Achievements;

/// <summary>Sends every counter of the player, in the player's order.</summary>
public sealed class GetNewAchievementsRequestCommand : Command, ISimpleCommand
{
    const string NoCounters = "The counters of achievements have not been found";

    public void Execute()
    {
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.AchievementsCounters is not { } counters)
        {
            Log.Warn(NoCounters);
            return;
        }
        GetProxy<AchievementsApiService>()?.GetNewAchievements(counters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Counter)).ToList());
    }
}
