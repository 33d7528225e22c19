/*
 * Carries the configured hourly bonuses as an array that starts out empty.
 */
using Korvane.Services;

namespace Korvane.Rewards;

public sealed class HourlyBonusManagerConfig : ServiceConfig
{
    public HourlyBonus[] configs = [];
}
