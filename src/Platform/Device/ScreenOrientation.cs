/*
 * Names the screen orientations, with separate values for unknown and automatic rotation.
 */
namespace Platform.Device;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
