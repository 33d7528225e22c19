/*
 * Optional reason in NewAdEvent, recorded like "reason=NoFill" and left out when null.
 */
namespace Sdk.Analytics;

public enum GAAdError
{
    Undefined = 0,
    Unknown = 1,
    Offline = 2,
    NoFill = 3,
    InternalError = 4,
    InvalidRequest = 5,
    UnableToPrecache = 6,
}
