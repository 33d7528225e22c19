using Platform.Assets;
using Platform.Rendering;

namespace Korvane.Skins;

/// <summary>Loads of skin assets by address: a path ending in ".png" is a picture, any other an asset of any kind.</summary>
public static class ThemeAssets
{
    const string PictureSuffix = ".png";

    public static bool IsPicture(string path) => path.EndsWith(PictureSuffix, StringComparison.Ordinal);

    /// <summary>The picture at the address, with or without its ".png".</summary>
    public static ContentOp<Sprite> Sprite(string path) =>
        ContentStore.LoadAsync<Sprite>(path.EndsWith(PictureSuffix, StringComparison.Ordinal) ? path[..^PictureSuffix.Length] : path);
}
