/*
 * Runs the store from catalogue to granted goods on one headless host with users, products and
 * billing installed. The constructor loads the catalogue and swaps the billing proxy for
 * TestBilling, which contacts no store, so tests move purchases along by sending result or
 * validation notices themselves. Some tests open the shop and click, others follow a purchase into
 * the success or failed popup, and the last checks those popups' texts and buttons across
 * languages and screens. Handlers that record notices are added before the step they watch.
 */
using Tests.Shared;
using Client.Tests.Engine.UI;
using Engine.Billing.API;
using Engine.Billing.Impl;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Hosting;
using Platform.Serialization;
using Project.Billing;
using Project.Products;
using Project.Shop;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Store;

/// <summary>
/// The store's views and the grant behind them: the shop's pages, the goods of each product type with the
/// success popup, and the failed popup acting on the purchase it was shown for.
/// </summary>
[Collection("Host")]
public sealed class StoreViewsTests : IDisposable
{
    /// <summary>
    /// Each product has its own tier price within its group, so sorting by price is unambiguous.
    /// Only tickets_s has a bonus, 0.2 on 100 tickets, and pack_s mixes three kinds of goods.
    /// </summary>
    const string Catalogue = """
        {"depositsList":{
          "t1":{"code":"tickets_s","type":"credits","group":"kassa","tier":"t099","tag":"best_deal","enabled":1,"data":{"credits":{"amount":100,"percents":0.2}}},
          "t2":{"code":"tickets_l","type":"credits","group":"kassa","tier":"t999","enabled":1,"data":{"credits":{"amount":1000}}},
          "b1":{"code":"boosters_s","type":"boosters","group":"kassa","tier":"t199","enabled":1,"total":5,"data":{"boosters":{"single_daub":2,"double_daub":3}}},
          "b2":{"code":"boosters_m","type":"boosters","group":"kassa","tier":"t999","enabled":1,"total":1,"data":{"boosters":{"instant_win":1}}},
          "p1":{"code":"pack_s","type":"pack","group":"special_deal","tier":"t499","enabled":1,"data":{"boosters":{"single_daub":2},"credits":{"amount":100},"holiday_currency":{"amount":50}}}},
         "tiers":{"1":{"tier":"t099","USD":"0.99"},"2":{"tier":"t199","USD":"1.99"},"3":{"tier":"t499","USD":"4.99"},"4":{"tier":"t999","USD":"9.99"}}}
        """;

    readonly UiHost _ui = new();
    readonly TestBilling _billing = new();

    /// <summary>
    /// The billing extension goes in first because it registers the proxy that is then replaced.
    /// The currency is set before the answer arrives, so the products are priced in USD as they are
    /// read. The 500 credits are the base for the balances the grant tests expect.
    /// </summary>
    public StoreViewsTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new ProjectProductsExtension());
        _ui.Core.InstallExtension(new ProjectBillingExtension());
        _ui.Core.RemoveProxy(typeof(IBillingProxy));
        _ui.Core.RegisterProxy(typeof(IBillingProxy), _billing);
        _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = "USD";
        _ui.Core.SendNotice(ProductsApiConfig.GetProducts.ResponseNoticeKey, new HttpResponse(Catalogue, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(Catalogue)! });
        Player.Credits = 500;
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The proxy is registered under the general player interface; the cast reaches the project's
    /// own members, such as the payer record.
    /// </summary>
    IProjectPlayerProxy Player => (IProjectPlayerProxy)_ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Meant for codes in the catalogue: an unknown code would give null despite the non-null
    /// return type.
    /// </summary>
    ProductData Product(string code) => _ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.GetData(code)!;

    [Fact]
    public void The_shop_opens_at_the_tickets_page_with_its_bundles_dearest_first_and_a_click_buys_one()
    {
        var bought = new List<ProductData?>();
        _ui.Core.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(bought.Add));

        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, ShopBehaviour.TicketsPage));
        _ui.RunUntil(() => _ui.Host.IsDrawn("element_tickets_s/BtnBuy"));

        var shop = _ui.Host.Find("Shop")!.GetComponent<ShopBehaviour>()!;
        // No shop elements are loaded in this class, so the free page is absent and two pages
        // remain.
        Assert.Equal([ShopBehaviour.BoostersPage, ShopBehaviour.TicketsPage], shop.PageNames);
        Assert.Equal(ShopBehaviour.TicketsPage, shop.CurrentPage);
        // tickets_l costs 9.99 and tickets_s 0.99, so the order follows the price downwards, not
        // the answer, which lists tickets_s first.
        Assert.Equal(["tickets_l", "tickets_s"], shop.PageTicketsBehaviour!.Elements.Select(e => e.Code));
        Assert.Equal("$0.99", _ui.Host.TextOf("element_tickets_s/BtnBuy/Label"));
        // 100 tickets plus 20 percent make the 120 shown as the new amount.
        Assert.Equal(("+120", "+100", "20%"), (_ui.Host.TextOf("element_tickets_s/TxtNewAmount"), _ui.Host.TextOf("element_tickets_s/TxtOldAmount"), _ui.Host.TextOf("element_tickets_s/TxtPercentage")));
        Assert.Equal("500", _ui.Host.TextOf("TxtCountTickets"));

        _ui.Host.Click("element_tickets_s/BtnBuy");

        // The click ends in a purchase notice carrying the product itself; nothing is bought or
        // granted in this test.
        Assert.Equal(["tickets_s"], bought.Select(p => p?.Code));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void The_boosters_page_lays_its_row_by_the_number_of_packs_and_its_info_button_opens_the_boosters_rules()
    {
        var tabs = new List<UIComponentTabNotice>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPopupAtTab, new Action<UIComponentTabNotice>(tabs.Add));
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, ShopBehaviour.BoostersPage));
        _ui.RunUntil(() => _ui.Host.IsDrawn("element_boosters_s/BtnBuy"));

        var page = _ui.Host.Find("Shop")!.GetComponent<ShopBehaviour>()!.PageBoostersBehaviour!;
        Assert.Equal(["boosters_m", "boosters_s"], page.Elements.Select(e => e.Code));
        // The row is the parent of the element's own rectangle, reached from the first element.
        // The three figures below hold for two packs and change with their number.
        var row = page.Elements[0].Owner.Rect.Parent!;
        Assert.Equal((560f, 660f, -230f), (row.SizeDelta.X, row.Parent!.SizeDelta.X, row.AnchoredPosition.X));
        // boosters_s holds only single_daub and double_daub, so the third slot of its card stays
        // hidden.
        Assert.Equal(("+2", "+3", false), (_ui.Host.TextOf("element_boosters_s/Basic/TxtAmount"), _ui.Host.TextOf("element_boosters_s/Advanced/TxtAmount"), _ui.Host.IsDrawn("element_boosters_s/Unique")));

        _ui.Host.Click("PageBooster/BtnInfo");
        // Opening the shop above was itself a notice of this kind and was recorded first, so the
        // button's notice is the last one.
        Assert.Equal((TabbedPopupConfig.Patterns, "0_1_Boosters"), (tabs[^1].Config, tabs[^1].TabName));
    }

    /// <summary>
    /// Each row gives the code, the popup's kind, the goods in the order the notice must list them,
    /// and the final balance from a start of 500: 500 + 120 = 620, boosters add no credits, and the
    /// pack's 100 tickets give 600.
    /// </summary>
    public static TheoryData<string, PurchaseSuccessStatus, string, int> Grants => new()
    {
        { "tickets_s", PurchaseSuccessStatus.Credits, "tickets=120", 620 },
        { "boosters_s", PurchaseSuccessStatus.Boosters, "single_daub=2,double_daub=3", 500 },
        { "pack_s", PurchaseSuccessStatus.Pack, "single_daub=2,holiday_currency=50,tickets=100", 600 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void An_accepted_purchase_grants_by_type_counts_the_payment_and_shows_the_goods(string code, PurchaseSuccessStatus kind, string amounts, int credits)
    {
        var shown = new List<PurchaseSuccessNotice>();
        var boosters = new List<Dictionary<string, int>>();
        _ui.Core.AddNoticeHandler(PurchaseSuccessNoticeKey.ShowData, new Action<PurchaseSuccessNotice>(shown.Add));
        _ui.Core.AddNoticeHandler(global::Project.Collections.ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Action<Dictionary<string, int>>(boosters.Add));

        // A completed result is sent straight to the core, with no purchase begun in the billing
        // proxy beforehand; the grant works from the product code alone.
        _ui.Core.SendNotice(BillingNoticeKey.PurchaseResult, new PurchaseData { ProductCode = code, Status = PurchaseStatus.Completed, Quantity = 1 });
        _ui.RunUntil(() => _ui.Host.IsDrawn("BtnContinue"));
        _ui.Host.RunFor(0.6);

        var notice = Assert.Single(shown);
        Assert.Equal((kind, amounts), (notice.ProductType, string.Join(',', notice.ProductAmounts.Select(a => $"{a.Key}={a.Value}"))));
        Assert.Equal(credits, Player.Credits);
        // Booster awards travel in one notice for the boosters product and one for the pack; a
        // credits purchase sends none.
        Assert.Equal(kind == PurchaseSuccessStatus.Credits ? 0 : 1, boosters.Count);
        // One payment is enough to move the player to the active payer status.
        Assert.Equal((1, PayerStatus.ActivePayer), (Player.PayerInfo.Count, Player.PayerInfo.Status));
        Assert.Equal(kind == PurchaseSuccessStatus.Credits, _ui.Host.IsDrawn("TabTickets/TxtTickets"));
        _ui.Host.Click("BtnContinue");
        _ui.Host.RunFor(1);
        Assert.False(_ui.Core.HasExtension(PopupConfig.PurchaseSuccess.ExtensionType));
    }

    [Fact]
    public void The_success_popup_lays_a_pack_of_four_lines_in_rows_of_three()
    {
        _ui.Core.SendNotice(PurchaseSuccessNoticeKey.ShowData, new PurchaseSuccessNotice(PurchaseSuccessStatus.Pack,
            new Dictionary<string, int> { ["single_daub"] = 1, ["double_xp"] = 2, ["instant_win"] = 3, ["tickets"] = 40 }));
        _ui.RunUntil(() => _ui.Host.IsDrawn("BtnContinue"));
        _ui.Host.RunFor(0.6);

        var view = _ui.Host.Find("PurchaseSuccess")!.GetComponent<PurchaseBoostersBehaviour>()!;
        // Four lines fill one row of three and put one in the second, so the third row is switched
        // off.
        Assert.Equal([true, true, false], view.Rows.Select(r => r.ActiveSelf));
        Assert.Equal("+40", _ui.Host.TextOf("tickets/TxtAmount"));
        Assert.False(_ui.Host.IsDrawn("gift_box"));
    }

    [Fact]
    public void Try_again_buys_the_failed_product_again_and_leaves_a_purchase_still_being_validated_alone()
    {
        var bought = new List<string?>();
        _ui.Core.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(p => bought.Add(p?.Code)));
        _billing.InitializeProducts([]);
        // tickets_l is bought first and is therefore the older record, which shows that the retry
        // follows the failed purchase and not simply the first in the list.
        _billing.PurchaseProduct(Product("tickets_l"), 1);
        _billing.PurchaseProduct(Product("tickets_s"), 1);
        // Keeps the very object the proxy holds, so changing its status changes the stored
        // purchase, and it can be compared with its replacement later.
        var failed = _billing.GetPurchase("tickets_s")!;
        (failed.Status, failed.Error) = (PurchaseStatus.Failed, new ErrorData("Purchase", "failed", "UserCancelled", null));

        _ui.Core.SendNotice(BillingNoticeKey.PurchaseResult, failed);
        _ui.RunUntil(() => _ui.Host.IsDrawn("BtnTryAgain"));
        _ui.Host.Click("BtnTryAgain");
        _ui.Host.RunFor(1);

        Assert.Equal(["tickets_s"], bought);
        Assert.Equal(["tickets_l", "tickets_s"], _billing.Purchases.Select(p => p.ProductCode));
        // The retry runs under a new record: the failed one was dropped and not reused. The other
        // purchase stays where it was, still in progress.
        Assert.NotSame(failed, _billing.GetPurchase("tickets_s"));
        Assert.Equal(PurchaseStatus.InProgress, _billing.GetPurchase("tickets_l")!.Status);
    }

    [Fact]
    public void Try_again_and_drop_sent_without_a_body_act_on_the_oldest_purchase_in_flight()
    {
        var bought = new List<string?>();
        _ui.Core.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(p => bought.Add(p?.Code)));
        _billing.InitializeProducts([]);
        _billing.PurchaseProduct(Product("tickets_l"), 1);
        _billing.PurchaseProduct(Product("tickets_s"), 1);

        // Without a body the command takes the first purchase in the list, tickets_l. The retry
        // drops that record and adds a new one at the end, so the order turns round.
        _ui.Core.SendNotice(BillingNoticeKey.RetryPurchase);
        Assert.Equal(["tickets_l"], bought);
        Assert.Equal(["tickets_s", "tickets_l"], _billing.Purchases.Select(p => p.ProductCode));

        // After the retry tickets_s is the oldest, so it is the one removed and tickets_l stays.
        _ui.Core.SendNotice(BillingNoticeKey.RemoveCurrentPurchase);
        Assert.Equal(["tickets_l"], _billing.Purchases.Select(p => p.ProductCode));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void A_purchase_with_no_billing_service_fails_with_its_name_before_the_pending_screen_shows()
    {
        var screens = new List<object>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPendingScreen, new Action(() => screens.Add("show")));
        // With the proxy gone, the purchase must stop at looking it up.
        _ui.Core.RemoveProxy(typeof(IBillingProxy));

        // The exception comes back through SendNotice to the caller, and the empty list below
        // shows that the pending screen had not been requested by then; it would have had nothing
        // to close it.
        var failure = Assert.Throws<MissingProxyException>(() => _ui.Core.SendNotice(BillingNoticeKey.Purchase, Product("tickets_s")));

        Assert.Contains("\"IBillingProxy\"", failure.Message);
        Assert.Empty(screens);
    }

    [Fact]
    public void A_receipt_already_redeemed_closes_the_store_transaction_grants_nothing_and_leaves_no_record()
    {
        _billing.InitializeProducts([]);
        // Puts a purchase in flight, so that the refused receipt has a record to close.
        _billing.PurchaseProduct(Product("tickets_s"), 1);
        var results = new List<PurchaseData>();
        _ui.Core.AddNoticeHandler(BillingNoticeKey.PurchaseResult, new Action<PurchaseData>(results.Add));
        const string answer = """{"error":{"responseName":"ValidatePurchaseMobile","code":"106"},"productCode":"tickets_s"}""";

        // The error is filled in by hand, matching the one in the text, because the answer skips
        // the HTTP layer and goes straight to the response notice.
        _ui.Core.SendNotice(BillingApiConfig.ValidatePurchaseMobile.ResponseNoticeKey,
            new HttpResponse(answer, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(answer)!, Error = new ErrorData("ValidatePurchaseMobile", "106", null, null) });

        // No purchase result goes out, so neither popup nor grant follows. The purchase is still
        // confirmed once with the store, then its record is removed and the balance stays at 500.
        Assert.Empty(results);
        Assert.Equal(["tickets_s"], _billing.Confirmed);
        Assert.Null(_billing.GetPurchase("tickets_s"));
        Assert.Equal(500, Player.Credits);
    }

    /// <summary>
    /// Keeps the base class's bookkeeping of purchases and cuts the steps that would reach a store.
    /// Since InitiatePurchase does nothing, a purchase stays in progress until a test changes it or
    /// sends an answer.
    /// </summary>
    sealed class TestBilling : BillingProxy
    {
        public List<string> Confirmed { get; } = [];

        public override void InitiatePurchase(PurchaseData purchase)
        {
        }

        /// <summary>
        /// Confirming only notes the product code, in call order, so a test can tell that the
        /// transaction was closed and how often.
        /// </summary>
        public override void ConfirmPurchase(PurchaseData purchase) => Confirmed.Add(purchase.ProductCode);

        public override void RestoreTransactions()
        {
        }
    }

    /// <summary>
    /// Pairs each popup with each language at a phone size and at 1280x720, which makes eight rows
    /// per language.
    /// </summary>
    public static TheoryData<string, string, int, int> BuyingPopups()
    {
        var data = new TheoryData<string, string, int, int>();
        foreach (var popup in new[] { "PurchaseSuccess", "PurchaseSuccessCoins", "PurchaseFailed", "OutOfTickets" })
        {
            foreach (var language in global::Tests.Shared.GameLanguages.All)
            {
                data.Add(popup, language, 560, 315);
                data.Add(popup, language, 1280, 720);
            }
        }
        return data;
    }

    // What closes a purchase or stops a player short of coins reads in every language on a phone and at 1280x720, and
    // a phone's buttons take a fingertip.
    [Theory]
    [MemberData(nameof(BuyingPopups))]
    public void The_buying_popups_read_and_take_a_fingertip(string popup, string language, int width, int height)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, height);
        // "PurchaseSuccessCoins" is only a case name: both success cases draw the same view, which
        // differs by its kind and goods.
        var view = popup.StartsWith("PurchaseSuccess", StringComparison.Ordinal) ? "PurchaseSuccess" : popup;
        switch (popup)
        {
            // Five lines spill into a second row, and 1200 gives a longer amount to fit than the
            // small counts beside it.
            case "PurchaseSuccess":
                _ui.Core.SendNotice(PurchaseSuccessNoticeKey.ShowData, new PurchaseSuccessNotice(PurchaseSuccessStatus.Pack,
                    new Dictionary<string, int> { ["single_daub"] = 1, ["double_xp"] = 2, ["instant_win"] = 3, ["holiday_currency"] = 50, ["tickets"] = 1200 }));
                break;
            case "PurchaseSuccessCoins":
                _ui.Core.SendNotice(PurchaseSuccessNoticeKey.ShowData, new PurchaseSuccessNotice(PurchaseSuccessStatus.Credits, new Dictionary<string, int> { ["tickets"] = 22500 }));
                break;
            case "OutOfTickets":
                // The card count must be stored before the popup is requested, as the popup reads
                // it when it opens.
                _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.SetComponentState(PopupConfig.OutOfTickets, BingoGame.Impl.BuyCardsCommand.BuyCardsCountState, 3);
                _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.OutOfTickets);
                break;
            // Reached by "PurchaseFailed", which is shown here directly, with no failed purchase
            // behind it.
            default:
                _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.PurchaseFailed);
                break;
        }
        // Waits for the panel itself, then gives the opening a second to end, so that texts and
        // buttons are measured at rest.
        _ui.RunUntil(() => _ui.Host.IsDrawn(view + "/Panel"));
        _ui.Host.RunFor(1);

        // The slashes on both sides keep the search to objects under this view, and the size that
        // counts as readable depends on the screen's width.
        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/" + view + "/",
            global::Client.Tests.Project.UI.PhoneTexts.ReadableAt(width));
        // Button size is checked at 560 wide and not at 1280. Buttons with BtnClose in their
        // report are left out of the rule.
        if (width < 1000)
            faults.AddRange(global::Client.Tests.Bingo.Holiday.GamePhoneProbe.SmallButtons(_ui.Host, popup, view + "/Panel").Where(f => !f.Contains("BtnClose", StringComparison.Ordinal)));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
