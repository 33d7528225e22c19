/*
 * Runs the shop popup from opening to removal. OnRegister subscribes to notices, wires the view's
 * actions and asks for data through UpdateShopNotice; the commands bound by ShopExtension handle
 * those requests, and the product, booster and banner handlers turn the answers into records on
 * the view. Rewarded videos take a second path: readiness from the ads manager and waiting times
 * from notices both end in the free page's buttons. The _isInit flags make each page's list load
 * once, and OnRemove undoes the wiring.
 */
using HolidayManager;
using Engine.EventCenter.API;
using Engine.ShopElements.API;
using Engine.ShopElements.Impl;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Engine;
using Engine.Analytics.API;
using Engine.Billing.API;
using Engine.Promo.API;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Localization;
using Platform.Scenes;
using Project.Ads;
using Project.Assets;
using Project.Settings;
using Project.UI;
using Project.Users;

namespace Project.Shop;

/// <summary>
/// The shop's controller: asks for every page's records when it opens, keeps the credits and boosters current,
/// turns page clicks into purchases and closes behind an interstitial in the lobby and the choose-cards scene.
/// </summary>
public sealed class ShopMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<ShopBehaviour>(config, template)
{
    const string BoostersTerm = "BOOSTERS";
    const string TicketsTerm = "COINS";
    const string PatternsBoostersTab = "0_1_Boosters";
    /// <summary>
    /// A promo's shop banner may carry the promo's code with this ending; OnPromoTimeLeftChanged
    /// accepts both forms.
    /// </summary>
    const string ShopBannerSuffix = "_shop";

    const string FreeTerm = "Free";
    const string CheckFormat = "CheckRewardedVideo:: {0}";
    const string ShownVideoRequest = "RewardedVideoShownRequest";
    const float RecheckSeconds = 1.5f;
    /// <summary>
    /// Places whose waiting times are followed. Their names double as button codes on the free
    /// page, so they must match ShopFreeTabBehaviour.ShopCoinsCode and ShopBoostersCode.
    /// </summary>
    static readonly PLACE[] VideoPlaces = [PLACE.shop_coins, PLACE.shop_boosters];

    bool _isAdsEnabled;
    IAdsManager? _adsManager;
    /// <summary>
    /// Set once the opening scroll has settled or the player has picked a tab; from then on
    /// FollowRequestedPage no longer moves the page.
    /// </summary>
    bool _isInitScroll;
    bool _isUpdateShopNotice;
    /// <summary>
    /// Keeps a second product list from adding the same packs to the view again.
    /// </summary>
    bool _isInitBoostersPage;
    bool _isInitTicketsPage;
    bool _isPayerStatus;
    string? _requestedPage;

    /// <summary>
    /// The order matters. Handlers are added before UpdateShopNotice, because the answers to its
    /// requests arrive through them, and the payer status is read before it, because each product
    /// record stores that status. The scroll callbacks are set before InitScroll so that its first
    /// snap is noticed.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.CreditsChanged, OnCreditsCountChanged);
        AddContextHandler(ShopNoticeKey.CloseShop, OnClose);
        AddContextHandler<string>(BillingNoticeKey.CurrencyChanged, OnCurrencyChanged);
        AddContextHandler<List<ShopUpdateTicketProductsData>>(ShopNoticeKey.TicketProductsUpdated, OnTicketProductsUpdated);
        AddContextHandler<List<ShopUpdateBoosterProductsData>>(ShopNoticeKey.BoosterProductsUpdated, OnBoosterProductsUpdated);
        AddContextHandler<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged, OnBoosterCountChanged);
        AddContextHandler<Dictionary<string, int>>(ShopNoticeKey.BoostersUpdated, OnBoostersUpdated);
        AddContextHandler(ShopNoticeKey.HideBannersPage, HideBannersPage);
        AddContextHandler<List<ShopUpdateBannersData>>(ShopNoticeKey.UpdateBanners, OnBannersUpdated);
        AddContextHandler<BannerNotice>(EventCenterNoticeKey.ShopBannerReady, OnBannerReady);
        AddContextHandler<bool>(PlayerNoticeKey.UpdatePlayer, OnPlayerUpdate);
        AddContextHandler<VideoTimeToStartNotice>(RewardedVideoNoticeKey.TimeToStartChanged, OnTimeLeftChanged);
        AddContextHandler<PromoTimeLeftNotice>(PromoNoticeKey.TimeLeftChanged, OnPromoTimeLeftChanged);
        var view = Behaviour!;
        view.ShopElementShownAction = code => SendNotice(ShopElementsApiConfig.ShopElementShown.RequestNoticeKey, code);
        view.CheckFreePage(GetProxy<ShopElementsProxy>());
        _isAdsEnabled = true;
        // The service is optional: without it no video counts as ready and the video buttons stay
        // inactive.
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        if (_adsManager is not null)
            _adsManager.RewardReady += OnRewardReady;
        view.RestorePurchasesAction = () => SendNotice(BillingNoticeKey.RestoreTransactions);
        view.CloseShopAction = CloseShop;
        view.ClickBtnInfoAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, PatternsBoostersTab));
        view.BuyProductAction = BuyProduct;
        // The banner's action goes out first, then the shop closes through the same notice that
        // other senders use, which ends in OnClose.
        view.ClickOnBannerAction = code =>
        {
            SendNotice(EventCenterNoticeKey.InvokeBannerAction, code);
            SendNotice(ShopNoticeKey.CloseShop);
        };
        view.ShowRewardedCoinsVideoAction = () => ShowRewardedVideo(PLACE.shop_coins);
        view.ShowRewardedBoostersVideoAction = () => ShowRewardedVideo(PLACE.shop_boosters);
        var currency = GetProxy<CommonSettingsProxy>()?.Currency ?? "";
        view.PriceCurrency = currency;
        view.SetCurrency();
        view.OpenTabAction = OpenTab;
        if (ServiceLocator.Get<HolidayManagerService>(true) is { GameName: { Length: > 0 } holiday })
            view.CurrentHolidayName = holiday;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // A missing player gives a null status, which counts as not a payer.
        _isPayerStatus = player?.PayerInfo.Status is { } status && status != PayerStatus.NotPayer;
        view.SetCreditsCount(player?.Credits ?? 0, false);
        // The tab asked for by whoever opened the shop; null or empty leaves the page where the
        // scroll starts.
        _requestedPage = GetProxy<UIStateProxy>()?.GetNextTabName(PopupConfig!);
        view.OnSnapItemFinishedAction = () => _isInitScroll = true;
        view.OnTabScrollSnapChangeAction = FollowRequestedPage;
        UpdateShopNotice();
        view.InitScroll();
        Show();
    }

    protected override void OnRemove()
    {
        // The actions capture this mediator, so they are cleared to keep a late click from
        // reaching it after removal.
        if (Behaviour is { } view)
        {
            view.RestorePurchasesAction = null;
            view.ClickBtnInfoAction = null;
            view.BuyProductAction = null;
            view.OpenTabAction = null;
            view.OnSnapItemFinishedAction = null;
            view.OnTabScrollSnapChangeAction = null;
            view.ShowRewardedCoinsVideoAction = null;
            view.ShowRewardedBoostersVideoAction = null;
            view.ShopElementShownAction = null;
            view.ElementsTickets.Clear();
            view.ElementsBanners.Clear();
            view.ClickOnBannerAction = null;
        }
        // The event would otherwise hold on to this mediator and call it after the popup is gone.
        if (_adsManager is not null)
            _adsManager.RewardReady -= OnRewardReady;
        _adsManager = null;
        SendNotice(UINoticeKey.RemoveComponentState, (UIComponentConfigBase)PopupConfig!);
        base.OnRemove();
    }

    protected override void Show()
    {
        base.Show();
        // Reports the opening together with the player's product group; without a player the group
        // is worked out from a default PayerInfo.
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_shop_show,
            new Dictionary<string, object?> { ["ProductGroup"] = ShopProducts.Group(GetProxy<ProjectSettingsProxy>(), GetProxy<IPlayerProxy>()?.PayerInfo ?? default) }));
    }

    /// <summary>
    /// Asks for all the pages' data once per mediator; the flag is set before sending, so a handler
    /// that leads back here can't start a second round.
    /// </summary>
    void UpdateShopNotice()
    {
        if (_isUpdateShopNotice)
            return;
        _isUpdateShopNotice = true;
        Log.Info("ShopMediator:: UpdateShopNotice");
        SendNotice(ShopNoticeKey.BannersUpdate);
        SendNotice(ShopNoticeKey.UpdateBoosters);
        SendNotice(ShopNoticeKey.UpdateBoosterProducts);
        SendNotice(ShopNoticeKey.UpdateTicketProducts);
        if (_isAdsEnabled)
            CheckRewardedVideos();
    }

    void OnRewardReady()
    {
        if (_isAdsEnabled)
            CheckRewardedVideos();
    }

    void CheckRewardedVideos()
    {
        CheckRewardedVideo(PLACE.shop_coins);
        CheckRewardedVideo(PLACE.shop_boosters);
        SetActiveAdsCounter();
    }

    /// <summary>A place's button is live, with the reward of the place's offer, while a video is ready there.</summary>
    void CheckRewardedVideo(PLACE place)
    {
        // A missing ads manager gives null, which compares as not ready.
        var ready = _adsManager?.IsAnyRewardedReady(place) == true;
        Log.Info(string.Format(CheckFormat, ready));
        var page = Behaviour?.PageFreeBehaviour;
        if (ready)
        {
            SendNotice(ShownVideoRequest, place);
            var reward = GetProxy<RewardedVideoListProxy>()?.GetData(place).Reward;
            page?.SetRewardedVideoVisibility(place.ToString(), true, reward);
            // One analytics event goes out for each currency in the reward, so a reward of two
            // currencies sends two, and a null reward sends none.
            foreach (var (currency, amount) in reward ?? [])
            {
                SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                    new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
            }
        }
        else
        {
            // The null reward leaves the last count text on the button; only its state changes.
            page?.SetRewardedVideoVisibility(place.ToString(), false, null);
        }
        page?.LocalizeTopTxt(Term(FreeTerm).ToUpper(System.Globalization.CultureInfo.CurrentCulture));
    }

    /// <summary>The badge: any place with a periodic offer whose video is ready.</summary>
    void SetActiveAdsCounter()
    {
        if (_adsManager is not { } ads || Behaviour is not { } view)
            return;
        // Without the proxy the loop runs over an empty list, and the view's badge is still
        // refreshed afterwards.
        foreach (var offer in (IEnumerable<RewardedVideoData>?)GetProxy<RewardedVideoListProxy>()?.GetList().Values ?? [])
        {
            // Periods of 0 and -1 mark offers that are not periodic, so they don't light the
            // badge.
            if (offer.ShowPeriod is 0 or -1)
                continue;
            if (offer.Code == PLACE.shop_coins)
            {
                view.IsAdsEnabledTickets = ads.IsAnyRewardedReady(PLACE.shop_coins);
                Log.Info(string.Format("IsAdsEnabledShopTickets:: {0}", view.IsAdsEnabledTickets));
            }
            else if (offer.Code == PLACE.shop_boosters)
            {
                view.IsAdsEnabledBoosters = ads.IsAnyRewardedReady(PLACE.shop_boosters);
                Log.Info(string.Format("AdsEnabledShopBoosters:: {0}", view.IsAdsEnabledBoosters));
            }
        }
        view.SetActiveAdsCounter();
    }

    void ShowRewardedVideo(PLACE place)
    {
        // Asked again at the click, because the video may have gone since the button was last
        // refreshed.
        if (_adsManager is not { } ads || !ads.IsAnyRewardedReady(place))
            return;
        // Success and failure both end in AfterVideo, so the buttons are rechecked either way; a
        // failure only adds a warning to the log.
        ads.ShowRewarded(place, "", AfterVideo, () =>
        {
            Log.Warn(place == PLACE.shop_coins ? "ShopMediator: Error show coins rewarded" : "ShopMediator: Error show boosters rewarded");
            AfterVideo();
        });
    }

    /// <summary>The video buttons' waiting times; a place whose wait is over is checked again a moment later.</summary>
    void OnTimeLeftChanged(VideoTimeToStartNotice notice)
    {
        foreach (var place in VideoPlaces)
        {
            // A place that the notice doesn't mention keeps its present timer.
            if (!notice.TimeToStartVideoCodes.TryGetValue(place, out var left) || Behaviour?.PageFreeBehaviour is not { } page)
                continue;
            // Exactly zero counts as over. With 1 second left the button still shows "00:01"; at
            // zero the timer is hidden and a recheck is scheduled.
            if (left <= TimeSpan.Zero)
            {
                page.InactiveTimer(place.ToString());
                page.StartRoutine(CheckAgainLater(place));
            }
            else
            {
                page.SetActiveTimeLeft(place.ToString(), TimeLeftText(left));
            }
        }
    }

    /// <summary>
    /// Runs as a routine of the free page and waits 1.5 seconds before asking the ads manager about
    /// this place again.
    /// </summary>
    System.Collections.IEnumerator CheckAgainLater(PLACE place)
    {
        yield return Wait.Seconds(RecheckSeconds);
        CheckRewardedVideo(place);
    }

    /// <summary>Minutes and seconds under an hour (04:59), else the whole hours first (2:05:09).</summary>
    public static string TimeLeftText(TimeSpan left) => (int)left.TotalHours < 1
        ? left.ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture)
        : ((int)left.TotalHours).ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + left.ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    void AfterVideo()
    {
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);
        CheckRewardedVideos();
    }

    /// <summary>
    /// Called at scroll snap changes while the shop opens, steering back to the requested tab until
    /// the opening scroll is done.
    /// </summary>
    void FollowRequestedPage()
    {
        if (_isInitScroll || string.IsNullOrEmpty(_requestedPage))
            return;
        Log.Info("OpenTabShop " + _requestedPage);
        Behaviour?.ListToActiveTab(_requestedPage);
    }

    void OpenTab(string page)
    {
        // Set before moving, so that a scroll still under way doesn't pull the player back to the
        // tab requested at opening.
        _isInitScroll = true;
        Behaviour?.ListToActiveTab(page);
    }

    /// <summary>
    /// ShopBuyProductCommand takes the notice, looks up the product by code and starts the
    /// purchase. The analytics event records the click, not a completed purchase.
    /// </summary>
    void BuyProduct(string code)
    {
        Log.Info("ShopMediator:: ProductCode " + code);
        SendNotice(ShopNoticeKey.BuyProduct, code);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_shop_click, new Dictionary<string, object?> { ["ProductCode"] = code }));
    }

    void OnCreditsCountChanged(PlayerNotice<int> notice) => Behaviour?.SetCreditsCount(notice.Value, true);

    void OnClose() => CloseShop();

    void OnCurrencyChanged(string currency)
    {
        if (Behaviour is not { } view)
            return;
        view.PriceCurrency = currency;
        view.SetCurrency();
        SendNotice(ShopNoticeKey.UpdateBoosterProducts);
    }

    /// <summary>
    /// The notice's own value is not used; the amounts are requested afresh and come back as a full
    /// dictionary in OnBoostersUpdated.
    /// </summary>
    void OnBoosterCountChanged(PlayerNotice<int> notice) => SendNotice(ShopNoticeKey.UpdateBoosters);

    void OnBoostersUpdated(Dictionary<string, int> boosters)
    {
        if (Behaviour is not { } view)
            return;
        // The data has to be in place before UpdateBoostersAmount is called to show it.
        view.AmountsBoostersData = boosters;
        view.UpdateBoostersAmount();
        view.LocalizeBoostersTop(Term(BoostersTerm));
    }

    void OnBoosterProductsUpdated(List<ShopUpdateBoosterProductsData> list)
    {
        // An empty list returns before the flag is set, so a later list with products can still
        // fill the page.
        if (list.Count == 0)
        {
            Log.Error("The list of messages is not valid");
            return;
        }
        if (_isInitBoostersPage || Behaviour is not { } view)
            return;
        _isInitBoostersPage = true;
        if (TryGetTemplate(ShopTabAssetConfig.ShopBoosterElement)?.GetComponent<ShopBoosterElementBehaviour>() is not { } element)
            return;
        // All records share one template element; the page clones it for each product. The payer
        // status stored here decides whether the card shows the ads sticker.
        foreach (var product in list)
            view.ElementsBoosters.Add(new ShopResourceBoostersData(product, element, _isPayerStatus));
    }

    void OnTicketProductsUpdated(List<ShopUpdateTicketProductsData> list)
    {
        if (list.Count == 0)
        {
            Log.Error("The list is not valid");
            return;
        }
        if (_isInitTicketsPage || Behaviour is not { } view)
            return;
        _isInitTicketsPage = true;
        // Set ahead of the template lookup, so the page gets its heading even when no card can be
        // made.
        view.LocalizeTicketsTop(Term(TicketsTerm));
        if (TryGetTemplate(ShopTabAssetConfig.ShopTicketElement)?.GetComponent<ShopTicketElementBehaviour>() is not { } element)
            return;
        foreach (var product in list)
            view.ElementsTickets.Add(new ShopResourceTicketsData(product, element, _isPayerStatus));
    }

    void HideBannersPage() => Behaviour?.RemovePageOffers();

    bool _isInitBannersPage;

    /// <summary>
    /// Takes the first list only, even an empty one; banners that become ready later come in
    /// through OnBannerReady.
    /// </summary>
    void OnBannersUpdated(List<ShopUpdateBannersData> banners)
    {
        if (_isInitBannersPage)
            return;
        _isInitBannersPage = true;
        foreach (var banner in banners)
            AddBanner(banner);
    }

    /// <summary>A banner whose template finished loading after the shop opened joins the offers page.</summary>
    void OnBannerReady(BannerNotice notice) => AddBanner(new ShopUpdateBannersData(notice.PromoCode, notice.Config));

    void AddBanner(ShopUpdateBannersData banner)
    {
        // Both ways in meet here, so a banner that is in the first list and is also announced as
        // ready is added once, by its code.
        if (Behaviour is not { } view || view.ElementsBanners.Exists(b => b.BannerData.Code == banner.Code))
            return;
        // The banner's picture and the offer card are both required. If either is missing the
        // banner is skipped without being recorded, so a later ready notice can still add it.
        if (TryGetTemplate(banner.BannerConfig.Asset) is not { } picture
            || TryGetTemplate(ShopTabAssetConfig.ShopOfferElement)?.GetComponent<ShopOffersElementBehaviour>() is not { } element)
            return;
        // The timer is optional; a banner without one is added with null.
        var timer = TryGetTemplate(EventCenterComponentAssetConfig.EventBannerTimerShop)?.GetComponent<EventCenter.EventBannerTimerBehaviour>();
        view.ElementsBanners.Add(new ShopResourceBannerData(banner, picture, element, timer));
        view.PageOffersBehaviour?.CreateOrUpdate();
    }

    /// <summary>A banner's countdown: the timer of the promo's code, or of its shop banner's code, shows the time left.</summary>
    void OnPromoTimeLeftChanged(PromoTimeLeftNotice notice)
    {
        var timers = Behaviour?.ExistListBannersTimerElements;
        // For the promo code "spring" this finds a timer coded "spring_shop" or "spring",
        // whichever comes first in the list.
        var timer = timers?.Find(t => t.PromoCode == notice.PromoCode + ShopBannerSuffix || t.PromoCode == notice.PromoCode);
        if (timer is null)
            return;
        // The timer's object is switched on here, when there is a time to show.
        timer.Owner.SetActive(true);
        timer.SetTimerText(BannerTimeLeftText(notice.TimeLeft));
    }

    public static string BannerTimeLeftText(TimeSpan left) => Project.EventCenter.EventBannerTimerBehaviour.TimeLeftText(left);

    void OnPlayerUpdate(bool toRoom)
    {
        // Worked out as in OnRegister, so the two values can be compared; a missing player again
        // counts as not a payer.
        var payer = GetProxy<IPlayerProxy>()?.PayerInfo.Status is { } status && status != PayerStatus.NotPayer;
        if (payer != _isPayerStatus)
            Behaviour?.ChangeStatusUserPayer();
    }

    /// <summary>The ad service here offers no interstitials, so the shop closes at once in every scene.</summary>
    void CloseShop() => Close();

    /// <summary>
    /// Without a translation the term itself is shown, so the boosters heading would read
    /// "BOOSTERS" rather than stay blank.
    /// </summary>
    static string Term(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;
}
