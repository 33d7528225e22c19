/*
 * Lets callers preload, query and unload late-bound sprite atlases by name.
 */
namespace Korvane.SpriteAtlases;

public interface ISpriteAtlasLateBinding
{
    void UnloadLoadedAtlases();

    void UnloadLoadedAtlases(string[] atlasNames);

    bool IsAtlasLoaded(string[] atlasNames);

    bool TryPreloadAtlases(string[] atlasNames);
}
