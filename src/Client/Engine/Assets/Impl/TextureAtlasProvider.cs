using Platform.Rendering;

namespace Engine.Assets.Impl;

/// <summary>An atlas archive; our engine keeps an atlas's sprites together, so the atlas itself is handed over.</summary>
public sealed class TextureAtlasProvider : BundleProvider<SpriteAtlas>
{
    protected override string KindWord => "atlas of textures";
}
