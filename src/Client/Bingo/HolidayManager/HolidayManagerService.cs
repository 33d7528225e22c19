using Korvane.Services;

namespace HolidayManager;

/// <summary>
/// The holiday service as the scene flow reads it: whether a holiday runs or is announced. It is a scene service,
/// found through the service locator while its object is loaded.
/// </summary>
public sealed class HolidayManagerService : Service
{
    static HolidayManagerService() => ServiceDeclarations.ServiceBind<HolidayManagerService>(typeof(HolidayManagerService));

    public bool IsHolidayActive { get; set; }

    public bool IsHolidayComming { get; set; }
}
