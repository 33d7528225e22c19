/*
 * Links the rest of the program to one push adapter. Load reads the config, builds an adapter for
 * the current store, may ask it for the token, and then reports the service as loaded; later calls
 * to AskUserForRemoteToken go to the adapter kept in _platform. A missing adapter leads to a
 * warning, not to a stalled start-up.
 */
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Notification;

/// <summary>Creates the push adapter of the build's store and asks it for the device's token, unless that is left to a manual request.</summary>
public sealed class NotificationService : ServiceWithConfig<NotificationServiceConfig>, INotificationService
{
    INotificationPlatform? _platform;

    static NotificationService() => ServiceDeclarations.ServiceBind<NotificationService>(typeof(INotificationService));

    public override void Load()
    {
        EngineConsole.Log("NotificationService: Load", Owner);
        LoadServiceConfig();
        foreach (var entry in Config.Stores)
        {
            // The store test comes first, so Create makes no object for another store's entry; an
            // unknown template name yields null and is skipped.
            if (entry.Store != StoreConstants.GetCurrentStore() || Create(entry.Template) is not { } platform)
                continue;
            // With several matching entries the last one created is kept.
            _platform = platform;
            EngineConsole.Log("NotificationService: Platform is " + platform.GetType().Name);
        }
        if (_platform is null)
            EngineConsole.Warning("NotificationService: Can't find INotificationPlatform on object. Please attach valid Notification platform.", Owner);
        else if (!Config._manualUserToken)
            _platform.AskUserForRemoteToken();
        ServiceLoadingComplete();
    }

    public void AskUserForRemoteToken() => _platform?.AskUserForRemoteToken();

    // Each matching entry makes its own adapter object beside the service.
    INotificationPlatform? Create(string template)
    {
        var holder = new SceneObject("NotificationPlatform" + template, Owner);
        INotificationPlatform? platform = template switch
        {
            "Firebase" => holder.AddComponent<NotificationPlatformFirebase>(),
            "OneSignal" => holder.AddComponent<NotificationPlatformOneSignal>(),
            "UWP" => holder.AddComponent<NotificationPlatformUWP>(),
            _ => null,
        };
        // An unknown name leaves a holder without an adapter, so it is removed.
        if (platform is null)
            SceneObject.Destroy(holder);
        else
            holder.SetActive(true);
        return platform;
    }
}
