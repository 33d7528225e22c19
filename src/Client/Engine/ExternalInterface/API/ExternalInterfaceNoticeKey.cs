namespace Engine.ExternalInterface.API;

public enum ExternalInterfaceNoticeKey
{
    OpenUrl = 0,
    /// <summary>Body: the address that could not be opened on this device.</summary>
    OpenUrlFailed = 1,
}
