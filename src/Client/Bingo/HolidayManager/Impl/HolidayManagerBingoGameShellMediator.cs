/*
 * Stands between the shell popup's view and the client's services while a holiday mini-game is
 * open. OnRegister looks up the services, hooks the close button, asks for a missing player save
 * and starts the load, handing itself to the game as its IHolidayManagerAPIShell. The game then
 * calls in for ads, purchases, prices and rewards, and hears back through the public events.
 * Tickets, card packs and boosters are credited to the local player first and then sent to the
 * server as holiday commands. OnRemove gives back the music, the event subscription and the
 * callbacks.
 */
using System.Globalization;
using BingoGame.API;
using CardsCollection.API;
using CardsCollection.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Audio.API;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using HolidayManager.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Events;
using Korvane.Services;
using Platform.Localization;
using Platform.Scenes;
using Project.Application;
using Project.Audio;
using Project.Billing;
using Project.Collections;
using Project.Users;

namespace HolidayManager.Impl;

/// <summary>
/// The popup that runs the current holiday's mini-game: it loads the game by its name and serves it closing, ads,
/// the VIP purchase, the crediting of bingo rewards through the game server, analytics, the clock and texts.
/// </summary>
public sealed class HolidayManagerBingoGameShellMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<HolidayManagerBingoGameShellBehaviour>(config, template), IHolidayManagerAPIShell
{
    const string Ticket = "ticket";
    const string Tickets = "tickets";
    const string Boosters = "boosters";
    const string HolidayCoins = "holiday_coins";
    const string PurchasePlacement = "Purchase";
    const string ActionAmount = "Action";
    const string MusicSuffix = "_music";
    const string ClickSound = "click";
    const string Usd = "USD";
    const int MainGameHall = 1;
    const int MusicRepeats = 999;

    HolidayManagerService? _holidayService;
    IAdsManager? _adsManager;
    ISynchronizedServerTimeService? _serverTimeService;
    /// <summary>
    /// Null exactly while no callback is registered; the subscribe and unsubscribe methods use that
    /// to share one context handler between all callbacks.
    /// </summary>
    Action? _purchasesParsed;

    public event Action? OnAdsComplete;
    public event Action? OnAdsFailed;
    public event Action<string>? OnItemBuyed;

    public bool _IsRewardVideoReady => _adsManager?.IsAnyRewardedReady(PLACE.holiday_events) == true;

    string GameName => _holidayService?.holidayConfig.gameName ?? "";

    protected override void OnRegister()
    {
        base.OnRegister();
        _adsManager = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        _serverTimeService = GetProxy<ISynchronizedServerTimeService>();
        _holidayService = ServiceLocator.Get<HolidayManagerService>();
        // Set before the load starts, because the frame's close button has to work while the game
        // is still waiting for the save.
        Behaviour!.CloseAction = ClosePopup;
        // A save request that failed is asked again; the game waits for the save, as it would overwrite it otherwise.
        if (_holidayService is { IsUserSaveLoaded: false })
            SendNotice(HolidayManagerNoticeKey.GetUserHolidayData);
        // Returns at its first unfinished await, so the handlers, the music and Show below do not
        // wait for the game to appear.
        Behaviour.LoadGame(GameName, this);
        AddContextHandler<PurchaseSuccessNotice>(PurchaseSuccessNoticeKey.PerformAction, OnPerformAction);
        EventsManager.Instance.Subscribe(HolidayManagerEventKeys.HolidayEnded, ClosePopup);
        // The key is the game name plus the suffix, so "Easter" looks up "Easter_music"; a holiday
        // without an entry leaves the current music playing.
        if (MusicConfig.HolidayMusicList.TryGetValue(GameName + MusicSuffix, out var music))
            SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(music, MusicRepeats, 0f));
        Show();
    }

    protected override void OnRemove()
    {
        // Ends the holiday track, which was requested with 999 repeats and would otherwise go on
        // after the popup.
        SendNotice(AudioNoticeKey.NextSoundtrack);
        EventsManager.Instance.UnSubscribe(HolidayManagerEventKeys.HolidayEnded, ClosePopup);
        _purchasesParsed = null;
        // The view's OnClose tolerates a null action, so a click that comes after removal does
        // nothing.
        if (Behaviour is { } view)
            view.CloseAction = null;
        base.OnRemove();
    }

    public void ClosePopup() => Hide();

    public void ShowAds()
    {
        if (!_IsRewardVideoReady)
            return;
        // The manager cannot be null here, since the readiness check is true only with one. The
        // lambdas read the events when the ad ends, so a listener added after this call is still
        // told.
        _adsManager!.ShowRewarded(PLACE.holiday_events, "", () => OnAdsComplete?.Invoke(), () => OnAdsFailed?.Invoke());
    }

    public void PlayMainGame()
    {
        SendNotice(HolidayManagerNoticeKey.StartGame, MainGameHall);
        ClosePopup();
    }

    public void BuyItem(string name)
    {
        Behaviour?.SoundManager?.Play(ClickSound);
        if (GetProxy<ProductListProxy>()?.GetData(name) is { } product)
            SendNotice(BillingNoticeKey.Purchase, product);
    }

    /// <summary>
    /// Sorts each reward by its currency id, and the first matching branch takes it. Tickets and
    /// packs are credited one by one, while boosters are gathered and sent once after the loop.
    /// Holiday currency only produces an analytics record here; its balance is read and not
    /// changed.
    /// </summary>
    public void GetReward(List<CurrencyReward> rewards)
    {
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        var total = 0;
        foreach (var reward in rewards)
        {
            if (reward.currencyId == Ticket)
                CreditTickets(reward.count);
            else if (CardsPackCode.All.Contains(reward.currencyId))
                CreditPack(reward);
            else if (reward.currencyId == HolidayManagerEventConstants.holiday_currency)
                SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(reward.count, _holidayService?.synchronizedData?.Currency ?? 0,
                    HolidayCoins, _holidayService?.holidayConfig.vipProductCode ?? "", "", PurchasePlacement));
            else if (BoosterCode.All.Contains(reward.currencyId))
            {
                // Repeated ids add up: counts of 2 and 3 for one booster leave 5 under its code
                // and add 5 to the total, so the server gets one entry per booster.
                boosters[reward.currencyId] = boosters.GetValueOrDefault(reward.currencyId) + reward.count;
                total += reward.count;
            }
            else
                // A mini-game's own item ("SpecialIngredient"): the mini-game keeps it; it is no booster of the account.
                Log.Info("HolidayManagerBingoGameShellMediator:: not a bingo reward - " + reward.currencyId);
        }
        // Without boosters nothing is applied or sent, which spares the server an empty
        // addBoosters command.
        if (total > 0)
        {
            SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, boosters);
            SendHoliday("addBoosters", boosters.ToDictionary(pair => pair.Key, pair => (object?)pair.Value));
            // Read after the awards notice, so that analytics gets the balance that follows the
            // credit.
            var balance = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.BoosterCount ?? 0;
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(total, balance, Boosters, Boosters, Boosters, GameName));
        }
        // Each reward as its currency and count: a type name alone would tell the statistic only how many there were.
        SendHoliday("saveToMoneyStatistic", rewards.Select(reward => (object?)new Dictionary<string, object?>
        {
            ["currencyId"] = reward.currencyId,
            ["count"] = reward.count,
        }).ToList());
    }

    /// <summary>
    /// Without a player proxy neither the balance nor the server command goes through, so the two
    /// stay in step. Analytics gets the balance after the addition: 100 credits and a count of 20
    /// report 20 and 120.
    /// </summary>
    void CreditTickets(int count)
    {
        if (GetProxy<IPlayerProxy>() is { } player)
        {
            player.Credits += count;
            SendNotice(PlayerNoticeKey.UpdatePlayer, false);
            SendHoliday("addTickets", count);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(count, player.Credits, Tickets, Tickets, Tickets, GameName));
        }
    }

    /// <summary>The held count rises by the reward's count, as the server's does.</summary>
    void CreditPack(CurrencyReward reward)
    {
        // PackExist is asked before GetPackByCode, so an unknown code gives a null definition. The
        // local credit is then skipped, but the server request below is still sent.
        var pack = GetProxy<CardsCollectionsProxy>() is { } packs && packs.PackExist(reward.currencyId) ? packs.GetPackByCode(reward.currencyId) : (CardsPackData?)null;
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is { } player && pack is { } definition)
        {
            // A player without packs has a null dictionary; the new one made here reaches the
            // player only through the assignment at the end of the block.
            var held = player.CardsPacks ?? [];
            if (!held.TryGetValue(definition.Id, out var stored))
                held[definition.Id] = stored = new ProjectPlayerCardsPackData { Id = definition.Id, Code = definition.Code, Name = definition.Name, Rank = definition.Rank };
            // Adds to what is held: 2 packs and a reward of 3 make 5. A pack seen for the first
            // time starts from the entry created just above.
            stored.Amount += reward.count;
            player.CardsPacks = held;
        }
        // The collection id matters for event packs alone, which take the holiday's collection; an
        // ordinary or unknown pack sends 0.
        SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?>
        {
            ["addPackToUser"] = new Dictionary<string, object?> { [reward.currencyId] = reward.count },
            ["idCollection"] = pack is { IsEventPack: true } ? _holidayService?.holidayConfig.cardCollectionId ?? 0 : 0,
        });
    }

    /// <summary>
    /// Wraps the value under its command name and sends it as a request notice;
    /// HolidayManagerRequestCommand, bound to that key, passes it to the server.
    /// </summary>
    void SendHoliday(string command, object? value) =>
        SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [command] = value });

    public void SendCustomAnalytics(HolidayAnalyticsEvent data) =>
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(data.EventKey, data.EventData, false, data.TrackOnceForAllTime));

    public ISynchronizedServerTimeService? GetServerTime() => _serverTimeService;

    public bool IsTester() => GetProxy<IPlayerProxy>()?.UserRole == UserRole.Tester;

    public void ShowPendingScreen() => SendNotice(UINoticeKey.HidePendingScreen);

    /// <summary>
    /// Gives an empty string while the product list holds no entry for the VIP code. A price of
    /// 4.99 becomes "$ 4.99" in USD and "EUR 4.99" in EUR, with a decimal point whatever the
    /// device's culture.
    /// </summary>
    public string GetPremiumPurchasePrice()
    {
        var code = _holidayService?.holidayConfig.vipProductCode ?? "";
        if (GetProxy<ProductListProxy>()?.GetData(code) is not { } product)
            return "";
        var price = product.Price.ToString(CultureInfo.InvariantCulture);
        var text = product.Currency == Usd ? "$ " + price : product.Currency + " " + price;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "HolidayManagerBingoGameShellMediator:: vipProductCode - {0}, Price - {1}, Code - {2}, result: {3}", code, price, product.Code, text));
        return text;
    }

    public bool IsPurchasesReady() => GetProxy<ProductListProxy>()?.isAnyData() == true;

    /// <summary>
    /// The context handler is added with the first callback only; adding it for each one would make
    /// a single notice run the whole chain several times.
    /// </summary>
    public void SubscribeOnPurchasesParsed(Action method)
    {
        if (_purchasesParsed == null)
            AddContextHandler(ProductNoticeKey.ProductsParsed, OnProductsParsed);
        _purchasesParsed += method;
    }

    public void UnsubscribeOnPurchasesParsed(Action method)
    {
        // Removing the last callback turns the delegate null, and that is the moment to drop the
        // shared handler.
        _purchasesParsed -= method;
        if (_purchasesParsed == null)
            RemoveContextHandler(ProductNoticeKey.ProductsParsed, OnProductsParsed);
    }

    /// <summary>
    /// A key without a translation comes back unchanged, so the caller has text to show in either
    /// case.
    /// </summary>
    public string GetTranslation(string key) => Localizer.TryGetTranslation(key, out var text) ? text : key;

    void OnProductsParsed() => _purchasesParsed?.Invoke();

    void OnPerformAction(PurchaseSuccessNotice notice)
    {
        // Only an "Action" amount of exactly 1 counts; missing amounts or a missing key fail the
        // test. Listeners get the VIP code from the holiday's config, not one read from the
        // notice.
        if (notice.ProductAmounts?.GetValueOrDefault(ActionAmount) == 1)
            OnItemBuyed?.Invoke(_holidayService?.holidayConfig.vipProductCode ?? "");
    }
}
