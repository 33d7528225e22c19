using Platform.Assets;
using Platform.Rendering;
using Platform.Text;

namespace Project.UI.Impl.View.Components.Data;

/// <summary>
/// The pictures of the smiley codes, one sheet with each sprite named by its code. Installed as the rich text's
/// default sprite asset, so a sprite tag of a chat line draws its picture.
/// </summary>
public static class SmileySprites
{
    const string SheetPath = "Art/Smileys/smileys";
    const string AssetName = "Smileys";

    /// <summary>The picture of a code; none when the sheet lacks it.</summary>
    public static Sprite? Find(string code) => Asset()?.Find(code);

    /// <summary>Sets the default sprite asset unless one is set already; none when the sheet is missing.</summary>
    public static SpriteAsset? Asset()
    {
        if (Fonts.DefaultSpriteAsset is { } installed)
            return installed;
        if (BuiltInResources.Load<SpriteAtlas>(SheetPath) is not { } atlas)
            return null;
        var sprites = new List<Sprite>();
        atlas.GetSprites(sprites);
        var asset = new SpriteAsset(AssetName);
        foreach (var sprite in sprites)
            asset.Add(sprite);
        Fonts.DefaultSpriteAsset = asset;
        return asset;
    }
}
