/*
 * Sorts devices into broad kinds, with Unknown as the default value.
 */
namespace Platform.Device;

public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
