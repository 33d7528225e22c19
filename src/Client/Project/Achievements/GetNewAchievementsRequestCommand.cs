/*
 * Asks the server for new achievements on the strength of the player's counters;
 * UpdateAchievementsCommand sends the notice after it has applied a round.
 */
using Engine;
using Engine.Http.Impl;
using Engine.Users.API;
using Project.Users;

namespace Project.Achievements;

/// <summary>Sends every counter of the player, in the player's order.</summary>
public sealed class GetNewAchievementsRequestCommand : RequestCommand<AchievementsApiService>
{
    const string NoCounters = "The counters of achievements have not been found";

    /// <summary>
    /// Send uses the counters without a null test, so a player without them has to be refused here.
    /// </summary>
    protected override bool Accepts()
    {
        if (Counters() is not null)
            return true;
        Log.Warn(NoCounters);
        return false;
    }

    protected override void Send(AchievementsApiService service) =>
        service.GetNewAchievements(Counters()!.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Counter)).ToList());

    Dictionary<string, ProjectPlayerAchievementCounterData>? Counters() => GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.AchievementsCounters;
}
