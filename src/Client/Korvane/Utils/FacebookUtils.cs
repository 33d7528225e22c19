namespace Korvane.Utils;

/// <summary>Readiness of the social SDK: code that needs it subscribes and starts it only once.</summary>
public static class FacebookUtils
{
    public static event Action? FacebookInitializedEvent;

    public static bool IsFacebookInitializingStarted { get; set; }

    public static void OnFacebookInitialized() => FacebookInitializedEvent?.Invoke();
}
