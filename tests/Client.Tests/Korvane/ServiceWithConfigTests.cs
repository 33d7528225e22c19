/*
 * Checks how a ServiceWithConfig fills its record when it starts: from the record's defaults, from
 * a resource named after the class, and then from a JSON text of the remote configuration. Start
 * puts the service on a new object and steps the host once, after which the tests read the record
 * through Settings and the warnings from the host's log. A test that needs a remote configuration
 * has to bind its FakeRemoteConfig before it calls Start.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.RemoteConfig;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class ServiceWithConfigTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly LocatorScope _scope = new(typeof(IRemoteConfigManager));

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_service_without_a_resource_loads_with_a_default_record()
    {
        var service = Start<UnconfiguredService>();

        Assert.True(service.IsLoaded);
        // The text is GreetingConfig's own initial value, so the service made a new record and did
        // not leave it null.
        Assert.Equal("default", service.Settings.Greeting);
        Assert.Contains("Holder Load", _host.Lines);
    }

    [Fact]
    public void The_record_comes_from_the_resource_named_after_the_class()
    {
        var service = Start<ConfiguredService>();

        Assert.Equal(("from resources", 3), (service.Settings.Greeting, service.Settings.Count));
        Assert.Equal(["a", "b"], service.Settings.Names);
    }

    [Fact]
    public void A_remote_json_overwrites_only_the_fields_it_names()
    {
        // Traced over the resource record: Greeting is replaced, Names goes from a and b to just z
        // because a list is replaced and not extended, Count is not named and stays 3, and Unknown
        // matches no field and is ignored.
        ServiceLocator.Bind<IRemoteConfigManager>(new FakeRemoteConfig(("remote_greeting", "{\"Greeting\":\"from remote\",\"Names\":[\"z\"],\"Unknown\":1}")));

        var service = Start<RemoteConfiguredService>();

        Assert.Equal(("from remote", 3), (service.Settings.Greeting, service.Settings.Count));
        Assert.Equal(["z"], service.Settings.Names);
        Assert.True(service.IsLoaded);
    }

    /// <summary>
    /// The first case has a loaded manager with an empty value, so the resource text stays. The
    /// second has a manager that is not loaded but does hold a value, so the warning appears and
    /// the value is still applied.
    /// </summary>
    [Theory]
    [InlineData(true, "", "Holder: Load ServiceWithConfig failed: can't find var remote_greeting in remote config")]
    [InlineData(false, "{\"Greeting\":\"x\"}", "Holder: Load ServiceWithConfig failed: IRemoteConfigManager service is not loaded yet! Will be get blank or cached value from previous session.")]
    public void Remote_failures_warn_and_keep_the_resource_values_unless_a_value_is_there(bool remoteLoaded, string remoteValue, string warning)
    {
        ServiceLocator.Bind<IRemoteConfigManager>(new FakeRemoteConfig(("remote_greeting", remoteValue)) { IsLoaded = remoteLoaded });

        var service = Start<RemoteConfiguredService>();

        Assert.Contains(warning, _host.Lines);
        Assert.Equal(remoteValue == "" ? "from resources" : "x", service.Settings.Greeting);
        // A remote failure only warns; it does not stop the service from loading.
        Assert.True(service.IsLoaded);
    }

    [Fact]
    public void Without_a_remote_configuration_service_the_resource_record_stays()
    {
        var service = Start<RemoteConfiguredService>();

        Assert.Contains("Holder: Load ServiceWithConfig failed: Can't resolve IRemoteConfigManager", _host.Lines);
        Assert.Equal("from resources", service.Settings.Greeting);
    }

    [Fact]
    public void A_missing_remote_configuration_service_is_reported_once_for_all_services_until_it_comes_back()
    {
        const string missing = "ServiceLocator: The requested service is not registered Korvane.RemoteConfig.IRemoteConfigManager";
        ServiceLocator.Bind<IRemoteConfigManager>(new FakeRemoteConfig());
        // Starting a service while the manager is bound re-arms the report, so the count below
        // does not depend on what was reported earlier.
        Start<UnconfiguredService>();
        ServiceLocator.Unbind<IRemoteConfigManager>();

        // Three classes start during one absence and together give a single line.
        Start<UnconfiguredService>();
        Start<ConfiguredService>();
        Start<RemoteConfiguredService>();
        var afterFirstAbsence = _host.Lines.Count(l => l == missing);
        ServiceLocator.Bind<IRemoteConfigManager>(new FakeRemoteConfig());
        Start<UnconfiguredService>();
        ServiceLocator.Unbind<IRemoteConfigManager>();
        // The manager came back and went away again, so this second absence adds one line: 1 + 1 =
        // 2.
        Start<ConfiguredService>();

        Assert.Equal(1, afterFirstAbsence);
        Assert.Equal(2, _host.Lines.Count(l => l == missing));
    }

    /// <summary>
    /// The object is always called Holder, which is why the expected log lines begin with that
    /// name. The step is what starts the service, so the record can be read as soon as this
    /// returns.
    /// </summary>
    T Start<T>() where T : ServiceWithConfig, new()
    {
        var service = new SceneObject("Holder").AddComponent<T>();
        _host.Step();
        return service;
    }

    public sealed class GreetingConfig : ServiceConfig
    {
        public string Greeting = "default";
        public int Count;
        public List<string> Names = new();
    }

    /// <summary>
    /// The three service classes have the same body and differ only by name, because the name
    /// selects the resource and with it the case under test.
    /// </summary>
    public sealed class UnconfiguredService : ServiceWithConfig<GreetingConfig>
    {
        public GreetingConfig Settings => Config;
    }

    public sealed class ConfiguredService : ServiceWithConfig<GreetingConfig>
    {
        public GreetingConfig Settings => Config;
    }

    public sealed class RemoteConfiguredService : ServiceWithConfig<GreetingConfig>
    {
        public GreetingConfig Settings => Config;
    }

    sealed class FakeRemoteConfig(params (string Key, string Value)[] values) : IRemoteConfigManager
    {
        /// <summary>
        /// Subscribers are dropped, so no service hears of an update after its start.
        /// </summary>
        public event Action? ConfigUpdated
        {
            add { }
            remove { }
        }

        public bool IsLoaded { get; init; } = true;

        /// <summary>
        /// With no matching key FirstOrDefault gives a pair of nulls, so an unknown key reads as an
        /// empty string, the same as a key whose value is empty.
        /// </summary>
        public string GetValue(string key) => values.FirstOrDefault(pair => pair.Key == key).Value ?? "";

        public void Load()
        {
        }

        public void UpdateRemoteConfig()
        {
        }
    }
}
