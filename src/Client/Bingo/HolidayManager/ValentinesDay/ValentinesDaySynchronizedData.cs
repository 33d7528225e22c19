using System.Globalization;
using HolidayManager.API;

namespace HolidayManager.ValentinesDay;

/// <summary>The couples games' progress that the server keeps: the roadmap stage, its points and the last result.</summary>
public abstract class CouplesSynchronizedData : RoadmapSynchronizedData;

/// <summary>A couples game's whole save: its progress and the cooldown timers that stay on the device.</summary>
public interface ICouplesSave
{
    List<CooldownTimer> Timers { get; }
}

public class ValentinesDaySynchronizedData : CouplesSynchronizedData;

public sealed class ValentinesDaySaveVO : ValentinesDaySynchronizedData, ICouplesSave
{
    public List<CooldownTimer> CooldownTimers = [];

    List<CooldownTimer> ICouplesSave.Timers => CooldownTimers;
}

/// <summary>When a couple's cooldown started, on the device's clock.</summary>
public sealed class CooldownTimer
{
    public string cooldownStartDate = "";
    public int coupleId;

    public DateTime StartDate =>
        DateTime.TryParse(cooldownStartDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
}
