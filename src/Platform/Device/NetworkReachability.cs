/*
 * Tells how a network is reached, with NotReachable as the default.
 */
namespace Platform.Device;

public enum NetworkReachability
{
    NotReachable,
    ViaLocalNetwork,
    ViaCarrier,
}
