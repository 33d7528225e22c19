using Engine.App.Impl;
using Engine.UI.API;
using Korvane.UI.Screens;
using ScreenOrientation = Platform.Device.ScreenOrientation;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Picks the screen type at start: a desktop build is always a landscape tablet.</summary>
public sealed class DetermineScreenTypeCommand : Command, ISimpleCommand
{
    /// <summary>
    /// A screen that is already a phone becomes a tablet again only past this diagonal, so that a window dragged
    /// around the tablet size does not flip its layout back and forth.
    /// </summary>
    public const float BackToTabletDiagonal = ScreenUtility.TABLET_DIAGONAL + 0.5f;

    public void Execute()
    {
        var options = GetProxy<ApplicationOptionsProxy>();
        var mobileOrEditor = options is { IsMobilePlatform: true } or { IsEditor: true };
        SendNotice(UINoticeKey.ChangeScreenType, Determine(mobileOrEditor, mobileOrEditor && ScreenUtility.IsTablet, Platform.Device.Screen.Orientation));
    }

    public static ScreenType Determine(bool mobileOrEditor, bool tablet, ScreenOrientation orientation)
    {
        if (!mobileOrEditor)
            return ScreenType.Landscape;
        var landscape = orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        return (tablet, landscape) switch
        {
            (true, true) => ScreenType.Landscape,
            (true, false) => ScreenType.Portrait,
            (false, true) => ScreenType.LandscapeMobile,
            _ => ScreenType.PortraitMobile,
        };
    }

    /// <summary>
    /// The type after the screen changed size: the start's rule, except that a phone stays a phone until the
    /// diagonal passes <see cref="BackToTabletDiagonal"/>.
    /// </summary>
    public static ScreenType Follow(ScreenType current, bool mobileOrEditor, float diagonalInches, ScreenOrientation orientation)
    {
        var phone = current is ScreenType.LandscapeMobile or ScreenType.PortraitMobile;
        var tablet = diagonalInches > (phone ? BackToTabletDiagonal : ScreenUtility.TABLET_DIAGONAL);
        return Determine(mobileOrEditor, tablet, orientation);
    }
}
