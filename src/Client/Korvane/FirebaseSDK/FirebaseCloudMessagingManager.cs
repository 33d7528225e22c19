/*
 * Connects cloud messaging to the log and the attribution SDK in two steps. OnStart runs Init,
 * which checks repeatedly for the cloud services and adds the message listeners once they are
 * ready. GDPRInit follows even if Init gave up; it waits for the injected consent service and then
 * for acceptance, after which EnableTokenRegistration starts a routine that switches registration
 * on. Both steps count their tries in _retries.
 */
using System.Collections;
using Korvane.Firebase;
using Korvane.GDPR;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Analytics;
using Sdk.Firebase;

namespace Korvane.FirebaseSDK;

/// <summary>
/// Cloud messaging for the scene it sits in: once the cloud services are ready and the terms are accepted it turns
/// token registration on and hands tokens to the attribution SDK. A few tries a second apart, then it gives up
/// the step, logging so.
/// </summary>
public sealed class FirebaseCloudMessagingManager : Behaviour
{
    /// <summary>
    /// Each step tests the counter before raising it, so the values 0 to 4 allow five repeats: six
    /// checks in all, over about 5 seconds.
    /// </summary>
    const int MaxRetries = 4;

    /// <summary>
    /// Filled in by the injection registered below. It can still be null when GDPRInit first runs,
    /// which is why that step repeats.
    /// </summary>
    GDPRService? _gdprService;
    int _retries;

    static FirebaseCloudMessagingManager() =>
        ServiceDeclarations.InjectService<FirebaseCloudMessagingManager, GDPRService>((manager, gdpr) => manager._gdprService = gdpr);

    /// <summary>
    /// Becomes true when Init adds the listeners, and stays false if Init gave up.
    /// </summary>
    public bool HasListeners { get; private set; }

    static bool FirebaseReady => FirebaseDependencies.Status == DependencyStatus.Available;

    protected override void OnStart()
    {
        EngineConsole.Log("FirebaseCloudMessagingManager Start", Owner);
        Init();
    }

    protected override void OnDestroyed()
    {
        // These events are static and would keep calling the destroyed object if it stayed
        // subscribed. Removing a handler that was not added does nothing, so no check is needed.
        GDPRService.GDPRAcceptedEvent -= onGdprAccepted;
        FirebaseMessaging.TokenReceived -= OnTokenReceived;
        FirebaseMessaging.MessageReceived -= OnMessageReceived;
    }

    public void Init()
    {
        if (!FirebaseReady)
        {
            if (_retries <= MaxRetries)
            {
                _retries++;
                StartRoutine(Later(Init));
                EngineConsole.Log($"FirebaseCloudMessagingManager Init reinvoked {_retries}");
                return;
            }
            EngineConsole.Warning("FirebaseCloudMessagingManager Init NOT completed");
        }
        else
        {
            FirebaseMessaging.TokenReceived += OnTokenReceived;
            FirebaseMessaging.MessageReceived += OnMessageReceived;
            HasListeners = true;
            EngineConsole.Log("FirebaseCloudMessagingManager Init receive listeners added");
        }
        // Gives the consent step its own full number of tries.
        _retries = 0;
        GDPRInit();
    }

    public void GDPRInit()
    {
        EngineConsole.Log("FirebaseCloudMessagingManager GDPRInit started");
        if (_gdprService is { } gdpr)
        {
            if (gdpr.IsGDPRAccepted)
            {
                EngineConsole.Log("FirebaseCloudMessagingManager GDPRInit GDPR accepted");
                EnableTokenRegistration();
                return;
            }
            // From here acceptance drives the rest: onGdprAccepted asks for token registration
            // when the event comes.
            GDPRService.GDPRAcceptedEvent += onGdprAccepted;
            EngineConsole.Log("FirebaseCloudMessagingManager GDPRInit GDPRAcceptedEvent listener added");
            return;
        }
        if (_retries <= MaxRetries)
        {
            _retries++;
            StartRoutine(Later(GDPRInit));
            EngineConsole.Log("FirebaseCloudMessagingManager GDPRInit reinvoked");
            return;
        }
        EngineConsole.Warning("FirebaseCloudMessagingManager GDPRInit NOT completed");
    }

    public void EnableTokenRegistration()
    {
        EngineConsole.Log("FirebaseCloudMessagingManager EnableTokenRegistration requested");
        StartRoutine(EnableWhenReady());
    }

    public void onGdprAccepted() => EnableTokenRegistration();

    IEnumerator EnableWhenReady()
    {
        // Checks once a frame with no limit, so registration still goes on if the services become
        // ready after Init gave up.
        while (!FirebaseReady)
            yield return null;
        FirebaseMessaging.TokenRegistrationOnInitEnabled = true;
        EngineConsole.Log("FirebaseCloudMessagingManager EnableTokenRegistration settled to true");
    }

    static IEnumerator Later(Action step)
    {
        yield return Wait.Seconds(1f);
        step();
    }

    public void OnTokenReceived(object? sender, TokenReceivedEventArgs token)
    {
        // Logs only that a token arrived, not the token itself.
        EngineConsole.Log("FirebaseCloudMessagingManager: Received Registration Token", Owner);
        AppsFlyer.updateServerUninstallToken(token.Token);
    }

    public void OnMessageReceived(object? sender, MessageReceivedEventArgs received) =>
        EngineConsole.Log("Received a new message from: " + received.Message.From);
}
