/*
 * Turns the controller's bonus status into one visible offer and carries out the player's choice.
 * Show resolves the services, activates the popup and calls UpdatePopupState, which picks the
 * state and the amount. GetFree claims and closes; WatchAds does the same when an ad is ready, and
 * otherwise starts the SearchAds routine, which ends in UpdatePopupState or in the no-ads state.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using static HolidayManager.HolidayManagerGameController;

namespace HolidayManager.Popups;

/// <summary>
/// The daily and ad bonus popup: the free daily reward, or the first or second ad of the pair, with the amount it
/// pays. Asking for an ad that is not loaded waits for one up to a limit.
/// </summary>
public class HolidayDailyBonusPopup : Behaviour
{
    static HolidayDailyBonusPopup()
    {
        ServiceDeclarations.InjectService<HolidayDailyBonusPopup, HolidayManagerGameController>((p, c) => p._gameController = c, warnOnce: true);
        ServiceDeclarations.InjectService<HolidayDailyBonusPopup, IAdsManager>((p, a) => p._adsManager = a, warnOnce: true);
    }

    [Serialized] SceneObject? _stateFree;
    [Serialized] SceneObject? _stateWatchAds;
    [Serialized] SceneObject? _stateWatchMore;
    [Serialized] SceneObject? _stateLoading;
    [Serialized] SceneObject? _stateNoAds;
    [Serialized] SceneObject? _rewardFrame;
    [Serialized] Text? _bonusCount;
    [Serialized] float _adsWaitLimit = 10f;
    protected HolidayManagerGameController? _gameController;
    protected IAdsManager? _adsManager;
    Routine? _adsSearch;
    float _waitingRewardedTime;

    /// <summary>
    /// UpdatePopupState here yields just the first three; the no-ads and loading states come from
    /// the ad search.
    /// </summary>
    public enum AdsBonusPopupState
    {
        StateFree = 0,
        StateAds = 1,
        StateAds2 = 2,
        StateNoAds = 3,
        StateLoading = 4,
    }

    public AdsBonusPopupState State { get; private set; }

    public string BonusCount => _bonusCount?.Text ?? "";

    public bool IsActive => Owner.ActiveSelf;

    public void Wire(SceneObject stateFree, SceneObject stateWatchAds, SceneObject stateWatchMore, SceneObject stateLoading, SceneObject stateNoAds,
        SceneObject rewardFrame, Text bonusCount, float adsWaitLimit) =>
        (_stateFree, _stateWatchAds, _stateWatchMore, _stateLoading, _stateNoAds, _rewardFrame, _bonusCount, _adsWaitLimit) =
        (stateFree, stateWatchAds, stateWatchMore, stateLoading, stateNoAds, rewardFrame, bonusCount, adsWaitLimit);

    public void Show()
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Owner.SetActive(true);
        UpdatePopupState();
    }

    public virtual void UpdatePopupState()
    {
        if (_gameController == null)
            return;
        var status = _gameController.GetBonusStatus();
        Log.Info("HolidayDailyBonusPopup :: UpdatePopupState - " + status);
        var config = _gameController.GenericConfig;
        // Any status other than Ads and Ads2 is shown as the free bonus. Without a config the
        // amount is 0, shown as "+0".
        var (state, amount) = status switch
        {
            HolidayBonusStatus.Ads => (AdsBonusPopupState.StateAds, config?.RewardAdsFirst ?? 0),
            HolidayBonusStatus.Ads2 => (AdsBonusPopupState.StateAds2, config?.RewardAdsSecond ?? 0),
            _ => (AdsBonusPopupState.StateFree, config?.RewardDaily ?? 0),
        };
        SetState(state);
        if (_bonusCount != null)
            _bonusCount.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
    }

    protected void SetState(AdsBonusPopupState state)
    {
        State = state;
        _stateFree?.SetActive(state == AdsBonusPopupState.StateFree);
        _stateWatchAds?.SetActive(state == AdsBonusPopupState.StateAds);
        _stateWatchMore?.SetActive(state == AdsBonusPopupState.StateAds2);
        _stateLoading?.SetActive(state == AdsBonusPopupState.StateLoading);
        _stateNoAds?.SetActive(state == AdsBonusPopupState.StateNoAds);
        // The reward stays visible while loading, so the player still sees what the ad pays.
        _rewardFrame?.SetActive(state != AdsBonusPopupState.StateNoAds);
    }

    public virtual void GetFree()
    {
        _gameController?.GetDailyBonus(RewardPosition);
        Close();
    }

    /// <summary>
    /// Virtual like GetFree and UpdatePopupState, so a game with another kind of bonus can replace
    /// the offer and the claim.
    /// </summary>
    public virtual void WatchAds()
    {
        if (IsAdReady())
        {
            _gameController?.GetRewardForAd(RewardPosition);
            Close();
            return;
        }
        SearchForAds();
    }

    /// <summary>Shows the loading state and waits for an ad, up to the limit.</summary>
    protected void SearchForAds()
    {
        SetState(AdsBonusPopupState.StateLoading);
        // A repeated request replaces the running search, and the wait starts again from zero.
        StopRoutine(_adsSearch);
        _adsSearch = StartRoutine(SearchAds());
    }

    /// <summary>Where flying currency starts: the reward's frame.</summary>
    protected System.Numerics.Vector3 RewardPosition => _rewardFrame?.Rect.Position ?? default;

    /// <summary>
    /// A missing ads manager counts as no ad ready, so the search then runs to its limit.
    /// </summary>
    bool IsAdReady() => _adsManager != null && _adsManager.IsAnyRewardedReady(PLACE.holiday_events);

    IEnumerator SearchAds()
    {
        _waitingRewardedTime = 0;
        while (true)
        {
            // The limit is tested before the ad. With a limit of 10, ads are checked at counts 0
            // to 9, a second apart, and the search gives up at 10; with 2.5 it checks at 0, 1 and
            // 2 and gives up at 3.
            if (_waitingRewardedTime >= _adsWaitLimit)
            {
                SetState(AdsBonusPopupState.StateNoAds);
                break;
            }
            if (IsAdReady())
            {
                // A found ad is not started here: the offer returns and the player taps again.
                UpdatePopupState();
                break;
            }
            _waitingRewardedTime += 1;
            yield return Wait.Seconds(1);
        }
        _adsSearch = null;
    }

    protected override void OnDisabled()
    {
        // Close deactivates the popup and so leads here, which keeps a search from changing the
        // state of a hidden popup.
        StopRoutine(_adsSearch);
        _adsSearch = null;
        base.OnDisabled();
    }

    public void Close() => Owner.SetActive(false);

    public void OnRewardedAdsWatched() => Close();
}
