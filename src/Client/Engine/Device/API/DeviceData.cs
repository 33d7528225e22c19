using Engine.Config;
using Platform.Hosting;

namespace Engine.Device.API;

/// <summary>The facts about the device that the client sends to its servers and shows in support texts.</summary>
public sealed class DeviceData
{
    const string SetUniqueDeviceIdText = "Requested SET UniqueDeviceId. Value is ";
    const string SetNativeDeviceIdText = "Requested SET NativeDeviceId. Value is ";

    string? _uniqueDeviceId;
    string? _nativeDeviceId;

    public string? UniqueDeviceId
    {
        get => _uniqueDeviceId;
        set
        {
            // A guest signs in with the device id alone, so no log may show it.
            LogSecrets.Register(value);
            if (ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
                EngineConsole.Log(SetUniqueDeviceIdText + value);
            _uniqueDeviceId = value;
        }
    }

    public string? NativeDeviceId
    {
        get => _nativeDeviceId;
        set
        {
            // A guest signs in with the device id alone, so no log may show it.
            LogSecrets.Register(value);
            if (ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
                EngineConsole.Log(SetNativeDeviceIdText + value);
            _nativeDeviceId = value;
        }
    }

    public string? PushTokenId { get; set; }
    public string? AdvertisingId { get; set; }
    public string? Model { get; set; }
    public string? Name { get; set; }
    public string? Type { get; set; }
    public string? GpuName { get; set; }
    public string? GpuVendor { get; set; }
    public string? GpuVersion { get; set; }
    public string? Os { get; set; }
    public int CpuCount { get; set; }
    public string? CpuType { get; set; }
    public int MemorySize { get; set; }
    public string? DeviceInfo { get; set; }
    public int APILevel { get; set; }
}
