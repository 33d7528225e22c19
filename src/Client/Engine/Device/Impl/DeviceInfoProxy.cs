/*
 * Collects the hardware facts and ids of the device in one DeviceData record and exposes them
 * through the proxy's properties. On registration, OnRegister gathers the facts, sets both ids
 * from the engine and lets Finish install the record as Data. GatherFacts and Finish are open to
 * subclasses, which can set other ids between the two. DetermineWebGlDeviceIds is a separate step
 * that overwrites both ids in the installed record, so it belongs after registration, which would
 * otherwise replace them.
 */
using System.Globalization;
using System.Text;
using Engine.Config;
using Engine.Device.API;
using Engine.ExternalInterface.API;
using Engine.Utils;
using Framework;
using Platform.Hosting;
using EngineDevice = Platform.Device.DeviceInfo;

namespace Engine.Device.Impl;

/// <summary>The engine's device model: both ids are the engine's device identifier.</summary>
public class DeviceInfoProxy : Proxy<DeviceData>, IDeviceInfoProxy
{
    /// <summary>
    /// There is no Android runtime; the desktop answers with the web view's level, since its web view (which hands
    /// the page to the desktop browser) takes the game's web pages.
    /// </summary>
    public const int DesktopApiLevel = 21;

    const string DeferredIdsText = "DeviceInfoProxy Requested deferred device ids determining";
    const string NoExternalServiceText = "External interface service is null...";
    const string ExternalServiceText = "ProjectDeviceInfoProxy External interface service exists";

    /// <summary>
    /// Starts with an empty record, so the properties can be read before registration; they then
    /// give null or 0.
    /// </summary>
    public DeviceInfoProxy() : base(new DeviceData())
    {
    }

    /// <summary>
    /// Writing goes through the DeviceData setter, which registers the value with LogSecrets and
    /// prints it only outside production.
    /// </summary>
    public string? UniqueDeviceId
    {
        get => Data.UniqueDeviceId;
        set => Data.UniqueDeviceId = value;
    }

    public string? NativeDeviceId
    {
        get => Data.NativeDeviceId;
        set => Data.NativeDeviceId = value;
    }

    public string? AdvertisingId
    {
        get => Data.AdvertisingId;
        set => Data.AdvertisingId = value;
    }

    public string? PushTokenId
    {
        get => Data.PushTokenId;
        set => Data.PushTokenId = value;
    }

    public string? Model => Data.Model;
    public string? Name => Data.Name;
    public string? Type => Data.Type;
    public string? GpuName => Data.GpuName;
    public string? GpuVendor => Data.GpuVendor;
    public string? GpuVersion => Data.GpuVersion;
    public string? Os => Data.Os;
    public int CpuCount => Data.CpuCount;
    public string? CpuType => Data.CpuType;
    public int MemorySize => Data.MemorySize;
    public string? DeviceInfo => Data.DeviceInfo;
    public int APILevel => Data.APILevel;

    /// <summary>The ten-line hardware summary of the support texts.</summary>
    public static string BuildDeviceInfo(DeviceData data)
    {
        // A null fact leaves nothing after its label, since StringBuilder appends nothing for a
        // null string. The last line alone has no closing bar.
        var text = new StringBuilder();
        text.Append("Model: ").Append(data.Model).Append(" |\n");
        text.Append("Name: ").Append(data.Name).Append(" |\n");
        text.Append("Type: ").Append(data.Type).Append(" |\n");
        text.Append("GpuName: ").Append(data.GpuName).Append(" |\n");
        text.Append("GpuVendor: ").Append(data.GpuVendor).Append(" |\n");
        text.Append("GpuVersion: ").Append(data.GpuVersion).Append(" |\n");
        text.Append("Os: ").Append(data.Os).Append(" |\n");
        text.Append(string.Format(CultureInfo.InvariantCulture, "CpuCount: {0} |", data.CpuCount)).Append('\n');
        text.Append("CpuType: ").Append(data.CpuType).Append(" |\n");
        text.Append(string.Format(CultureInfo.InvariantCulture, "MemorySize: {0}", data.MemorySize)).Append('\n');
        return text.ToString();
    }

    /// <summary>The browser build's ids, from the hosting page's visitor id and whether this is a second tab.</summary>
    public void DetermineWebGlDeviceIds()
    {
        var verbose = ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION;
        if (verbose)
            EngineConsole.Log(DeferredIdsText);
        var service = GetProxy<IExternalInterfaceService>();
        // Both ids keep their earlier values when the external interface is absent.
        if (service == null)
        {
            EngineConsole.Log(NoExternalServiceText);
            return;
        }
        var visitorId = service.GetVisitorId();
        var tabIndex = service.IsDoubleWindow() ? 1 : 0;
        // The last digit keeps two tabs of one browser apart: the same visitor gets the hash
        // followed by 0 in the first and by 1 in a second. The native id is the bare visitor id in
        // both.
        var uniqueId = ConvertUtil.GetMd5Hash(visitorId) + tabIndex.ToString(CultureInfo.InvariantCulture);
        if (verbose)
        {
            EngineConsole.Log(ExternalServiceText);
            EngineConsole.Log("visitorId is " + visitorId);
            EngineConsole.Log("tabIndex is " + tabIndex.ToString(CultureInfo.InvariantCulture));
            EngineConsole.Log("uniqueDeviceId is " + uniqueId);
        }
        Data.UniqueDeviceId = uniqueId;
        Data.NativeDeviceId = visitorId;
    }

    protected override void OnRegister()
    {
        var data = GatherFacts();
        data.UniqueDeviceId = EngineDevice.UniqueId;
        data.NativeDeviceId = EngineDevice.UniqueId;
        Finish(data);
    }

    protected static DeviceData GatherFacts()
    {
        var data = new DeviceData
        {
            Model = EngineDevice.Model,
            Name = EngineDevice.Name,
            Type = EngineDevice.Kind.ToString(),
            GpuName = EngineDevice.GraphicsName,
            GpuVendor = EngineDevice.GraphicsVendor,
            GpuVersion = EngineDevice.GraphicsVersion,
            Os = EngineDevice.OperatingSystem,
            CpuCount = EngineDevice.ProcessorCount,
            CpuType = EngineDevice.ProcessorType,
            MemorySize = EngineDevice.SystemMemoryMB,
        };
        // Built last, since the summary reads the facts set above; the ids and the API level are
        // not part of it.
        data.DeviceInfo = BuildDeviceInfo(data);
        return data;
    }

    /// <summary>The API level, the record as the proxy's data, then the advertising id when the engine answers.</summary>
    protected void Finish(DeviceData data)
    {
        data.APILevel = DesktopApiLevel;
        // Replaces the whole record, so a value stored through the properties before this call,
        // such as a push token, is dropped.
        Data = data;
        // The callback writes to the record passed in here, so AdvertisingId stays null until the
        // engine calls back, and a record installed later would not receive it.
        EngineDevice.RequestAdvertisingId((id, _, _) => data.AdvertisingId = id);
    }
}
