/*
 * Checks how values from a remote JSON document reach services and components, with a fake web
 * transport standing in for the network. The constructor fills static state (settings, dependency
 * status, transport and a built-in config resource) before a test creates its manager, because the
 * manager depends on it while loading. StartManager then runs the host until the manager has
 * loaded, and tests add the consumers only afterwards. As this state is static, the class belongs
 * to the "Host" collection, whose tests xUnit does not run in parallel with each other.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Firebase;
using Korvane.RemoteConfig;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Web;
using Sdk.Firebase;

namespace Client.Tests.Korvane.RemoteConfig;

/// <summary>The remote configuration fetched from the server's values, and what the configured services and components take from it.</summary>
[Collection("Host")]
public sealed class RemoteConfigTests : IDisposable
{
    const string Values = "http://remote.test/remote-config/firebase.json";

    readonly LocatorScope _scope = new(typeof(IRemoteConfigManager), typeof(RemoteConfigManagerFirebase), typeof(TunedService));
    readonly FakeWebTransport _web = new();
    // A debug build, where development values are read.
    readonly KorvaneHost _host = new(debugBuild: true);

    public RemoteConfigTests()
    {
        FirebaseRemoteConfig.Reset();
        FirebaseSettings.Current = new FirebaseSettings { RemoteConfigUrl = new Uri(Values) };
        FirebaseDependencies.Status = DependencyStatus.Available;
        WebRequest.Transport = _web;
        // The resource path ends in the service's class name, and RemoteVarID ties the config to
        // the "tuned_service" entry of the remote document. Amount 1 and Title "kept" are the
        // defaults that show through where no remote value applies.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(TunedService), () => new TunedConfig { RemoteVarID = "tuned_service", Amount = 1, Title = "kept" });
    }

    public void Dispose()
    {
        FirebaseSettings.Current = new FirebaseSettings();
        FirebaseRemoteConfig.Reset();
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_remote_variable_overwrites_the_fields_it_names_and_components_take_their_values()
    {
        _web.Answer("GET", Values, 200, """{"tuned_service":{"Amount":7},"speed":"2.5","empty":""}""");
        var manager = StartManager();

        var service = new SceneObject("Tuned").AddComponent<TunedService>();
        var target = new SceneObject("Target");
        var tuned = target.AddComponent<TunedComponent>();
        var fields = target.AddComponent<RemoteFieldByName>();
        fields.targetComponent = tuned;
        // Three cases in one list: "2.5" is parsed into a private float, an empty remote value
        // leaves Label at "start", and a name that TunedComponent does not have is passed over
        // without stopping the others.
        fields.remoteVars = [new() { field_name = "_speed", remote_key = "speed" }, new() { field_name = "Label", remote_key = "empty" }, new() { field_name = "Missing", remote_key = "speed" }];
        _host.RunFor(0.5);

        Assert.True(manager.IsLoaded);
        // The remote object names only Amount, so 7 replaces 1 while Title keeps its default.
        Assert.Equal((7, "kept"), (service.Tuned.Amount, service.Tuned.Title));
        Assert.Equal((2.5f, "start"), (tuned.Speed, tuned.Label));
    }

    [Fact]
    public void A_missing_set_of_values_keeps_the_defaults_and_still_loads()
    {
        _web.Answer("GET", Values, 404);
        var manager = StartManager();

        var service = new SceneObject("Tuned").AddComponent<TunedService>();
        _host.Step();

        Assert.True(manager.IsLoaded);
        Assert.Equal(1, service.Tuned.Amount);
        Assert.Equal("", manager.GetValue("tuned_service"));
    }

    /// <summary>
    /// Adds the manager directly, because StartManager waits for a load that cannot come here.
    /// Eight seconds leave room for the retries to run out; the error must then appear once, and no
    /// web request may have been made.
    /// </summary>
    [Fact]
    public void Without_the_cloud_services_it_retries_five_times_and_never_loads()
    {
        FirebaseDependencies.Status = DependencyStatus.UnavailableOther;
        var manager = new SceneObject("RemoteConfig").AddComponent<RemoteConfigManagerFirebase>();

        _host.RunFor(8);

        Assert.False(manager.IsLoaded);
        Assert.Equal("", manager.GetValue("anything"));
        Assert.Single(_host.Errors, e => e == "FirebaseRemoteConfigManager failed to load. Play services is not available");
        Assert.Empty(_web.Requests);
    }

    [Fact]
    public void A_take_once_development_value_wins_for_its_first_reader_only()
    {
        _web.Answer("GET", Values, 200, """{"bonus":"remote"}""");
        _web.Answer("GET", "http://dev.test/bonus.json", 200, "development");
        // The global:: prefix is needed because, inside this namespace, plain Korvane means
        // Client.Tests.Korvane.
        new SceneObject("FilesLoader").AddComponent<global::Korvane.FilesLoader.FilesLoadService>();
        var manager = StartManager(new DevelopmentRemoteConfigManager { url = "http://dev.test", removeVars = [new() { configVar = "bonus", takeOnce = true }] });

        // Array elements are evaluated from left to right, so the first read gets the development
        // value and uses it up, and the second falls back to the remote one.
        Assert.Equal(["development", "remote"], new[] { manager.GetValue("bonus"), manager.GetValue("bonus") });
    }

    RemoteConfigManagerFirebase StartManager(DevelopmentRemoteConfigManager? development = null)
    {
        var holder = new SceneObject("RemoteConfig");
        // The holder stays inactive until DevelopmentRemoteConfig is set, so the manager does not
        // start without it.
        holder.SetActive(false);
        var manager = holder.AddComponent<RemoteConfigManagerFirebase>();
        manager.DevelopmentRemoteConfig = development;
        holder.SetActive(true);
        _host.RunUntil(() => manager.IsLoaded, 3);
        return manager;
    }

    public sealed class TunedConfig : ServiceConfig
    {
        public int Amount;
        public string Title = "";
    }

    public sealed class TunedService : ServiceWithConfig<TunedConfig>
    {
        public TunedConfig Tuned => Config;
    }

    public sealed class TunedComponent : Behaviour
    {
        float _speed = 1f;
        public string Label = "start";

        public float Speed => _speed;
    }
}
