using Framework;

namespace Engine.Device.API;

/// <summary>The device facts, gathered once at start; the unique device id identifies a guest.</summary>
public interface IDeviceInfoProxy : IProxy
{
    string? UniqueDeviceId { get; }
    string? NativeDeviceId { get; }
    string? AdvertisingId { get; }
    string? PushTokenId { get; set; }
    string? Model { get; }
    string? Name { get; }
    string? Type { get; }
    string? GpuName { get; }
    string? GpuVendor { get; }
    string? GpuVersion { get; }
    string? Os { get; }
    int CpuCount { get; }
    string? CpuType { get; }
    int MemorySize { get; }
    string? DeviceInfo { get; }
    int APILevel { get; }
}
