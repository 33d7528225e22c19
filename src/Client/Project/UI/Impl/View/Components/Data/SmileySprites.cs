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

    /// <summary>
    /// Sets the default sprite asset unless one is set already; none when the sheet is missing. The sheet is decoded
    /// when a smiley is first looked up, not when the chat is installed at start-up.
    /// </summary>
    public static SpriteAsset? Asset()
    {
        if (Fonts.DefaultSpriteAsset is { } installed)
            return installed;
        if (!BuiltInResources.Exists(SheetPath, typeof(SpriteAtlas)))
            return null;
        var asset = new SpriteAsset(AssetName, FillFromSheet);
        Fonts.DefaultSpriteAsset = asset;
        return asset;
    }

    static void FillFromSheet(SpriteAsset asset)
    {
        if (BuiltInResources.Load<SpriteAtlas>(SheetPath) is not { } atlas)
            return;
        var sprites = new List<Sprite>();
        atlas.GetSprites(sprites);
        foreach (var sprite in sprites)
            asset.Add(sprite);
    }
}
