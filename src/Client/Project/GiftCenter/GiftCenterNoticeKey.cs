/*
 * Keys the notices by which the gift centre's mediators and command reach each other.
 */
namespace Project.GiftCenter;

public enum GiftCenterNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
    UpdateRequests = 3,
    RequestsUpdated = 4,
}
