using Framework;
using Korvane.Services;
using Project.Application;

namespace HolidayManager.Impl;

/// <summary>Asks the server for the player's holiday save, once after start and only while a holiday runs.</summary>
public sealed class HolidayManagerRequestUserDataCommand : Command, ISimpleCommand
{
    const string GetUserHolidayData = "getUserHolidayData";
    const string Code = "code";

    public void Execute()
    {
        if (ServiceLocator.Get<HolidayManagerService>() is not { IsHolidayActive: true } service || service.externalData.userSaveInitialized)
            return;
        SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?>
        {
            [GetUserHolidayData] = new Dictionary<string, object?> { [Code] = service.holidayConfig.gameName },
        });
        service.externalData.userSaveInitialized = true;
    }
}
