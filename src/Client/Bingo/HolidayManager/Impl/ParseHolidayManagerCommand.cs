/*
 * Unpacks the holiday data found under "holidaysManager" and gives the current event, then the
 * coming one, to the holiday service. A missing or empty event is skipped, so either can arrive
 * alone. A null notice or missing data is logged and changes nothing.
 */
using Engine;
using Engine.Users.API;
using Framework;
using HolidayManager.API;
using Korvane.Services;

namespace HolidayManager.Impl;

/// <summary>Hands the server's current and coming holiday to the holiday service; a current one asks for the player's save.</summary>
public sealed class ParseHolidayManagerCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string HolidaysManager = "holidaysManager";
    const string CurrentEvent = "currentEvent";
    const string ComingEvent = "comingEvent";
    const string OnlyTestersKey = "onlyTesters";
    const string NoPlayerId = "initial";

    public void Execute(Dictionary<string, object?> notice)
    {
        Log.Info("ParseHolidayManagerCommand::Execute");
        if (notice == null)
        {
            Log.Error("Raw data is null");
            return;
        }
        if (notice.GetValueOrDefault(HolidaysManager) is not Dictionary<string, object?> data)
        {
            Log.Error("Event data is null");
            return;
        }
        if (ServiceLocator.Get<HolidayManagerService>() is not { } service)
            return;
        var player = GetProxy<IPlayerProxy>();
        if (data.GetValueOrDefault(CurrentEvent) is Dictionary<string, object?> { Count: > 0 } current)
        {
            // The flag and the synchronize action are set before InitializeCurrentHoliday, so both
            // are in place while it runs.
            service.OnlyTesters = IsOnlyTesters(current);
            service.SynchronizeAction = player == null ? null : player.SynchronizeHolidayData;
            service.InitializeCurrentHoliday(current);
            // Sent after the holiday is initialized, because the command behind this notice
            // returns unless a holiday is active. A player whose id is missing or still "initial"
            // does not ask for a save.
            if (player?.ExternalId is { } id && id != NoPlayerId)
                SendNotice(HolidayManagerNoticeKey.GetUserHolidayData);
        }
        if (data.GetValueOrDefault(ComingEvent) is Dictionary<string, object?> { Count: > 0 } coming)
        {
            service.OnlyTesters = IsOnlyTesters(coming);
            service.InitializeComingHoliday(coming);
        }
    }

    /// <summary>
    /// The flag may arrive as a number or as text: 1, 1.0 and "1" count as set, while a missing
    /// value, a boolean or "true" does not.
    /// </summary>
    static bool IsOnlyTesters(Dictionary<string, object?> holidayEvent) => holidayEvent.GetValueOrDefault(OnlyTestersKey) switch
    {
        long number => number == 1,
        int number => number == 1,
        double number => number == 1,
        string text => text == "1",
        _ => false,
    };
}
