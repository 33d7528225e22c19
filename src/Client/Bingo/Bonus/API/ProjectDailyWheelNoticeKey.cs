/*
 * Keys the daily wheel's notices; CollectDailyWheelResponseCommand sends CollectSpinResponse with
 * the spin's result.
 */
namespace Bonus.API;

public enum ProjectDailyWheelNoticeKey
{
    InitializePopup = 0,
    PopupInitialized = 1,
    CollectSpinResponse = 2,
    OnSpinSuccessPurchased = 3,
}
