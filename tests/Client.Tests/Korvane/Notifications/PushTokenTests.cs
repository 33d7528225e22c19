using Client.Tests.Korvane.Fixtures;
using Korvane.Firebase;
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
        FirebaseDependencies.Status = DependencyStatus.Available;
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

        StoredPrefs.SetInt(GDPRService.VersionTosKey, 1);
        _host.RunFor(1.5);

        Assert.True(consent.IsGDPRAccepted);
        Assert.True(FirebaseMessaging.TokenRegistrationOnInitEnabled);
        Assert.Contains(AnalyticsSdkLog.Calls, c => c.Call == nameof(AppsFlyer.updateServerUninstallToken));
    }
}
