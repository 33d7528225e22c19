using Korvane.Services;
using Platform;

namespace Korvane.LocalNotifications;

/// <summary>A title and a text, both localisation keys.</summary>
public sealed class NotificationTextData
{
    public string Title = "";
    public string Text = "";
}

/// <summary>A notification by name, with the texts it takes turns with.</summary>
public sealed class LocalNotificationObject
{
    public string Token = "";
    public Color BGColor = Color.White;
    public bool Vibrate = true;
    public bool Lights = true;
    public bool Sound = true;
    public string BigIcon = "";
    public string? SoundName;
    public string DefaultTitle = "";
    public bool UseRandomText;
    public List<NotificationTextData> TextList = [];
}

/// <summary>The configured notifications; a notification's id is its index.</summary>
public sealed class LocalNotificationConfig : ServiceConfig
{
    public List<LocalNotificationObject> Notifications = [];
}
