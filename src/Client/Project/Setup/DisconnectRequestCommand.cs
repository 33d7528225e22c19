using Engine.Device.API;
using Framework;

namespace Project.Setup;

/// <summary>Unlinks the device from its social account.</summary>
public sealed class DisconnectRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ProjectSetupApiService>()?.Disconnect(GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId);
}
