/*
 * Names the currency that measures progress and carries the roads.
 */
using Korvane.Constants;
using Korvane.Services;

namespace Korvane.Rewards;

public sealed class TrophyRoadRewardsManagerConfig : ServiceConfig
{
    public CURRENCY ProgressCurrency = CURRENCY.Level;
    public TrophyRoadConfig[] TrophyRoadConfig = [];
}
