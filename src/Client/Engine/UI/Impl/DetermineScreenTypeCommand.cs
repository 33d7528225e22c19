using Engine.App.Impl;
using Engine.UI.API;
using Korvane.UI.Screens;
using ScreenOrientation = Platform.Device.ScreenOrientation;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Picks the screen type once at start: a desktop build is always a landscape tablet.</summary>
public sealed class DetermineScreenTypeCommand : Command, ISimpleCommand
{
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
}
