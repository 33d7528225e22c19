/*
 * Turns each bonus action into one Request call that pairs its BonusApiConfig entry with the
 * parameter values. The request commands call these methods, and the answers reach the response
 * commands bound in BonusExtension.
 */
using Bonus.API;
using Engine.Http.Impl;

namespace Bonus.Impl;

/// <summary>Sends the bonus actions; each carries the player's auth key as "ak".</summary>
public sealed class BonusApiService : ApiServiceBase<BonusApiConfig>
{
    public void CollectDailyBonus() => Request(BonusApiConfig.CollectDailyBonus, []);

    public void CollectProgressiveDailyBonus() => Request(BonusApiConfig.CollectProgressiveDailyBonus, []);

    public void CollectDailyWheel(string wheelId) => Request(BonusApiConfig.CollectDailyWheel, [wheelId]);

    public void CollectHourlyBonus() => Request(BonusApiConfig.CollectHourlyBonus, []);

    public void OpenChest() => Request(BonusApiConfig.OpenChest, []);
}
