/*
 * Runs promo popups inside a UI host and checks what is drawn, which notices go out and what
 * changes in the player's promo history. The constructor installs the extensions, fixes the server
 * clock and feeds a set of promos as game data. Each test then fills the product list if it needs
 * products, subscribes to the notices it will count, opens a popup and clicks or sends notices.
 * That order matters, because a subscription hears nothing sent before it and a popup with no
 * products goes into a wait. The host belongs to one test instance, while settings such as the
 * catalogue wait are static and have to be put back by the test that changes them.
 */
using Tests.Shared;
using BingoGame.API;
using Client.Tests.Engine.UI;
using Engine.Analytics.API;
using Engine.App.API;
using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Engine.Settings.Impl;
using Engine.Time.API;
using Engine.Time.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Korvane.Analytics;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Platform.Scenes;
using Platform.Hosting;
using Platform.Serialization;
using Project.Products;
using Project.Promo;
using Project.Promo.Popups;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Promo;

/// <summary>
/// The promo popups as a player meets them: each family opens with its content, sells or acts, and closes with its
/// report; a completed purchase of the popup's product completes the promo once.
/// </summary>
[Collection("Host")]
public sealed class PromoPopupTests : IDisposable
{
    /// <summary>
    /// The server clock is set to this instant, and the treasure day purchase test expects
    /// LastCompletedDate to equal it exactly.
    /// </summary>
    static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so handlers, products and
    /// player data held by this host do not carry over.
    /// </summary>
    readonly UiHost _ui = new();

    /// <summary>
    /// Extensions go in before their proxies are retrieved, and the promo data is sent last, when
    /// the promo extension is there to receive it. Reordering these steps would leave a proxy
    /// missing or the data unheard.
    /// </summary>
    public PromoPopupTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new SynchronizedServerTimeExtension());
        _ui.Core.InstallExtension(new ProjectProductsExtension());
        _ui.Core.InstallExtension(new ProjectPromoExtension());
        _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = "USD";
        _ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!.SetDate(TimeUtil.ToUnixTimestamp(Now), 0);
        // Each custom_settings value is itself JSON held in a string, hence the escaped quotes.
        // Tests read these numbers back: the return reward of 250 and 2 is drawn as "+250" and
        // "+2", and the watch_and_download rewards as 150 beside 100. Tests for promos not listed
        // here either send their own game data or open the popup without any.
        var promos = """
            {"promos":{
              "1":{"code":"exclusive_starter_pack","active_interval":86400},
              "2":{"code":"weekend_sale"},
              "3":{"code":"return","custom_settings":"{\"reward\":{\"tickets\":250,\"instant_win\":2}}"},
              "4":{"code":"rewards_collect_hot_deal_promo","active_interval":-1},
              "5":{"code":"more_games","active_interval":-1,"custom_settings":"{\"banners\":[{\"banner\":\"slots_gold\",\"url\":\"https://games.test/slots\"},{\"banner\":\"no_such_game\"}]}"},
              "6":{"code":"rate_us"},
              "8":{"code":"play_mobile","custom_settings":"{\"googleplay\":\"https://play.test/bingo\"}"},
              "7":{"code":"watch_and_download","custom_settings":"{\"reward\":{\"credits\":150},\"OldReward\":{\"credits\":100}}"}}}
            """;
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(promos)!);
    }

    /// <summary>
    /// xUnit calls this after each test case, passed or failed, so the host is released before the
    /// next one starts.
    /// </summary>
    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The proxy is looked up under IPlayerProxy and cast to the project's own interface. A
    /// different registration would surface here as a failed cast or a null.
    /// </summary>
    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Writes straight into the product list: no notice is sent and IsProductsReady is left alone.
    /// A popup already waiting therefore needs a separate notice after this call, while one opened
    /// later finds the data in place.
    /// </summary>
    void LoadCatalogue()
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        // The kassa product belongs to no promo group used here, so a purchase of it stands for
        // one that must not complete a sale. The two weekend packs give that popup two cards and
        // no third.
        foreach (var product in new ProductData[]
        {
            Pack("exclusive_starter_pack_v2", "exclusive_starter_pack", 800, 2.99f, ("single_daub", 5), ("double_daub", 3)),
            Pack("weekend_sale_1", "weekend_sale", 900, 4.99f, ("single_daub", 4)),
            Pack("weekend_sale_2", "weekend_sale", 2000, 9.99f),
            new ProductCreditsData { Code = "kassa_credits_1", Type = "credits", Group = "kassa", Amount = 100, Price = 0.99f, Currency = "USD" },
        })
            products.SetData(product.Code, product);
    }

    /// <summary>
    /// Coins go into Credits.Amount, with Credits.Total left unset. No boosters gives an empty
    /// dictionary, and a booster code passed twice throws in ToDictionary.
    /// </summary>
    static ProductPackData Pack(string code, string group, int coins, float price, params (string Code, int Count)[] boosters) => new()
    {
        Code = code,
        Type = "pack",
        Group = group,
        Price = price,
        Currency = "USD",
        Credits = new ProductCreditsData { Amount = coins },
        Boosters = new ProductBoostersData { Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Count }) },
    };

    /// <summary>
    /// Returns once the popup's panel is drawn, so root has to be the name of the popup's root
    /// object. A popup that closes itself before drawing its panel cannot be opened this way.
    /// </summary>
    void Open(PopupConfig popup, string root)
    {
        // The cast makes PopupConfigBase the static type of the payload, the same type the holiday
        // intro test subscribes with for this notice.
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)popup);
        _ui.RunUntil(() => _ui.Host.IsDrawn(root + "/Panel"));
    }

    /// <summary>
    /// The returned list is live: it keeps growing as notices arrive, so it can be asserted on at
    /// several points or cleared between phases. T has to be the payload type the notice is sent
    /// with, and the call must come before the action under test.
    /// </summary>
    List<T> Heard<T>(object key)
    {
        var heard = new List<T>();
        _ui.Core.AddNoticeHandler(key, new Action<T>(heard.Add));
        return heard;
    }

    /// <summary>
    /// Follows one pack from display through the buy click to the completed promo. The click only
    /// asks billing for a purchase; the completion is driven by the purchase notices the test sends
    /// afterwards.
    /// </summary>
    [Fact]
    public void The_starter_pack_shows_its_boosters_by_tier_sells_the_catalogues_version_and_its_purchase_completes_the_promo_once()
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        var pack = Pack("exclusive_starter_pack_v2", "exclusive_starter_pack", 800, 2.99f, ("single_daub", 10), ("gift_box", 5), ("double_xp", 3), ("instant_win", 2));
        pack.PriceOld = 9.99f;
        products.SetData(pack.Code, pack);
        // The entry has been shown once and never completed, so its CompleteCount starts at 0. The
        // final value of 1 then shows that the second purchase notice added nothing.
        Player.PromosHistory = new() { ["exclusive_starter_pack"] = new PlayerPromoHistoryElement { PromoCode = "exclusive_starter_pack", ShowCount = 1, LastShownDate = Now.AddHours(-2), LastCompletedDate = TimeUtil.Epoch } };
        var bought = Heard<ProductData?>(BillingNoticeKey.Purchase);
        Open(PopupConfig.StarterPackPromo, "StarterPackPromo");

        string[] shown = ["TierBasic/TxtAmount", "TierAdvanced/TxtAmount", "TierUnique/TxtAmount", "TxtAmountBoosters", "TxtAmountTickets", "TxtPriceOld", "BtnBuy/TxtPrice"];
        // The basic tier adds single_daub and gift_box, 10 + 5 = 15; double_xp gives the advanced
        // 3 and instant_win the unique 2. Together they make the +20, and +800 is the pack's
        // coins.
        Assert.Equal(["15", "3", "2", "+20", "+800", "9.99", "2.99 USD"], shown.Select(_ui.Host.TextOf));
        // Each tier has a picture of its own, none of them a booster's, so no picture goes by two names.
        var tierPictures = new[] { "TierBasic", "TierAdvanced", "TierUnique" }.Select(t => _ui.Host.Find("StarterPackPromo/Panel/" + t + "/Icon")!.GetComponent<Platform.UI.Image>()!.Sprite?.Name).ToList();
        var boosterPictures = new[] { "single_daub", "double_daub", "instant_win", "double_xp", "double_payout", "gift_box", "column_daub", "" }
            .Select(code => Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(code))?.Name).ToList();
        // The null check has to stand beside the distinct count: one missing sprite and two
        // different ones would still count as three distinct names.
        Assert.All(tierPictures, Assert.NotNull);
        Assert.Equal(3, tierPictures.Distinct().Count());
        Assert.Empty(tierPictures.Intersect(boosterPictures));

        _ui.Host.Click("StarterPackPromo/Panel/BtnBuy");
        // Closing takes some frames, so the host runs on for a moment before the panel is checked
        // as gone. The same pause follows the other closing clicks in this class.
        _ui.Host.RunFor(0.6);
        Assert.Equal(["exclusive_starter_pack_v2"], bought.Select(p => p?.Code));
        Assert.False(_ui.Host.IsDrawn("StarterPackPromo/Panel"));

        // Subscribed after the buy click, so the list holds what the two purchase notices below
        // cause.
        var reports = Heard<string>(PromoApiConfig.PromoCompleted.RequestNoticeKey);
        var purchase = new PurchaseData { ProductCode = "exclusive_starter_pack_v2", Status = "completed" };
        _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, purchase));
        _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, purchase));
        Assert.Equal(["exclusive_starter_pack"], reports);
        Assert.Equal(1, Player.PromosHistory!["exclusive_starter_pack"].CompleteCount);
    }

    /// <summary>
    /// The product here has no boosters and its code equals the group name. The contents shown are
    /// fixed ones, 15 + 10 + 5 = 30 boosters and +50, not the product's Amount of 100, while both
    /// prices and the currency do come from the product. Among the three statuses, the sticker
    /// appears for NotPayer.
    /// </summary>
    [Theory]
    [InlineData(PayerStatus.NotPayer, true)]
    [InlineData(PayerStatus.NotActivePayer, false)]
    [InlineData(PayerStatus.ActivePayer, false)]
    public void Without_its_pack_the_starter_pack_offers_the_plain_product_with_standard_contents_and_a_non_payer_sees_the_ads_sticker(PayerStatus status, bool sticker)
    {
        var plain = new ProductCreditsData { Code = "exclusive_starter_pack", Type = "credits", Group = "exclusive_starter_pack", Amount = 100, Price = 4.99f, PriceOld = 19.99f, Currency = "EUR" };
        _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.SetData(plain.Code, plain);
        // PayerInfo is replaced as a whole through a with-expression, which keeps its other values
        // and needs the property to be set again.
        Player.PayerInfo = Player.PayerInfo with { Status = status };
        Open(PopupConfig.StarterPackPromo, "StarterPackPromo");

        string[] shown = ["TierBasic/TxtAmount", "TierAdvanced/TxtAmount", "TierUnique/TxtAmount", "TxtAmountBoosters", "TxtAmountTickets", "TxtPriceOld", "BtnBuy/TxtPrice"];
        Assert.Equal(["15", "10", "5", "+30", "+50", "19.99", "4.99 EUR"], shown.Select(_ui.Host.TextOf));
        Assert.Equal(sticker, _ui.Host.IsDrawn("StarterPackPromo/Panel/StickerAds"));
    }

    /// <summary>
    /// Runs once per language in GameLanguages.All. Language and screen size are set before the
    /// popup opens, so its texts are laid out under both from the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_phone_every_text_of_the_starter_pack_reads_whole(string language)
    {
        // The underscore is a real variable in this using declaration, not a discard, so the
        // language scope lasts until the method ends.
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(560, 315);
        LoadCatalogue();
        // A non-payer also gets the ads sticker, which brings its text into the check.
        Player.PayerInfo = Player.PayerInfo with { Status = PayerStatus.NotPayer };
        Open(PopupConfig.StarterPackPromo, "StarterPackPromo");
        _ui.Host.RunFor(1);

        // Without this check, a language that failed to switch would let the test pass on another
        // language's texts.
        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/StarterPackPromo/");
        // Joining the faults into the message reports every unreadable text at once, where a plain
        // count would give no names.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The product data is already in the list when the first notice goes out, yet the pending
    /// screen stays until ProductsInitialized arrives. The recorded order of show and hide proves
    /// which of the two notices ended the wait.
    /// </summary>
    [Fact]
    public void The_starter_pack_waits_for_the_stores_products_not_for_the_catalogue()
    {
        var pending = new List<string>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => pending.Add("show")));
        _ui.Core.AddNoticeHandler(UINoticeKey.HidePendingScreen, new Action(() => pending.Add("hide")));
        Open(PopupConfig.StarterPackPromo, "StarterPackPromo");
        LoadCatalogue();

        _ui.Core.SendNotice(ProductNoticeKey.ProductsParsed);
        Assert.Equal(["show"], pending);
        _ui.Core.SendNotice(BillingNoticeKey.ProductsInitialized);
        Assert.Equal(["show", "hide"], pending);
        Assert.Equal("2.99 USD", _ui.Host.TextOf("BtnBuy/TxtPrice"));
    }

    /// <summary>
    /// Three purchases arrive in turn: one from the kassa group, one from the right group with
    /// status "exists", and one from the right group with status "completed". The single
    /// weekend_sale entry is what all three together may produce.
    /// </summary>
    [Fact]
    public void A_purchase_of_another_group_or_not_completed_leaves_the_sale_waiting()
    {
        LoadCatalogue();
        Open(PopupConfig.WeekendSalePromo, "WeekendSalePromo");
        // The cards show each pack's coins, 900 and 2000. The group has two packs in the
        // catalogue, so a third card must not be drawn.
        Assert.Equal(("900", "2000"), (_ui.Host.TextOf("Pack0/Coins/TxtTickets"), _ui.Host.TextOf("Pack1/Coins/TxtTickets")));
        Assert.False(_ui.Host.IsDrawn("Pack2"));
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);

        foreach (var (code, status) in new[] { ("kassa_credits_1", "completed"), ("weekend_sale_1", "exists"), ("weekend_sale_2", "completed") })
            _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, new PurchaseData { ProductCode = code, Status = status }));

        Assert.Equal(["weekend_sale"], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// No products are ever loaded, so the wait has to run out: the pending screen is hidden, the
    /// popup closes and a warning is logged. Popups are passed by name because attribute arguments
    /// must be compile-time constants.
    /// </summary>
    [Theory]
    [InlineData("HumpDaySalePromo")]
    [InlineData("StarterPackPromo")]
    public void A_sale_popup_without_a_catalogue_gives_up_waiting_and_closes(string popup)
    {
        var pending = new List<string>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => pending.Add("show")));
        _ui.Core.AddNoticeHandler(UINoticeKey.HidePendingScreen, new Action(() => pending.Add("hide")));
        // Shortened so that running the host for 3 seconds outlasts the wait. The value is static
        // and would reach later tests, which is why it is reset in a finally block even when an
        // assertion fails.
        PromoCatalogueWait.Seconds = 2f;
        try
        {
            Open(popup == "StarterPackPromo" ? PopupConfig.StarterPackPromo : PopupConfig.HumpDaySalePromo, popup);
            Assert.Equal(["show"], pending);
            _ui.Host.RunFor(3);
        }
        finally
        {
            PromoCatalogueWait.Seconds = 10f;
        }

        Assert.Equal(["show", "hide"], pending);
        Assert.False(_ui.Host.IsDrawn(popup + "/Panel"));
        Assert.Contains(_ui.Lines(LogKind.Warning), l => l.Contains("did not arrive", StringComparison.Ordinal));
    }

    /// <summary>
    /// The main button does two things, and both are checked: one award request goes to the server
    /// and the popup closes with a closed report carrying the promo's code.
    /// </summary>
    [Fact]
    public void The_return_popup_shows_its_reward_asks_the_server_for_it_and_closes_with_its_report()
    {
        var asked = 0;
        _ui.Core.AddNoticeHandler(ProjectPromoApiConfig.CollectReturnPromoAward.RequestNoticeKey, new Action(() => asked++));
        var events = Heard<AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        Open(PopupConfig.ReturnPromo, "ReturnPromo");

        Assert.Equal(("+250", "+2"), (_ui.Host.TextOf("ReturnPromo/Panel/Tickets/TxtAmount"), _ui.Host.TextOf("ReturnPromo/Panel/Boosters/TxtAmount")));
        _ui.Host.Click("ReturnPromo/Panel/BtnMain");
        _ui.Host.RunFor(0.6);

        Assert.Equal(1, asked);
        Assert.False(_ui.Host.IsDrawn("ReturnPromo/Panel"));
        // Filtering on the event key comes before the cast, so other analytics events may carry
        // data of a different shape.
        Assert.Equal(["return"], events.Where(e => e.EventKey.Equals(AnalyticsEvents.pl_promo_closed)).Select(e => ((Dictionary<string, object>)e.EventData!)["PromoCode"]));
    }

    /// <summary>
    /// The video's completion notice is sent directly, with no click in the popup beforehand. It
    /// alone has to request the award, report the promo completed and close the panel.
    /// </summary>
    [Fact]
    public void Watch_and_win_shows_the_new_reward_beside_the_old_and_any_completed_video_claims_it_and_closes()
    {
        var asked = 0;
        _ui.Core.AddNoticeHandler(ProjectPromoApiConfig.WatchAndDownloadPromoAward.RequestNoticeKey, new Action(() => asked++));
        var events = Heard<AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        // The lobby listens to completed videos too, with the notice's own type.
        var lobby = Heard<global::Project.Ads.RewardedVideoNotice>(global::Project.Ads.RewardedVideoNoticeKey.CompleteRewardedVideo);
        Open(PopupConfig.WatchAndDownloadPromo, "WatchAndDownloadPromo");
        Assert.Equal(("150", "100"), (_ui.Host.TextOf("WatchAndDownloadPromo/Panel/Rewards/TxtAmount"), _ui.Host.TextOf("WatchAndDownloadPromo/Panel/TxtOldRewards")));

        _ui.Core.SendNotice(global::Project.Ads.RewardedVideoNoticeKey.CompleteRewardedVideo, new global::Project.Ads.RewardedVideoNotice(global::Korvane.Constants.PLACE.Promo));
        _ui.Host.RunFor(0.6);

        Assert.Equal(1, asked);
        Assert.Contains(events, e => e.EventKey.Equals(AnalyticsEvents.pl_promo_completed));
        Assert.False(_ui.Host.IsDrawn("WatchAndDownloadPromo/Panel"));
    }

    /// <summary>
    /// The address comes from the "googleplay" entry of the promo's custom settings. The notice
    /// checked is CompleteActivePromos, the request to complete, and its code names the kind of
    /// action (PlayMobile) rather than a promo.
    /// </summary>
    [Fact]
    public void A_play_mobile_store_button_opens_its_stores_address_and_completes_the_promo()
    {
        var opened = Heard<string>(global::Engine.ExternalInterface.API.ExternalInterfaceNoticeKey.OpenUrl);
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteActivePromos);
        Open(PopupConfig.PlayMobilePromo, "PlayMobilePromo");

        _ui.Host.Click("PlayMobilePromo/Panel/BtnAndroid");
        _ui.Host.RunFor(0.6);

        Assert.Equal(["https://play.test/bingo"], opened);
        Assert.Equal([PromoCompleteCode.PlayMobile], completions.Select(c => c.PromoCode));
        Assert.False(_ui.Host.IsDrawn("PlayMobilePromo/Panel"));
    }

    /// <summary>
    /// Opening is enough: the expected list holds exactly one false, so the popup asks once to
    /// leave full screen and does not ask to enter it again while opening.
    /// </summary>
    [Fact]
    public void Like_us_leaves_full_screen_so_the_pages_like_button_can_be_seen()
    {
        var fullScreen = Heard<bool>(global::Engine.FullScreen.API.FullScreenNoticeKey.SetFullScreenMode);
        Open(PopupConfig.LikeUsPromo, "LikeUsPromo");
        Assert.Equal([false], fullScreen);
    }

    /// <summary>
    /// No popup is opened here. The test binds the command to its notice itself, sends the notice
    /// twice and expects a single completion.
    /// </summary>
    [Fact]
    public void The_connect_to_facebook_completion_completes_its_promo_once()
    {
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        _ui.Core.BindCommand<ConnectToFacebookPromoCompleteCommand>(PromoCompleteNoticeKey.ConnectToFacebookPromoComplete);
        _ui.Core.SendNotice(PromoCompleteNoticeKey.ConnectToFacebookPromoComplete);
        _ui.Core.SendNotice(PromoCompleteNoticeKey.ConnectToFacebookPromoComplete);
        Assert.Equal(["connect_to_facebook"], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// Covers the popup's two meanings of closing. Without products it reports a close and
    /// completes nothing; once filled, the same close button requests the award and completes the
    /// promo without a close report.
    /// </summary>
    [Fact]
    public void The_hot_deal_fills_once_the_catalogue_is_there_and_then_closing_it_collects()
    {
        var events = Heard<AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        var pending = 0;
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => pending++));

        // Before the catalogue the popup waits, and its close is only a close.
        Open(PopupConfig.RewardsCollectHotDealPromo, "RewardsCollectHotDealPromo");
        Assert.Equal(1, pending);
        // The behaviour's close is called directly, while the popup is still waiting for products.
        _ui.Host.Find("RewardsCollectHotDealPromo")!.GetComponent<RewardsCollectHotDealPromoBehaviour>()!.OnClose();
        _ui.Host.RunFor(0.6);
        Assert.Empty(completions);
        Assert.Contains(events, e => e.EventKey.Equals(AnalyticsEvents.pl_promo_closed));

        // Drops the close report of the first phase, which would otherwise fail the DoesNotContain
        // check at the end. The completions list was just asserted empty and needs no clearing.
        events.Clear();
        LoadCatalogue();
        Open(PopupConfig.RewardsCollectHotDealPromo, "RewardsCollectHotDealPromo");
        Assert.Equal(("11", "10"), (_ui.Host.TextOf("RewardsCollectHotDealPromo/Panel/Tickets/TxtAmount"), _ui.Host.TextOf("RewardsCollectHotDealPromo/Panel/Boosters/TxtAmount")));
        // The award is asked for only now, as the player collects.
        var asked = 0;
        _ui.Core.AddNoticeHandler(ProjectPromoApiConfig.RewardsCollectHotDeal.RequestNoticeKey, new Action(() => asked++));
        _ui.Host.Click("RewardsCollectHotDealPromo/Panel/BtnClose");
        _ui.Host.RunFor(0.6);
        Assert.Equal(1, asked);
        Assert.Equal(["rewards_collect_hot_deal_promo"], completions.Select(c => c.PromoCode));
        Assert.DoesNotContain(events, e => e.EventKey.Equals(AnalyticsEvents.pl_promo_closed));
        Assert.False(_ui.Host.IsDrawn("RewardsCollectHotDealPromo/Panel"));
    }

    /// <summary>
    /// The popup is opened twice: first with the default store, where it completes by itself, then
    /// with the store switched to Amazon, where it stays open until closed.
    /// </summary>
    [Fact]
    public void Rating_completes_the_rate_us_promo_and_closing_it_unrated_reports_it_closed()
    {
        var events = Heard<AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        // Evaluated anew at each call, so it reflects the events heard up to that moment. The cast
        // to a dictionary is applied after the key filter.
        List<string> Reported(AnalyticsEvents key) => [.. events.Where(e => e.EventKey.Equals(key)).Select(e => (string)((Dictionary<string, object>)e.EventData!)["PromoCode"])];

        // The desktop's store has its own review flow: the popup goes to the review at once, which is the rating.
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.RateUsPromo);
        // The helper that waits for a drawn panel is not used here, since the popup goes straight
        // to the review; running for a fixed second does not depend on the panel appearing.
        _ui.Host.RunFor(1);
        Assert.Equal(["rate_us"], completions.Select(c => c.PromoCode));
        Assert.Equal(["rate_us"], Reported(AnalyticsEvents.pl_promo_completed));
        Assert.Empty(Reported(AnalyticsEvents.pl_promo_closed));
        Assert.False(_ui.Host.IsDrawn("RateUsPromo/Panel"));

        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.RateUsPromo);
        var view = _ui.Host.Find("RateUsPromo")!.GetComponent<global::RateUs.Impl.RateUsPopup>()!;
        // Has to be set between sending the popup and running frames. Once the host runs with the
        // default store, the popup would go to the review as in the first half.
        view.Store = global::Korvane.Constants.STORE.Amazon;
        _ui.RunUntil(() => _ui.Host.IsDrawn("RateUsPromo/Panel"));
        view.OnClickClose();
        _ui.Host.RunFor(0.6);
        // The one completion is left over from the first half; closing without rating must not add
        // a second.
        Assert.Single(completions);
        Assert.Equal(["rate_us"], Reported(AnalyticsEvents.pl_promo_closed));
    }

    /// <summary>
    /// Both ways out report the promo as closed, so the two codes appear in the order the popups
    /// were dismissed. The don't-show-again request is sent for the second popup and not for the
    /// first.
    /// </summary>
    [Fact]
    public void Closing_reports_the_promo_and_dont_show_again_reaches_the_server()
    {
        var closed = new List<object?>();
        _ui.Core.AddNoticeHandler(AnalyticsNotice.SendEvent, new Action<AnalyticsEventNotice>(e =>
        {
            if (e.EventKey.Equals(AnalyticsEvents.pl_promo_closed))
                closed.Add(((Dictionary<string, object>)e.EventData!)["PromoCode"]);
        }));
        var never = Heard<string>(PromoApiConfig.PromoDontShowAgain.RequestNoticeKey);
        LoadCatalogue();

        Open(PopupConfig.WeekendSalePromo, "WeekendSalePromo");
        _ui.Host.Click("WeekendSalePromo/Panel/BtnClose");
        _ui.Host.RunFor(0.6);
        Open(PopupConfig.ReturnPromo, "ReturnPromo");
        _ui.Host.Click("ReturnPromo/Panel/BtnDontShowAgain");
        _ui.Host.RunFor(0.6);

        Assert.Equal(["weekend_sale", "return"], closed);
        Assert.Equal(["return"], never);
    }

    /// <summary>
    /// Below an hour the text has two parts: 61 seconds is 1 minute and 1 second. From an hour on,
    /// hours come first without padding: 3909 = 3600 + 5 * 60 + 9 gives 1:05:09. Hours do not roll
    /// over into days, so 26 hours stay 26.
    /// </summary>
    public static TheoryData<int, string> Countdowns => new() { { 61, "01:01" }, { 3 * 3600, "3:00:00" }, { 3909, "1:05:09" }, { 26 * 3600, "26:00:00" } };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void Countdowns_of_an_hour_or_more_show_the_hours(int seconds, string text) =>
        Assert.Equal(text, PromoOffers.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The settings list two banners, slots_gold with an address and no_such_game without one. Both
    /// get an element, but a picture is requested for slots_gold alone.
    /// </summary>
    [Fact]
    public void More_games_shows_a_banner_per_listed_game_and_a_tap_opens_its_link_and_completes_the_promo()
    {
        var requested = Heard<global::Engine.Assets.API.AssetRequestNotice>(global::Engine.Assets.API.AssetNoticeKey.AssetRequest);
        var opened = Heard<string>(global::Engine.ExternalInterface.API.ExternalInterfaceNoticeKey.OpenUrl);
        var reports = Heard<string>(PromoApiConfig.PromoCompleted.RequestNoticeKey);
        Open(PopupConfig.MoreGamesPromo, "MoreGamesPromo");

        var banners = _ui.Host.Find("MoreGamesPromo/Panel/Banners")!;
        Assert.Equal(2, banners.Rect.ChildCount);
        // Other assets may be requested while the popup opens, so the list is narrowed to names
        // that could belong to the two banners.
        Assert.Equal(["slots_gold.png"], requested.Select(r => r.Config.Name).Where(n => n.Contains("slots", StringComparison.Ordinal) || n.Contains("no_such", StringComparison.Ordinal)));

        // Index 1 is no_such_game, the entry without a url. Tapping it still sends one OpenUrl
        // notice and completes the promo.
        banners.Rect.GetChild(1).Owner.GetComponent<MoreGamesItemElementBehaviour>()!.PlayClick();

        Assert.Equal([""], opened);
        Assert.Equal(["more_games"], reports);
    }

    /// <summary>
    /// Attributes cannot hold PopupConfig values, so the theory passes a name and looks the popup
    /// up here. The key also serves as the name of the root object in the scene paths.
    /// </summary>
    static readonly Dictionary<string, PopupConfig> Introductions = new()
    {
        ["IntroduceFourCardsPromo"] = PopupConfig.IntroduceFourCardsPromo,
        ["IntroduceNewCardPromo"] = PopupConfig.IntroduceNewCardPromo,
        ["IntroduceAutoUseBoostersPromo"] = PopupConfig.IntroduceAutoUseBoostersPromo,
    };

    /// <summary>
    /// Each popup is opened twice, first dismissed and then accepted. Popup name and promo code
    /// need not match: IntroduceNewCardPromo belongs to introduce_new_bingo.
    /// </summary>
    [Theory]
    [InlineData("IntroduceFourCardsPromo", "introduce_four_cards", true)]
    [InlineData("IntroduceNewCardPromo", "introduce_new_bingo", false)]
    [InlineData("IntroduceAutoUseBoostersPromo", "introduce_auto_booster", false)]
    public void An_introductions_yes_completes_its_promo_and_only_the_four_cards_one_reports_its_closing(string popup, string code, bool reportsClose)
    {
        // This handler reads PromoCode from every analytics event, unfiltered, so an event without
        // that entry would throw inside it. It makes the exact comparison of the whole list
        // possible.
        var events = new List<(string Event, object? Code)>();
        _ui.Core.AddNoticeHandler(AnalyticsNotice.SendEvent, new Action<AnalyticsEventNotice>(e =>
            events.Add((e.EventKey.ToString()!, ((Dictionary<string, object>)e.EventData!)["PromoCode"]))));
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        // None of these codes is in the constructor's data, so each case sends its own promo
        // before opening the popup.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("{\"promos\":{\"1\":{\"code\":\"" + code + "\"}}}")!);

        Open(Introductions[popup], popup);
        _ui.Host.Click(popup + "/Panel/BtnClose");
        _ui.Host.RunFor(0.6);
        Assert.False(_ui.Host.IsDrawn(popup + "/Panel"));
        Assert.Equal(reportsClose ? [("pl_promo_closed", code)] : [], events);

        // Only the events are cleared. The completions list spans both openings, so its single
        // entry at the end also proves that dismissing the popup completed nothing.
        events.Clear();
        Open(Introductions[popup], popup);
        _ui.Host.Click(popup + "/Panel/BtnMain");
        _ui.Host.RunFor(0.6);
        Assert.False(_ui.Host.IsDrawn(popup + "/Panel"));
        Assert.Equal([("pl_promo_completed", code)], events);
        Assert.Equal([code], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// The popup must stay open after the click and wait for Facebook's response, which the test
    /// sends itself. Any response notice is heard after the connect request has been counted.
    /// </summary>
    [Fact]
    public void Be_social_asks_facebook_to_connect_and_closes_on_its_answer_without_a_promo_report()
    {
        var connects = 0;
        _ui.Core.AddNoticeHandler(global::Engine.Facebook.API.FacebookNoticeKey.ConnectToFacebook, new Action(() => connects++));
        var reports = Heard<AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        Open(PopupConfig.BeSocial, "BeSocial");

        _ui.Host.Click("BeSocial/Panel/BtnFacebookConnect");
        Assert.Equal(1, connects);
        Assert.True(_ui.Host.IsDrawn("BeSocial/Panel"));
        _ui.Core.SendNotice(global::Engine.Facebook.API.FacebookNoticeKey.AuthorizeResponse, "");
        _ui.Host.RunFor(0.6);

        Assert.False(_ui.Host.IsDrawn("BeSocial/Panel"));
        Assert.DoesNotContain(reports, r => r.EventKey.Equals(AnalyticsEvents.pl_promo_closed));
    }

    /// <summary>
    /// The day index is zero-based and wraps over four days: no history gives 0, two completions
    /// give 2, and five give 5 - 4 = 1, the second day. The last argument is the product that day's
    /// button must buy.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "treasure_day_1st_1")]
    [InlineData(2, 2, "treasure_day_3rd_1")]
    [InlineData(5, 1, "treasure_day_2nd_1")]
    public void The_treasure_day_sells_the_day_its_completions_have_reached(int? completions, int day, string bought)
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        foreach (var suffix in new[] { "1st", "2nd", "3rd", "4th" })
            products.SetData("treasure_day_" + suffix + "_1", Pack("treasure_day_" + suffix + "_1", "treasure_day", 500, 1.99f));
        // The null case leaves the history untouched, which tests a player with no treasure_day
        // entry at all rather than one with a count of 0.
        if (completions is { } count)
            Player.PromosHistory = new() { ["treasure_day"] = new PlayerPromoHistoryElement { PromoCode = "treasure_day", CompleteCount = count } };
        var purchases = Heard<ProductData?>(BillingNoticeKey.Purchase);
        Open(PopupConfig.TreasureDayPromo, "TreasureDayPromo");

        Assert.Equal(day, _ui.Host.Find("TreasureDayPromo")!.GetComponent<TreasureDayPromoBehaviour>()!.CurrentDay);
        var strip = _ui.Host.Find("TreasureDayPromo/Panel/Days")!;
        bool Shown(string path) => strip.Rect.Find(path)!.Owner.ActiveSelf;
        // Scene nodes are numbered from 1 while the day index starts at 0, hence the + 1. Day1
        // shows its Old state once a later day is reached and its Current state on day 0.
        Assert.True(Shown("Day" + (day + 1) + "/Current"));
        Assert.Equal((day > 0, day == 0), (Shown("Day1/Old"), Shown("Day1/Current")));

        _ui.Host.Click("TreasureDayPromo/Panel/Packs/Pack0/BtnBuy");
        Assert.Equal([bought], purchases.Select(p => p?.Code));
    }

    /// <summary>
    /// Checks the values a pack and the settings turn into, then drives the timer by hand with
    /// time-left notices instead of letting the clock run.
    /// </summary>
    [Fact]
    public void The_treasure_day_sums_its_boosters_shows_each_days_discount_and_counts_down_in_hours()
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        // single_daub and double_xp add up to 2 + 1 = 3 on the base line, and the 3 instant_win
        // fill the expensive one, so both lines read x3.
        products.SetData("treasure_day_1st_1", Pack("treasure_day_1st_1", "treasure_day", 500, 1.99f, ("single_daub", 2), ("double_xp", 1), ("instant_win", 3)));
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"promos":{"9":{"code":"treasure_day","active_interval":86400,"custom_settings":"{\"percent_1\":10,\"percent_2\":\"\"}"}}}
            """)!);
        Open(PopupConfig.TreasureDayPromo, "TreasureDayPromo");
        var view = _ui.Host.Find("TreasureDayPromo")!.GetComponent<TreasureDayPromoBehaviour>()!;

        Assert.Equal(["x3", "x3", "500", "$1.99"], new[] { "BoostersBase/TxtCount", "BoostersExpensive/TxtCount", "Coins/TxtTickets", "BtnBuy/TxtPrice" }
            .Select(p => _ui.Host.TextOf("TreasureDayPromo/Panel/Packs/Pack0/" + p)));
        // percent_1 is 10 and gives "10%". percent_2 is blank and percent_3 is missing, and both
        // are drawn as a bare percent sign.
        Assert.Equal(["10%", "%", "%"], new[] { "Day1/Current/Percent", "Day2/Next/Percent", "Day3/Next/Percent" }.Select(p => _ui.Host.TextOf("Days/" + p)));
        // The timer has no text until the first time-left notice. 3725 seconds is 3600 + 2 * 60 +
        // 5, shown as 01h 02m 05s, and with 0.4 seconds left the popup closes.
        Assert.Null(view.TimerText);
        _ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(3725), "treasure_day"));
        Assert.Equal("01h 02m 05s", view.TimerText);
        _ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(0.4), "treasure_day"));
        _ui.Host.RunFor(0.6);
        Assert.False(_ui.Host.IsDrawn("TreasureDayPromo/Panel"));
    }

    /// <summary>
    /// Three purchases are sent: a foreign group, which does nothing; the day's pack with status
    /// "exists", which completes the day; and the same pack as "completed", which does not count
    /// again. A treasure day accepts "exists" where the weekend sale does not.
    /// </summary>
    [Fact]
    public void A_treasure_day_purchase_even_one_already_owned_completes_the_day_and_moves_on_to_the_next()
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        products.SetData("treasure_day_1st_1", Pack("treasure_day_1st_1", "treasure_day", 500, 1.99f));
        LoadCatalogue();
        Player.PromosHistory = new() { ["treasure_day"] = new PlayerPromoHistoryElement { PromoCode = "treasure_day" } };
        var reports = Heard<string>(PromoApiConfig.PromoCompleted.RequestNoticeKey);
        Open(PopupConfig.TreasureDayPromo, "TreasureDayPromo");

        _ui.Core.SendNotice(PromoCompleteNoticeKey.TreasureDayPromoComplete, new PurchaseData { ProductCode = "weekend_sale_1", Status = "completed" });
        _ui.Core.SendNotice(PromoCompleteNoticeKey.TreasureDayPromoComplete, new PurchaseData { ProductCode = "treasure_day_1st_1", Status = "exists" });
        _ui.Core.SendNotice(PromoCompleteNoticeKey.TreasureDayPromoComplete, new PurchaseData { ProductCode = "treasure_day_1st_1", Status = "completed" });

        Assert.Equal(["treasure_day"], reports);
        // CompleteCount is what the shown day is worked out from, so a count of 1 leads to the
        // second day. The date equals the server clock set in the constructor.
        Assert.Equal((1, Now), (Player.PromosHistory!["treasure_day"].CompleteCount, Player.PromosHistory["treasure_day"].LastCompletedDate));
    }

    /// <summary>
    /// The holiday's name ends up in the background sprite and in both text terms. Playing must
    /// open the game shell and send the completion request.
    /// </summary>
    [Fact]
    public void The_holiday_intro_names_and_wears_the_running_holiday_and_playing_opens_its_game_and_completes_the_promo()
    {
        var shown = Heard<PopupConfigBase>(UINoticeKey.ShowPopup);
        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteActivePromos);
        // The holiday has to be running while the popup opens and takes its picture and texts. The
        // scope ends right after, so the checks and the click below run with the locator already
        // restored.
        using (StartHoliday("Halloween"))
            Open(PopupConfig.HolidayIntroPromo, "HolidayIntroPromo");
        var intro = _ui.Host.Find("HolidayIntroPromo")!.GetComponent<HolidayIntroPromoBehaviour>()!;
        Assert.Equal("HolidayIntroPromoBackground_Halloween", intro.Background?.Name);
        Assert.Equal(("promoTitle_HolidayIntro_Halloween", "promoText_HolidayIntro_Halloween"), (intro.TitleTerm, intro.DescriptionTerm));

        _ui.Host.Click("HolidayIntroPromo/Panel/BtnMain");

        // The list also holds the intro popup's own ShowPopup notice, so the game shell is looked
        // for within it.
        Assert.Contains(PopupConfig.HolidayManagerGameShell, shown);
        Assert.Equal([PromoCompleteCode.HolidayIntro], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// The cheaper bundle is stored first, so stored order and price order differ. In the big
    /// bundle single_daub and gift_box make 5 + 4 = 9 for the basic tier, with 3 advanced and 3
    /// unique.
    /// </summary>
    [Fact]
    public void Get_boosters_cards_show_the_bundles_tiers_and_bonus_dearest_first()
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        ProductBoostersData Bundle(string code, float price, params (string Code, int Amount)[] boosters) => new()
        {
            Code = code,
            Type = "boosters",
            Group = "first_time_pack_boosters",
            Price = price,
            Currency = "USD",
            Total = boosters.Sum(b => b.Amount),
            Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Amount }),
        };
        products.SetData("small", Bundle("small", 1.99f, ("single_daub", 14)));
        products.SetData("big", Bundle("big", 4.99f, ("single_daub", 5), ("gift_box", 4), ("double_xp", 3), ("instant_win", 3)));
        Open(PopupConfig.GetBoostersPromo, "GetBoostersPromo");
        // The panel counts as drawn before the cards are read, so the host runs another second for
        // them to be in place.
        _ui.Host.RunFor(1);

        Assert.Equal(("$4.99", "50%"), (_ui.Host.TextOf("element_big/Card/BtnBuy/Label"), _ui.Host.TextOf("element_big/Card/OldPercentage/TxtPercentage")));
        Assert.Equal(["+9", "+3", "+3"], new[] { "Basic", "Advanced", "Unique" }.Select(tier => _ui.Host.TextOf("element_big/Card/Rows/" + tier + "/TxtAmount")));
        Assert.Equal(("$1.99", "40%"), (_ui.Host.TextOf("element_small/Card/BtnBuy/Label"), _ui.Host.TextOf("element_small/Card/OldPercentage/TxtPercentage")));
    }

    /// <summary>
    /// Sets the ready flag after the data is in, so a holiday popup opened afterwards can fill at
    /// once instead of waiting. Call it before Open.
    /// </summary>
    void LoadHolidayPacks(params ProductData[] packs)
    {
        var products = _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;
        foreach (var pack in packs)
            products.SetData(pack.Code, pack);
        products.IsProductsReady = true;
    }

    /// <summary>
    /// Adds to a plain pack what the holiday card displays: an old price, a currency, the credits
    /// total and 50 of the holiday currency. An old price of 0 stands for a pack without a
    /// discount.
    /// </summary>
    static ProductPackData HolidayPack(string code, float price, float old, string currency)
    {
        var pack = Pack(code, "holiday_pack", 600, price, ("instant_win", 2));
        (pack.PriceOld, pack.Currency, pack.Credits!.Total) = (old, currency, 600);
        pack.HolidayCurrency = new ProductHolidayCurrencyData { Total = 50 };
        return pack;
    }

    /// <summary>
    /// Goes from display through the buy click to completion. The group in the catalogue is
    /// holiday_pack, while the promo that completes is holiday_sale.
    /// </summary>
    [Fact]
    public void The_holiday_sale_shows_each_pack_over_the_running_holidays_background_and_sells_it_by_its_code()
    {
        using var holiday = StartHoliday("Easter");
        // The third product is in the same group but is a plain ProductData, not a pack, so it
        // must not become a card.
        LoadHolidayPacks(HolidayPack("holiday_pack", 4.99f, 9.99f, "USD"), HolidayPack("holiday_pack_eur", 4.99f, 0, "EUR"),
            new ProductData { Code = "holiday_vip", Type = "action", Group = "holiday_pack", Price = 9.99f });
        var bought = Heard<ProductData?>(BillingNoticeKey.Purchase);
        Open(PopupConfig.HolidaySalePromo, "HolidaySalePromo");

        var view = _ui.Host.Find("HolidaySalePromo")!.GetComponent<HolidaySalePromoBehaviour>()!;
        Assert.Equal(["holiday_pack", "holiday_pack_eur"], view.Packs.Select(p => p.Code));
        Assert.Equal("HolidaySalePromoBackground_Easter", view.Background?.Name);
        var lines = new List<CurrencyElement>();
        view.Packs[0].Owner.GetComponentsInChildren(false, lines);
        // The holiday currency takes its picture and name from the running holiday, the next line
        // is the pack's booster, and the last is the 600 credits.
        Assert.Equal([("currency_Easter", "50", "Carrots"), ("instant_win", "2", "Instant Win"), ("ticket", "600", "COINS")],
            lines.Select(l => (l.Icon?.Name, l.AmountText, l.NameText)));
        // The saving is the old price less the new one, 9.99 - 4.99 = 5. The EUR pack has no old
        // price, so both the crossed price and the saving label stay hidden, and its currency is
        // written as a code.
        Assert.Equal(("$9.99", "$5", "$4.99"), (_ui.Host.TextOf("pack_holiday_pack/PriceOld/TxtPriceOld"), _ui.Host.TextOf("pack_holiday_pack/LabelSave/TxtSave"), _ui.Host.TextOf("pack_holiday_pack/BtnBuy/TxtPrice")));
        Assert.Equal(("EUR 4.99", false, false), (_ui.Host.TextOf("pack_holiday_pack_eur/BtnBuy/TxtPrice"), _ui.Host.IsDrawn("pack_holiday_pack_eur/PriceOld"), _ui.Host.IsDrawn("pack_holiday_pack_eur/LabelSave")));

        _ui.Host.Click("pack_holiday_pack_eur/BtnBuy");
        _ui.Host.RunFor(0.6);
        Assert.Equal(["holiday_pack_eur"], bought.Select(p => p?.Code));
        Assert.False(_ui.Host.IsDrawn("HolidaySalePromo/Panel"));

        var completions = Heard<CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        LoadCatalogue();
        // The weekend pack belongs to another group and completes nothing. The EUR pack completes
        // the sale, and the second holiday pack must not complete it again.
        foreach (var code in new[] { "weekend_sale_1", "holiday_pack_eur", "holiday_pack" })
            _ui.Core.SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.Purchase, new PurchaseData { ProductCode = code, Status = "completed" }));
        Assert.Equal(["holiday_sale"], completions.Select(c => c.PromoCode));
    }

    /// <summary>
    /// This sale is released by ProjectProductsParsed, unlike the starter pack, which waits for
    /// ProductsInitialized. The loaded catalogue has no holiday_pack group, so the popup ends up
    /// ready but empty.
    /// </summary>
    [Fact]
    public void The_holiday_sale_waits_for_the_games_catalogue_and_without_packs_logs_its_error_and_stays_open()
    {
        var pending = new List<string>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => pending.Add("show")));
        _ui.Core.AddNoticeHandler(UINoticeKey.HidePendingScreen, new Action(() => pending.Add("hide")));
        Open(PopupConfig.HolidaySalePromo, "HolidaySalePromo");
        Assert.Equal(["show"], pending);

        LoadCatalogue();
        _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.IsProductsReady = true;
        _ui.Core.SendNotice(ProductNoticeKey.ProjectProductsParsed);
        // Runs past the full wait to prove that the arrival of products cancelled it: otherwise
        // the popup would close here, as the sales without a catalogue do.
        _ui.Host.RunFor(PromoCatalogueWait.Seconds + 1);

        Assert.Equal(["show", "hide"], pending);
        Assert.True(_ui.Host.IsDrawn("HolidaySalePromo/Panel"));
        Assert.Empty(_ui.Host.Find("HolidaySalePromo")!.GetComponent<HolidaySalePromoBehaviour>()!.Packs);
        Assert.Contains(_ui.Lines(LogKind.Error), l => l.Contains("HolidaySalePromoMediator::onProductsReady Products \"holiday_pack\" is empty", StringComparison.Ordinal));
    }

    /// <summary>The holiday service with that holiday running; disposing it leaves the locator as it was.</summary>
    IDisposable StartHoliday(string game)
    {
        // Opened before the service exists, so that what the service registers under these three
        // types is undone when the caller disposes the scope.
        var scope = new LocatorScope(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        HolidayManagerService? holiday = null;
        // The component is created by work posted to the main thread, so holiday stays null until
        // the host has stepped its frames. Using it before StepFrames would throw.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        // The holiday's settings are JSON in a string, under a key spelled exactly "parametres".
        // The game name is inserted without escaping, so it must not contain quotes; it is the
        // name that reappears in sprites such as currency_Easter.
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = "{\"gameName\":\"" + game + "\"}", ["endTime"] = int.MaxValue });
        return scope;
    }
}
