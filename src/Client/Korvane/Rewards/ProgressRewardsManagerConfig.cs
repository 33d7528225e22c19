/*
 * Carries the configured progress steps, which start out empty.
 */
using Korvane.Services;

namespace Korvane.Rewards;

public sealed class ProgressRewardsManagerConfig : ServiceConfig
{
    public ProgressRewards[] RewardsSteps = [];
}
