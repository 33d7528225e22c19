/*
 * Answers the popup's request with the sector list from its proxy, or with null when there is no
 * such proxy.
 */
using Bonus.API;
using Framework;
using Korvane.BingoBroker;

namespace Bonus.Impl;

/// <summary>Hands the daily-wheel popup every wheel's sectors.</summary>
public sealed class DailyWheelInitializePopupCommand : Command, ISimpleCommand
{
    public void Execute() =>
        SendNotice<Dictionary<int, WheelSectorData>?>(ProjectDailyWheelNoticeKey.PopupInitialized, GetProxy<WheelSectorListProxy>()?.GetList());
}
