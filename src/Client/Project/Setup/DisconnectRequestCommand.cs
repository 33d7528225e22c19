using Engine.Device.API;
using Engine.Http.Impl;

namespace Project.Setup;

/// <summary>Unlinks the device from its social account.</summary>
public sealed class DisconnectRequestCommand : RequestCommand<ProjectSetupApiService>
{
    protected override void Send(ProjectSetupApiService service) =>
        service.Disconnect(GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId);
}
