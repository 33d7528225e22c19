using Korvane.Audio;
using Korvane.FilesLoader;
using Korvane.SpriteAtlases;
using Korvane.Save;
using Korvane.Services;
using Korvane.UI.Screens;
using Korvane.UserInfo;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>The first scene of the build: the loader with the library's services, then any further chunks.</summary>
public static class LoaderScene
{
    public const int BuildIndex = 0;
    public const string Name = "Loader";
    const float ChunkTimeLimit = 10;

    /// <summary>
    /// The library's own services: configuration and save first, then what is kept in the save. The user info and
    /// the media services need the save alone, not one another, so they load in one chunk: a chunk more costs the
    /// start two frames.
    /// </summary>
    public static readonly IReadOnlyList<LoaderChunk> KorvaneChunks =
    [
        new LoaderChunk("Save", ChunkTimeLimit,
            ("GameConfigService", services => services.AddComponent<GameConfigService>()),
            ("SaveService", services => services.AddComponent<SaveService>()),
            ("ScreenUtility", services => services.AddComponent<ScreenUtility>())),
        new LoaderChunk("UserInfoAndMedia", ChunkTimeLimit,
            ("UserInfoService", services => services.AddComponent<UserInfoServiceLocal>()),
            ("SoundService", services => services.AddComponent<SoundService>()),
            ("MusicService", services => services.AddComponent<MusicService>()),
            ("FilesLoader", services => services.AddComponent<FilesLoadService>()),
            ("SpriteAtlasLateBinding", services => services.AddComponent<SpriteAtlasLateBindingService>())),
    ];

    /// <summary>Builds the loader; its children stay inactive until the loader has bound and injected them.</summary>
    public static Loader Build(IEnumerable<LoaderChunk> chunks)
    {
        var root = new SceneObject(Name);
        root.SetActive(false);
        foreach (var chunk in chunks)
        {
            foreach (var (objectName, addServices) in chunk.Services)
            {
                var child = new SceneObject(objectName, root);
                child.SetActive(false);
                addServices(child);
            }
            var marker = new SceneObject("Wait" + chunk.Name, root);
            marker.SetActive(false);
            marker.AddComponent<LoaderWait>().timeLimit = chunk.TimeLimit;
        }
        var loader = root.AddComponent<Loader>();
        root.SetActive(true);
        return loader;
    }
}
