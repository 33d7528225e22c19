/*
 * Follows push token registration along two paths, NotificationService and
 * FirebaseCloudMessagingManager, both of which hold it back until GDPRService has the terms
 * accepted. The constructor clears the static SDK state and the stored prefs and registers a store
 * config. Tests then accept the terms by writing the version key, let the host run and check the
 * registration flag. Two of them also look in the SDK call log for the token being passed on.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Firebase;
using Korvane.FirebaseSDK;
using Korvane.GDPR;
using Korvane.Notification;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Sdk.Analytics;
using Sdk.Firebase;

namespace Client.Tests.Korvane.Notifications;

/// <summary>The push token is asked for only once the player has accepted the terms, and reaches the attribution SDK.</summary>
[Collection("Host")]
public sealed class PushTokenTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(GDPRService), typeof(INotificationService));
    readonly KorvaneHost _host = new();

    public PushTokenTests()
    {
        FirebaseMessaging.Reset();
        AnalyticsSdkLog.Clear();
        // Available by default, so the terms are the one thing left to wait for; the last test
        // changes this.
        FirebaseDependencies.Status = DependencyStatus.Available;
        // Maps the current store, whichever it is, to the "Firebase" template, so that
        // NotificationService picks that provider in the test.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(NotificationService), () => new NotificationServiceConfig
        {
            Stores = [new() { Store = global::Korvane.Constants.StoreConstants.GetCurrentStore(), Template = "Firebase" }],
        });
        StoredPrefs.DeleteAll();
    }

    public void Dispose()
    {
        FirebaseMessaging.Reset();
        StoredPrefs.DeleteAll();
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Token_registration_waits_for_the_terms_and_the_token_goes_to_the_attribution_sdk()
    {
        var consent = new SceneObject("GDPR").AddComponent<GDPRService>();
        new SceneObject("Notifications").AddComponent<NotificationService>();
        _host.RunFor(2.5);
        Assert.False(FirebaseMessaging.TokenRegistrationOnInitEnabled);

        // Acceptance is only written to the prefs, without a call to the service; 1.5 s of running
        // is enough for it to be noticed.
        StoredPrefs.SetInt(GDPRService.VersionTosKey, 1);
        _host.RunFor(1.5);

        Assert.True(consent.IsGDPRAccepted);
        Assert.True(FirebaseMessaging.TokenRegistrationOnInitEnabled);
        Assert.Contains(AnalyticsSdkLog.Calls, c => c.Call == nameof(AppsFlyer.updateServerUninstallToken));
    }

    [Fact]
    public void The_scene_manager_turns_registration_on_when_the_terms_are_accepted_after_it_started()
    {
        var consent = new SceneObject("GDPR").AddComponent<GDPRService>();
        var manager = Manager();
        _host.RunFor(1.5);
        // Listeners are attached before the terms are accepted; only the registration waits for
        // them.
        Assert.True(manager.HasListeners);
        Assert.False(FirebaseMessaging.TokenRegistrationOnInitEnabled);

        StoredPrefs.SetInt(GDPRService.VersionTosKey, 1);
        // Loading again makes the service read the version just stored, so the manager can react
        // within a few frames.
        consent.Load();
        _host.StepFrames(3);

        Assert.True(FirebaseMessaging.TokenRegistrationOnInitEnabled);
        Assert.Contains(AnalyticsSdkLog.Calls, c => c.Call == nameof(AppsFlyer.updateServerUninstallToken));
    }

    /// <summary>
    /// The terms are accepted from the start, so only the cloud services are missing. Within 8 s
    /// the manager retries its init five times, logs the warning and ends without listeners.
    /// </summary>
    [Fact]
    public void Without_the_cloud_services_the_manager_gives_up_its_listeners_after_five_tries_but_still_waits_to_register()
    {
        FirebaseDependencies.Status = DependencyStatus.UnavailableUpdating;
        StoredPrefs.SetInt(GDPRService.VersionTosKey, 1);
        new SceneObject("GDPR").AddComponent<GDPRService>();
        var manager = Manager();
        _host.RunFor(8);

        Assert.Contains("FirebaseCloudMessagingManager Init NOT completed", _host.Warnings);
        Assert.Equal(5, _host.Lines.Count(l => l.StartsWith("FirebaseCloudMessagingManager Init reinvoked", StringComparison.Ordinal)));
        Assert.False(manager.HasListeners);
        Assert.False(FirebaseMessaging.TokenRegistrationOnInitEnabled);

        // The wait to register is separate from the init that gave up: once the services are
        // available, two frames turn registration on.
        FirebaseDependencies.Status = DependencyStatus.Available;
        _host.StepFrames(2);
        Assert.True(FirebaseMessaging.TokenRegistrationOnInitEnabled);
    }

    /// <summary>
    /// Has to be called before the host is stepped, since the manager uses its services once it
    /// starts.
    /// </summary>
    FirebaseCloudMessagingManager Manager()
    {
        var manager = new SceneObject("FirebaseCloudMessagingManager").AddComponent<FirebaseCloudMessagingManager>();
        // As the loader fills the services of its objects before they start.
        global::Korvane.Services.ServiceLocator.ResolveServicesInComponent(manager);
        return manager;
    }
}
