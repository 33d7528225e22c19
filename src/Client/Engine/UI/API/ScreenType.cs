/*
 * Tells landscape from portrait screens, with separate values for mobile ones.
 */
namespace Engine.UI.API;

public enum ScreenType
{
    Landscape = 0,
    Portrait = 1,
    LandscapeMobile = 2,
    PortraitMobile = 3,
}
