/*
 * Loading takes the record from the built-in resources, or a default one of ConfigType when none
 * is found, then lays the remote JSON over it if RemoteVarID names a variable. A subclass that
 * overrides Load calls LoadServiceConfig before it reads its settings and reports loaded itself. A
 * missing manager, an empty value or malformed JSON is logged, and the service still loads with
 * the record it has.
 */
using Platform.Assets;
using Platform.Serialization;
using Korvane.RemoteConfig;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Services;

/// <summary>
/// A service with a configuration record from the resources "ServiceConfigs/" + its class name, which a
/// remote-configuration variable may overwrite field by field while the service loads.
/// </summary>
public abstract class ServiceWithConfig : Service
{
    public const string PATH_RESOURCES = "Resources";
    public const string PATH_CONFIGS = "ServiceConfigs";

    protected IRemoteConfigManager? _remoteConfigManager;

    [Serialized]
    bool _doNotOverwriteFromRemote;

    ServiceConfig? _serviceConfig;

    static ServiceWithConfig() =>
        ServiceDeclarations.InjectService<ServiceWithConfig, IRemoteConfigManager>((service, manager) => service._remoteConfigManager = manager, warnOnce: true);

    public abstract Type ConfigType { get; }

    /// <summary>Development switch: inside the editor, skip the remote overwrite.</summary>
    public bool DoNotOverwriteFromRemote
    {
        get => _doNotOverwriteFromRemote;
        set => _doNotOverwriteFromRemote = value;
    }

    /// <summary>
    /// Reading this before loading yields defaults; LoadServiceConfig then replaces the object, so
    /// a reference taken earlier misses the loaded values.
    /// </summary>
    protected ServiceConfig ServiceConfig => _serviceConfig ??= NewDefaultConfig();

    public override void Load()
    {
        EngineConsole.Log(Owner.Name + " Load");
        LoadServiceConfig();
        ServiceLoadingComplete();
    }

    protected void LoadServiceConfig()
    {
        // GetType gives the concrete class, so SaveService reads ServiceConfigs/SaveService.
        _serviceConfig = BuiltInResources.Load(PATH_CONFIGS + "/" + GetType().Name, ConfigType) as ServiceConfig ?? NewDefaultConfig();
        var remoteVarId = _serviceConfig.RemoteVarID;
        if (string.IsNullOrEmpty(remoteVarId))
            return;
        if (_remoteConfigManager is null)
        {
            EngineConsole.Warning(Owner.Name + ": Load ServiceWithConfig failed: Can't resolve IRemoteConfigManager");
            return;
        }
        // Loading is not held up: it goes on with whatever GetValue returns at this moment.
        if (!_remoteConfigManager.IsLoaded)
            EngineConsole.Warning(Owner.Name + ": Load ServiceWithConfig failed: IRemoteConfigManager service is not loaded yet! Will be get blank or cached value from previous session.");
        // Both must hold, so the switch has no effect outside the editor.
        if (App.IsEditor && _doNotOverwriteFromRemote)
            return;
        var json = _remoteConfigManager.GetValue(remoteVarId);
        if (string.IsNullOrEmpty(json))
        {
            EngineConsole.Warning(Owner.Name + ": Load ServiceWithConfig failed: can't find var " + remoteVarId + " in remote config");
            return;
        }
        ParseServiceConfig(json);
    }

    /// <summary>Members of the JSON object replace the fields they name; other fields keep their values.</summary>
    protected virtual void ParseServiceConfig(string json)
    {
        try
        {
            JsonRecord.Overwrite(json, ServiceConfig);
        }
        catch (FormatException exception)
        {
            EngineConsole.Error(Owner.Name + ": remote config is not a JSON object: " + exception.Message);
        }
    }

    /// <summary>
    /// Needs a public parameterless constructor on ConfigType; the generic subclass ensures one
    /// through its new() constraint.
    /// </summary>
    ServiceConfig NewDefaultConfig() => (ServiceConfig)Activator.CreateInstance(ConfigType)!;
}
