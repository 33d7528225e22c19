using Engine;
using Engine.Device.Impl;
using Engine.Utils;
using EngineDevice = Platform.Device.DeviceInfo;

namespace Project.Device;

/// <summary>The game's device model: the unique device id is the MD5 of the device's secure id.</summary>
public sealed class ProjectDeviceInfoProxy : DeviceInfoProxy
{
    const string RegisterText = "ProjectDeviceInfoProxy::OnRegister";

    protected override void OnRegister()
    {
        Log.Info(RegisterText);
        var data = GatherFacts();
        // The desktop has no Android secure settings: the random id made once for this profile and kept in the
        // persistent data folder stands in, so the guest account stays the same from run to run.
        data.UniqueDeviceId = ConvertUtil.GetMd5Hash(EngineDevice.UniqueId);
        data.NativeDeviceId = EngineDevice.UniqueId;
        Finish(data);
    }
}
