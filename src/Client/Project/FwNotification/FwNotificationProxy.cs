using Framework;

namespace Project.FwNotification;

/// <summary>The id of the server notification on screen, 0 when none.</summary>
public sealed class FwNotificationProxy : Proxy<int>
{
    public FwNotificationProxy() : base(0)
    {
    }

    public int CurrentNotificationId
    {
        get => Data;
        set => Data = value;
    }
}
