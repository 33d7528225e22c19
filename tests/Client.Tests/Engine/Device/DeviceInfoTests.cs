/*
 * Checks the ids and machine facts a DeviceInfoProxy reports under a headless host that has its
 * own data folder. Tests that need a host go through Register, which resets the process state,
 * starts a host on the given root, registers the proxy with a DeviceCore and steps one frame. The
 * summary test calls BuildDeviceInfo directly. Callers that pass keep must remove the DeviceCore
 * themselves after reading the proxy.
 */
using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Device.API;
using Engine.Device.Impl;
using Engine.ExternalInterface.API;
using Engine.ExternalInterface.Impl;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.Device;

namespace Client.Tests.Engine.Device;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because the Facade
/// cores and ProcessState are shared by the whole process.
/// </summary>
[Collection("Host")]
public sealed class DeviceInfoTests : IDisposable
{
    readonly List<string> _roots = [];

    public void Dispose()
    {
        ProcessState.Reset();
        foreach (var root in _roots)
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void The_unique_device_id_is_the_md5_of_the_profile_s_stored_id_and_stays_across_runs()
    {
        var root = NewRoot();

        // The first two runs share a root, so the second must find the id the first one stored;
        // the third gets a fresh root and must end up with a different id.
        var first = Ids(root);
        var second = Ids(root);
        var other = Ids(NewRoot());

        var stored = File.ReadAllText(Path.Combine(root, "data", "device-id")).Trim();
        // The unique id is the lower-case hex MD5 of the stored text in UTF-8, while the native id
        // is the stored text itself.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(stored))), first.UniqueDeviceId);
        Assert.Equal((first.UniqueDeviceId, first.NativeDeviceId), (second.UniqueDeviceId, second.NativeDeviceId));
        Assert.Equal(stored, first.NativeDeviceId);
        Assert.NotEqual(first.UniqueDeviceId, other.UniqueDeviceId);
        Assert.Equal(DeviceInfoProxy.DesktopApiLevel, first.APILevel);
    }

    static (string? UniqueDeviceId, string? NativeDeviceId, int APILevel) Ids(string root)
    {
        var device = Register(root, new ProjectDeviceInfoProxy(), out _, keep: true);
        var ids = (device.UniqueDeviceId, device.NativeDeviceId, device.APILevel);
        Facade.RemoveCore<DeviceCore>();
        return ids;
    }

    [Fact]
    public void The_facts_come_from_this_machine_and_the_advertising_id_arrives_on_the_next_frame()
    {
        var device = Register(NewRoot(), new DeviceInfoProxy(), out var advertisingIdBeforeFrame, keep: true);

        // Registration alone leaves the advertising id null; the single host.Step in Register
        // turns it into an empty text.
        Assert.Null(advertisingIdBeforeFrame);
        Assert.Equal("", device.AdvertisingId);
        Assert.Equal(Environment.ProcessorCount, device.CpuCount);
        Assert.Equal(Environment.MachineName, device.Name);
        Assert.Equal("Desktop", device.Type);
        Assert.StartsWith("Model: PC |\nName: " + Environment.MachineName + " |\n", device.DeviceInfo);
        Assert.EndsWith($"MemorySize: {device.MemorySize}\n", device.DeviceInfo);
        // The plain proxy reports one value for both ids; the MD5 step shows up only with
        // ProjectDeviceInfoProxy.
        Assert.Equal(device.UniqueDeviceId, device.NativeDeviceId);
        Facade.RemoveCore<DeviceCore>();
    }

    [Fact]
    public void The_summary_lists_ten_labelled_lines_with_missing_texts_left_empty()
    {
        // Name, GpuVendor and GpuVersion stay unset, so their lines keep the label, two spaces and
        // the bar. The count 12345 must print without a group separator, and the last line has no
        // bar.
        var data = new DeviceData { Model = "M", Type = "Handheld", GpuName = "G", Os = "O", CpuCount = 12345, CpuType = "x64", MemorySize = 16000 };

        Assert.Equal(
            "Model: M |\nName:  |\nType: Handheld |\nGpuName: G |\nGpuVendor:  |\nGpuVersion:  |\nOs: O |\nCpuCount: 12345 |\nCpuType: x64 |\nMemorySize: 16000\n",
            DeviceInfoProxy.BuildDeviceInfo(data));
    }

    [Fact]
    public void The_browser_ids_come_from_the_page_s_visitor_id_and_the_tab()
    {
        // The before hook puts the external interface service into the core ahead of the proxy,
        // and keep leaves both registered for the call below.
        var device = Register(NewRoot(), new DeviceInfoProxy(), out _, keep: true, before: core =>
            core.RegisterProxy(typeof(IExternalInterfaceService), new ExternalInterfaceService()));

        device.DetermineWebGlDeviceIds();

        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e0", device.UniqueDeviceId);
        Assert.Equal("", device.NativeDeviceId);
        Facade.RemoveCore<DeviceCore>();
    }

    string NewRoot()
    {
        var root = Directory.CreateTempSubdirectory("device-").FullName;
        _roots.Add(root);
        return root;
    }

    static T Register<T>(string root, T proxy, out string? advertisingIdBeforeFrame, bool keep = false, Action<DeviceCore>? before = null) where T : DeviceInfoProxy
    {
        ProcessState.Reset();
        var host = HeadlessHost.Create(new HostOptions { DataRoot = root });
        var core = Facade.GetOrNewCore<DeviceCore>();
        before?.Invoke(core);
        core.RegisterProxy(typeof(IDeviceInfoProxy), proxy);
        // Read between registration and the frame, so a test can tell a value that was there at
        // once from one that came with the step.
        advertisingIdBeforeFrame = proxy.AdvertisingId;
        host.Step();
        if (!keep)
            Facade.RemoveCore<DeviceCore>();
        host.Dispose();
        return proxy;
    }

    public sealed class DeviceCore : Facade;
}
