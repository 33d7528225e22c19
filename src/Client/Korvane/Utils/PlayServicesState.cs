/*
 * Service states produced by GooglePlayServicesState.FromResultCode, numbered differently from its
 * input codes.
 */
namespace Korvane.Utils;

public enum PlayServicesState
{
    Available = 0,
    Service_missing = 1,
    UpdateRequired = 2,
    ServiceDisabled = 3,
    Updating = 4,
    Invalid = 5,
    Null = 6,
}
