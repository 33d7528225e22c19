/*
 * Starts the social SDK, or joins a start already under way, and forwards game events to it.
 * FacebookUtils holds the shared started flag and the initialised event, so FB.Init is called once
 * however many places ask for it. Inited completes the sink and logs install and launch;
 * OnAppPause activates the app on each resume and can itself start the SDK. TrackEvent drops
 * events until the SDK is ready.
 */
using System.Globalization;
using Korvane.Services;
using Korvane.Utils;
using Platform.Storage;
using Sdk.Social;

namespace Korvane.Analytics;

/// <summary>The social network's app-events sink: reports launches and installs itself and sends every event but purchases.</summary>
public sealed class FacebookAnalyticServicePlatform : AnalyticsServicePlatform
{
    /// <summary>
    /// Serves as the stored flag that the install was reported; changing it would report the
    /// install again for existing players.
    /// </summary>
    const string FirstLaunchKey = "fb_mobile_first_app_launch";

    IAnalyticsManager? _analyticsManager;

    public bool TrackAppLaunch = true;
    public bool TrackInstall = true;

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit()
    {
        if (IsInited)
            return;
        try
        {
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>();
            // The SDK may have been started elsewhere; its initialised event has then passed, so
            // the sink completes itself directly.
            if (FB.IsInitialized)
            {
                _analyticsManager?.LogDebug("FacebookAnalyticsServicePlatform already inited", force: true);
                Inited();
                return;
            }
            // Subscribing comes before the started check, so the handler runs whether this call
            // starts the SDK or another one already did.
            FacebookUtils.FacebookInitializedEvent += Inited;
            if (FacebookUtils.IsFacebookInitializingStarted)
            {
                _analyticsManager?.LogDebug("FacebookAnalyticsServicePlatform initializing already started", force: true);
                return;
            }
            _analyticsManager?.LogDebug("FacebookAnalyticsServicePlatform start FB.Init", force: true);
            // Set before FB.Init, so a resume that arrives while the SDK is still starting waits
            // for the event instead of calling Init a second time.
            FacebookUtils.IsFacebookInitializingStarted = true;
            FB.Init(FacebookUtils.OnFacebookInitialized);
        }
        catch (Exception exception)
        {
            Platform.Hosting.EngineConsole.Error("FacebookAnalyticsServicePlatform:Init error " + exception.Message);
        }
    }

    void Inited()
    {
        // Unsubscribing makes this run once per start; it does nothing when called directly with
        // no subscription.
        FacebookUtils.FacebookInitializedEvent -= Inited;
        _analyticsManager?.LogDebug("FacebookAnalyticsServicePlatform Inited ", force: true);
        // With the SDK's automatic logging on, it records installs and launches itself, so sending
        // them here as well would count them twice.
        if (!FB.AutoLogAppEventsEnabled)
        {
            if (!StoredPrefs.HasKey(FirstLaunchKey) && TrackInstall)
            {
                // The flag is written before the event is logged, so the install is sent at most
                // once.
                StoredPrefs.SetInt(FirstLaunchKey, 1);
                FB.LogAppEvent("fb_mobile_first_app_launch");
            }
            if (TrackAppLaunch)
                FB.LogAppEvent("fb_mobile_activate_app");
        }
        FB.ActivateApp();
        // ActivateOnResume may have completed the sink already when both handlers wait for the
        // same start.
        if (!IsInited)
            InitComplete();
    }

    /// <summary>
    /// Acts on resume alone. With the SDK ready it logs the launch, unless that is automatic, and
    /// activates the app; otherwise it waits for the start or triggers it.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        if (FB.IsInitialized)
        {
            if (!FB.AutoLogAppEventsEnabled && TrackAppLaunch)
                FB.LogAppEvent("fb_mobile_activate_app");
            FB.ActivateApp();
            return;
        }
        FacebookUtils.FacebookInitializedEvent += ActivateOnResume;
        if (FacebookUtils.IsFacebookInitializingStarted)
            return;
        FacebookUtils.IsFacebookInitializingStarted = true;
        FB.Init(FacebookUtils.OnFacebookInitialized);
    }

    // A resume before the SDK has started activates the app once it has; a sink already started by its own
    // initialisation keeps its single dequeue routine, so it still sends one event a second.
    void ActivateOnResume()
    {
        FacebookUtils.FacebookInitializedEvent -= ActivateOnResume;
        FB.ActivateApp();
        if (!IsInited)
            InitComplete();
    }

    /// <summary>
    /// Sends the event under its own key first, then, for a few keys, a second event under the
    /// SDK's predefined name. Exceptions are logged and rethrown to the caller.
    /// </summary>
    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        if (!FB.IsInitialized)
            return;
        try
        {
            var value = (float)analyticsEvent.GetIntParameter(nameof(AnalyticsProperties.pr_amount));
            var key = analyticsEvent.EventKey;
            // Successful purchases are not sent from here at all, neither under their own key nor
            // under a predefined name.
            if (key == nameof(AnalyticsEvents.pl_purchase_success))
                return;
            FB.LogAppEvent(key, value, ToObjects(analyticsEvent.Parameters));
            switch (key)
            {
                case nameof(AnalyticsEvents.pl_tutorial_completed):
                    FB.LogAppEvent("fb_mobile_tutorial_completion", analyticsEvent.pr_step);
                    break;
                case nameof(AnalyticsEvents.pl_user_level):
                    FB.LogAppEvent("fb_mobile_level_achieved", 0, new Dictionary<string, object> { ["fb_level"] = analyticsEvent.pr_level });
                    break;
                case nameof(AnalyticsEvents.pl_achievement):
                    FB.LogAppEvent("fb_mobile_achievement_unlocked", 0, new Dictionary<string, object> { ["fb_description"] = analyticsEvent.pr_content_id });
                    break;
                // With automatic logging on, the guard fails and the checkout is sent under its
                // own key alone.
                case nameof(AnalyticsEvents.pl_purchase_checkout) when !FB.AutoLogAppEventsEnabled:
                    // Parsed with the invariant culture, so "4.99" gives 4.99 on any device; text
                    // that does not parse gives 0 and the event is still sent.
                    var revenue = float.TryParse(analyticsEvent.pr_revenue, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : 0f;
                    FB.LogAppEvent("fb_mobile_initiated_checkout", revenue, new Dictionary<string, object>
                    {
                        ["fb_currency"] = analyticsEvent.pr_currency,
                        ["fb_content_id"] = analyticsEvent.pr_content_id,
                    });
                    break;
            }
        }
        catch (Exception exception)
        {
            _analyticsManager?.LogDebug("FacebookAnalyticsServicePlatform Exception " + exception);
            throw;
        }
    }

    /// <summary>
    /// Copies the parameters without their null entries, since the target dictionary does not admit
    /// null values; numbers and other types stay as they are.
    /// </summary>
    static Dictionary<string, object> ToObjects(Dictionary<string, object?> parameters)
    {
        var map = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (name, value) in parameters)
        {
            if (value is not null)
                map[name] = value;
        }
        return map;
    }
}
