/*
 * Keeps a nullable slot per vendor, which MobileSettingsProxy picks by vendor code; an empty slot
 * is read there as a blank record.
 */
namespace Engine.Settings.API;

/// <summary>One vendor record per store build.</summary>
public sealed class MobileSettingsData
{
    public MobileSettingsVendorData? Ios { get; set; }
    public MobileSettingsVendorData? Android { get; set; }
    public MobileSettingsVendorData? Amazon { get; set; }
    public MobileSettingsVendorData? Windows { get; set; }
    public MobileSettingsVendorData? Mac { get; set; }
    public MobileSettingsVendorData? Site { get; set; }
}
