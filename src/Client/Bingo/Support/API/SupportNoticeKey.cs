namespace Support.API;

/// <summary>The keys of the support popup.</summary>
public enum SupportNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
    ShowAtTab = 3,
    UpdateRequests = 4,
    RequestsUpdated = 5,
    UpdateMessagesCounter = 6,
}
