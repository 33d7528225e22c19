using Korvane.Utils;
using Platform;

namespace Korvane.Skins;

/// <summary>The value of one skin item in one skin: a colour (hex text) or an asset address.</summary>
public sealed class ThemeItem
{
    public bool preload;
    public string color = "#FFFFFFFF";
    public string ResourcePath = "";

    Color? _color;

    /// <summary>The asset loaded at run time by the manager or a view; never saved.</summary>
    public object? PreloadAsset { get; set; }

    public Color GetColor => _color ??= ColorUtils.ConvertHexToColor(color);

    public string GetResourcesPath => ResourcePath;
}
