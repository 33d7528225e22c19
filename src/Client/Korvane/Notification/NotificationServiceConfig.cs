using Korvane.Constants;
using Korvane.Services;

namespace Korvane.Notification;

/// <summary>The push adapter of a store: "Firebase", "OneSignal" or "UWP".</summary>
public sealed class NotificationPlatformStoreConfig
{
    public STORE Store;
    public string Template = "";
}

public sealed class NotificationServiceConfig : ServiceConfig
{
    public bool _manualUserToken;
    public List<NotificationPlatformStoreConfig> Stores = [];
}
