/*
 * Turns numeric result codes into PlayServicesState; GetState always passes 1, so it gives
 * Service_missing and IsAvaliable is false.
 */
namespace Korvane.Utils;

/// <summary>Google Play services are absent on this machine.</summary>
public static class GooglePlayServicesState
{
    public static PlayServicesState GetState() => FromResultCode(1);

    public static bool IsAvaliable() => GetState() == PlayServicesState.Available;

    /// <summary>
    /// Codes differ from enum values, so a cast cannot replace this: 9 gives Invalid, whose value
    /// is 5.
    /// </summary>
    public static PlayServicesState FromResultCode(int code) => code switch
    {
        0 => PlayServicesState.Available,
        1 => PlayServicesState.Service_missing,
        2 => PlayServicesState.UpdateRequired,
        3 => PlayServicesState.ServiceDisabled,
        9 => PlayServicesState.Invalid,
        18 => PlayServicesState.Updating,
        _ => PlayServicesState.Null,
    };
}
