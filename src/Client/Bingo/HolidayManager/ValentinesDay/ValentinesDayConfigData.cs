using HolidayManager.API;

namespace HolidayManager.ValentinesDay;

/// <summary>The couples games' configuration: roadmap stages, the points table, prices, cooldowns and the VIP bonuses.</summary>
public abstract class CouplesConfigData : HolidayConfigData
{
    public List<ProgressStageConfig> ProgressStages = [];
    public List<ProgressPointsRewardConfig> ProgressPointsConfig = [];
    public int InteractPrice;
    public int Cooldown;
    public int CooldownSkipHourPrice;
    public int VipCooldownReduction;
    public int VipBonusPointsPercent;

    public int GetVipPointsBonusPercent(int points) => points + points * VipBonusPointsPercent / 100;
}

public sealed class ValentinesDayConfigData : CouplesConfigData;
