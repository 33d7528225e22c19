using Korvane.Firebase;
using Korvane.Loader;
using Korvane.RemoteConfig;
using Platform.Scenes;
using Sdk.Firebase;

namespace Project.FirebasePlatform;

/// <summary>
/// The first scene's cloud-service objects: the readiness check, and the remote configuration that the configured
/// services read their remote variables from, loaded before them.
/// </summary>
public static class ProjectRemoteConfig
{
    const float ChunkTimeLimit = 10;
    public const string ConfigVersionKey = "config_version";
    public const string ConfigVersionEvent = "pl_remote_config";

    public static readonly LoaderChunk Chunk = new("RemoteConfig", ChunkTimeLimit,
        ("RemoteConfigManager", services =>
        {
            var manager = services.AddComponent<RemoteConfigManagerFirebase>();
            manager.UpdateOnPause = true;
            manager.DevelopmentRemoteConfig = new DevelopmentRemoteConfigManager { url = FirebaseSettings.Current.DevelopmentConfigUrl };
            // Each session's analytics tell which set of remote values it ran under.
            var version = services.AddComponent<RemoteVarAnalyticsTracker>();
            (version.RemoteVarName, version.AnalyticsEvent) = (ConfigVersionKey, ConfigVersionEvent);
        }
    ));

    /// <summary>The readiness check sits in the first scene, before the loader starts.</summary>
    public static void AddDependencies() => new SceneObject(FirebaseDependencies.ObjectName).AddComponent<FirebaseDependencies>();
}
