using Engine.Http.API;
using Framework;
using HolidayManager.API;
using Project.Application;

namespace HolidayManager.Impl;

/// <summary>The holiday commands of the facade: the event parse, the holiday action both ways and the save request.</summary>
public sealed class HolidayManagerExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ParseHolidayManagerCommand, Dictionary<string, object?>>(HolidayManagerNoticeKey.ParseCurrentEvent);
        BindCommand<HolidayManagerRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey);
        BindCommand<HolidayManagerResponceCommand, HttpResponse>(ProjectGameApiConfig.HolidayManagerAPI.ResponseNoticeKey);
        BindCommand<HolidayManagerRequestUserDataCommand>(HolidayManagerNoticeKey.GetUserHolidayData);
    }
}
