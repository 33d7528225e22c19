/*
 * Leads the wheel popup from layout to prize. OnRegister binds the handlers and asks for the
 * sectors, and the reply lays out the wheel that the popup's stored state selects. A press on spin
 * sends the wheel id and starts the reel; the response gives the view the drawn slot, on which it
 * stops. Collecting hides the popup, and OnHidden then sets the state to golden and shows the same
 * popup again, provided the sector data are complete.
 */
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Bonus.API;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.BingoBroker;
using Platform.Scenes;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// The daily-wheel popup's controller: lays the wheel's sectors and return-bonus days out, asks the server for the
/// spin, and stops the reel where the server's answer says. After the free spin the golden wheel follows when the
/// game data hold it.
/// </summary>
public sealed class DailyWheelMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<DailyWheelBehaviour>(config, template)
{
    /// <summary>
    /// The data count as complete above this number, so from 48 entries on, which is three wheels
    /// of sixteen sectors.
    /// </summary>
    const int AllWheelsSectors = 47;
    const string TicketWin = "ticket_win";
    const string NoGoldenData = "No data for Golden Daily Wheel";
    const string NoProduct = "DailyWheelMediator: the golden spin is not for sale here";

    /// <summary>
    /// 1 is the free wheel; 2 and 3 are the golden ones, told apart by the player's payer status.
    /// </summary>
    int _wheelId = 1;
    bool _isAllData;
    /// <summary>
    /// Set when the spin request goes out and cleared only in OnRegister, so one registration sends
    /// at most one request.
    /// </summary>
    bool _isSpinWheel;
    /// <summary>
    /// Only the collect button sets this, so closing the popup or leaving it for a video does not
    /// bring up the golden wheel.
    /// </summary>
    bool _openNewWheel;
    IAdsManager? _adsManager;

    public int WheelId => _wheelId;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Both handlers have to be in place before InitializePopup is sent below, because the
        // command answers with a notice that may arrive before that call returns.
        AddContextHandler<Dictionary<int, WheelSectorData>?>(ProjectDailyWheelNoticeKey.PopupInitialized, OnPopupInitialized);
        AddContextHandler<DailyWheelResponseNotice>(ProjectDailyWheelNoticeKey.CollectSpinResponse, OnCollectSpinResponse);
        _isSpinWheel = false;
        var view = Behaviour!;
        view.BtnSpinAction = SpinButtonClick;
        view.BtnCloseAction = Hide;
        view.BtnCollectAction = () =>
        {
            // The golden wheel is the same popup, so it can come up only once this one is gone.
            _openNewWheel = true;
            Hide();
        };
        SendNotice(ProjectDailyWheelNoticeKey.InitializePopup);
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        CheckRewardedVideo();
        view.SkipRewardedVideoAction = () =>
        {
            view.SetRewardedVideoVisibility(false);
            view.SetCollectVisibility(true);
        };
        view.ShowRewardedVideoAction = ShowRewardedVideo;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.BtnSpinAction = null;
            view.BtnCloseAction = null;
            view.BtnCollectAction = null;
            view.ShowRewardedVideoAction = null;
            view.SkipRewardedVideoAction = null;
        }
        base.OnRemove();
    }

    /// <summary>The video offer while one is ready at the daily bonus's place; the collect button otherwise.</summary>
    void CheckRewardedVideo()
    {
        const PLACE place = PLACE.daily_bonus;
        if (Behaviour is not { } view)
            return;
        var ready = _adsManager?.IsAnyRewardedReady(place) == true;
        // The two containers share one place on the prize panel, so exactly one of them is shown.
        view.SetRewardedVideoVisibility(ready);
        view.SetCollectVisibility(!ready);
        if (!ready)
            return;
        SendNotice(Project.Ads.RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, place);
        if (GetProxy<Project.Ads.RewardedVideoListProxy>()?.GetData(place).Reward is not { } reward)
            return;
        // The badge shows credits only; the other currencies of the reward are just reported in
        // the analytics events below.
        if (reward.TryGetValue("credits", out var credits))
            view.SetRewardedVideo(Convert.ToString(credits, System.Globalization.CultureInfo.InvariantCulture) ?? "");
        foreach (var (currency, amount) in reward)
        {
            SendNotice(Engine.Analytics.API.AnalyticsNotice.SendEventCustom, new Engine.Analytics.API.AnalyticsEventNotice(Korvane.Analytics.AnalyticsEvents.pl_ads_rewarded_button_showed,
                new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
        }
    }

    void ShowRewardedVideo()
    {
        if (_adsManager?.IsAnyRewardedReady(PLACE.daily_bonus) == true)
        {
            _adsManager.ShowRewarded(PLACE.daily_bonus, "", OnAdsEventNoticed, () =>
            {
                Engine.Log.Warn("DailyWheelMediator: Error show rewarded");
                OnAdsEventNoticed();
            });
        }
        // Looks at readiness again after the attempt, so if no video is ready any more the collect
        // button takes the offer's place.
        CheckRewardedVideo();
    }

    void OnAdsEventNoticed()
    {
        // The ad callback can come after this mediator has been removed, and then there is no
        // facade to send a notice through.
        if (Facade is null)
        {
            Engine.Log.Warn("DailyWheelMediator::OnAdsEventNoticed Facade is null");
            return;
        }
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);
        if (Behaviour is null)
        {
            Engine.Log.Warn("DailyWheelMediator::OnAdsEventNoticed Behaviour is null");
            return;
        }
        Hide();
    }

    protected override void OnHidden()
    {
        // Hiding removes this mediator, so the golden wheel is asked for through the core it leaves behind.
        var (openNewWheel, config, core) = (_openNewWheel, PopupConfig, Facade);
        // Sent before the base call, while this mediator is still registered and can send notices.
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        base.OnHidden();
        if (openNewWheel && config != null && core != null)
            OpenNewWheel(core, config);
    }

    /// <summary>The largest ticket prize of the wheel, which the golden wheel's ribbon promises.</summary>
    public static int SetWheelSectors(DailyWheelBehaviour view, int wheel, Dictionary<int, WheelSectorData> map, bool gold)
    {
        // Ticket prizes of 10 and 50 beside a booster prize of 100 give 50, since other codes are
        // not counted; a wheel without tickets gives 0.
        var max = 0;
        foreach (var sector in map.Values)
        {
            if (sector.WheelId != wheel)
                continue;
            view.InitializeReelSector(sector.SlotNum, sector.Reward, sector.ItemCode, gold);
            if (sector.ItemCode == TicketWin)
                max = Math.Max(max, sector.Reward);
        }
        return max;
    }

    void OnPopupInitialized(Dictionary<int, WheelSectorData>? map)
    {
        if (Behaviour is not { } view)
            return;
        // Without data no sector is laid out and the prize panel is simply kept hidden.
        if (map == null)
        {
            view.SetActiveRewardPanel(false);
            return;
        }
        _isAllData = map.Count > AllWheelsSectors;
        var state = GetProxy<UIStateProxy>()?.GetComponentState<DailyWheelState>(Config!) ?? DailyWheelState.Default;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // The default state gives wheel 1. In the golden state a non-zero payer status gives 3,
        // and a zero status or a missing player gives 2.
        _wheelId = state == DailyWheelState.Golden ? (player?.PayerInfo.Status is { } status && status != 0 ? 3 : 2) : 1;
        if (_wheelId == 1)
        {
            SetWheelSectors(view, 1, map, false);
            view.SetActiveDaysPanel(true);
            var count = player?.DailyBonusCount ?? 0;
            // Highlights the days already collected and the one now due: a count of 2 lights days
            // 1, 2 and 3, and a count of 0 lights day 1 alone.
            foreach (var (day, amount) in GetProxy<ReturnBonusProxy>()?.GetData().Days ?? [])
                view.InitDaysReward(day, amount, count >= day - 1);
        }
        else
        {
            var max = SetWheelSectors(view, _wheelId, map, true);
            view.ReskinToGoldWheel(max, _wheelId == 2 ? "1.99 USD" : "4.99 USD");
        }
        view.SetReelPosition(-1);
        view.SetActiveRewardPanel(false);
    }

    void SpinButtonClick()
    {
        if (_isSpinWheel)
            return;
        var state = GetProxy<UIStateProxy>()?.GetComponentState<DailyWheelState>(Config!) ?? DailyWheelState.Default;
        if (state == DailyWheelState.Default)
        {
            TakeDailyWheel();
            return;
        }
        // The store sells no golden spin here, and a spin the player has not paid for is the server's to refuse.
        Log.Warn(NoProduct);
        Hide();
    }

    void TakeDailyWheel()
    {
        if (_isSpinWheel)
            return;
        // Raised before the request is sent, so a press that arrives while the notice is being
        // handled is turned away.
        _isSpinWheel = true;
        Behaviour?.PlaySound("click");
        SendNotice(BonusApiConfig.CollectDailyWheel.RequestNoticeKey, _wheelId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Behaviour?.StartSpin();
    }

    void OpenNewWheel(Framework.IFacade core, PopupConfigBase config)
    {
        if (!_isAllData)
        {
            Log.Info(NoGoldenData);
            return;
        }
        // The state has to be set before the popup is shown, because the new mediator reads it in
        // OnPopupInitialized to choose its wheel.
        core.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(config, DailyWheelState.Golden));
        core.SendNotice(UINoticeKey.ShowPopup, config);
    }

    /// <summary>
    /// Passing the slot on is what ends the free turning; until a response comes the reel keeps
    /// going round. If the view is already gone, the answer is dropped here.
    /// </summary>
    void OnCollectSpinResponse(DailyWheelResponseNotice notice)
    {
        if (Behaviour is not { } view)
            return;
        if (_wheelId == 1)
            view.SetRewardsPanel(notice.SlotNum, notice.DailyCode, notice.DailyCount, notice.Friend, notice.ReturnBonus);
        else
            view.SetGoldRewardsPanel(notice.SlotNum, notice.DailyCode, notice.DailyCount);
    }
}
