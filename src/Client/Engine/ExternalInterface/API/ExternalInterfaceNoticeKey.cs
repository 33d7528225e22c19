namespace Engine.ExternalInterface.API;

public enum ExternalInterfaceNoticeKey
{
    OpenUrl = 0,
}
