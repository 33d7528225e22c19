using Platform.Hosting;

namespace Sdk.Ads;

/// <summary>
/// Our stand-in for the ad-mediation SDK, as far as the developer tools use it: there are no ad networks on this
/// desktop, so its debugger is a console report of that.
/// </summary>
public static class AdMediation
{
    /// <summary>Raised each time the debugger is opened.</summary>
    public static event Action? MediationDebuggerShown;

    /// <summary>Whether the player allowed personalised ads; the networks here are none, so it is only kept.</summary>
    public static bool HasUserConsent { get; private set; }

    public static void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public static void ShowMediationDebugger()
    {
        EngineConsole.Log("Ads: mediation debugger: no ad networks are set up in this build");
        MediationDebuggerShown?.Invoke();
    }
}
