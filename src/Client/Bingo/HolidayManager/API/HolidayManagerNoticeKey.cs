/*
 * Gives each holiday notice a distinct key whose explicit number does not depend on declaration
 * order.
 */
namespace HolidayManager.API;

/// <summary>The facade's holiday notices.</summary>
public enum HolidayManagerNoticeKey
{
    AddLobbyBanner = 0,
    StartGame = 1,
    CollectCurrency = 2,
    StartCollectingCurrency = 3,
    EndEvent = 4,
    ParseCurrentEvent = 5,
    GetUserHolidayData = 6,
}
