namespace Korvane.Utils;

/// <summary>Readiness of the social SDK: code that needs it subscribes and starts it only once.</summary>
public static class FacebookUtils
{
    public static event Action? FacebookInitializedEvent;

    public static bool IsFacebookInitializingStarted { get; set; }

    /// <summary>
    /// The start has ended, well or not: a start that failed leaves the SDK not initialised, so the next caller starts
    /// it again instead of waiting for a completion that has already passed.
    /// </summary>
    public static void OnFacebookInitialized()
    {
        IsFacebookInitializingStarted = false;
        FacebookInitializedEvent?.Invoke();
    }

    /// <summary>Forgets the start and its waiting handlers, for tests that start a new application in the same process.</summary>
    internal static void Reset()
    {
        FacebookInitializedEvent = null;
        IsFacebookInitializingStarted = false;
    }
}
