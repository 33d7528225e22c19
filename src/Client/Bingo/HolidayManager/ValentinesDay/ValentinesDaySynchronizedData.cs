using System.Globalization;
using HolidayManager.API;

namespace HolidayManager.ValentinesDay;

/// <summary>The couples game's progress that the server keeps: the roadmap stage, its points and the last result.</summary>
public class ValentinesDaySynchronizedData : HolidaySynchronizedData
{
    public int RewardsStage;
    public int RewardsProgressPoints;
    public int LastPointsResult;

    /// <summary>The points of the stage already paid out; a save without it counts everything as paid.</summary>
    public int PaidProgressPoints = -1;
}

/// <summary>The couples game's whole save; the couples' cooldown timers stay on the device.</summary>
public sealed class ValentinesDaySaveVO : ValentinesDaySynchronizedData
{
    public List<CooldownTimer> CooldownTimers = [];
}

/// <summary>When a couple's cooldown started, on the device's clock.</summary>
public sealed class CooldownTimer
{
    public string cooldownStartDate = "";
    public int coupleId;

    public DateTime StartDate =>
        DateTime.TryParse(cooldownStartDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
}
