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

    public static readonly LoaderChunk Chunk = new("RemoteConfig", ChunkTimeLimit,
        ("RemoteConfigManager", services =>
        {
            var manager = services.AddComponent<RemoteConfigManagerFirebase>();
            manager.UpdateOnPause = true;
            manager.DevelopmentRemoteConfig = new DevelopmentRemoteConfigManager { url = FirebaseSettings.Current.DevelopmentConfigUrl };
        }
    ));

    /// <summary>The readiness check sits in the first scene, before the loader starts.</summary>
    public static void AddDependencies() => new SceneObject(FirebaseDependencies.ObjectName).AddComponent<FirebaseDependencies>();
}
