using Platform.Assets;
using Platform.Rendering;

namespace HolidayManager.Widgets;

/// <summary>The drawn pieces all holiday games share: the rules pages' dots and arrows and the bonus button's icons.</summary>
public static class HolidayElementsArt
{
    public const string Folder = "Art/Holiday/Elements/";
    public const string DotOn = "dot_on";
    public const string DotOff = "dot_off";
    public const string ArrowOn = "arrow_on";
    public const string ArrowOff = "arrow_off";
    public const string IconFree = "icon_free";
    public const string IconAds = "icon_ads";

    public static Sprite? Picture(string id) => BuiltInResources.Load<Sprite>(Folder + id);
}
