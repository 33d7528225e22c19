using System.Globalization;
using Engine;
using Engine.Analytics.API;
using Engine.Assets.API;
using Engine.EventCenter.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Project.Ads;
using Project.Assets;
using Project.EventCenter;
using Project.UI;

namespace Project.Lobby;

/// <summary>
/// Shows the events column at once and places in its event slot the banner the event centre reports ready, with
/// its countdown; the rewarded-video button stands only while a lobby video can be shown.
/// </summary>
public sealed class LobbyEventsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyEventsBehaviour>(config, template, container, true)
{
    SceneObject? _holidayButton;
    bool _holidayIntroShown;
    const string CreditsKey = "credits";
    const string HolidaySaleCode = "holiday_sale";

    IAdsManager? _ads;

    /// <summary>The first showing of the video button in this panel's life is still to be reported.</summary>
    bool _allowCountRewardedVideoShown = true;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<BannerNotice>(EventCenterNoticeKey.BannerReady, OnBannerReady);
        AddContextHandler(EventCenterNoticeKey.HideAllBanners, OnHideAllBanners);
        AddContextHandler<PromoTimeLeftNotice>(PromoNoticeKey.TimeLeftChanged, OnTimeLeftChanged);
        AddContextHandler<RewardedVideoNotice>(RewardedVideoNoticeKey.CompleteRewardedVideo, OnCompleteRewardedVideo);
        AddContextHandler<PromoConfigBase>(PromoNoticeKey.ShowPromo, OnShowPromo);
        _ads = ServiceLocator.Get<IAdsManager>(true);
        if (_ads is not null)
            _ads.RewardReady += CheckRewardedVideoButton;
        CheckRewardedVideoButton();
        if (Behaviour is { } view)
            view.RewardedVideoAction = ShowRewardedVideo;
        PlaceHolidayButton();
        // The holiday may be learnt after the lobby is up: the button then comes with it.
        Korvane.Events.EventsManager.Instance.Subscribe(HolidayManager.API.HolidayManagerEventKeys.CurrentHolidayInitialized, PlaceHolidayButton);
        Korvane.Events.EventsManager.Instance.Subscribe(HolidayManager.API.HolidayManagerEventKeys.HolidayComing, PlaceHolidayButton);
    }

    /// <summary>
    /// The holiday's own button beside the challenges, from level 2 while a holiday runs or is coming; earlier once
    /// the holiday's introduction was shown, so a player who closed it can still reach the holiday's game.
    /// </summary>
    void PlaceHolidayButton()
    {
        if (SceneObject.IsAlive(_holidayButton) || !(GetProxy<Engine.Users.API.IPlayerProxy>() is { Level: > 1 } || HolidayIntroShown())
            || Behaviour?.Challenges is not { } challenges)
            return;
        if (Korvane.Services.ServiceLocator.Get<HolidayManager.HolidayManagerService>(true) is not { } holiday || !(holiday.IsHolidayActive || holiday.IsHolidayComming))
            return;
        var name = holiday.holidayConfig.gameName;
        if (Platform.Assets.BuiltInResources.NamedPath(HolidayManager.HolidayManagerService.GamesFolder, name) is not { } folder
            || Platform.Assets.BuiltInResources.Load<SceneObject>(folder + "/Components/" + name + "Banner") is not { } banner)
            return;
        var button = _holidayButton = SceneObject.Instantiate(banner, challenges.Owner.Rect.Parent?.Owner);
        button.Rect.SiblingIndex = 1;
        Behaviour.PlaceHolidayButton(button);
    }

    /// <summary>Shown over this lobby, or before as the server's promo history tells.</summary>
    bool HolidayIntroShown() =>
        _holidayIntroShown || GetProxy<Engine.Users.API.IPlayerProxy>()?.PromosHistory?.GetValueOrDefault(Promo.PromoConfig.HolidayIntroPromo.Code).ShowCount > 0;

    void OnShowPromo(PromoConfigBase promo)
    {
        if (promo.Code != Promo.PromoConfig.HolidayIntroPromo.Code)
            return;
        _holidayIntroShown = true;
        PlaceHolidayButton();
    }

    protected override void OnRemove()
    {
        if (_ads is not null)
            _ads.RewardReady -= CheckRewardedVideoButton;
        _ads = null;
        Korvane.Events.EventsManager.Instance.UnSubscribe(HolidayManager.API.HolidayManagerEventKeys.CurrentHolidayInitialized, PlaceHolidayButton);
        Korvane.Events.EventsManager.Instance.UnSubscribe(HolidayManager.API.HolidayManagerEventKeys.HolidayComing, PlaceHolidayButton);
        if (Behaviour is { } view)
        {
            view.ShowEventAction = null;
            view.RewardedVideoAction = null;
            view.RemoveBanner();
        }
        base.OnRemove();
    }

    /// <summary>The video button stands, with the credits it pays, while a lobby video is ready; its first showing is reported once.</summary>
    void CheckRewardedVideoButton()
    {
        const PLACE place = PLACE.lobby;
        var ready = _ads?.IsAnyRewardedReady(place) == true;
        var reward = GetProxy<RewardedVideoListProxy>()?.GetData(place).Reward;
        if (ready && _allowCountRewardedVideoShown)
        {
            Log.Info("ShowLobbyRewardedBtn");
            SendNotice(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, place);
            foreach (var (currency, amount) in reward ?? [])
            {
                SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                    new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
            }
            _allowCountRewardedVideoShown = false;
        }
        var text = reward is not null && reward.TryGetValue(CreditsKey, out var credits) ? "+" + Convert.ToString(credits, CultureInfo.InvariantCulture) : null;
        Behaviour?.SetRewardedVideo(ready, text);
    }

    void ShowRewardedVideo()
    {
        if (_ads?.IsAnyRewardedReady(PLACE.lobby) != true)
            return;
        _ads.ShowRewarded(PLACE.lobby, "", () =>
        {
            ShowWatchVideo();
            CheckRewardedVideoButton();
        }, () =>
        {
            Log.Warn("LobbyEventsMediator: Error show rewarded");
            ShowWatchVideo();
            CheckRewardedVideoButton();
        });
    }

    void ShowWatchVideo() => SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.WatchVideo);

    void OnCompleteRewardedVideo(RewardedVideoNotice notice)
    {
        if (notice.Code == PLACE.lobby)
            CheckRewardedVideoButton();
    }

    void OnBannerReady(BannerNotice notice)
    {
        if (Behaviour is not { } view || view.BannerCode == notice.PromoCode)
            return;
        if (TryGetTemplate(notice.Config.Asset) is not { } template)
            return;
        view.ShowBanner(template, notice.PromoCode);
        var code = notice.PromoCode;
        if (code == HolidaySaleCode && EventBannerTemplates.HolidaySaleOverlay(ServiceLocator.Get<HolidayManager.HolidayManagerService>(true)?.GameName) is { } overlay)
            view.AddToBanner(overlay);
        view.ShowEventAction = () => SendNotice(EventCenterNoticeKey.InvokeBannerAction, code);
    }

    void OnHideAllBanners()
    {
        if (Behaviour is not { } view)
            return;
        view.RemoveBanner();
        view.ShowEventAction = null;
    }

    void OnTimeLeftChanged(PromoTimeLeftNotice notice)
    {
        if (Behaviour is not { BannerCode: { } code } view || code != notice.PromoCode)
            return;
        var left = TimeSpan.FromSeconds(Math.Floor(notice.TimeLeft.TotalSeconds));
        if (left == TimeSpan.Zero)
        {
            view.RemoveBanner();
            return;
        }
        if (!view.HasTimer && TryGetTemplate(EventCenterComponentAssetConfig.EventBannerTimer) is { } timer)
            view.AddTimer(timer, code);
        // A window of a day or more counts its hours past 24, as the shop's banners do, instead of dropping the days.
        view.SetTimerText(EventBannerTimerBehaviour.TimeLeftText(left));
    }
}
