/*
 * Checks how NetworkManager finishes loading and answers connection checks, with the device's
 * reachability set by hand. The constructor starts offline, builds the manager on an inactive
 * object, marks it as loaded by the loader and only then activates it. _raised counts
 * NoNetworkOnCheck events, through which the tests see whether an outage was reported.
 */
using Korvane.Network;
using Platform.Device;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Network;

[Collection("Host")]
public sealed class NetworkManagerTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true });
    readonly NetworkManager _manager;
    int _raised;

    public NetworkManagerTests()
    {
        Reachability.Override = NetworkReachability.NotReachable;
        var owner = new SceneObject("NetworkManager");
        // Inactive, so that MarkAsLoadedByLoader takes effect before the component wakes.
        owner.SetActive(false);
        _manager = owner.AddComponent<NetworkManager>();
        _manager.MarkAsLoadedByLoader();
        owner.SetActive(true);
        _manager.NoNetworkOnCheck += () => _raised++;
    }

    public void Dispose()
    {
        // The override is static and would otherwise carry over into later tests.
        Reachability.Override = null;
        _host.Dispose();
    }

    [Fact]
    public void Without_blocking_the_load_completes_at_once_even_offline()
    {
        _manager.Load();

        Assert.True(_manager.IsLoaded);
        Assert.Equal(0, _raised);
        Assert.True(_host.Log.Contains("NetworkManager: Load"));
    }

    /// <summary>
    /// Game time is frozen, so the wait can only end if it is measured in real time. After 3 s
    /// offline the load is still open and the outage has been raised once, not at each check; 1.1 s
    /// with a connection is enough for the next check to complete it.
    /// </summary>
    [Fact]
    public void A_blocking_load_waits_in_real_time_for_the_network_and_reports_the_outage_once()
    {
        _manager.BlockLoadingWithoutInternet = true;
        FrameTime.TimeScale = 0;

        _manager.Load();
        _host.RunFor(3);
        Assert.False(_manager.IsLoaded);

        Reachability.Override = NetworkReachability.ViaCarrier;
        _host.RunFor(1.1);

        Assert.True(_manager.IsLoaded);
        Assert.Equal(1, _raised);
    }

    /// <summary>
    /// The event needs both an offline device and react set to true; online, react changes nothing.
    /// The log line depends on the state alone and appears for either value of react.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.NotReachable, false, false, 0)]
    [InlineData(NetworkReachability.NotReachable, true, false, 1)]
    [InlineData(NetworkReachability.ViaLocalNetwork, true, true, 0)]
    public void A_check_answers_whether_the_device_is_online_and_reacts_only_when_asked(NetworkReachability state, bool react, bool online, int raised)
    {
        Reachability.Override = state;

        Assert.Equal(online, _manager.CheckNetworkConnection(react));

        Assert.Equal(raised, _raised);
        Assert.Equal(!online, _host.Log.Contains("NetworkManager CheckNetworkConnection: NotReachable"));
    }
}
