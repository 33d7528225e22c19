/*
 * Maps atlas names to content references; a name with no entry gives null, which the service
 * checks.
 */
using Korvane.Services;
using Platform.Assets;

namespace Korvane.SpriteAtlases;

public sealed class SpriteAtlasLateBindingConfig : ServiceConfig
{
    public AtlasReferenceData[] _atlasesToBind = [];

    public ContentRef? FindSpriteAtlasReference(string atlasName) =>
        Array.Find(_atlasesToBind, a => a.AtlasName == atlasName)?.excludeFromBuildAtlas;
}
