/*
 * Chooses the bonus popup's state from the controller's bonus status and passes a claim to the
 * cooking game's controller, either straight away as the free bonus or through a rewarded ad when
 * one is ready.
 */
using HolidayManager.Popups;
using Korvane.Constants;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The daily and ad bonus popup of the cooking game: its bonus is the first basket, so no amount is written.</summary>
public sealed class IndependenceDailyBonusPopup : HolidayDailyBonusPopup
{
    public override void UpdatePopupState()
    {
        if (_gameController == null)
            return;
        // A status other than the two ad ones falls to the free state.
        SetState(_gameController.GetBonusStatus() switch
        {
            HolidayManagerGameController.HolidayBonusStatus.Ads => AdsBonusPopupState.StateAds,
            HolidayManagerGameController.HolidayBonusStatus.Ads2 => AdsBonusPopupState.StateAds2,
            _ => AdsBonusPopupState.StateFree,
        });
    }

    public override void GetFree()
    {
        if (_gameController is IndependenceDayGameController controller)
            controller.GetDailyBonus(RewardPosition);
        Close();
    }

    public override void WatchAds()
    {
        // A missing ads manager is treated like having no ad ready: the popup stays open and the
        // search below starts.
        if (_adsManager != null && _adsManager.IsAnyRewardedReady(PLACE.holiday_events))
        {
            if (_gameController is IndependenceDayGameController controller)
                controller.GetRewardForAd(RewardPosition);
            Close();
            return;
        }
        if (_gameController is IndependenceDayGameController)
            SearchForAds();
    }
}
