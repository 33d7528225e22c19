/*
 * Carries out the token request for three push adapters, of which the cloud messaging one does the
 * real work. Its request tests consent and then the cloud services' status, and starts itself
 * again through a one-second routine until both hold; after that the messaging library's events
 * drive it. A token goes straight to the attribution SDK, and a message may set the deep link of
 * the user info service. The other two adapters answer with a warning.
 */
using System.Collections;
using Korvane.Firebase;
using Korvane.GDPR;
using Korvane.Services;
using Korvane.UserInfo;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Analytics;
using Sdk.Firebase;

namespace Korvane.Notification;

/// <summary>
/// Push through cloud messaging: once the terms are accepted and the cloud services are ready it turns token
/// registration on, hands tokens to the attribution SDK and takes a deep link out of a received message.
/// </summary>
public sealed class NotificationPlatformFirebase : Behaviour, INotificationPlatform
{
    public const string KeyDeepLink = "deeplink";
    const string UninstallTracking = "af-uinstall-tracking";

    GDPRService? _gdprService;

    public void AskUserForRemoteToken()
    {
        // Looked up on each attempt, so a consent service registered after the first attempt is
        // still found.
        _gdprService = ServiceLocator.Get<GDPRService>(withoutWarnings: true);
        if (_gdprService is { IsGDPRAccepted: true })
        {
            if (FirebaseDependencies.Status != DependencyStatus.Available)
            {
                EngineConsole.Warning("NotificationPlatformFirebase AskUserForRemoteToken Firebase still NOT available");
            }
            else
            {
                FirebaseMessaging.TokenRegistrationOnInitEnabled = true;
                EngineConsole.Log("NotificationPlatformFirebase AskUserForRemoteToken settled to true");
                // Reached once both conditions hold; the return below skips the retry, so polling
                // ends here and the events take over.
                FirebaseMessaging.TokenReceived += OnTokenReceived;
                FirebaseMessaging.MessageReceived += OnMessageReceived;
                return;
            }
        }
        StartRoutine(AskAgain());
    }

    protected override void OnDestroyed()
    {
        // The messaging events are static and would go on calling a destroyed object; removing a
        // handler that was not added does nothing.
        FirebaseMessaging.TokenReceived -= OnTokenReceived;
        FirebaseMessaging.MessageReceived -= OnMessageReceived;
    }

    IEnumerator AskAgain()
    {
        yield return Wait.Seconds(1f);
        AskUserForRemoteToken();
    }

    void OnTokenReceived(object? sender, TokenReceivedEventArgs token)
    {
        EngineConsole.Log("NotificationPlatformFirebase: Received Registration Token", Owner);
        AppsFlyer.updateServerUninstallToken(token.Token);
    }

    void OnMessageReceived(object? sender, MessageReceivedEventArgs received)
    {
        var message = received.Message;
        EngineConsole.Log("Received a new message from: " + message.From);
        _gdprService ??= ServiceLocator.Get<GDPRService>(withoutWarnings: true);
        var userInfo = ServiceLocator.Get<IUserInfoService>(withoutWarnings: true);
        // A message with the uninstall key is dropped even if it also carries a deep link; one
        // without the deep link key ends here too.
        if (message.Data.ContainsKey(UninstallTracking) || !message.Data.TryGetValue(KeyDeepLink, out var deepLink))
            return;
        EngineConsole.Log("NotificationPlatformFirebase : OnMessageReceived : deeplink : " + deepLink + " ");
        // An empty link does not overwrite the stored one.
        if (!string.IsNullOrEmpty(deepLink) && userInfo is not null)
            userInfo.DeepLink = deepLink;
    }
}

/// <summary>An adapter whose SDK this build does not have.</summary>
public sealed class NotificationPlatformOneSignal : Behaviour, INotificationPlatform
{
    const string Missing = "NotificationPlatformOneSignal : Add SDK_ONESIGNAL to script defined symbols";

    protected override void OnStart() => EngineConsole.Warning(Missing);

    public void AskUserForRemoteToken() => EngineConsole.Warning(Missing);
}

/// <summary>An adapter whose SDK this build does not have.</summary>
public sealed class NotificationPlatformUWP : Behaviour, INotificationPlatform
{
    const string Missing = "NotificationPlatformUWP : Add SDK_TOASTS_UWP to script defined symbols";

    protected override void OnStart() => EngineConsole.Warning(Missing);

    public void AskUserForRemoteToken() => EngineConsole.Warning(Missing);
}
